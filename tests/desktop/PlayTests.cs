using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

public class PlayTests
{
    [WindowFact]
    public void A_mouse_drag_places_a_bottle_that_pours_and_is_in_the_save_after_closing()
    {
        using var headless = GameDriver.Launch(save => save.Board(".... 1444", "").Tray("0114", "2444"));
        var player = new MousePlayer(headless, trayColumn: 0, cell: (2, 1));

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        Assert.Equal(".... 1114 0444 .... ....", headless.Open().Play().Board[^2]);
        Assert.Equal(["", "2444", ""], headless.Offers);
    }

    [WindowFact]
    public void Escape_closes_the_settings_pop_up_as_the_back_button_does()
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var gear = OnScreen(Buttons.SETTINGS);
        headless.Tap(Buttons.SETTINGS);
        // Left of its cross, the close button is red.
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        Patience.WaitFor("the settings pop-up", () =>
        {
            screen.Input($"mousemove {gear.X} {gear.Y} click 1 sleep 0.5");
            using var picture = screen.Capture();
            return ShowsClose(picture, x, y);
        });
        screen.Input("key Escape");
        screen.WaitFor("the pop-up to close", picture => !ShowsClose(picture, x, y));
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    private static bool ShowsClose(SKBitmap picture, int x, int y) => picture.GetPixel(x, y) is { Red: > 180, Green: < 120 };

    private static (int X, int Y) OnScreen(string button, int left = 0)
    {
        var centre = Scenes.Find(button)!.Require<CanvasRect>().ScreenCentre;
        return ((int)centre.X - left, VirtualScreen.HEIGHT - (int)centre.Y);
    }
}
