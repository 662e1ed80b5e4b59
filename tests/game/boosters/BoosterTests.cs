/*
 * Tests buying, aiming, cancelling and using the boosters, and what they do to a chain, the tray,
 * the pop-ups, the saved state and the analytics. A booster is saved as four parts split by
 * commas; the last three are its price, the units in hand and the number bought. A press buys a
 * unit if none is in hand and the coins suffice. The hammers then open an aiming pop-up, during
 * which the hand does not read the pointer, and spend the unit on the strike; the shuffle spends
 * it at once.
 */
using OVAnalytics.Analytics;
using OVCore.Events;

namespace Tests.Game;

public class BoosterTests
{
    private const string HAMMER = BucketBooster.HAMMER_KEY;
    private const string SHUFFLE = BucketBooster.SHUFFLE_KEY;

    [Fact]
    public void A_hammer_is_bought_by_the_press_kept_when_cancelled_and_spent_on_a_bottle()
    {
        using var game =
            GameDriver.Launch(save => save.Board("1144 0044").Tray("2444").Coins(100).Booster(HAMMER, "True,60,0,0"));
        game.TapBooster(Hammer.KEY);
        // The press took 60 coins, put the price up by 30 and left one unit in hand, which is not
        // spent until something is struck.
        Assert.Equal((40, "True,90,1,1", false), (game.Coins, Saved(HAMMER), game.Hand.ReadsPointer));

        game.Tap(game.The<PopUpBoosterScreen>().m_closeButton);
        Assert.Equal((2, true), (game.Grid.GetBottleCount(), game.Hand.ReadsPointer));

        // The kept unit is used after the relaunch, so no coins go. The tapped cell is empty,
        // which leaves both the unit and the aim as they were.
        game.Relaunch().TapBooster(Hammer.KEY).TapCell((4, 4));
        Assert.Equal((40, "True,90,1,1"), (game.Coins, Saved(HAMMER)));
        game.TapCell((1, 0));
        Assert.Equal(("True,90,0,1", true), (Saved(HAMMER), game.Hand.ReadsPointer));
        // No unit is left, and 40 coins do not cover the new price of 90.
        Assert.False(game.ButtonOf(Hammer.KEY).m_button.Interactable);
        Assert.Equal("1144 .... .... .... ....", game.Relaunch().Board[^1]);
        Assert.Equal(["booster_used 1 0 hammer"], game.Sent("booster_used"));
    }

    [Fact]
    public void A_press_before_the_board_has_loaded_buys_nothing()
    {
        using var game = GameDriver.Install(save => save.Tray("2444").Coins(100).Booster(SHUFFLE, "True,40,0,0")).Open();
        // Stops at the first sight of the game screen, before the board has loaded, where Launch
        // would have waited.
        game.Click(Buttons.PLAY).StepUntil(game.Shows<GameScreen>);
        game.TapBooster(Shuffle.KEY);
        Assert.Equal((100, "2444"), (game.Coins, game.Offers[0]));
    }

    [Fact]
    public void A_strike_is_seen_from_the_booster_view_shakes_it_and_sends_a_wave_through_the_bottles()
    {
        using var game = GameDriver.Launch(save => save.Board("1144 .... 0044").Booster(HAMMER, "True,60,1,0"));
        var (cameras, backdrop) = (game.The<CameraController>(), game.The<GameVisualEnvironment>().m_powerUpBG);
        var bystander = game.Grid.GetSlotFromGridPos((2, 0)).Bottle!.Transform;
        // Taken before the strike, as the wave will move this bottle.
        var rest = bystander.Position;

        game.TapBooster(Hammer.KEY).Click(GameDriver.OnScreen(game.Grid.GridPosToWorldPos((0, 0))));
        game.Until(() => game.The<Hammer>().m_visual.m_pfx.IsPlaying);
        Assert.Equal((cameras.m_powerUpCamera, true), (game.The<CameraDirector>().Following, backdrop.Active));
        Assert.Equal(1.2f, cameras.m_powerUpCamera.Noise!.AmplitudeGain);
        // The bystander is two cells from the blow, so the wave needs two times 0.12 s to reach
        // it, and 0.15 s more brings it to its highest point, one unit above its rest.
        game.Pass(2 * 0.12f + 0.15f);
        Assert.Equal(rest.Y + 1, bystander.Position.Y, 0.05);

        game.Pass(2);
        Assert.Equal((cameras.m_gameCamera, false), (game.The<CameraDirector>().Following, backdrop.Active));
        Assert.Equal((0, rest), (cameras.m_powerUpCamera.Noise.AmplitudeGain, bystander.Position));
    }

    [Theory]
    [InlineData("strike")]
    [InlineData("close")]
    [InlineData("back")]
    public void A_hammer_pauses_a_chain_which_goes_on_after_it_is_cancelled_or_has_smashed_a_queued_bottle(string how)
    {
        using var game = GameDriver.Launch(save =>
            save.Board("1144 .... 0004").Tray("0114", "2444", "3444").Booster(HAMMER, "True,60,1,0"));
        // The first drop pours 11 into 1144 and fills it, then its 0444 is due to merge with 0004.
        // The second drop waits in the queue. Three seconds would be enough for more than one
        // pour, so a count of 1 with the chain still merging shows the pause.
        game.Drag(0, to: (1, 0)).Drag(1, to: (4, 4)).TapBooster(Hammer.KEY).Pass(3);
        Assert.Equal((1, true), (game.Grid.MergeNo, game.Grid.IsMerging));

        bool strikes = how == "strike";
        if (strikes)
            game.TapCell((4, 4));
        else if (how == "close")
            game.Tap(game.The<PopUpBoosterScreen>().m_closeButton);
        else
            CoreEvents.SendSystemBackPressedEvent();

        // Blue was filled before the pause, and red comes from the pour that the hammer held up.
        // Both follow whichever way the aim ends.
        Assert.Equal(["blue", "red"], game.Settle().Filled);
        // The filled bottles are gone, so only the queued one can be left, and the strike has
        // taken that.
        Assert.Equal(strikes ? 0 : 1, game.Grid.SceneObject.GetAllBelow<Bottle>().Count);
        Assert.Equal(!strikes, game.ButtonOf(Hammer.KEY).m_button.Interactable);
        Assert.Equal(strikes ? SavedGame.FREE_CELL : "2444", game.Relaunch()[4, 4]);
    }

    [Fact]
    public void Settings_opened_as_a_cancelled_aim_closes_keep_the_board_quiet_while_they_wait_for_it()
    {
        using var game = GameDriver.Launch(save => save.Board("1144 0044").Tray("2444").Booster(HAMMER, "True,60,1,0"));
        // Click does not wait for the pop-up to go, so settings are asked for while the aim is
        // still closing.
        game.TapBooster(Hammer.KEY).Click(game.The<PopUpBoosterScreen>().m_closeButton).Click(Buttons.SETTINGS);
        Assert.Equal((true, false), (game.Shows<PopUpBoosterScreen>(), game.Shows<PopUpSettings>()));
        // The settings already exist but are inactive until the aim has gone. In that gap the hand
        // must stay off, or a press could reach the board between the two pop-ups.
        Assert.Single(Scenes.FindAll<PopUpSettings>(includeInactive: true));
        Assert.False(game.Hand.ReadsPointer);

        Assert.True(game.Until(game.Shows<PopUpSettings>).Tap(Buttons.CLOSE).Hand.ReadsPointer);
        Assert.Equal("2444", game.Drag(0, to: (2, 2))[2, 2]);
    }

    [Fact]
    public void The_mega_hammer_smashes_queued_bottles_too_and_stops_at_the_edge()
    {
        using var game =
            GameDriver.Launch(save => save.Board("5654 .... 5654", ".... 6564 .... .... 6564").Tray("2444", "3444", "1444"));
        game.Drag(0, to: (4, 4)).Drag(1, to: (1, 1));
        GameManager.Instance.BoosterManager!.OnPressed(MegaHammer.KEY, out _);

        // It has no close button, and the back button does not take it away either.
        game.Pass(1);
        CoreEvents.SendSystemBackPressedEvent();
        game.Pass(1).TapCell((0, 1)).Settle();

        // The blow at (0, 1) takes that bottle, the queued one at (1, 1) and the diagonal
        // neighbour at (1, 0). The bottle at (2, 1) is two columns away and stays.
        Assert.Equal([".... .... 5654 .... ....", ".... .... .... .... 6564"], game.Board[^2..]);
        // Two are in the rows above, and the third is the first drop at (4, 4).
        Assert.Equal(3, game.Grid.SceneObject.GetAllBelow<Bottle>().Count);
    }

    [Fact]
    public void A_shuffle_is_bought_deals_three_new_offers_and_they_are_kept_on_the_way_home()
    {
        // The digit 9 lies outside the range that dealt offers are matched against, so the old
        // offer cannot pass for a new one.
        using var game = GameDriver.Launch(save => save.Tray("9994").Coins(40).Booster(SHUFFLE, "True,40,0,0"));
        string[] dealt = game.TapBooster(Shuffle.KEY).Offers;

        Assert.All(dealt, offer => Assert.Matches("^[0-4]{4}$", offer));
        // One press both buys and uses the unit: 40 coins go, the price rises to 60, and no unit
        // is left though one is counted as bought.
        Assert.Equal((0, "True,60,0,1", true), (game.Coins, Saved(SHUFFLE), game.Hand.ReadsPointer));
        Assert.Equal(dealt, game.Tap(Buttons.SETTINGS).Tap(Buttons.HOME).Play().Offers);
        Assert.Equal(["booster_used 1 0 shuffle"], game.Sent("booster_used"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_shuffle_during_a_shuffle_leaves_no_stray_coaster_and_the_board_quiet_until_it_ends(int framesApart)
    {
        using var game = GameDriver.Launch(save => save.Booster(SHUFFLE, "True,40,2,0"));
        var button = game.ButtonOf(Shuffle.KEY).m_button.SceneObject;
        game.Click(button).Step(framesApart - 1).Click(button);
        // Looks at every frame, since the end of the first shuffle must not free the hand while
        // the second still runs.
        for (; game.Tray.IsShuffling; game.Step())
            Assert.False(game.Hand.ReadsPointer);

        Assert.True(game.Hand.ReadsPointer);
        // Each coaster found in the scene has to be one of the tray's own; one left over from the
        // interrupted shuffle would make the lists differ.
        Assert.Equal(game.Settle().Tray.Coasters, Scenes.FindAll<Coaster>().OrderBy(coaster => coaster.GridPos.X));
        Assert.Equal((3, "True,40,0,0"), (game.Tray.Coasters.Count(), Saved(SHUFFLE)));
    }

    [Fact]
    public void A_shuffle_in_the_last_chain_saves_a_game_whose_only_offer_has_no_room()
    {
        // After the first drop the only free cell is (2, 0), too little for the double. The
        // shuffle is pressed before the chain ends, so the new offers are the ones judged for
        // room.
        using var game = GameDriver.Launch(save =>
            save.Board(Boards.FullBehind(".... 5654 .... 5654 6564")).Tray("2444", "0044-1144").Booster(SHUFFLE, "True,40,1,0"));
        game.Drag(0, to: (0, 0)).TapBooster(Shuffle.KEY).Settle();

        Assert.False(game.Shows<PopUpOutOfMove>());
        Assert.Equal(3, game.Tray.Coasters.Count());
    }

    [Fact]
    public void A_purchase_that_the_bank_refuses_changes_nothing_and_the_button_wakes_with_the_coin_that_was_missing()
    {
        using var game =
            GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Coins(59).Booster(HAMMER, "True,60,0,0"));
        // Calls the manager directly, past the button, to show that the purchase itself is refused
        // with 59 coins against a price of 60.
        GameManager.Instance.BoosterManager!.OnPressed(Hammer.KEY, out bool counted);
        Assert.Equal((false, 59, "True,60,0,0"), (counted, game.Coins, Saved(HAMMER)));
        Assert.False(game.TapBooster(Hammer.KEY).TapBooster(Shuffle.KEY).Shows<PopUpBase>());

        // The drop fills one bottle, which earns the one missing coin, and the hammer can then be
        // bought with all 60.
        game.Drag(0, to: (1, 0)).Settle().TapBooster(Hammer.KEY);
        Assert.Equal((0, true), (game.Coins, game.Shows<PopUpBoosterScreen>()));
    }

    /// <summary>
    /// Missing or negative numbers fall back to a price of 60 and counts of 0, and the unreadable
    /// price resets the flag and the count of 2 as well. From 270 the price rises to 300 and stays
    /// there. With both counts at the largest int nothing is bought, so the price stands still. The
    /// last price is 7 below the largest long, where a step of 30 would wrap, so it stops at that
    /// limit.
    /// </summary>
    [Theory]
    [InlineData("True", "True,90,1,1")]
    [InlineData("True,oops,2", "False,90,1,1")]
    [InlineData("True,270,0,7", "True,300,1,8")]
    [InlineData("True,300,0,8", "True,300,1,9")]
    [InlineData("True,-40,-3,-2", "True,90,1,1")]
    [InlineData("True,60,2147483647,2147483647", "True,60,2147483647,2147483647")]
    [InlineData("True,9223372036854775800,0,0", "True,9223372036854775807,1,1", long.MaxValue)]
    public void A_purchase_steps_the_saved_price_up_to_its_cap_without_wrapping_and_bad_parts_keep_their_defaults(
        string before, string after, long coins = 1000)
    {
        using var game = GameDriver.Launch(save => save.Coins(coins).Booster(HAMMER, before));
        game.The<Hammer>().Buy();
        game.Kill();
        // The text is read after a kill and a new start, so it is what was stored and not what was
        // in memory.
        game.Open();
        Assert.Equal(after, Saved(HAMMER));
    }

    [Theory]
    [InlineData(Hammer.KEY)]
    [InlineData(MegaHammer.KEY)]
    public void A_strike_is_in_the_analytics_batch_that_a_quit_at_any_frame_of_its_swing_saves(string hammerKey)
    {
        const int FRAMES_AFTER_IMPACT = 3;
        bool isMega = hammerKey == MegaHammer.KEY;
        // Each round plays a fresh game and quits one frame later than the round before. The
        // rounds go on until three of them have quit with the impact begun, so the frames of the
        // swing before it are covered as well.
        for (int frame = 0, smashedFor = 0; smashedFor < FRAMES_AFTER_IMPACT; frame++)
        {
            // Installing and opening are separate steps here so that the setting below is in place
            // before the game starts.
            using var game = GameDriver.Install(save =>
                _ = isMega ? save.Board(Boards.Full).Tray("1144").Coins(300) : save.Board("1144 0044").Booster(HAMMER, "True,60,1,0"));

            // The batch goes nowhere: no backend is named, so the queue keeps it for the next launch.
            game.Settings[FirehoseProvider.UAT_ADDRESS_SETTING] = "http://127.0.0.1:9/stream";
            game.Open().Play();
            if (isMega)
                game.Tap(game.The<MegaHammerButton>().m_button).Until(game.Shows<PopUpBoosterScreen>);
            else
                game.TapBooster(Hammer.KEY);

            var impact = ((StrikingBooster)GameManager.Instance.BoosterManager!.GetBooster(hammerKey)!).m_visual.m_pfx;
            game.Click(GameDriver.OnScreen(game.Grid.GridPosToWorldPos((1, 0)))).Step(frame);
            // Once the impact has been seen, every later round counts, even if the effect has
            // stopped playing by then.
            smashedFor += impact.IsPlaying || smashedFor > 0 ? 1 : 0;
            game.Quit();

            // Splitting at the event's name gives one piece more than the times it occurs, so this
            // counts the reports in all saved files.
            int reported = CacheFiles.EverythingIn(game.DataFolder).Split(BoosterUsedAnalytics.EVENT_NAME).Length - 1;
            // The frame is on both sides only so that a failure shows at which frame it happened.
            Assert.Equal((frame, 1), (frame, reported));
        }
    }

    private static string Saved(string bucketKey) => Orvane.GetString(bucketKey, "");
}
