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
}
