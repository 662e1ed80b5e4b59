using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vialbloom.Bench;

/// <summary>
/// Measures the game beside the yardstick, taking turns so that both meet the same load, and prints the medians.
/// </summary>
public static class Speed
{
    private const int ROUNDS = 5;
    private const int YARDSTICK_FRAMES = 300;
    private const double MEGABYTE = 1 << 20;

    private sealed record Figures(double Frame, double FirstFrame, double Memory);

    private sealed record Frames(double Mean, double Longest);

    public static void Report()
    {
        List<(Figures Yardstick, Figures Game, Frames Frames)> rounds = [];
        for (int round = 0; round < ROUNDS; round++)
        {
            var yardstick = MeasureYardstick();
            var frames = DrawChain();
            rounds.Add((yardstick, MeasureExecutable() with { Frame = frames.Mean }, frames));
        }

        Console.WriteLine($"{"",-38}{"game",8}{"yardstick",11}{"ratio",7}{"limit",7}");
        Compare("frame, full board in mid-chain (ms)", figures => figures.Frame, limit: 1.5);
        Compare("time to the first frame (ms)", figures => figures.FirstFrame, limit: 1.5);
        Compare("peak memory (MB)", figures => figures.Memory, limit: 1.4);
        Console.WriteLine($"{"longest frame, first pour/pop-up (ms)",-38}{rounds[0].Frames.Longest,8:0.0}");
        ReportHeadless();

        void Compare(string what, Func<Figures, double> figure, double limit)
        {
            double game = Median(rounds.Select(round => figure(round.Game)));
            double yardstick = Median(rounds.Select(round => figure(round.Yardstick)));
            Console.WriteLine($"{what,-38}{game,8:0.0}{yardstick,11:0.0}{game / yardstick,7:0.00}{limit,7:0.0}");
        }
    }

    private static void ReportHeadless()
    {
        var logic = Enumerable.Range(0, 4 * ROUNDS).Select(_ =>
        {
            using var game = GameDriver.Launch(Boards.Crowded);
            return TimeChain(game).Average();
        });
        Console.WriteLine($"{"game logic in mid-chain (ms a frame)",-38}{Median(logic),8:0.000}{0.2,25:0.0}");

        using var idle = GameDriver.Launch(Boards.Crowded).Pass(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        idle.Step(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{"allocated in 600 idle frames (bytes)",-38}{allocated,8}{0,25}");
    }

    /// <summary>The longest frame is of the first pour and the first pop-up too.</summary>
    private static Frames DrawChain()
    {
        var game = GameDriver.Install(Boards.Crowded);
        using var window = new WindowHost(game);
        game.Open().Play();
        var chain = TimeChain(game);
        List<double> popUp = [Time(() => game.Click(Buttons.SETTINGS))];
        while (popUp.Count < 30)
            popUp.Add(Time(() => game.Step()));
        return new Frames(chain.Average(), chain.Concat(popUp).Max());
    }

    private static List<double> TimeChain(GameDriver game)
    {
        List<double> frames = [];
        for (game.Drag(0, Boards.Gap); game.Grid.IsMerging;)
            frames.Add(Time(() => game.Step()));
        return frames;
    }

    private static Figures MeasureExecutable()
    {
        using var headless = GameDriver.Launch(Boards.Crowded);
        var player = new MousePlayer(headless, 0, Boards.Gap);
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder, ("SDL_AUDIO_DRIVER", "dummy"));
        player.Play(screen, game);
        return new Figures(0, Figure(string.Join('\n', game.Lines), @"first frame after (\d+)"), game.PeakMemory / MEGABYTE);
    }

    private static Figures MeasureYardstick()
    {
        using var screen = new VirtualScreen();
        var start = new ProcessStartInfo("dotnet", [GameProcess.BuiltProgram("Yardstick"), $"{YARDSTICK_FRAMES}"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Name, ["LC_ALL"] = "C" },
        };
        using var yardstick = Process.Start(start)!;
        long peak = 0;
        for (; !yardstick.WaitForExit(100); yardstick.Refresh())
            peak = Math.Max(peak, yardstick.PeakWorkingSet64);
        string output = yardstick.StandardOutput.ReadToEnd();
        return new Figures(Figure(output, @"([\d.]+) ms a frame"), Figure(output, @"first frame after (\d+)"), peak / MEGABYTE);
    }

    private static double Figure(string output, string pattern) =>
        double.Parse(Regex.Match(output, pattern).Groups[1].Value, CultureInfo.InvariantCulture);

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
