using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using OVCore.SaveData;
using Vialbloom.Content;

namespace Tests.Game;

/// <summary>
/// A saved value is damage when its reader cannot take it, whatever the file's own form allows. The tests damage one value
/// in the file alone, and look at what the player sees over three launches that play.
/// </summary>
public class ReaderDamageTests
{
    private static readonly Dictionary<string, Reader> s_readers = new()
    {
        ["coins"] = new(BucketGameplaySubmodule.BUCKET_KEY, BucketGameplaySubmodule.SIMPLE_BANK_MONEY, game => $"{game.Coins}"),
        ["level"] = new(BucketGameplay.BUCKET_KEY, BucketGameplay.PLAYER_LEVEL_KEY, _ => $"{GameManager.Instance.Level}"),
        ["hammer"] = new(BucketBooster.BUCKET_KEY, BucketBooster.HAMMER_KEY, _ =>
        {
            var hammer = GameManager.Instance.BoosterManager!.GetBooster(Hammer.KEY)!;
            return $"{hammer.Unlocked},{hammer.EquippedCount}";
        }),
        ["board"] = new(BucketGameplay.BUCKET_KEY, BucketGameplay.GRID, game => string.Join(" / ", game.Board)),
        ["offers"] = new(BucketGameplay.BUCKET_KEY, BucketGameplay.TRAY, game => string.Join(' ', game.Offers)),
    };

    // What each part shows when its value starts afresh; the offers are then dealt anew, and the board is empty.
    private static readonly Dictionary<string, string?> s_fresh = new()
    {
        ["coins"] = "0",
        ["level"] = "1",
        ["hammer"] = "False,0",
        ["offers"] = null,
    };

    public static TheoryData<string, string, bool, bool> Damages()
    {
        var damages = new TheoryData<string, string, bool, bool>();
        (string Part, string Stored, bool IsLate)[] values =
        [
            ("coins", "\"7O\"", false), ("coins", "\"abc\"", false), ("coins", "\"\"", false),
            ("coins", "\"9223372036854775808\"", false), ("coins", "152", false),
            ("level", "\"4\"", false), ("level", "\"abc\"", false),
            ("hammer", "\"abc\"", false), ("hammer", "\"True,6O,2,0\"", false),
            ("board", "\"abc\"", false), ("board", "half", false), ("board", "\"abc\"", true), ("board", "half", true),
            ("offers", "\"abc\"", false), ("offers", "half", true),
        ];
        foreach (var (part, stored, isLate) in values)
        {
            damages.Add(part, stored, true, isLate);
            damages.Add(part, stored, false, isLate);
        }
        return damages;
    }

    /// <param name="stored">The value's JSON in its bucket, or "half" for the first half of its text.</param>
    /// <param name="isLate">Whether two launches that stay on the start screen come first.</param>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_value_that_its_reader_cannot_take_is_set_aside_once_and_taken_from_the_backup_or_else_starts_afresh(
        string part, string stored, bool hasBackup, bool isLate)
    {
        var (game, whole, damaged) = Damaged(part, stored == "half" ? Half : _ => stored, hasBackup);
        using (game)
        {
            string expected = (hasBackup ? whole : Fresh(part, whole)) ?? "";
            for (int launch = 0; launch < (isLate ? 2 : 0); launch++)
                game.Open().Quit();
            string[] seen = SeenInThreeLaunches(game, part);

            Assert.Equal(hasBackup || part != "offers" ? [expected, expected, expected] : [seen[0], seen[0], seen[0]], seen);
            if (!hasBackup && part == "offers")
                Assert.NotEqual(whole, seen[0]);
            string key = s_readers[part].Key;
            var setAside = Directory.GetFiles(game.DataFolder, "*.unreadable-*");
            Assert.Contains(Text(damaged), File.ReadAllText(Assert.Single(setAside)));
            Assert.Single(game.Warnings, line => line.StartsWith($"{key} cannot be read"));
            Assert.Equal(hasBackup ? 1 : 0, game.Warnings.Count(line => line.StartsWith($"{key} is taken from the backup")));
        }
    }

    /// <summary>A null fits every reader, and reads as its default though the backup holds another value.</summary>
    [Theory]
    [InlineData("coins")]
    [InlineData("level")]
    [InlineData("hammer")]
    [InlineData("board")]
    public void A_stored_null_reads_as_the_default_without_a_word(string part)
    {
        var (game, whole, _) = Damaged(part, _ => "null", hasBackup: true);
        using (game)
        {
            string fresh = Fresh(part, whole)!;
            Assert.Equal([fresh, fresh, fresh], SeenInThreeLaunches(game, part));
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
            Assert.DoesNotContain(game.Warnings, line => line.StartsWith(s_readers[part].Key));
        }
    }

    /// <summary>
    /// A bucket that cannot be read, taken whole from the backup, is on the disk in its place before the first frame: a
    /// kill then neither loses it nor finds the damage again.
    /// </summary>
    [Fact]
    public void A_bucket_taken_from_the_backup_outlasts_a_kill_at_once()
    {
        var (game, whole, _) = Damaged("hammer", json => json, hasBackup: true);
        using (game)
        {
            string save = Path.Combine(game.DataFolder, "preferences.json");
            var preferences = JsonNode.Parse(File.ReadAllText(save))!;
            preferences[BucketBooster.BUCKET_KEY] = "[7]";
            File.WriteAllText(save, preferences.ToJsonString());

            game.Launch();
            game.Kill();
            Assert.Equal([whole, whole], SeenInThreeLaunches(game, "hammer")[..2]);
            Assert.Equal(KeptValue.Holding(BucketBooster.BUCKET_KEY, "[7]"), File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.unreadable-*"))));
            Assert.Single(game.Warnings, line => line.StartsWith($"{BucketBooster.BUCKET_KEY} cannot be read"));
        }
    }

    /// <summary>
    /// A board that decodes, with a bottle on a cell that it does not have, stands the rest: the board's text is set aside
    /// once, and the board as it stands takes its place.
    /// </summary>
    [Fact]
    public void A_bottle_off_the_board_is_set_aside_once_and_the_rest_of_the_board_lasts()
    {
        var (game, whole, damaged) = Damaged("board", json =>
        {
            var holder = JsonNode.Parse(JsonNode.Parse(json)!.GetValue<string>())!;
            holder["key"]!.AsArray().Add(new JsonObject { ["x"] = Tuning.BoardCells.X, ["y"] = 0 });
            holder["value"]!.AsArray().Add("1144");
            return JsonValue.Create(holder.ToJsonString()).ToJsonString();
        }, hasBackup: true);
        using (game)
        {
            Assert.Equal([whole, whole, whole], SeenInThreeLaunches(game, "board"));
            Assert.Equal(KeptValue.Holding(BucketGameplay.GRID, Text(damaged)), File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.unreadable-*"))));
            Assert.Single(game.Warnings, line => line.StartsWith($"{BucketGameplay.GRID} cannot be read"));
        }
    }

    /// <summary>
    /// A set-aside file that the disk will not take is named once, and the bucket goes on saving: the damaged value is
    /// replaced, and what is won afterwards lasts.
    /// </summary>
    [Fact]
    public void A_set_aside_that_the_disk_refuses_is_named_once_and_the_bucket_saves_on()
    {
        var (game, _, _) = Damaged("level", _ => "\"abc\"", hasBackup: false);
        using (game)
        {
            game.Files.FailsWhen = (operation, path) => operation == nameof(IFileSystem.Write) && path.Contains("unreadable");
            game.Open().Play().Drag(0, to: (1, 0)).Settle().Quit();
            game.Files.FailsWhen = (_, _) => false;
            game.Open().Play();
            Assert.Equal((1, "1144"), (GameManager.Instance.Level, game[1, 0]));
            Assert.Single(game.Warnings, line => line.StartsWith("Injected failure"));
            game.Relaunch();
            Assert.Single(game.Warnings, line => line.StartsWith("Injected failure"));
            Assert.DoesNotContain(game.Warnings, line => line.StartsWith(BucketGameplay.PLAYER_LEVEL_KEY));
        }
    }

    /// <summary>
    /// A game with coins, a level, an unlocked hammer, a board and offers, quit with one value damaged in the file alone;
    /// the backup is the file as it was, or none.
    /// </summary>
    /// <param name="damage">The damaged JSON of the part's value, from its whole JSON.</param>
    /// <returns>The game, what the player saw of the part before the damage, and the damaged value's JSON.</returns>
    private static (GameDriver Game, string Whole, string DamagedJson) Damaged(
        string part, Func<string, string> damage, bool hasBackup)
    {
        var game = GameDriver.Install(save => save.Board("1144", "2444 .... 3344").Tray("1144", "2444-3344", "0044").Coins(152)
            .Experience(30, level: 4).Booster(BucketBooster.HAMMER_KEY, "True,60,2,0"));
        game.Open().Play();
        string whole = s_readers[part].Look(game);
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        File.Copy(save, save + ".bak", overwrite: true);
        if (!hasBackup)
            File.Delete(save + ".bak");

        var (bucket, key, _) = s_readers[part];
        var file = SaveFile.Open(game.DataFolder);
        string damaged = damage(file[bucket, key]!);
        file.Set(bucket, key, damaged);
        game.ForgetHistory();
        return (game, whole, damaged);
    }

    /// <summary>The first half of a saved text.</summary>
    private static string Half(string json)
    {
        string text = JsonNode.Parse(json)!.GetValue<string>();
        return JsonValue.Create(text[..(text.Length / 2)]).ToJsonString();
    }

    private static string? Fresh(string part, string whole) =>
        part == "board" ? Regex.Replace(whole, "[0-9]{4}", SavedGame.FREE_CELL) : s_fresh[part];

    private static string[] SeenInThreeLaunches(GameDriver game, string part) =>
        [.. Enumerable.Range(0, 3).Select(_ =>
        {
            string seen = s_readers[part].Look(game.Open().Play());
            game.Quit();
            return seen;
        })];

    /// <summary>A value as its set-aside file keeps it: a text as it stands, anything else as its JSON.</summary>
    private static string Text(string json) => JsonNode.Parse(json) is JsonValue value && value.TryGetValue(out string? text)
        ? text
        : json;

    private sealed record Reader(string Bucket, string Key, Func<GameDriver, string> Look);
}
