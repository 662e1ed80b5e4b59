using System.Diagnostics;
using System.Security.Cryptography;
using TestSupport.Soak;

namespace Vialbloom.Bench;

/// <summary>
/// Kills a process outright while it plays and saves, over and over on one data folder. The process says what it is about to
/// save, so that whatever a kill leaves behind can be told from anything that no flush wrote.
/// </summary>
public static class Kills
{
    /// <summary>The command that runs <see cref="PlayUntilKilled"/>.</summary>
    public const string VICTIM = "victim";

    private const string SAVE = "preferences.json";
    private const string PLAYING = "playing";
    private const string WRITING = "writing";
    private const string WROTE = "wrote ";

    public static void Run(int count)
    {
        using var folder = new TemporaryFolder();
        string data = Path.Combine(folder.Path, "data");
        var random = new Random(1);
        int inMidWrite = 0, flushes = 0;
        for (int kill = 0; kill < count; kill++)
        {
            var wrote = LaunchAndKill(folder.Path, data, seed: kill, random);
            flushes += wrote.Count;
            inMidWrite += File.Exists(Path.Combine(data, SAVE + ".tmp")) ? 1 : 0;

            // The last that was announced may not have taken the old one's place yet.
            Assert.Contains(Digest(Path.Combine(data, SAVE)), wrote.TakeLast(2));
        }

        LaunchAndKill(folder.Path, data, seed: count, random);
        Assert.Empty(Directory.GetFiles(data, "*unreadable*"));
        Console.WriteLine($"{count} kills among {flushes:N0} flushes, {inMidWrite} of them in the middle of one:"
            + " every next launch played on from the last or the last but one.");
    }

    public static void PlayUntilKilled(string dataFolder, int seed)
    {
        var player = new SeededPlayer(seed, isVeteran: false, host =>
        {
            host.Host = host.Host with { DataFolder = dataFolder };
            host.Files.FailsWhen = Announce;
        });
        player.Play(1);
        Console.WriteLine(PLAYING);

        // The limit only keeps it from outliving a parent that was itself killed.
        player.Play(5000);
    }

    /// <returns>The digests of the saves that it announced.</returns>
    private static List<string> LaunchAndKill(string scratch, string data, int seed, Random random)
    {
        string[] arguments = [GameProcess.BuiltProgram("Bench"), VICTIM, data, $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = scratch },
        })!;
        List<string> lines = [];
        try
        {
            ReadUntil(PLAYING);
            for (int writes = random.Next(2, 12); writes > 0; writes--)
                ReadUntil(WRITING);

            // Half of the kills are aimed into the write that has just begun.
            var delay = TimeSpan.FromMilliseconds(random.NextDouble() * (random.Next(2) == 0 ? 1 : 100));
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
                Thread.Yield();
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine));
        return [.. lines.Where(line => line.StartsWith(WROTE, StringComparison.Ordinal)).Select(line => line[WROTE.Length..])];

        void ReadUntil(string word)
        {
            do
                lines.Add(victim.StandardOutput.ReadLine() ?? throw new SoakFailure($"Launch {seed} ended by itself."));
            while (lines[^1] != word);
        }
    }

    /// <returns>False, so that no file operation fails.</returns>
    private static bool Announce(string operation, string path)
    {
        if (Path.GetFileName(path).StartsWith(SAVE, StringComparison.Ordinal))
        {
            if (operation == nameof(IFileSystem.Write))
                Console.WriteLine(WRITING);
            else if (operation == nameof(IFileSystem.Move))
                Console.WriteLine(WROTE + Digest(path));
        }

        return false;
    }

    private static string Digest(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
