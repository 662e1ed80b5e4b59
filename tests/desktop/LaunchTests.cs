/*
 * Starts the built program as a separate process and checks how it launches, what it reports and
 * how it ends, in good surroundings and in bad ones: no display, no sound card, a folder in use or
 * not writable, a pipe in place of a file. Where a save or a button's place is needed, a headless
 * game in the test's own process prepares it and quits before the real one takes the folder. The
 * tests then follow the log and the screen, and most end with a termination that must return 0.
 * Two further tests run the bench program.
 */
using System.Diagnostics;

namespace Vialbloom.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with a folder of its
    /// own.
    /// </summary>
    private readonly TemporaryFolder m_data = new();

    public void Dispose() => m_data.Dispose();

    [WindowFact]
    public void It_draws_takes_a_click_shorter_than_a_frame_and_ends_cleanly_on_SIGTERM()
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var play = Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre;
        // Canvas points count y from the bottom and the screen from the top, hence the
        // subtraction. The point is 110 left of the button's centre, where its green is looked
        // for.
        var (x, y) = ((int)play.X - 110, VirtualScreen.HEIGHT - (int)play.Y);
        // The headless game must let go of the folder first, since a second copy on the same
        // folder is turned away.
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        // A click before the button is drawn would be lost, so its colour is awaited first.
        screen.WaitFor("the green play button", picture => picture.GetPixel(x, y) is { Green: > 180, Red: < 140, Blue: < 140 });
        screen.Click(x, y);
        game.WaitForLine("grid saved bottles found");
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(screen: null, m_data.Path);
        Assert.NotEqual(0, game.AwaitExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    [WindowTheory]
    [InlineData(null, 1)]
    [InlineData("Loud", 2)]
    public void Without_a_sound_card_it_says_once_that_it_plays_silent_and_no_more_than_what_it_misread(
        string? logLevel, int lines)
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var play = Scenes.Find(Buttons.PLAY)!.Require<CanvasRect>().ScreenCentre;
        var (x, y) = ((int)play.X - 110, VirtualScreen.HEIGHT - (int)play.Y);
        headless.Quit();

        // The sound library is made to look for a card that no machine has.
        using var screen = new VirtualScreen();
        // A null level stands for none given and leaves one warning, the one about sound. "Loud"
        // is no known level and adds a second, which comes first.
        using var game = new GameProcess(
            screen, headless.DataFolder, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "none-such"), ("VIALBLOOM_LogLevel", logLevel));
        screen.WaitFor("the green play button", picture => picture.GetPixel(x, y) is { Green: > 180, Red: < 140, Blue: < 140 });
        screen.Click(x, y);
        // With warnings alone in the log there is no line to tell that the game screen has opened,
        // so the button's green has to vanish instead.
        screen.WaitFor("the game screen", picture => picture.GetPixel(x, y) is not { Green: > 180, Red: < 140, Blue: < 140 });
        Assert.Equal(0, game.Terminate());

        Assert.Equal(lines, game.Lines.Count());
        Assert.Contains("plays silent", game.Lines.Last());
        Assert.All(game.Lines, line => Assert.StartsWith($"{LogLevel.Warning}:", line));
        if (logLevel is not null)
            Assert.Contains($"LogLevel is \"{logLevel}\"", game.Lines.First());
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, m_data.Path);
        // The first copy must be well under way before the second starts, or the second might win
        // the folder.
        first.WaitForLine("no sound device");

        using var second = new GameProcess(screen, m_data.Path);
        Assert.NotEqual(0, second.AwaitExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
        Assert.Equal(0, first.Terminate());
        Assert.Empty(first.Errors);
    }

    [WindowFact]
    public void With_no_sound_device_and_nowhere_to_save_it_says_so_and_runs_hidden_and_at_any_size()
    {
        // Not even an administrator can make a folder below a file.
        string file = Path.Combine(m_data.Path, "file");
        File.WriteAllText(file, "");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, Path.Combine(file, "data"));
        game.WaitForLine("Progress will not be saved");
        game.WaitForLine("no sound device");

        // The window is made wide and flat and then hidden, and the next scene still has to open
        // while nothing can be seen.
        screen.Input("search --name ^Vialbloom$ windowsize 900 180 windowunmap --sync");
        game.WaitForLine("Opened the scene \"GameScene\"");
        screen.Input("search --name ^Vialbloom$ windowsize 180 900 windowmap --sync");
        // The window is now 180 wide, so x 90 is inside it and x 400 is outside. The two differ
        // once the window has been drawn again at its new size.
        screen.WaitFor("a tall, narrow picture", picture => picture.GetPixel(90, 880) != picture.GetPixel(400, 880));

        Assert.Equal(0, game.Terminate());
        // Failing to save may be reported as an error, but each one has to name the path that
        // caused it.
        Assert.All(game.Errors, error => Assert.Contains(file, error));
    }

    [WindowFact]
    public void A_folder_that_takes_no_writes_is_named_in_one_line_from_the_launch_to_the_end()
    {
        string file = Path.Combine(m_data.Path, "file");
        File.WriteAllText(file, "");
        using var screen = new VirtualScreen();
        using (var game = new GameProcess(screen, Path.Combine(file, "data")))
        {
            game.WaitForLine("Opened the scene \"GameScene\"");
            game.WaitForLine("Progress will not be saved");
            // Three more seconds give later attempts to save the time to repeat the warning, which
            // the check for a single line below would catch.
            Thread.Sleep(3000);
            Assert.Equal(0, game.Terminate());
            // The machine may also lack a sound device, so that warning is left out of the count.
            string[] named =
            [
                .. game.Lines.Where(line => line.StartsWith("Warning:") || line.StartsWith("Error:"))
                    .Where(line => !line.Contains("no sound device")),
            ];
            Assert.StartsWith($"Warning: Progress will not be saved, because {file}", Assert.Single(named));
        }
    }

    /// <summary>A pipe waits for a writer when it is opened, and holds whoever opens it to read against any signal.</summary>
    [WindowTheory]
    [InlineData("preferences.json")]
    [InlineData("running.lock")]
    public void A_pipe_where_a_file_belongs_holds_neither_the_launch_nor_its_end_and_the_save_lasts(string file)
    {
        using var headless = GameDriver.Launch(save => save.Board("1144").Coins(70)).Relaunch();
        string pipe = Path.Combine(headless.Quit().DataFolder, file);
        // When the file is preferences.json, this removes the save at its usual place, so the
        // board and coins checked at the end must come from elsewhere in the folder.
        File.Delete(pipe);
        Pipes.Make(pipe);

        // The block ends the process before the headless game opens the same folder.
        using (var screen = new VirtualScreen())
        using (var game = new GameProcess(screen, headless.DataFolder))
        {
            game.WaitForLine("Opened the scene \"HomeScene\"");
            game.WaitForLine($"{pipe} is not a regular file");
            Assert.Equal(0, game.Terminate());
            Assert.Empty(game.Errors);
        }
        // The pipe is moved aside under a new name and not deleted, as damaged values are.
        Assert.True(File.Exists(pipe + ".unreadable-1"));
        Assert.Equal(("1144", 70), (headless.Open().Play()[0, 0], headless.Coins));
    }

    [Fact]
    public void After_each_kill_in_the_middle_of_play_the_next_launch_starts_on_a_save_that_was_flushed()
    {
        using var bench = Process.Start(new ProcessStartInfo("dotnet", [GameProcess.BuiltProgram("Bench"), "kills", "3"])
        {
            RedirectStandardError = true,
        })!;
        // Reading to the end returns when the bench closes its error stream, so it cannot stall on
        // a full pipe while the test waits for its exit.
        string complaints = bench.StandardError.ReadToEnd();
        Assert.Equal((0, ""), (bench.AwaitExit(), complaints));
    }

    [Fact]
    public void The_bench_asked_for_help_gives_it_on_standard_output_and_succeeds()
    {
        using var bench = Process.Start(new ProcessStartInfo("dotnet", [GameProcess.BuiltProgram("Bench"), "help"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string help = bench.StandardOutput.ReadToEnd(), complaints = bench.StandardError.ReadToEnd();
        Assert.Equal((0, ""), (bench.AwaitExit(), complaints));
        Assert.Contains("kills [COUNT]", help);
    }
}
