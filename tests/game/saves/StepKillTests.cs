using System.Text.Json.Nodes;
using OVCore.SaveData;
using TestSupport.Soak;
using Xunit.Abstractions;

namespace Tests.Game;

/// <summary>
/// Kills the game before each step of the disk's work in the first flushes of a launch on a damaged save, and launches it
/// twice after each kill. Each of those launches must find every value whole: the books as the killed launch showed them
/// at the end of some frame. Whatever the kill, the backup is a file that the save once was.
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
        Dictionary<string, int> outcomes = [];
        bool isSwept = false;
        for (int kill = 0; !isSwept; kill++)
        {
            start.Restore(game.DataFolder);
            var seen = PlayUntilKilled(game, saves, kill);
            isSwept = !game.Files.IsKilled;
            game.Kill();

            List<Books> found = [];
            for (int launch = 0; launch < 2; launch++)
            {
                Watch(game, saves, kill: -1);
                // The launch takes up a chain that the kill cut short, so a pour may be under way when it is looked at:
                // its bottles are shown as they looked before it, as in the killed launch.
                var sight = new Sight();
                game.AfterEachFrame = () => _ = GameManager.Exist ? sight.Board() : null;
                game.Open().Play();
                game.AfterEachFrame = null;
                found.Add(Books.OfGame(sight));
                game.Kill();
                Assert.Contains(Digest(File.ReadAllBytes(Path.Combine(game.DataFolder, SAVE + ".bak"))), saves);
            }
            Assert.True(seen.Exists(books => books.Admits(found[0])) && found[0].Admits(found[1]),
                $"{damage}, killed before step {kill}, found\n{string.Join('\n', found)}\ninstead of one of\n{string.Join('\n', seen.Distinct())}");
            string outcome = $"level {found[0].Level}, {found[0].Experience} xp, {found[0].Coins} coins, board {found[0].Board}";
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
        output.WriteLine($"{damage}: {outcomes.Values.Sum() - 1} steps");
        foreach (var (outcome, count) in outcomes)
            output.WriteLine($"  {count} x {outcome}, twice");
    }

    /// <summary>In play, with nothing damaged, the backup follows the save: it is the save before the last flush.</summary>
    [Fact]
    public void In_play_the_backup_is_the_save_before_the_last_flush_in_every_launch()
    {
        using var game = GameDriver.Install(save => save.Board("1144").Tray("1144", "9994", "0044").Coins(70));
        game.Host = game.Host with { PreferenceWriter = new AtOnceScheduler() };
        string save = Path.Combine(game.DataFolder, SAVE);
        List<string> saves = [];
        game.Files.KillBeforeStep(-1, step =>
        {
            if (step.Operation == FileStep.RENAME && Path.GetFileName(step.Path) == SAVE + ".tmp")
                saves.Add(Digest(File.ReadAllBytes(step.Path)));
        });
        for (int launch = 0; launch < 3; launch++)
        {
            game.Open().Play();
            for (int offer = 0; offer < 3; offer++)
                game.Drag(offer, to: (offer, launch)).Settle();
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

    /// <summary>Launches, and plays a bloom until the kill stops the disk; the books at the end of each frame.</summary>
    private static List<Books> PlayUntilKilled(GameDriver game, HashSet<string> saves, int kill)
    {
        Watch(game, saves, kill);
        var sight = new Sight();
        List<Books> seen = [];
        game.AfterEachFrame = () =>
        {
            if (GameManager.Exist && GameManager.Instance.BoosterManager is not null)
                seen.Add(Books.OfGame(sight));
            // A launch killed before it has shown anything is held to what it would have shown.
            if (game.Files.IsKilled && seen.Count > 0)
                throw new KilledAtStep();
        };
        try
        {
            game.Open().Play().Drag(0, to: (1, 0)).Settle();
        }
        catch (KilledAtStep)
        {
        }
        game.AfterEachFrame = null;
        return seen;
    }

    /// <summary>Kills before the step of that number, and notes each file that takes the save's place.</summary>
    private static void Watch(GameDriver game, HashSet<string> saves, int kill) => game.Files.KillBeforeStep(kill, step =>
    {
        if (step.Operation == FileStep.RENAME && Path.GetFileName(step.Path) == SAVE + ".tmp")
            saves.Add(Digest(File.ReadAllBytes(step.Path)));
    });

    private static string Digest(byte[] bytes) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes));

    private sealed class KilledAtStep : Exception;
}
