using System.Text.Json.Nodes;
using OVCore.SaveData;
using TestSupport.Soak;
using Xunit.Abstractions;

namespace Tests.Game;

/// <summary>
/// Kills the game before each step of the disk's work in the first flushes of a launch on a damaged save, and launches it
/// twice after each kill: the first launch after it is killed in turn before each step of its own writes, as it takes up
/// the chain that the kill may have cut short, and the second plays until the board is at rest. Each launch finds every
/// value whole: the books as a launch before it showed them at the end of some frame. Once at rest, they are as the move
/// leaves them: where the game was at rest, or where the uncut move ends, each bottle paid for once. Whatever the kill,
/// the backup is a file that the save once was.
/// </summary>
public class StepKillTests(ITestOutputHelper output)
{
    private const string SAVE = "preferences.json";
    private const string UNREADABLE = """{"compressed":true,"data":"H4sIAAAAAAAA"}""";

    public static TheoryData<string> Damages => ["one damaged bucket", "two damaged buckets", "from the backup"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_kill_before_any_step_of_the_first_flushes_leaves_every_value_whole_for_the_next_two_launches(string damage)
    {
        using var game = GameDriver.Install(save => save.Board("1144").Tray("1144", "9994").Coins(70).Experience(30, level: 3));
        game.Host = game.Host with { PreferenceWriter = new AtOnceScheduler() };
        var start = Damage(game, damage);
        HashSet<string> saves = [Digest(start[SAVE]), Digest(start[SAVE + ".bak"])];
        start.Restore(game.DataFolder);
        var uncut = PlayUntilKilled(game, saves, kill: -1, Move);
        game.Kill();

        // Where the uncut move comes to rest; the tray that it empties may be dealt otherwise by a launch that takes it up.
        int emptied = uncut.FindIndex(frame => frame.Books.Offers == "");
        var atRest = uncut.Select((frame, at) => (frame, at)).Where(seen => seen.frame.IsAtRest)
            .Select(seen => emptied >= 0 && seen.at > emptied ? seen.frame.Books with { Offers = "" } : seen.frame.Books)
            .Distinct().ToList();
        Dictionary<string, int> outcomes = [];
        HashSet<string> swept = [];
        for (int kill = 0, cuts = 0; ; kill++)
        {
            start.Restore(game.DataFolder);
            var seen = PlayUntilKilled(game, saves, kill, Move);
            bool isSwept = !game.Files.IsKilled;
            game.Kill();
            var killed = FolderImage.Of(game.DataFolder);
            string disk = DigestOf(game.DataFolder);

            // A launch that takes up a cut chain is killed in turn before each step of its writes. It meets only the disk,
            // so a disk that an earlier kill left alike has been swept already.
            for (int relaunchKill = -1; ; relaunchKill++)
            {
                killed.Restore(game.DataFolder);
                string where = $"{damage}, killed before step {kill}, then before step {relaunchKill} of the next launch";
                var resumed = PlayUntilKilled(game, saves, relaunchKill, TakeUp);
                bool isRelaunchSwept = !game.Files.IsKilled;
                cuts += isRelaunchSwept ? 0 : 1;
                game.Kill();
                CheckBackup(game, saves);
                Found(where, resumed[0].Books, seen);
                var last = PlayUntilKilled(game, saves, kill: -1, TakeUp);
                game.Kill();
                CheckBackup(game, saves);
                Found(where, last[0].Books, resumed);
                Assert.True(atRest.Exists(books => books.Admits(last[^1].Books)),
                    $"{where}, came to rest at\n{last[^1].Books}\ninstead of one of\n{string.Join('\n', atRest)}");
                var rest = last[^1].Books;
                string outcome = $"level {rest.Level}, {rest.Experience} xp, {rest.Coins} coins, board {rest.Board}";
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                if (relaunchKill < 0 ? !resumed.Exists(frame => frame.IsMerging == true) || !swept.Add(disk) : isRelaunchSwept)
                    break;
            }

            if (isSwept)
            {
                output.WriteLine($"{damage}: {kill} steps, and {cuts} kills of a launch that takes up the chain");
                break;
            }
        }

        foreach (var (outcome, count) in outcomes)
            output.WriteLine($"  {count} x at rest at {outcome}");

        static void Move(GameDriver game) => game.Open().Play().Drag(0, to: (1, 0)).Settle();

        static void TakeUp(GameDriver game) => game.Open().Play().Settle();
    }

    /// <summary>
    /// In play, the backup follows the save: it is the save before the last flush, in every launch. So it does as well
    /// from a save without its seal, as an older version left it, where a kit value that nothing in the game reads differs
    /// from the backup's: each save keeps that value's whole copy until it is read.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_play_the_backup_is_the_save_before_the_last_flush_in_every_launch(bool hasUnreadValue)
    {
        using var game = GameDriver.Install(save => save.Board("1144").Tray("1144", "9994", "0044").Coins(70));
        game.Host = game.Host with { PreferenceWriter = new AtOnceScheduler() };
        string save = Path.Combine(game.DataFolder, SAVE);
        if (hasUnreadValue)
        {
            const string BUCKET = BucketGameplaySubmodule.BUCKET_KEY, UNREAD = BucketGameplaySubmodule.UPGRADE_DECAY;
            game.Open().Play().Quit();
            SaveFile.Open(game.DataFolder).Set(BUCKET, UNREAD, "4");
            game.Open().Play().Quit();
            game.Open().Play().Quit();
            SaveFile.Open(game.DataFolder).Set(BUCKET, UNREAD, "5");
        }
        List<string> saves = [];
        game.Files.KillBeforeStep(-1, step =>
        {
            if (step.Operation == FileStep.RENAME && Path.GetFileName(step.Path) == SAVE + ".tmp")
                saves.Add(Digest(File.ReadAllBytes(step.Path)));
        });
        for (int launch = 0; launch < 5; launch++)
        {
            game.Open().Play();
            for (int offer = 0; offer < 3; offer++)
                game.Drag(offer, to: (offer, launch % 4)).Settle();
            Assert.Equal(saves[^2], Digest(File.ReadAllBytes(save + ".bak")));
            game.Quit();
        }
    }

    /// <summary>
    /// A played save, as the backup, and the save after a bloom, damaged: in the gameplay bucket; in the use statistics,
    /// with coins that read as none; or cut short, so that all comes from the backup.
    /// </summary>
    private static FolderImage Damage(GameDriver game, string damage)
    {
        string save = Path.Combine(game.DataFolder, SAVE);
        game.Open().Play().Quit();
        byte[] backup = File.ReadAllBytes(save);
        game.Open().Play().Drag(0, to: (1, 0)).Settle().Quit();
        File.WriteAllBytes(save + ".bak", backup);
        if (damage == "from the backup")
        {
            File.WriteAllBytes(save, File.ReadAllBytes(save)[..(int)(new FileInfo(save).Length / 2)]);
        }
        else
        {
            if (damage == "two damaged buckets")
                SaveFile.Open(game.DataFolder).Set(BucketGameplaySubmodule.BUCKET_KEY, BucketGameplaySubmodule.SIMPLE_BANK_MONEY, "\"7O\"");
            var preferences = JsonNode.Parse(File.ReadAllText(save))!;
            if (damage == "one damaged bucket")
                preferences[BucketGameplay.BUCKET_KEY] = 12;
            else
                preferences[BucketUseStats.BUCKET_KEY] = UNREADABLE;
            File.WriteAllText(save, preferences.ToJsonString());
        }
        return FolderImage.Of(game.DataFolder);
    }

    /// <summary>
    /// Launches, and plays until the kill stops the disk; the books at the end of each frame, and whether the board was at
    /// rest then.
    /// </summary>
    private static List<Frame> PlayUntilKilled(GameDriver game, HashSet<string> saves, int kill, Action<GameDriver> play)
    {
        Watch(game, saves, kill);
        var sight = new Sight();
        List<Frame> seen = [];
        game.AfterEachFrame = () =>
        {
            if (GameManager.Exist && GameManager.Instance.BoosterManager is not null)
                seen.Add(new(Books.OfGame(sight), GameManager.Instance.Grid is { IsSetUp: true } grid ? grid.IsMerging : null));
            // A launch killed before it has shown anything is held to what it would have shown.
            if (game.Files.IsKilled && seen.Count > 0)
                throw new KilledAtStep();
        };
        try
        {
            play(game);
        }
        catch (KilledAtStep)
        {
        }
        game.AfterEachFrame = null;
        return seen;
    }

    /// <summary>What a launch shows first is what a launch before it showed at the end of a frame.</summary>
    private static void Found(string where, Books found, List<Frame> before) => Assert.True(
        before.Exists(frame => frame.Books.Admits(found)),
        $"{where}, found\n{found}\ninstead of one of\n{string.Join('\n', before.Select(frame => frame.Books).Distinct())}");

    private static void CheckBackup(GameDriver game, HashSet<string> saves) =>
        Assert.Contains(Digest(File.ReadAllBytes(Path.Combine(game.DataFolder, SAVE + ".bak"))), saves);

    /// <summary>Kills before the step of that number, and notes each file that takes the save's place.</summary>
    private static void Watch(GameDriver game, HashSet<string> saves, int kill) => game.Files.KillBeforeStep(kill, step =>
    {
        if (step.Operation == FileStep.RENAME && Path.GetFileName(step.Path) == SAVE + ".tmp")
            saves.Add(Digest(File.ReadAllBytes(step.Path)));
    });

    private static string DigestOf(string folder) => Digest([
        .. from path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
           from part in new[] { System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, path)), File.ReadAllBytes(path) }
           from octet in System.Security.Cryptography.SHA256.HashData(part)
           select octet,
    ]);

    private static string Digest(byte[] bytes) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes));

    private sealed class KilledAtStep : Exception;

    /// <param name="IsMerging">Whether a chain ran; none before the board is up.</param>
    private sealed record Frame(Books Books, bool? IsMerging)
    {
        public bool IsAtRest => IsMerging == false;
    }
}
