/*
 * Checks how a level-up is announced, paid for and remembered, along with the booster it may
 * bring, the coin of a merge and the best score. GameDriver starts a game from a written save and
 * plays it by drags, taps and single frames, and the asserts read the scene and the stored values.
 * The usual path runs from a merge that passes a level's target to the reward pop-up, the pop-up
 * of a new booster, and a prompt that keeps the hand from reading the pointer until that booster
 * is taken up. Tests of "any frame" replay one opening in fresh games, a frame later each time.
 */
using OVCore.Events;

namespace Tests.Game;

public class LevelTests
{
    [Theory]
    [InlineData(1, 54)]
    [InlineData(2, 230)]
    [InlineData(10, 6764)]
    [InlineData(35, 93918)]
    [InlineData(82, 561328)]
    public void A_level_begins_at_its_target(int level, int experience) =>
        Assert.Equal(experience, new PlayerLevelConfig().TargetXp(level));

    [Fact]
    public void The_first_level_up_unlocks_the_hammer_and_teaches_it()
    {
        // A 4 is an empty layer, so the two 1144 fill one bottle, which is cleared for 20
        // experience: 220 becomes 240 and passes the 230 at which level 2 begins. The 0044 stands
        // apart from the merge, as a target for the hammer later.
        using var game = GameDriver.Launch(save => save.Board("1144 .... .... .... 0044").Tray("1144", "2444").Experience(220));
        // The second bottle is in the hand while the level-up arrives, and must have left it
        // before the player lets go.
        game.Drag(0, to: (1, 0)).PickUp(1).Hover((2, 2)).Settle();
        Assert.Null(game.Held);
        Assert.Superset(new HashSet<string> { "240/540", "+30", "+1" }, game.Drop().Texts.ToHashSet());
        Assert.Equal(["gain_level 2 230 24", "make_merge 2 240 10 24 1 True"], game.Sent("gain_level", "make_merge"));

        game.Tap(Buttons.COLLECT_REWARD).Tap(Buttons.COLLECT_BOOSTER);
        Assert.Contains("Tap to use the Hammer", game.Texts);
        Assert.False(game.Hand.ReadsPointer);

        // The drag after the strike proves that the board takes bottles again once the hammer has
        // been used.
        game.TapBooster(Hammer.KEY).TapCell((4, 0)).Drag(1, to: (2, 2)).Settle();
        Assert.False(game.Shows<FtueTapAndRelease>());
        Assert.True(Orvane.GetBool(BucketGameplay.FTUE, false, Hammer.KEY));

        game.Relaunch();
        // The coins are 30 for the level and 1 for the merge. The one bottle is the 2444 just
        // dropped: the merge cleared its pair, and the hammer took the 0044.
        Assert.Equal((2, 31, 1), (GameManager.Instance.Level, game.Coins, game.Grid.GetBottleCount()));
        // Unlocked, at a price of 60, with no unit left: the one that came with the level is
        // spent, and stays spent after the relaunch.
        Assert.Equal("True,60,0,0", Orvane.GetString(BucketBooster.HAMMER_KEY, ""));
        // The bar runs from the start of level 2 to the start of level 3: (240 - 230) / (540 -
        // 230).
        Assert.Equal(10 / 310f, game.The<PlayerLevelWidget>().m_fillImage.Fill);
    }

    [Fact]
    public void The_second_level_up_teaches_the_shuffle_and_the_board_wakes_once_it_has_been_tried()
    {
        // 530 and the 20 of the merge make 550, past the 540 at which level 3 begins.
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(530, level: 2));
        game.Drag(0, to: (1, 0)).Settle().Tap(Buttons.COLLECT_REWARD).Tap(Buttons.COLLECT_BOOSTER);
        Assert.Contains("Tap to use the Shuffle", game.Texts);
        Assert.False(game.Hand.ReadsPointer);

        game.TapBooster(Shuffle.KEY);
        // The 40 coins of the level and the 1 of the merge are untouched, so the shuffle spent the
        // unit that came with the reward. It also filled the tray with three offers.
        Assert.Equal((41, 3, true), (game.Coins, game.Tray.Coasters.Count(), game.Hand.ReadsPointer));
    }

    [Theory]
    [InlineData(3, 80)]
    [InlineData(12, 120)]
    public void A_reward_is_paid_once_however_often_it_is_collected_and_the_table_repeats(int level, int coins)
    {
        // The save already holds the experience of the next level but still the old level number,
        // so one merge is enough to bring the reward at whatever level the row names.
        using var game = GameDriver.Launch(save =>
            save.Board("1144").Tray("1144", "2444").Experience(new PlayerLevelConfig().TargetXp(level + 1), level));
        game.Drag(0, to: (1, 0)).Settle();
        // Clicks go on for as long as the button can be found, also while its pop-up is closing.
        // The loop ends because the game moves on under the clicks.
        while (Scenes.Find(Buttons.COLLECT_REWARD) is { } collect)
            game.Click(collect);

        // The extra coin is the one that the merge pays.
        Assert.Equal((coins + 1, true), (game.Coins, game.Hand.ReadsPointer));
    }

    [Fact]
    public void A_level_up_a_new_colour_and_a_full_board_in_one_chain_are_answered_in_turn()
    {
        // The only move clears one bottle and leaves no room for the double.
        using var game = GameDriver.Launch(save => save
            .Board(Boards.FullBehind(".... 2114 5654 6564 5654")).Tray("1144", "0044-2244").Experience(220).Coins(100));
        game.Drag(0, to: (0, 0)).Until(game.Shows<PopUpLevelReward>);
        // The test opens this pop-up itself while the reward is showing, so that the two compete
        // with the end of the game for the screen.
        PopUpBase.ShowPopup<PopUpNewColour>(PopUpNewColour.PREFAB_NAME)!.Show(Colour.White);
        game.Settle();
        Assert.Equal((true, false), (game.Shows<PopUpNewColour>(), game.Shows<PopUpOutOfMove>()));

        game.Tap(Buttons.COLLECT_REWARD);
        Assert.False(game.Hand.ReadsPointer);
        // The click on "give up" falls as soon as the booster's pop-up has gone, where a second
        // click meant for that pop-up could land. It must not count as an answer.
        game.Click(Buttons.COLLECT_BOOSTER).StepUntil(() => !game.Shows<PopUpBoosterUnlocked>()).Click(Buttons.GIVE_UP);
        Assert.False(game.The<PopUpOutOfMove>().IsAnswered, "A slow double click gave the game up.");
        game.Pass(1).Tap(game.The<MegaHammerButton>().m_button).TapCell((2, 2));
        // 100 saved, 30 for the level and 1 for the merge, less 120 for the mega hammer, leave 11.
        // The hand stays shut because the first use of the hammer is still to come.
        Assert.Equal((11, false), (game.Coins, game.Hand.ReadsPointer));

        // The mega hammer cleared the nine cells around (2, 2), so the double now has room at (1,
        // 2) and (2, 2).
        game.TapBooster(Hammer.KEY).TapCell((4, 4)).Drag(1, to: (1, 2)).Settle();
        Assert.Equal(("0044", "2244"), (game[1, 2], game[2, 2]));
        Assert.False(game.Shows<PopUpBase>());
    }

    [Fact]
    public void Collecting_a_reward_over_a_waiting_hammer_does_not_strike()
    {
        using var game = GameDriver.Launch(save => save
            .Board(Boards.FullBehind(".... 1144 ....")).Tray("1144", "2444").Experience(980, level: 3)
                .Booster(BucketBooster.HAMMER_KEY, "True,60,1,0"));
        // The hammer is aimed before the reward opens, and the tap on the cell comes while the
        // reward lies over the board.
        game.Drag(0, to: (0, 0)).TapBooster(Hammer.KEY).Pass(1).TapCell((2, 2)).Tap(Buttons.COLLECT_REWARD);
        // The merge cleared both of its bottles, which leaves the 20 in the full rows behind. The
        // hammer is still aimed, so the hand does not read the pointer yet.
        Assert.Equal((20, false), (game.Grid.GetBottleCount(), game.Hand.ReadsPointer));

        game.TapCell((2, 2));
        Assert.Equal((19, true), (game.Grid.GetBottleCount(), game.Hand.ReadsPointer));
    }

    [Fact]
    public void A_level_reward_is_paid_once_whatever_frame_of_its_pop_up_and_its_collect_the_game_is_killed_at()
    {
        const int OPEN_FRAMES = 30;
        // Runs that end with the booster's pop-up on the screen are counted, and 30 of them end
        // the search. By then kills have fallen before the collect, during it and well after it.
        for (int frame = 0, announcedFor = 0; announcedFor < OPEN_FRAMES; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
            game.Drag(0, to: (1, 0)).Until(game.Shows<PopUpLevelReward>);
            for (int i = 0; i < frame; i++)
            {
                // Runs of up to 30 frames are killed with the reward still uncollected. Longer
                // ones click it after 30 frames and go on from there.
                if (i == OPEN_FRAMES)
                    game.Click(Buttons.COLLECT_REWARD);
                else
                    game.Step();
            }

            announcedFor += game.Shows<PopUpBoosterUnlocked>() ? 1 : 0;
            var seen = Books(game);
            game.Kill();
            var books = Books(game.Open());
            Assert.Equal((frame, seen), (frame, books));
            // This holds from frame 0, so level and hammer are booked by the time the reward
            // appears, not when it is collected.
            Assert.Equal((frame, 2, (true, 1)), (frame, books.Level, books.Hammer));
            // The 30 of the level are there from the start, while the merge's coin may still be in
            // flight at the kill and then is not counted.
            Assert.InRange(books.Coins, 30, 31);
        }

        static (int Level, int Experience, long Coins, (bool, int) Hammer) Books(GameDriver game)
        {
            var hammer = game.The<Hammer>();
            return (GameManager.Instance.Level, game.Experience, game.Coins, (hammer.Unlocked, hammer.EquippedCount));
        }
    }

    [Theory]
    [InlineData(nameof(PopUpLevelReward))]
    [InlineData(nameof(PopUpBoosterUnlocked))]
    public void The_back_button_at_any_frame_of_the_reward_or_of_its_new_booster_answers_it_and_the_board_goes_on(string backOn)
    {
        // Unless the back button has answered first, the button is pressed here, and the pop-up then animates away.
        const int ANSWER_FRAME = 20;
        (Type PopUp, string Button)[] answers =
            [(typeof(PopUpLevelReward), Buttons.COLLECT_REWARD), (typeof(PopUpBoosterUnlocked), Buttons.COLLECT_BOOSTER)];
        // A run in which the pop-up closes before the chosen frame presses nothing, which leaves
        // the count at 0 and ends the search.
        for (int frame = 0, pressedBack = 1; pressedBack > 0; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
            var (unlockPopUps, prompts) = (0, 0);
            // The counters are attached before the move, so that a pop-up or prompt shown twice is
            // noticed even if it is gone by the time of the asserts.
            CoreEvents.PopupShown.Add(popUp => unlockPopUps += popUp is PopUpBoosterUnlocked ? 1 : 0);
            GameplayEvents.StartBoosterFTUE.Add(_ => prompts++);
            game.Drag(0, to: (1, 0));

            pressedBack = 0;
            foreach (var (popUp, button) in answers)
            {
                bool IsOpen() => Scenes.FindAll<PopUpBase>().Any(popUp.IsInstanceOfType);
                game.Until(IsOpen);
                if (popUp.Name != backOn)
                {
                    game.Tap(button);
                    continue;
                }

                for (int i = 0; IsOpen(); i++)
                {
                    // Sending the back press takes no frame of its own. At frame 20 it comes just
                    // ahead of the click, and later it meets a pop-up that is already closing.
                    if (i == frame)
                    {
                        CoreEvents.SendSystemBackPressedEvent();
                        pressedBack++;
                    }
                    if (i == ANSWER_FRAME)
                        game.Click(button);
                    else
                        game.Step();
                }
            }

            Assert.Contains("Tap to use the Hammer", game.Texts);
            // Taking the hammer up and putting it away unused is enough to end the prompt and free
            // the board.
            game.TapBooster(Hammer.KEY).Tap(game.The<PopUpBoosterScreen>().m_closeButton).Drag(1, to: (2, 2)).Settle();
            Assert.Equal((frame, 1, 1, "2444"), (frame, unlockPopUps, prompts, game[2, 2]));
            game.Kill();
            // The tuple is evaluated from left to right, so the game is open and playing again
            // before the search for the pop-up.
            Assert.Equal((frame, "2444", false), (frame, game.Open().Play()[2, 2], game.Shows<PopUpBoosterUnlocked>()));
        }
    }

    [Fact]
    public void Settings_opened_at_any_frame_of_a_chain_that_levels_up_hold_back_the_reward_and_its_booster_until_they_close()
    {
        // The search ends with the first run in which the reward is up before the settings are
        // clicked. That run checks the opposite case, where the settings must stay shut.
        for (int frame = 0, rewardFirst = 0; rewardFirst == 0; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
            int mostOpen = 0;
            // Sampled after each frame, this catches two pop-ups that overlap only briefly. It
            // must come out as 1.
            game.AfterEachFrame = () => mostOpen = Math.Max(mostOpen, Scenes.FindAll<PopUpBase>().Count);
            game.Drag(0, to: (1, 0)).Step(frame);
            rewardFirst = game.Shows<PopUpLevelReward>() ? 1 : 0;
            game.Click(Buttons.SETTINGS);
            game.Settle();
            Assert.Equal((frame, rewardFirst == 0), (frame, game.Shows<PopUpSettings>()));

            // Each is answered by the back button, in turn.
            foreach (var popUp in (Type[])[typeof(PopUpSettings), typeof(PopUpLevelReward), typeof(PopUpBoosterUnlocked)])
            {
                bool IsOpen() => Scenes.FindAll<PopUpBase>().Any(popUp.IsInstanceOfType);
                if (popUp == typeof(PopUpSettings) && rewardFirst > 0)
                    continue;
                game.Until(IsOpen);
                CoreEvents.SendSystemBackPressedEvent();
                game.Until(() => !IsOpen());
            }

            Assert.Contains("Tap to use the Hammer", game.Texts);
            var hammer = game.The<Hammer>();
            Assert.Equal((frame, 1, 31L, (true, 1)), (frame, mostOpen, game.Coins, (hammer.Unlocked, hammer.EquippedCount)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_won_just_before_a_quit_or_a_kill_is_introduced_after_the_next_launch_up_to_its_prompt_once(bool killed)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
        game.Drag(0, to: (1, 0)).Until(game.Shows<PopUpLevelReward>);
        // The game ends with the reward uncollected. The next launch goes straight to the
        // booster's pop-up.
        End();
        game.Open().Play();
        Assert.Single(Scenes.FindAll<PopUpBoosterUnlocked>());
        game.Tap(Buttons.COLLECT_BOOSTER);
        Assert.Contains("Tap to use the Hammer", game.Texts);
        Assert.False(game.Hand.ReadsPointer);

        // The prompt that was on the screen comes back, and the pop-up that was answered does not.
        End();
        game.Open().Play();
        Assert.Equal((false, true), (game.Shows<PopUpBoosterUnlocked>(), game.Texts.Contains("Tap to use the Hammer")));
        Assert.False(game.Hand.ReadsPointer);
        game.TapBooster(Hammer.KEY).Tap(game.The<PopUpBoosterScreen>().m_closeButton);

        End();
        game.Open().Play();
        Assert.False(game.Shows<PopUpBoosterUnlocked>() || game.Shows<FtueTapAndRelease>());
        Assert.Equal("2444", game.Drag(1, to: (2, 2))[2, 2]);

        void End() => _ = killed ? game.Kill() : game.Quit();
    }

    [Fact]
    public void Boosters_that_await_their_introduction_together_are_introduced_one_after_the_other()
    {
        // Both boosters are unlocked with one unit each, but the save holds no record that they
        // were introduced.
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("2444", "3444")
            .Booster(BucketBooster.HAMMER_KEY, "True,60,1,0", introduced: false)
            .Booster(BucketBooster.SHUFFLE_KEY, "True,40,1,0", introduced: false));
        Assert.Single(Scenes.FindAll<PopUpBoosterUnlocked>());
        game.Tap(Buttons.COLLECT_BOOSTER);
        Assert.Equal((false, 1), (game.Shows<PopUpBoosterUnlocked>(), Scenes.FindAll<FtueTapAndRelease>().Count));

        // The next waits while the first is aimed, and comes once it is put away.
        game.TapBooster(Hammer.KEY);
        Assert.False(game.Shows<PopUpBoosterUnlocked>());
        game.Tap(game.The<PopUpBoosterScreen>().m_closeButton);
        Assert.Single(Scenes.FindAll<PopUpBoosterUnlocked>());
        game.Tap(Buttons.COLLECT_BOOSTER);
        Assert.Contains("Tap to use the Shuffle", game.Texts);
        Assert.False(game.Hand.ReadsPointer);

        // What the shuffle deals is not known beforehand, so the offer is read here and compared
        // with what lands on the board.
        string dealt = game.TapBooster(Shuffle.KEY).Settle().Offers[1];
        Assert.Equal((false, true), (game.Shows<FtueTapAndRelease>(), game.Hand.ReadsPointer));
        Assert.Equal(dealt, game.Drag(1, to: (2, 2))[2, 2]);
    }

    [Fact]
    public void A_prompt_that_a_full_board_hid_and_a_lost_game_took_away_comes_back_on_the_next_board()
    {
        using var game = GameDriver.Launch(save =>
            save.Board(Boards.Full).Tray("2444").Booster(BucketBooster.HAMMER_KEY, "True,60,1,0", introduced: false));
        game.Tap(Buttons.COLLECT_BOOSTER).Tap(Buttons.GIVE_UP);
        var lost = game.Until(game.Shows<LoseScreen>).The<LoseScreen>();
        // The continue button takes a tap only once it is running, hence the wait.
        game.Until(() => lost.m_continueButton.IsRunning).Tap(lost.m_continueButton).Until(game.Shows<StartScreen>).Play();

        Assert.Contains("Tap to use the Hammer", game.Texts);
        Assert.False(game.Hand.ReadsPointer);
        game.TapBooster(Hammer.KEY).Tap(game.The<PopUpBoosterScreen>().m_closeButton);
        // The offer is read before the drag takes it off the tray, as arguments are evaluated in
        // order.
        Assert.Equal(game.Offers[0], game.Drag(0, to: (2, 2))[2, 2]);
    }

    [Theory]
    [InlineData("True,90,0,1")]
    [InlineData("True,60,0,0")]
    [InlineData("True,90,1,1")]
    public void A_booster_that_the_save_shows_was_used_or_bought_is_not_introduced_again_where_its_record_is_lost(string hammer)
    {
        // An untouched hammer would read "True,60,1,0". Buying one raises the price to 90 and
        // using one lowers the units, so each row differs from that in at least one of the two.
        // 300 experience and 20 more stay short of level 3.
        using var game = GameDriver.Launch(save =>
            save.Board("1144").Tray("2444", "3444").Experience(300, level: 2).Booster(BucketBooster.HAMMER_KEY, hammer, introduced: false));
        Assert.False(game.Shows<PopUpBoosterUnlocked>() || game.Shows<FtueTapAndRelease>());
        Assert.Equal("2444", game.Drag(0, to: (2, 2)).Settle()[2, 2]);
    }

    [Fact]
    public void A_coin_that_has_landed_outlasts_a_kill_at_any_frame_of_its_flight()
    {
        const int FRAMES_AFTER_LANDING = 10;
        for (int frame = 0, landedFor = 0; landedFor < FRAMES_AFTER_LANDING; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444"));
            game.Drag(0, to: (1, 0)).Step(frame);
            var seen = (game.Coins, game.Experience);
            // The save starts without coins, so this adds 0 while the coin is in the air and 1
            // once it has landed. Ten runs past the landing end the search.
            landedFor += (int)seen.Coins;

            game.Kill();
            Assert.Equal((frame, seen), (frame, (game.Open().Coins, game.Experience)));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 60)]
    [InlineData(60, 60)]
    public void The_best_score_follows_the_running_one_once_there_is_one_to_beat(int bestBefore, int bestAfter)
    {
        // The merge takes the score from 50 to 60. A best of 0 stays at 0 and hidden, 50 is beaten
        // and follows to 60, and 60 is only equalled, so the flavour text stays away.
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Score(50, bestBefore));
        game.Drag(0, to: (1, 0)).Until(() => game.Score == 60);

        var widget = game.The<HighScoreWidget>();
        Assert.Equal((bestAfter > 0, $"{bestAfter}"), (widget.m_bg.Active, widget.m_scoreText!.Text));
        Assert.Equal(bestAfter > bestBefore, game.The<HighScoreFlavorText>().m_canvasGroup.Alpha > 0);
    }
}
