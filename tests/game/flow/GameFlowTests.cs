/*
 * Follows whole games through their turns: a full board, giving up, going home, restarting and
 * starting to play. Each test sets up a save, drives the game by presses and frames, and often
 * relaunches it to see what was really stored. Where the outcome hangs on timing, the test runs a
 * new game for each frame around the critical moment. AssertNewGame holds the shared idea of a
 * fresh game.
 */
using OVCore.Events;

namespace Tests.Game;

public class GameFlowTests
{
    [Fact]
    public void A_full_board_is_opened_up_by_the_mega_hammer_whose_price_then_rises()
    {
        using var game = GameDriver.Launch(save => save.Board(Boards.Full).Tray("1144").Coins(300));
        // On a full board the hand must be off, so that no bottle can be picked up behind the
        // pop-up.
        Assert.False(game.Hand.ReadsPointer);

        // Giving up comes too late once the hammer has been paid for.
        game.Click(game.The<MegaHammerButton>().m_button.SceneObject).Click(game.The<MegaHammerButton>().m_button.SceneObject);
        game.Tap(Buttons.GIVE_UP);
        Assert.False(game.The<PopUpBoosterScreen>().m_closeButton.Active);

        game.TapCell((2, 2)).Drag(0, to: (2, 2)).Settle().Relaunch();
        // Two clicks cost one charge, 300 - 180 = 120, and the next costs 200. The relaunch shows
        // that this was saved.
        Assert.Equal((17, 180, 200), (game.Grid.GetBottleCount(), game.Coins, game.The<MegaHammer>().CurrentCost));
        Assert.Equal(["board_full 1 0 continue", "booster_used 1 0 hammer"], game.Sent("board_full", "booster_used"));
    }

    [Fact]
    public void Giving_up_keeps_the_best_score_pays_the_grant_and_leads_to_a_new_game()
    {
        using var game = GameDriver.Launch(save => save
            .Board(Boards.Full).Tray("9994").Score(70, best: 40).Coins(119).Booster(BucketBooster.HAMMER_KEY, "True,120,2,2"));
        // The back key must not answer the pop-up, whose buttons are still needed by the presses
        // that follow. The hammer is tapped with 119 coins, which must buy nothing.
        CoreEvents.SendSystemBackPressedEvent();
        game.Pass(1).Tap(game.The<MegaHammerButton>().m_button).Click(Buttons.GIVE_UP).Click(Buttons.GIVE_UP);

        var screen = game.Until(game.Shows<LoseScreen>).The<LoseScreen>();
        Assert.Equal(("70", "70", "+50"), (screen.m_score.Text, screen.m_highScore.Text, screen.m_coin.Text));
        // The grant is already shown but not yet paid. By the time the continue button runs it has
        // been paid once, 119 + 50 = 169, despite the two clicks on giving up.
        Assert.Equal(119, game.Coins);
        Assert.Equal(169, game.Until(() => screen.m_continueButton.IsRunning).Coins);

        game.Pass(0.5f).Tap(screen.m_continueButton).Play();
        AssertNewGame(game);
        AssertNewGame(game.Relaunch());
        Assert.Equal((169, 70), (game.Coins, GameManager.Instance.Score!.HighScore));
        Assert.Equal("True,60,2,0", Orvane.GetString(BucketBooster.HAMMER_KEY, ""));
        Assert.Equal(
            ["board_full 1 0 to_menu", "board_start 1 0 reset_after_board_full"], game.Sent("board_full", "board_start"));
    }

    [Fact]
    public void Home_keeps_the_game_and_the_settings_keep_the_board_quiet()
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("2444", "9994").Score(30));
        // With the settings open, picking up must leave the hand empty.
        Assert.Null(game.Tap(Buttons.SETTINGS).PickUp(0).Held);
        game.Drop().Tap(Buttons.CLOSE).Drag(0, to: (4, 4)).Tap(Buttons.SETTINGS).Tap(Buttons.HOME);
        Assert.Null(GameManager.Instance.Grid);

        game.Tap(Buttons.SETTINGS);
        Assert.False(game.Shows<LeaveGameButton>());
        game.Tap(Buttons.CLOSE).Play();
        // The board, score and hand come back after going home, which had removed the grid.
        Assert.Equal(("1144", "2444", 30, true), (game[0, 0], game[4, 4], game.Score, game.Hand.ReadsPointer));
        // The first offer was placed on the board, the second is still there, and the save gave no
        // third.
        Assert.Equal(["", "9994", ""], game.Offers);
    }

    [Fact]
    public void A_restart_at_any_moment_of_a_chain_begins_one_new_game()
    {
        // The board is saved 1.1 s after the drop and again 0.25 s later.
        for (int frame = 60; frame < 85; frame++)
        {
            // At 60 frames a second the two saves fall near frames 66 and 81, inside the range of
            // 60 to 84.
            using var game = GameDriver.Launch(save => save.Board("1144 .... .... .... 0044").Tray("1144", "9994").Score(30));
            game.Drag(0, to: (1, 0)).Click(Buttons.SETTINGS).Step(frame);
            // Two clicks must give one restart, which the single board_start event confirms.
            game.Click(Buttons.RESTART).Click(Buttons.RESTART);

            AssertNewGame(game.Pass(1));
            Assert.Single(game.Sent("board_start"), sent => sent.EndsWith("reset_from_menu"));
            // A late save by the abandoned chain would bring the old board back here.
            AssertNewGame(game.Relaunch());
        }
    }

    [Fact]
    public void The_start_screen_opens_nothing_once_play_is_pressed_and_the_game_screens_gear_then_opens_the_settings_on_top()
    {
        // Tries the gear one frame later each time, until the start screen has gone.
        for (int frame = 0; ; frame++)
        {
            using var game = GameDriver.Install(save => save.Board("1144").Tray("2244")).Open();
            // Kept as a point, so that the later click lands there whatever then lies under it.
            var gear = Scenes.Find(Buttons.SETTINGS)!.Require<CanvasRect>().ScreenCentre;
            game.Click(Buttons.PLAY).Step(frame);
            if (!game.Shows<StartScreen>())
                return;
            game.Click(gear);
            game.Until(game.Shows<GameScreen>).Pass(1);
            Assert.Equal((frame, false), (frame, Scenes.FindAll<PopUpSettings>(includeInactive: true).Count > 0));

            game.Tap(Buttons.SETTINGS).Tap(Buttons.CLOSE);
            Assert.False(game.Shows<PopUpSettings>());
        }
    }

    [Fact]
    public void Going_home_as_a_full_bottle_is_paid_for_keeps_either_the_liquid_or_the_experience()
    {
        // The bottle is paid for 1.1 s after the drop.
        for (int frame = 62; frame < 70; frame++)
        {
            using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "9994"));
            game.Drag(0, to: (1, 0)).Click(Buttons.SETTINGS).Step(frame);
            // The chain that was left goes on in the next game, and pays for the bottle there unless it was paid.
            game.Tap(Buttons.HOME).Play().Settle();
            // Two bottles left means that nothing was paid, so both values are 0; otherwise both
            // are 10. Liquid kept together with a payment, or lost without one, fails.
            Assert.Equal(game.Grid.GetBottleCount() == 2 ? (0, 0) : (10, 10), (game.Experience, game.Score));
        }
    }

    private static void AssertNewGame(GameDriver game)
    {
        Assert.Equal((0, 0, true), (game.The<Grid>().GetBottleCount(), game.Score, game.Hand.ReadsPointer));
        // The pattern demands an offer in each slot and rejects a saved "9994", so an old tray
        // cannot pass as new.
        Assert.All(game.Offers, offer => Assert.Matches("^[0-4]{4}$", offer));
    }
}
