using Vialbloom.Content;

namespace TestSupport.Soak;

// What somebody does who wants to play on.
public sealed partial class SeededPlayer
{
    private const float PATIENCE_SECONDS = 120;

    /// <summary>Longer than anything moves once a chain has ended and its last coin has landed.</summary>
    private const float SETTLING_SECONDS = 1.5f;

    /// <summary>The coin counter takes at most one step in a frame, however long that is.</summary>
    private const int COUNTING_FRAMES = 10;

    private static bool TakesMoves => GameManager.Exist && StageProgress.IsInGame
        && GameManager.Instance is { GridInputHandler.ReadsPointer: true, Tray.IsShuffling: false };

    /// <summary>
    /// Longer than anything that takes no press and then leads on by itself: the entrance of a pop-up whose button comes
    /// late, a strike, the end of a game.
    /// </summary>
    private const float STRANDED_SECONDS = 20;

    /// <summary>Whether a booster waits to be aimed at a bottle.</summary>
    private static bool IsAiming => Scenes.Find<PopUpBoosterScreen>() is { IsOpen: true };

    private bool IsIdle => TakesMoves && !m_game.Grid.IsMerging && !PopUpBase.IsTherePopupActive()
        && !m_game.The<CoinWisp>().Transform.Children.Any(coin => coin.SceneObject.Active);

    /// <summary>
    /// Whatever the game shows, there is a press that it takes: the board takes a drop, a booster is aimed, or a button
    /// other than the gear, on a pop-up or a screen, can be pressed. Counted in frames of game time at most, whatever the
    /// time scale, since the entrances and the strikes run on game time.
    /// </summary>
    private void CheckThatAPressIsTaken()
    {
        bool takesAPress = !GameManager.Exist || TakesMoves || IsAiming
            || GameDriver.LiveButtons().Exists(button => button.SceneObject.Name != Buttons.SETTINGS);
        m_strandedFor = takesAPress ? 0 : m_strandedFor + Math.Min(Clock.RealDelta, Clock.LONGEST_FRAME);
        SoakFailure.Unless(m_strandedFor < STRANDED_SECONDS, $"Nothing takes a press on {string.Join(", ", m_game.Texts)}.");
    }

    /// <summary>Answers whatever is asked until the board is idle, checks it, and then proves that it takes a move.</summary>
    private void Rest()
    {
        Note("rest");
        LetGo();
        double deadline = Clock.Time + PATIENCE_SECONDS;
        while (!IsIdle || !StaysIdle())
        {
            if (Clock.Time > deadline)
                throw new SoakFailure($"No press leads on from {string.Join(", ", m_game.Texts)}.");
            Answer();
            Wait(0.2f);
        }

        m_graphics.IsVisible = true;
        m_game.Step();
        RestingPicture.Check(m_game, m_graphics);
        m_ledger.BalanceAtRest();
        m_game.ForgetHistory();

        int drops = Tally.GetValueOrDefault("drop");
        SoakFailure.Unless(TryToPlace(), "No offer fits, and yet the game goes on.");
        SoakFailure.Unless(Tally.GetValueOrDefault("drop") > drops, "The board refused an offer that fits.");

        bool StaysIdle()
        {
            Wait(SETTLING_SECONDS);
            m_game.Step(COUNTING_FRAMES, secondsEach: 0.05f);
            return IsIdle;
        }
    }

    /// <summary>
    /// Strikes a bottle, or presses a button of whatever keeps the board from taking moves. A board that wakes only by way
    /// of the settings counts as stuck.
    /// </summary>
    private void Answer()
    {
        if (TakesMoves)
            return;
        if (IsAiming && m_game.Grid.Standing() is [_, ..] bottles && !OneIn(3))
        {
            var bottle = Pick(bottles);
            Click(GameDriver.OnScreen(bottle.Transform.Position), aim: bottle.GridPos);
        }
        else
        {
            PressOneOf(GameDriver.LiveButtons().FindAll(button => button.SceneObject.Name != Buttons.SETTINGS));
        }
    }

    private void PressOneOf(List<Button> buttons)
    {
        if (buttons.Count == 0)
            return;

        // Few games would last long enough to be lost if every second visit to the settings ended one.
        var button = Pick(buttons);
        if (button.SceneObject.Name == Buttons.RESTART && !OneIn(4))
            return;

        Note(button.SceneObject.Name);
        // A second press where a button has gone would strike a raised booster, which was not meant.
        var middle = button.Middle();
        do
            Click(middle);
        while (!IsAiming && OneIn(4));
    }

    /// <returns>False when there is no such move to try.</returns>
    private bool TryToPlace()
    {
        if (!TakesMoves)
            return false;

        var tutorial = GameManager.Instance.FtueManager;
        var bottles = m_game.Grid.Bottles();
        var choices =
            from offer in m_game.Tray.Coasters
            from cell in m_game.Grid.PlacesFor(offer)
            where !tutorial.IsFtueActive || (offer.GridPos.X == tutorial.FtueBottlesAdded && cell == tutorial.GetFtueSlot())
            let partners = bottles.Count(bottle =>
                bottle.GridPos.DistanceTo(cell) == 1 && bottle.ColourOfTopLayer() == offer.FirstBottle!.ColourOfTopLayer())
            orderby (m_isCareless ? -partners : partners) + m_random.NextDouble() descending
            select (offer, cell);
        if (choices.FirstOrDefault() is not ({ } coaster, var place))
            return false;

        var from = GameDriver.OnScreen(m_game.Tray.CellPosition(coaster.GridPos));
        var to = GameDriver.OnScreen(m_game.Grid.GridPosToWorldPos(place) - coaster.m_pointA.LocalPosition);
        Act(PointerAction.Press, from);
        Act(PointerAction.Move, to);
        Wait(0.15f);
        LetGo();
        return true;
    }
}
