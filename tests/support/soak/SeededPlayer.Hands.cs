namespace TestSupport.Soak;

// The pointer and the passing of time.
public sealed partial class SeededPlayer
{
    /// <summary>The shortest and the longest frame of a machine, in seconds: steady, fast, struggling, stalling.</summary>
    private static readonly (float Shortest, float Longest)[] s_paces =
        [(1 / 60f, 1 / 60f), (1 / 60f, 1 / 60f), (1 / 144f, 1 / 60f), (0.03f, 0.11f), (0.001f, 0.4f)];

    private (float Shortest, float Longest) m_pace = s_paces[0];

    /// <summary>
    /// Presses, drags and lets go anywhere, also outside the window, and may leave the pointer down. A booster that is
    /// raised is aimed instead, since a strike is booked from the bottle that the player meant.
    /// </summary>
    private void Flail()
    {
        if (IsAiming)
        {
            Answer();
            return;
        }

        if (OneIn(2))
        {
            Click(Anywhere());
            return;
        }

        // Letting go takes a frame, in which a booster that was pressed during a chain may have been raised.
        LetGo();
        if (IsAiming)
        {
            Answer();
            return;
        }

        bool onTray = TakesMoves && OneIn(2);
        Act(PointerAction.Press, onTray ? GameDriver.OnScreen(m_game.Tray.CellPosition((m_random.Next(3), 0))) : Anywhere());
        do
        {
            Act(PointerAction.Move, Anywhere());
            Wait(m_random.NextSingle() / 5);
        }
        while (OneIn(2));
        if (!OneIn(3))
            LetGo();
    }

    private Vector2 Anywhere() =>
        Display.Size * (new Vector2(m_random.NextSingle(), m_random.NextSingle()) * 1.1f - new Vector2(0.05f));

    /// <param name="aim">The cell of the bottle that the click means to strike, if any.</param>
    private void Click(Vector2 point, Int2? aim = null)
    {
        Report(PointerAction.Press, point, aim);
        if (OneIn(2))
            Wait(m_random.NextSingle() / 8);
        Act(PointerAction.Release, point);
    }

    private void LetGo() => Act(PointerAction.Release, Pointer.Position);

    private void Act(PointerAction action, Vector2 point)
    {
        Report(action, point);
        Frame();
    }

    private void Report(PointerAction action, Vector2 point, Int2? aim = null)
    {
        Pointer.Report(new PointerEvent(action, point));
        if (action != PointerAction.Press)
            return;
        Moves++;
        m_ledger.Aim(aim);
    }

    private void Wait(float seconds)
    {
        double end = Clock.Time + seconds;
        WaitUntil(() => Clock.Time >= end);
    }

    private void WaitUntil(Func<bool> condition)
    {
        for (double deadline = Clock.RealTime + PATIENCE_SECONDS; !condition(); Frame())
            SoakFailure.Unless(Clock.RealTime < deadline, "The game has stopped.");
    }

    private void Frame()
    {
        // Drawing is slow, so the window is mostly minimised.
        m_graphics.IsVisible = OneIn(30);
        m_game.Step(1, float.Lerp(m_pace.Shortest, m_pace.Longest, m_random.NextSingle()));
        m_ledger.Watch();
        CheckThatAPressIsTaken();
        if (m_graphics.IsVisible)
            SoakFailure.Unless(!m_graphics.Texts.Exists(text => text.Line.Contains("KEY NOT FOUND")), "A text is missing.");
    }
}
