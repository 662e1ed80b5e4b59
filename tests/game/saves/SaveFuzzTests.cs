using OVCore.SaveData;

namespace Tests.Game;

public class SaveFuzzTests
{
    // Where a key holds a number, these stand in its place as numbers, and as texts where it holds a text.
    private static readonly string[] s_boundaries =
    [
        "0", "-1", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808", "1e300", "1e39",
        "123456789012345678901",
    ];

    private static readonly string[] s_ofAnyKind = ["\"\"", """{"a":{"b":[1]}}""", "null"];

    // Experience raises the level, which the stage progress follows and whose reward is a shuffle: these may rightly move
    // with it. A level out of range starts again from the first, and the level-ups that follow pay their rewards.
    private static readonly Dictionary<string, string[]> s_followers = new()
    {
        [BucketGameplay.PLAYER_CURRENT_XP_KEY] =
            [BucketGameplay.PLAYER_LEVEL_KEY, BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, BucketBooster.SHUFFLE_KEY],
        [BucketGameplay.PLAYER_LEVEL_KEY] = [BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, BucketBooster.HAMMER_KEY],
    };

    [Fact]
    public void A_saved_value_at_a_boundary_logs_no_error_and_costs_no_other_value()
    {
        string saved = Directory.CreateTempSubdirectory("vialbloom-save-").FullName;
        try
        {
            Fuzz(saved);
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static void Fuzz(string saved)
    {
        using var game = RealSave(saved);
        var before = SaveFile.Open(saved);
        var played = PlayOn(game, saved, _ => { });
        Assert.Contains("green", game.Filled);
        var kept = before.Keys.Where(key => before[key.Bucket, key.Key] == played[key.Bucket, key.Key]).ToHashSet();

        List<string> faults = [];
        foreach (var (bucket, key) in before.Keys)
        {
            foreach (string value in ValuesFor(before[bucket, key]!))
            {
                string fault = $"{key} = {value}";
                try
                {
                    var after = PlayOn(game, saved, save => save.Set(bucket, key, value));
                    faults.AddRange(
                        from other in before.Keys
                        where other != (bucket, key)
                        let now = after[other.Bucket, other.Key]
                        let follows = s_followers.GetValueOrDefault(key, []).Contains(other.Key)
                        where now is null || (kept.Contains(other) && !follows && now != before[other.Bucket, other.Key])
                        select $"{fault}: {other.Key} was {before[other.Bucket, other.Key]}, is {now ?? "gone"}");
                }
                catch (Exception failure)
                {
                    faults.Add($"{fault}: {failure.Message}");
                    game.Kill();
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> ValuesFor(string json) => json.StartsWith('"')
        ? [.. s_boundaries.Select(number => $"\"{number}\""), "7", .. s_ofAnyKind]
        : [.. s_boundaries, "\"7\"", .. s_ofAnyKind];

    /// <summary>
    /// A save of a player past the tutorial and the first level, who has used the hammer and holds a state of every other
    /// booster, and whose tray holds one offer that fills a bottle at (1, 1).
    /// </summary>
    private static GameDriver RealSave(string saved)
    {
        using (var tutorial = GameDriver.FirstLaunch())
        {
            var button = tutorial.The<PopUpMergeFtue>().m_continueButton;
            tutorial.Until(() => button.IsRunning).Pass(0.5f).Tap(button);
            tutorial.Drag(0, to: (1, 2)).Settle().Drag(1, to: (3, 2)).Settle().Drag(2, to: (2, 2)).Settle().Quit();
            CopyFiles(tutorial.DataFolder, saved);
        }

        var game = GameDriver.Install(save =>
            save.Board("3344", "1144 .... .... .... 0044").Tray("1144", "2444", "3344").Experience(220).Score(10, best: 90)
                .Booster(BucketBooster.SHUFFLE_KEY, "True,40,1,0").Booster(BucketBooster.MEGA_HAMMER_KEY, "True,120,0,1"));
        CopyFiles(saved, game.DataFolder);
        game.Open().Play().Drag(0, to: (1, 0)).Settle().Tap(Buttons.COLLECT_REWARD).Tap(Buttons.COLLECT_BOOSTER);
        game.TapBooster(Hammer.KEY).TapCell((4, 0)).Drag(1, to: (2, 2)).Settle().Quit();
        CopyFiles(game.DataFolder, saved);
        return game;
    }

    private static SaveFile PlayOn(GameDriver game, string saved, Action<SaveFile> change)
    {
        game.ForgetHistory();
        CopyFiles(saved, game.DataFolder);
        change(SaveFile.Open(game.DataFolder));
        game.Open();
        if (Scenes.Find(Buttons.PLAY) is not null)
            game.Play();
        game.Drag(2, to: (1, 1)).Settle().Quit();
        game.Open().Quit();
        return SaveFile.Open(game.DataFolder);
    }

    /// <summary>Makes one data folder hold what another does, and nothing else.</summary>
    private static void CopyFiles(string from, string to)
    {
        Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
