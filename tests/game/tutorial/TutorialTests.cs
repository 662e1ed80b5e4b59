/*
 * Plays the guided first-launch tutorial through a GameDriver and checks what it offers, where it
 * accepts a bottle, and what a relaunch, quit or kill leaves behind. m_game starts as a first
 * launch; the kill sweep and the damaged-save cases install saves of their own. Settle lets a drop
 * finish before the next step, except where queued drops are the point. The explanation must be
 * closed before the first guided drag, because a drag made while it is open places nothing.
 * Tutorial progress is read from the static GameManager.Instance, so it has to be read while the
 * game in question is running.
 */
using OVCore.Events;

namespace Tests.Game;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.FirstLaunch();

    private bool ShowsHand => m_game.The<FtueGuide>().m_ftueRotHand.SceneObject.Active;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_first_launch_leads_through_three_guided_placements_to_free_play()
    {
        Assert.Equal(["1144", "0004", "0114"], m_game.Offers);
        Assert.Equal((150, false), (m_game.Coins, Umbrella.Audio.MusicEnabled));
        Assert.False(m_game.The<PopUpMergeFtue>().m_continueButton.IsRunning);
        // The explanation is still open, so dragging the first offer to its guided cell must leave
        // that cell without a bottle.
        Assert.Null(m_game.Drag(0, to: (1, 2)).Grid.SceneObject.GetBelow<Bottle>());

        CloseExplanation();
        Assert.True(ShowsHand);
        // Offer 1 cannot be lifted before offer 0 has been placed. The Drop that follows ends this
        // failed press before the next PickUp.
        Assert.Null(m_game.PickUp(1).Held);
        m_game.Drop().PickUp(0);
        Assert.False(ShowsHand);
        // (0, 0) is not the guided cell, so the drop is refused: the bottle count stays 0 and the
        // hand shows again.
        m_game.Hover((0, 0)).Drop().Settle();
        Assert.Equal((true, 0), (ShowsHand, m_game.Grid.GetBottleCount()));

        m_game.Drag(0, to: (1, 2)).Settle().Drag(1, to: (3, 2)).Settle().Drag(2, to: (2, 2)).Settle();
        Assert.Equal(["blue", "red"], m_game.Filled);
        Assert.Equal((false, false), (ShowsHand, m_game.Grid.m_ftueSlotHighlight.Active));

        // The tutorial is over by now, so a free cell such as (4, 4) accepts a bottle. The
        // relaunch must then find one bottle, 20 experience and 152 coins, and must not show the
        // explanation.
        m_game.Drag(2, to: (4, 4)).Settle().Relaunch();
        Assert.Equal((1, 20, 152), (m_game.Grid.GetBottleCount(), m_game.Experience, m_game.Coins));
        Assert.False(m_game.Shows<PopUpMergeFtue>());
        Assert.Equal(["board_start 1 0 start"], m_game.Sent("board_start"));
    }

    [Fact]
    public void The_back_button_continues_from_the_explanation_once_it_can_be_continued_and_not_before()
    {
        var popUp = m_game.The<PopUpMergeFtue>();
        // Presses back once per frame until the pop-up is gone. The button's state is read before
        // the press, so IsClosing is compared with what the press met: false while the button is
        // not running, true from the frame on which it is.
        for (; popUp.Exists(); m_game.Step())
        {
            bool canContinue = popUp.m_continueButton.IsRunning;
            CoreEvents.SendSystemBackPressedEvent();
            Assert.Equal(canContinue, popUp.IsClosing);
        }

        m_game.Until(() => ShowsHand);
        Assert.Equal("1144", m_game.Drag(0, to: (1, 2))[1, 2]);
    }

    [Fact]
    public void Guided_placements_that_are_queued_count_once_each()
    {
        CloseExplanation();
        // There is no Settle between the two drags, so the second is made while the first is still
        // under way, and both must be counted before anything settles.
        m_game.Drag(0, to: (1, 2)).Drag(1, to: (3, 2));
        Assert.Equal(2, GameManager.Instance.FtueManager.FtueBottlesAdded);

        m_game.Settle().Drag(2, to: (2, 2)).Settle();
        Assert.Equal(3, GameManager.Instance.FtueManager.FtueBottlesAdded);
        Assert.Equal(20, m_game.Experience);
    }

    [Fact]
    public void An_unfinished_tutorial_begins_again_and_keeps_the_music_switch_and_the_coins()
    {
        CloseExplanation();
        // One of three placements is made before leaving for home. Coming back through Play must
        // give an empty board and the tutorial's own coasters, and the hand must ignore the
        // pointer until the explanation is closed again.
        m_game.Drag(0, to: (1, 2)).Settle().Tap(Buttons.SETTINGS).Tap(Buttons.MUSIC).Tap(Buttons.HOME).Play();
        Assert.Equal(0, m_game.Grid.GetBottleCount());
        Assert.Equal(m_game.Tray.Coasters, m_game.Tray.FtueCoasters);
        Assert.False(m_game.Hand.ReadsPointer);
        CloseExplanation();
        Assert.Equal("1144", m_game.Drag(0, to: (1, 2))[1, 2]);

        m_game.Quit();
        m_game.Open();
        // Music was off at the first launch and has been switched once, so it must be on. The 150
        // starting coins must not have been paid a second time.
        Assert.Equal((0, 150, true), (m_game.Grid.GetBottleCount(), m_game.Coins, Umbrella.Audio.MusicEnabled));
        Assert.True(m_game.Shows<PopUpMergeFtue>());
    }

    [Fact]
    public void Boosters_wait_for_the_end_of_the_tutorial_which_a_kill_at_any_frame_of_its_steps_costs_nothing()
    {
        // A move is a delegate that takes the game, so one list can be replayed on a fresh game in
        // each round.
        var moves = GuidedMovesPressingBoosters().ToList();
        // A full run first proves that these moves really end the tutorial; otherwise the sweep
        // below could pass without reaching its end.
        using (var played = InTheTutorialWithBoosters())
        {
            moves.ForEach(move => move(played));
            Assert.False(GameManager.Instance.FtueManager.IsFtueActive);
        }

        // The bound includes moves.Count, so the kills range from before the first move to after
        // the last. With three guided cells that is 3 x 19 = 57 moves and 58 kills.
        for (int frame = 0; frame <= moves.Count; frame++)
        {
            using var game = InTheTutorialWithBoosters();
            moves.Take(frame).ToList().ForEach(move => move(game));
            int step = GameManager.Instance.FtueManager.FtueBottlesAdded;
            // FtueBottlesAdded doubles as the index of the next offer to place; at 3 there is
            // none, so the check is skipped. The frame stands in both tuples so that a failure
            // names it.
            if (step < TUTORIAL_OFFERS.Length)
                Assert.Equal((frame, TUTORIAL_OFFERS[step]), (frame, game.Offers[step]));

            // The last guided drop ends the tutorial for good, and what it has left on the board is kept.
            var seen = (GameManager.Instance.FtueManager.IsFtueActive, TestSupport.Soak.Books.OfGame());
            game.Kill();
            // One of each booster and the 500 installed coins must remain, although both booster
            // buttons were pressed during the tutorial.
            Assert.Equal((frame, (1, 1, 500L)), (frame, Books(game.Open())));
            Assert.Equal((frame, seen), (frame, (GameManager.Instance.FtueManager.IsFtueActive, TestSupport.Soak.Books.OfGame())));
            if (seen.IsFtueActive)
                Assert.Equal(TUTORIAL_OFFERS, game.Offers);
        }

        static (int, int, long) Books(GameDriver game) =>
            (game.The<Shuffle>().EquippedCount, game.The<Hammer>().EquippedCount, game.Coins);
    }

    [Theory]
    [InlineData("a level", "missing")]
    [InlineData("experience", "missing")]
    [InlineData("a score", "missing")]
    [InlineData("a board", "missing")]
    [InlineData("a level", "null")]
    [InlineData("a level", "a text")]
    [InlineData("a level", "2")]
    public void A_save_that_shows_progress_never_restarts_the_tutorial_nor_pays_the_starting_coins_again(
        string progress, string marks)
    {
        using var game = GameDriver.Install(save =>
        {
            _ = progress switch
            {
                "a level" => save.Experience(0, level: 3),
                "experience" => save.Experience(5),
                "a score" => save.Score(0, best: 40),
                _ => save.Board("1144"),
            };
            save.Coins(70);
            // Both marks get the same damage once the progress is written: removed, set to null,
            // or stored as a string or as the integer 2.
            foreach (string mark in (string[])[BucketGameplay.FTUE, BucketGameplay.INITIAL_COIN_REWARD])
            {
                Action damage = marks switch
                {
                    "missing" => () => Umbrella.Core.DeleteKey(mark),
                    "null" => () => Orvane.SetString(mark, null),
                    "a text" => () => Orvane.SetString(mark, "1"),
                    _ => () => Orvane.SetInt(mark, 2),
                };
                damage();
            }
        }).Open();

        Assert.False(game.Shows<PopUpMergeFtue>());
        // The 70 coins in the save must come back unchanged; paying the starting coins again would
        // raise them.
        Assert.Equal(70, game.Play().Coins);
        if (progress == "a board")
            Assert.Equal("1144", game[0, 0]);
    }

    private static readonly string[] TUTORIAL_OFFERS = ["1144", "0004", "0114"];

    /// <summary>A player whose tutorial runs again, with boosters in hand and experience enough to be dealt doubles.</summary>
    private static GameDriver InTheTutorialWithBoosters()
    {
        var game = GameDriver.Install(save =>
        {
            save.Experience(1000, level: 4).Coins(500).Booster(BucketBooster.SHUFFLE_KEY, "True,40,1,0")
                .Booster(BucketBooster.HAMMER_KEY, "True,60,1,0");
            // This flag makes the tutorial run despite the saved experience and level.
            Orvane.SetBool(BucketGameplay.FTUE, true);
        }).Open();
        // Closes the pop-up directly instead of waiting for its button, then steps until the hand
        // shows and the guided placements can begin.
        game.The<PopUpMergeFtue>().ClosePopUp();
        return game.Until(() => game.The<FtueGuide>().m_ftueRotHand.SceneObject.Active);
    }

    /// <summary>Each step of the tutorial, one frame at a time, with a press of each booster before its move.</summary>
    private static IEnumerable<Action<GameDriver>> GuidedMovesPressingBoosters()
    {
        // Waiting frames are yielded one by one so that a kill can fall on each. A cell takes two
        // presses, a pick-up, a pointer move, 9 carried frames, a drop and 5 settling frames: 19
        // moves.
        const int CARRIED_FRAMES = 9;
        const int SETTLING_FRAMES = 5;
        foreach (var (step, cell) in ConfigParams.Instance.ftueSlots.Index())
        {
            yield return game => game.Click(game.ButtonOf(Shuffle.KEY).m_button.SceneObject);
            yield return game => game.Click(game.ButtonOf(Hammer.KEY).m_button.SceneObject);
            yield return game => game.PickUp(step);
            // Aims so that m_pointA of the held object, not its origin, comes over the cell. Held
            // is read when the move runs, and with nothing held the offset is zero.
            yield return game => game.MovePointer(
                GameDriver.OnScreen(game.Grid.GridPosToWorldPos(cell) - (game.Held?.m_pointA.LocalPosition ?? default)));
            for (int i = 0; i < CARRIED_FRAMES; i++)
                yield return game => game.Step();
            yield return game => game.Drop();
            for (int i = 0; i < SETTLING_FRAMES; i++)
                yield return game => game.Step();
        }
    }

    private void CloseExplanation()
    {
        // The button is fetched first, so the pop-up must exist when this is called.
        var button = m_game.The<PopUpMergeFtue>().m_continueButton;
        m_game.Until(() => button.IsRunning).Pass(0.5f).Tap(button);
    }
}
