namespace Tests.Game;

public class IntroductionTests
{
    private const string HAMMER = BucketBooster.HAMMER_KEY;
    private const string SHUFFLE = BucketBooster.SHUFFLE_KEY;

    /// <summary>
    /// The shuffle's introduction is asked for as the hammer's aim closes, after a strike or a cancel, and waits until that
    /// has gone. The shuffle is pressed at each frame from the answer to the aim on, until its introduction shows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_pressed_at_any_frame_in_which_a_pop_up_closes_before_its_introduction_takes_no_press(bool strikes)
    {
        for (int frame = 0; ; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144 0044").Tray("2444").Coins(10)
                .Booster(HAMMER, "True,60,1,0", introduced: false).Booster(SHUFFLE, "True,40,1,0", introduced: false));
            game.Tap(Buttons.COLLECT_BOOSTER).TapBooster(Hammer.KEY);
            if (strikes)
                game.Click(GameDriver.OnScreen(game.Grid.GridPosToWorldPos((1, 0))));
            else
                game.Click(game.The<PopUpBoosterScreen>().m_closeButton);

            game.Step(frame);
            if (game.Shows<PopUpBoosterUnlocked>())
            {
                Assert.InRange(frame, 5, 100);
                return;
            }

            var shuffle = game.The<Shuffle>();
            int aims = Scenes.FindAll<PopUpBoosterScreen>(includeInactive: true).Count;
            string offers = string.Join(' ', game.Offers);
            game.Click(game.ButtonOf(Shuffle.KEY).m_button.SceneObject).Step();
            Assert.Equal((frame, 1, offers), (frame, shuffle.EquippedCount, string.Join(' ', game.Offers)));
            Assert.InRange(Scenes.FindAll<PopUpBoosterScreen>(includeInactive: true).Count, 0, aims);

            // Its introduction comes, and asks for a press that can be given; the board then goes on.
            game.Until(game.Shows<PopUpBoosterUnlocked>).Tap(Buttons.COLLECT_BOOSTER);
            Assert.Contains("Tap to use the Shuffle", game.Texts);
            Assert.False(game.Hand.ReadsPointer);
            game.TapBooster(Shuffle.KEY);
            Assert.Equal((frame, true, false), (frame, game.Settle().Hand.ReadsPointer, game.Shows<FtueTapAndRelease>()));
        }
    }

    [Fact]
    public void A_prompt_for_a_booster_that_has_nothing_left_to_try_gives_way_to_the_next_introduction()
    {
        using var game = GameDriver.Launch(save => save.Board("1144 0044").Tray("2444").Coins(10)
            .Booster(HAMMER, "True,60,1,0", introduced: false).Booster(SHUFFLE, "True,40,1,0", introduced: false));

        // The hammer's unit goes while its pop-up is open, which nothing that the player can do makes it do.
        game.The<Hammer>().Use(null);
        game.Pass(2).Tap(Buttons.COLLECT_BOOSTER);
        Assert.DoesNotContain("Tap to use the Hammer", game.Texts);

        Assert.Single(Scenes.FindAll<PopUpBoosterUnlocked>());
        game.Tap(Buttons.COLLECT_BOOSTER);
        Assert.Contains("Tap to use the Shuffle", game.Texts);
        game.TapBooster(Shuffle.KEY).Settle();
        Assert.True(game.Hand.ReadsPointer);
    }
}
