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
        (m_offer, m_cell) = Move(trayColumn, cell);
        headless.Tap(Buttons.SETTINGS).Tap(Buttons.HOME);
        m_play = At(Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre);
        headless.Quit();
    }

    /// <summary>Where a drag from an offer of the headless game's tray to a cell of its board begins and ends.</summary>
    public static (string Offer, string Cell) Move(int trayColumn, Int2 cell) => (
        At(GameDriver.OnScreen(GameManager.Instance.Tray!.CellPosition((trayColumn, 0)))),
        At(GameDriver.OnScreen(GameManager.Instance.Grid!.GridPosToWorldPos(cell))));

    /// <summary>A point of the headless game's screen, as xdotool takes it.</summary>
    public static string At(Vector2 point) => $"{(int)point.X} {VirtualScreen.HEIGHT - (int)point.Y}";

    /// <summary>Drags an offer to a cell until the game has taken its bottle, for the given time since it started.</summary>
    public static void Drag(VirtualScreen screen, GameProcess game, (string Offer, string Cell) move, int times = 1) =>
        RepeatUntil(screen, game, "Bottle Added", times,
            $"mousemove {move.Offer} sleep 0.5 mousedown 1 sleep 0.2 mousemove {move.Cell} sleep 1 mouseup 1");

    /// <summary>Presses play until the board has started.</summary>
    public void Start(VirtualScreen screen, GameProcess game) =>
        RepeatUntil(screen, game, "grid saved bottles found", 1, $"mousemove {m_play} click 1");

    /// <summary>Presses play, drags the offer to the cell and waits for the end of its chain.</summary>
    public void Play(VirtualScreen screen, GameProcess game)
    {
        Start(screen, game);
        Drag(screen, game, (m_offer, m_cell));
        game.WaitForLine("No Merge Found");
    }

    /// <summary>Gives the input again and again until the game has logged a line the given number of times.</summary>
    /// <remarks>Until the screen has finished arriving, a press goes unheard.</remarks>
    public static void RepeatUntil(VirtualScreen screen, GameProcess game, string line, int times, string input) =>
        Patience.WaitFor(line, () =>
        {
            screen.Input($"{input} sleep 0.5");
            return game.Lines.Count(logged => logged.Contains(line)) >= times;
        });
}
