namespace Vialbloom.Desktop.Tests;

/// <summary>Makes one move in the real executable with the mouse, at points that a headless game has worked out.</summary>
public sealed class MousePlayer
{
    private readonly string m_offer;
    private readonly string m_cell;
    private readonly string m_play;

    /// <param name="headless">A game in play. It is quit, which leaves its save for the executable.</param>
    public MousePlayer(GameDriver headless, int trayColumn, Int2 cell)
    {
        m_offer = At(GameDriver.OnScreen(headless.Tray.CellPosition((trayColumn, 0))));
        m_cell = At(GameDriver.OnScreen(headless.Grid.GridPosToWorldPos(cell)));
        headless.Tap(Buttons.SETTINGS).Tap(Buttons.HOME);
        m_play = At(Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre);
        headless.Quit();
    }

    /// <summary>Presses play, drags the offer to the cell and waits for the end of its chain.</summary>
    public void Play(VirtualScreen screen, GameProcess game)
    {
        RepeatUntil("grid saved bottles found", $"mousemove {m_play} click 1");
        RepeatUntil("Bottle Added", $"mousemove {m_offer} sleep 0.5 mousedown 1 sleep 0.2 mousemove {m_cell} sleep 1 mouseup 1");
        game.WaitForLine("No Merge Found");

        // Until the screen has finished arriving, a press goes unheard.
        void RepeatUntil(string line, string input) => Patience.WaitFor(line, () =>
        {
            screen.Input($"{input} sleep 0.5");
            return game.Lines.Any(logged => logged.Contains(line));
        });
    }

    private static string At(Vector2 point) => $"{(int)point.X} {VirtualScreen.HEIGHT - (int)point.Y}";
}
