namespace Vialbloom.Desktop.Tests;

public class PlayTests
{
    /// <summary>
    /// The headless game writes the save, says where things are on a screen of the same size, and reads the save again.
    /// </summary>
    [WindowFact]
    public void A_mouse_drag_places_a_bottle_that_pours_and_is_in_the_save_after_closing()
    {
        using var headless = GameDriver.Launch(save => save.Board(".... 1444", "").Tray("0114", "2444"));
        string offer = At(GameDriver.OnScreen(headless.Tray.CellPosition((0, 0))));
        string cell = At(GameDriver.OnScreen(headless.Grid.GridPosToWorldPos((2, 1))));
        headless.Tap(Buttons.SETTINGS).Tap(Buttons.HOME);
        string play = At(Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre);
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        RepeatUntil("grid saved bottles found", $"mousemove {play} click 1");
        RepeatUntil("Bottle Added", $"mousemove {offer} sleep 0.5 mousedown 1 sleep 0.2 mousemove {cell} sleep 1 mouseup 1");
        game.WaitForLine("No Merge Found");
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        Assert.Equal(".... 1114 0444 .... ....", headless.Open().Play().Board[^2]);
        Assert.Equal(["", "2444", ""], headless.Offers);

        // Until the screen has finished arriving, a press goes unheard.
        void RepeatUntil(string line, string input) => Patience.WaitFor(line, () =>
        {
            screen.Input($"{input} sleep 0.5");
            return game.Lines.Any(logged => logged.Contains(line));
        });
    }

    private static string At(Vector2 point) => $"{(int)point.X} {VirtualScreen.HEIGHT - (int)point.Y}";
}
