using System.Text.Json.Nodes;
using OVCore.SaveData;

namespace Tests.Game;

public class DamagedDataTests
{
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "emptied", _ => [] },
        { "cut short", save => save[..(save.Length / 2)] },
        { "zeroed", save => new byte[save.Length] },
        { "overwritten", save => [.. save.Select((value, index) => (byte)(value * index))] },
    };

    [Theory]
    [MemberData(nameof(Damages), DisableDiscoveryEnumeration = true)]
    public void A_damaged_save_is_kept_and_the_game_goes_on_from_the_backup_or_else_from_the_start(
        string how, Func<byte[], byte[]> damage)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Coins(70)).Relaunch();
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        byte[] damaged = damage(File.ReadAllBytes(save));
        File.WriteAllBytes(save, damaged);
        Assert.Equal((how, "1144", 70), (how, game.Open().Play()[0, 0], game.Coins));

        game.Quit();
        File.WriteAllBytes(save, damaged);
        File.WriteAllBytes(save + ".bak", damaged);
        Assert.True(game.Open().Shows<PopUpMergeFtue>());
        string[] setAside = Directory.GetFiles(game.Quit().DataFolder, "*unreadable*");
        Assert.Equal([damaged, damaged, damaged], setAside.Select(File.ReadAllBytes));
    }

    /// <summary>
    /// Where the save is, play goes on from the backup; where the backup or the writer's temporary file is, it would refuse
    /// every save.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.bak")]
    [InlineData("preferences.json.tmp")]
    public void A_folder_in_the_way_of_the_save_is_set_aside_and_play_goes_on_and_lasts(string file)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "9994").Coins(70)).Relaunch();
        string folder = Path.Combine(game.Quit().DataFolder, file);
        File.Delete(folder);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "note"), "kept");

        Assert.Equal(70, game.Open().Play().Coins);
        game.Drag(0, to: (1, 0)).Settle().Relaunch();
        Assert.Equal((10, 71), (game.Experience, game.Coins));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder + ".unreadable-1", "note")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bucket_that_cannot_be_read_is_set_aside_and_taken_whole_from_the_backup_or_else_costs_only_itself(
        bool hasBackup)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Coins(70).Booster(BucketBooster.HAMMER_KEY, "True,60,2,0"));
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        File.Copy(save, save + ".bak", overwrite: true);
        if (!hasBackup)
            File.Delete(save + ".bak");
        var preferences = JsonNode.Parse(File.ReadAllText(save))!;
        string damaged = """{"compressed":true,"data":"H4sIAAAAAAAA"}""";
        preferences[BucketGameplay.BUCKET_KEY] = damaged;
        File.WriteAllText(save, preferences.ToJsonString());

        // Without a backup the bucket that remembered the tutorial is lost, so the tutorial comes again, but not its coins.
        Assert.Equal(!hasBackup, game.Open().Shows<PopUpMergeFtue>());
        if (hasBackup)
            Assert.Equal("1144", game.Play()[0, 0]);
        Assert.Equal((70, "True,60,2,0"), (game.Coins, Orvane.GetString(BucketBooster.HAMMER_KEY, "")));
        game.Quit();
        Assert.Equal(70, game.Open().Coins);
        Assert.Equal(
            KeptValue.Holding(BucketGameplay.BUCKET_KEY, damaged),
            File.ReadAllText(Path.Combine(game.DataFolder, $"{BucketGameplay.BUCKET_KEY}.unreadable-1")));
    }

    /// <summary>
    /// A value of another kind than its key holds, in a bucket that reads, is set aside and taken from the backup; only
    /// without one does that key alone start afresh.
    /// </summary>
    [Theory]
    [InlineData(BucketGameplay.PLAYER_LEVEL_KEY, "\"4\"", true)]
    [InlineData(BucketGameplay.PLAYER_LEVEL_KEY, "4.5", true)]
    [InlineData(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, "70", true)]
    [InlineData(BucketGameplay.PLAYER_LEVEL_KEY, "\"4\"", false)]
    [InlineData(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, "70", false)]
    public void A_value_of_the_wrong_kind_is_set_aside_and_taken_from_the_backup_or_else_costs_only_itself(
        string key, string value, bool hasBackup)
    {
        string bucket = key == BucketGameplaySubmodule.SIMPLE_BANK_MONEY ? BucketGameplaySubmodule.BUCKET_KEY : BucketGameplay.BUCKET_KEY;
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "9994").Coins(70).Experience(30, level: 4));
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        File.Copy(save, save + ".bak", overwrite: true);
        if (!hasBackup)
            File.Delete(save + ".bak");
        SaveFile.Open(game.DataFolder).Set(bucket, key, value);

        var seen = (Level: 4, Experience: 30, Coins: 70L);
        if (!hasBackup)
            seen = key == BucketGameplay.PLAYER_LEVEL_KEY ? seen with { Level = 1 } : seen with { Coins = 0 };
        game.Open().Play();
        Assert.Equal(seen, (GameManager.Instance.Level, game.Experience, game.Coins));
        Assert.Equal("1144", game[0, 0]);
        Assert.Single(game.Warnings, line => line.StartsWith($"{key} cannot be read"));
        string kept = Path.Combine(game.DataFolder, $"{key}.unreadable-1");
        Assert.Equal(KeptValue.Holding(key, value.Trim('"')), File.ReadAllText(kept));

        game.Drag(0, to: (1, 0)).Settle().Relaunch();
        Assert.Equal((seen.Level, 40, seen.Coins + 1), (GameManager.Instance.Level, game.Experience, game.Coins));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, $"{key}.unreadable-2")));
    }

    /// <summary>
    /// A bucket taken from the backup in a folder that takes nothing is set aside once the folder takes files again, before
    /// the first save that it takes: else that save would keep the damage and make the damaged file the backup.
    /// </summary>
    [Fact]
    public void A_bucket_taken_from_the_backup_lasts_when_the_folder_takes_files_again_and_that_is_said_once()
    {
        using var game = GameDriver.Launch(save =>
            save.Board("1144").Tray("1144", "9994").Coins(70).Booster(BucketBooster.HAMMER_KEY, "True,60,2,0"));
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        File.Copy(save, save + ".bak", overwrite: true);
        var preferences = JsonNode.Parse(File.ReadAllText(save))!;
        preferences[BucketBooster.BUCKET_KEY] = """{"compressed":true,"data":"H4sIAAAAAAAA"}""";
        File.WriteAllText(save, preferences.ToJsonString());

        game.Files.FailsWhen = (operation, _) => operation == nameof(IFileSystem.Write);
        game.Open().Play().Drag(0, to: (1, 0)).Settle();
        Preferences.WaitForWriter();
        game.Files.FailsWhen = (_, _) => false;
        game.SetFocus(false);
        Preferences.WaitForWriter();
        // The launch's own try of the folder may or may not come first.
        Assert.InRange(game.Warnings.Count(line => line.StartsWith("Injected failure")), 0, 1);
        Assert.Single(game.Warnings, line => line.StartsWith("Progress is saved again"));

        game.Kill();
        game.Open().Play();
        var hammer = GameManager.Instance.BoosterManager!.GetBooster(Hammer.KEY)!;
        Assert.Equal((true, 2, 10, 71L), (hammer.Unlocked, hammer.EquippedCount, game.Experience, game.Coins));
    }

    /// <summary>
    /// A folder that takes no file is named once, at launch. One that takes files but not their renaming is found at the
    /// first flush, and named once then. Neither is named again at each flush.
    /// </summary>
    [Theory]
    [InlineData(nameof(IFileSystem.Write), "Progress will not be saved, because {0} cannot be written")]
    [InlineData(nameof(IFileSystem.Move), "Progress could not be saved to {1}")]
    public void A_folder_that_takes_nothing_is_named_once_and_play_goes_on_without_harm_to_the_old_save(
        string refused, string named)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "9994"));
        string save = Path.Combine(game.Quit().DataFolder, "preferences.json");
        byte[] before = File.ReadAllBytes(save);
        string naming = string.Format(named, game.DataFolder, save);

        game.ExpectError("Injected failure").Files.FailsWhen = (operation, _) => operation == refused;
        game.Open();
        Preferences.WaitForWriter();
        Assert.Equal(refused == nameof(IFileSystem.Write), game.LogLines.Any(line => line.StartsWith(naming)));
        Assert.Equal(10, game.Play().Drag(0, to: (1, 0)).Settle().Drag(1, to: (2, 2)).Settle().Experience);
        Assert.Single(game.Quit().LogLines, line => line.StartsWith(naming));
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Progress") && !line.StartsWith(naming));
        Assert.Equal(before, File.ReadAllBytes(save));
    }
}
