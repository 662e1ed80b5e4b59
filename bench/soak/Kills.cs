using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using TestSupport.Soak;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Vialbloom.Bench;

/// <summary>
/// Kills a process outright while it plays and saves, over and over on one data folder. The process says what it is about to
/// save, so that whatever a kill leaves behind can be told from anything that no flush wrote, and it tells the books as
/// each frame that changes them ends, so that the next launch can be held to what was seen half a second before the kill.
/// It plays far faster than a player, so that half a second of the clock on the wall holds many seconds of its play.
/// </summary>
public static class Kills
{
    /// <summary>The command that runs <see cref="PlayUntilKilled"/>.</summary>
    public const string VICTIM = "victim";

    private const string SAVE = "preferences.json";
    private const string PLAYING = "playing";
    private const string WRITING = "writing";
    private const string WROTE = "wrote ";
    private const string BOOKS = "books ";

    /// <summary>How long the writer may wait for the books of the frame that it writes to be told.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMilliseconds(250);

    private static int s_framesTold;

    public static void Run(int count)
    {
        using var folder = new TemporaryFolder();
        string data = Path.Combine(folder.Path, "data");
        var random = new Random(1);
        int inMidWrite = 0, flushes = 0, fellBack = 0;
        List<Books> unseen = [];
        for (int kill = 0; kill <= count; kill++)
        {
            var (told, killedAt) = LaunchAndKill(folder.Path, data, seed: kill, random);
            var loaded = told.Kept.First().Books;
            SoakFailure.Unless(kill == 0 || unseen.Exists(books => books.Admits(loaded)),
                $"Launch {kill} found {loaded}, and should have found one of\n{string.Join('\n', unseen)}");
            fellBack += kill > 0 && loaded != unseen[^1] ? 1 : 0;
            unseen = told.Unseen(killedAt);
            if (kill == count)
                break;

            flushes += told.Wrote.Count;
            inMidWrite += File.Exists(Path.Combine(data, SAVE + ".tmp")) ? 1 : 0;

            // The last that was announced may not have taken the old one's place yet. Between the two renames of a write the
            // save is gone, and the launch reads the backup, which was the save until then.
            string save = Path.Combine(data, SAVE);
            Assert.Contains(Digest(File.Exists(save) ? save : save + ".bak"), told.Wrote.TakeLast(2));
        }

        Assert.Empty(Directory.GetFiles(data, "*unreadable*"));
        Console.WriteLine($"{count} kills among {flushes:N0} flushes, {inMidWrite} of them in the middle of one:"
            + " every next launch played on from the last or the last but one, and found the books as they were seen"
            + $" at most {Books.UnseenFor.TotalSeconds} s before the kill ({fellBack} of them not the latest).");
    }

    public static void PlayUntilKilled(string dataFolder, int seed)
    {
        Books? last = null;
        var player = new SeededPlayer(seed, isVeteran: false, host =>
        {
            host.Host = host.Host with { DataFolder = dataFolder };
            host.Files.FailsWhen = Announce;
        }, (_, books) =>
        {
            if (books != last)
                Console.WriteLine($"{BOOKS}{DateTime.UtcNow.Ticks} {JsonSerializer.Serialize(books)}");
            last = books;
            Interlocked.Increment(ref s_framesTold);
        });
        player.Play(1);
        Console.WriteLine(PLAYING);

        // The limit only keeps it from outliving a parent that was itself killed.
        player.Play(5000);
    }

    private static (Told Told, DateTime KilledAt) LaunchAndKill(string scratch, string data, int seed, Random random)
    {
        string[] arguments = [GameProcess.BuiltProgram("Bench"), VICTIM, data, $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = scratch },
        })!;
        List<string> lines = [];
        DateTime killedAt;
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
            killedAt = DateTime.UtcNow;
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break is a line that the kill cut short, if anything.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        return (new Told(lines), killedAt);

        void ReadUntil(string word)
        {
            do
                lines.Add(victim.StandardOutput.ReadLine() ?? throw new SoakFailure($"Launch {seed} ended by itself."));
            while (lines[^1] != word);
        }
    }

    /// <summary>
    /// Waits, before a write takes the old one's place, until the frame in which it was flushed has told its books.
    /// </summary>
    /// <returns>False, so that no file operation fails.</returns>
    private static bool Announce(string operation, string path)
    {
        if (Path.GetFileName(path).StartsWith(SAVE, StringComparison.Ordinal))
        {
            if (operation == nameof(IFileSystem.Write))
            {
                Console.WriteLine(WRITING);
            }
            else if (operation == nameof(IFileSystem.Move) && path.EndsWith(".tmp", StringComparison.Ordinal))
            {
                int told = Volatile.Read(ref s_framesTold);
                SpinWait.SpinUntil(() => Volatile.Read(ref s_framesTold) > told, s_patience);
                Console.WriteLine(WROTE + Digest(path));
            }
        }

        return false;
    }

    private static string Digest(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    /// <summary>What a victim told before it was killed.</summary>
    private sealed class Told(List<string> lines)
    {
        /// <summary>The digests of the saves that it announced.</summary>
        public List<string> Wrote { get; } =
            [.. lines.Where(line => line.StartsWith(WROTE, StringComparison.Ordinal)).Select(line => line[WROTE.Length..])];

        /// <summary>The books at the end of each frame that changed them, with the time; first those that the launch found.</summary>
        public List<(long At, Books Books)> Kept { get; } =
        [
            .. from line in lines
               where line.StartsWith(BOOKS, StringComparison.Ordinal)
               let parts = line[BOOKS.Length..].Split(' ', 2)
               select (long.Parse(parts[0], CultureInfo.InvariantCulture), JsonSerializer.Deserialize<Books>(parts[1])!),
        ];

        /// <summary>The books as they stood half a second before the kill, and after.</summary>
        public List<Books> Unseen(DateTime killedAt)
        {
            int seen = Kept.FindLastIndex(kept => kept.At <= (killedAt - Books.UnseenFor).Ticks);
            return [.. Kept.Skip(Math.Max(seen, 0)).Select(kept => kept.Books)];
        }
    }
}
