namespace Vialbloom.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder m_data = new();

    public void Dispose() => m_data.Dispose();

    [WindowFact]
    public void It_draws_takes_a_click_shorter_than_a_frame_and_ends_cleanly_on_SIGTERM()
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var play = Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre;
        var (x, y) = ((int)play.X - 110, VirtualScreen.HEIGHT - (int)play.Y);
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        screen.WaitFor("the green play button", picture => picture.GetPixel(x, y) is { Green: > 180, Red: < 140, Blue: < 140 });
        screen.Click(x, y);
        game.WaitForLine("grid saved bottles found");
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(screen: null, m_data.Path);
        Assert.NotEqual(0, game.AwaitExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, m_data.Path);
        first.WaitForLine("no sound device");

        using var second = new GameProcess(screen, m_data.Path);
        Assert.NotEqual(0, second.AwaitExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
        Assert.Equal(0, first.Terminate());
        Assert.Empty(first.Errors);
    }
}
