/*
 * Launches the game from small saves and checks what its screens show, what they let through and
 * where they lie. Each test owns its GameDriver and disposes of it at the end, and the layout test
 * resizes the display after launch, then lets time pass before it measures.
 */
using OVCore.UI;
using UI.PopUp;
using UI.Widgets;

namespace Vialbloom.Tests;

public class ScreensTests
{
    [Fact]
    public void The_score_on_the_game_screen_follows_the_game()
    {
        using var game = GameDriver.Launch(save => save.Board("1114").Tray("1444").Score(running: 40));
        Assert.Equal("40", Shown());

        // The move adds 10 to the saved 40, and the restart below takes the label back to 0.
        game.Drag(0, to: (1, 0)).Settle();
        Assert.Equal("50", Shown());

        game.Tap(Buttons.SETTINGS).Tap(Buttons.RESTART);
        Assert.Equal("0", Shown());

        string Shown() => game.The<ScoreWidget>().m_scoreText.Text;
    }

    [Theory]
    [InlineData(PopUpNewColour.PREFAB_NAME)]
    [InlineData(PopUpShuffleVisual.PREFAB_NAME)]
    public void A_banner_takes_no_press(string path)
    {
        using var game = GameDriver.Launch(_ => { });

        var banner = PopUpBase.ShowPopup<PopUpBase>(path)!;

        // Hidden graphics are checked too, as one may appear later in the banner's course.
        Assert.DoesNotContain(banner.SceneObject.GetAllBelow<Graphic>(includeInactive: true), graphic => graphic.TakesPointer);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(360, 800)]
    [InlineData(1280, 720)]
    public void The_game_screen_fits_a_window_of_any_shape_and_leaves_the_board_and_tray_free(int width, int height)
    {
        using var game = GameDriver.Launch(save => save.Score(running: 10, best: 20));
        Display.Size = new Vector2(width, height);
        game.Pass(0.1f);

        // Screen Y grows upwards here: the top is one unit above a cell of row 4, and the foot one
        // unit in front of the tray. Controls must lie wholly above the one or below the other.
        float top = Camera.Main!.WorldToScreen(game.Grid.GridPosToWorldPos((2, 4)) + Vector3.UnitY).Y;
        float foot = Camera.Main.WorldToScreen(game.Tray.CellPosition((1, 0)) - Vector3.UnitZ).Y;
        var window = new Rect(Vector2.Zero, Display.Size);
        // Graphics under a HighScoreFlavorText are exempt from both checks.
        var shown = game.The<GameScreen>().SceneObject.Find("Controls")!.GetAllBelow<Graphic>()
            .Where(graphic => graphic.SceneObject.GetAbove<HighScoreFlavorText>() is null);

        Assert.All(shown, graphic =>
        {
            var (area, toScreen) = (graphic.Rect.Area, graphic.Rect.ToScreen);
            var (min, max) = (Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
            Assert.True(window.Contains(min) && window.Contains(max), $"{graphic} is cut off.");
            Assert.True(min.Y > top || max.Y < foot, $"{graphic} is in the way.");
        });
    }
}
