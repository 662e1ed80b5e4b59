/*
 * Plays a real save over and over with one thing in it changed each time, and gathers as faults
 * whatever else changed with it. RealSave plays up the save and leaves it in a temporary folder;
 * each run first copies that folder over the game's own, so no run inherits another's leftovers.
 * Fuzz puts odd values in place of each saved value and compares the save files. FuzzDamage breaks
 * whole buckets or single entries, and also compares what the player sees. Both first play the
 * save unchanged as the measure, and assert only at the end, so one fault does not hide the next.
 */
using System.Text.Json.Nodes;
using OVCore.SaveData;
using Vialbloom.Content;

namespace Tests.Game;

public class SaveFuzzTests
{
    // Where a key holds a number, these stand in its place as numbers, and as texts where it holds a text.
    private static readonly string[] s_boundaries =
    [
        "0", "-1", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808", "1e300", "1e39",
        "123456789012345678901",
    ];

    /// <summary>
    /// JSON tried in place of numbers and texts alike: an empty text, an object and a null.
    /// </summary>
    private static readonly string[] s_ofAnyKind = ["\"\"", """{"a":{"b":[1]}}""", "null"];

    // Experience raises the level, which the stage progress follows and whose reward is a shuffle: these may rightly move
    // with it. A level out of range starts again from the first, and the level-ups that follow pay their rewards.
    private static readonly Dictionary<string, string[]> s_followers = new()
    {
        [BucketGameplay.PLAYER_CURRENT_XP_KEY] =
            [BucketGameplay.PLAYER_LEVEL_KEY, BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, BucketBooster.SHUFFLE_KEY],
        [BucketGameplay.PLAYER_LEVEL_KEY] = [BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, BucketBooster.HAMMER_KEY],
    };

    // What the player sees, by the bucket that keeps it.
    private static readonly Dictionary<string, string> s_keptIn = new()
    {
        ["board"] = BucketGameplay.BUCKET_KEY,
        ["offers"] = BucketGameplay.BUCKET_KEY,
        ["experience"] = BucketGameplay.BUCKET_KEY,
        ["level"] = BucketGameplay.BUCKET_KEY,
        ["score"] = BucketGameplay.BUCKET_KEY,
        ["coins"] = BucketGameplaySubmodule.BUCKET_KEY,
        ["boosters"] = BucketBooster.BUCKET_KEY,
        ["music"] = BucketAudio.BUCKET_KEY,
    };

    [Fact]
    public void A_saved_value_at_a_boundary_logs_no_error_and_costs_no_other_value() => InTemporaryFolder(Fuzz);

    [Fact]
    public void A_damaged_bucket_or_entry_costs_only_itself_and_a_whole_backup_costs_nothing() => InTemporaryFolder(FuzzDamage);

    /// <summary>
    /// The folder goes even when the assertion in the test fails. Its path must still exist by
    /// then, which holds because CopyFiles creates again what it deletes.
    /// </summary>
    private static void InTemporaryFolder(Action<string> fuzz)
    {
        string saved = Directory.CreateTempSubdirectory("vialbloom-save-").FullName;
        try
        {
            fuzz(saved);
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static void FuzzDamage(string saved)
    {
        using var game = RealSave(saved);
        string save = Path.Combine(saved, "preferences.json");
        var before = SaveFile.Open(saved);
        // No damage, and a whole backup: this run gives the look that the others are measured by.
        var seen = PlayDamaged(game, saved, null).First;
        // If the scripted move filled nothing, the runs would still agree with each other but
        // would no longer test a fill.
        Assert.Contains("green", game.Filled);

        // What play leaves as it was, such as the install's time and the device's id, a damage must leave so too.
        var played = SaveFile.Open(game.DataFolder);
        // A value that play rewrites or removes differs here and drops out, since a later
        // difference in it would prove nothing.
        var lasting = before.Keys.Where(key => before[key.Bucket, key.Key] == played[key.Bucket, key.Key]).ToList();

        List<string> faults = [];
        // Both sets are made from the untouched save in the temporary folder, not from the game's
        // folder, which changes with each run.
        foreach (var damage in BucketDamages(save).Concat(EntryDamages(SaveFile.Open(saved))))
        {
            try
            {
                var (first, left, relaunched, damaged) = PlayDamaged(game, saved, damage);
                // This look comes before any move, so play cannot explain a difference. A part
                // whose expectation is null fails the pattern and is not judged.
                faults.AddRange(
                    from part in seen.Keys
                    where damage.Expected(part, seen[part]) is { } expected && first[part] != expected
                    select $"{damage.Name}: {part} was {seen[part]}, is {first[part]}");
                // Whatever the damage cost, the state at the quit must come back unchanged, even
                // for parts that the check above leaves out.
                faults.AddRange(
                    from part in left.Keys
                    where relaunched[part] != left[part]
                    select $"{damage.Name}: {part} was {left[part]} at the quit, is {relaunched[part]} after it");
                // Coins may show anything when their own bucket is lost without a backup, but even
                // then a damage must not pay out.
                if (long.Parse(first["coins"]) > long.Parse(seen["coins"]))
                    faults.Add($"{damage.Name}: {first["coins"]} coins, of {seen["coins"]}");
                var after = SaveFile.Open(game.DataFolder);
                // A null MayLose equals no bucket's name, so then no bucket is exempt.
                faults.AddRange(
                    from key in lasting
                    where key.Bucket != damage.MayLose && after[key.Bucket, key.Key] != before[key.Bucket, key.Key]
                    select $"{damage.Name}: {key.Key} was {before[key.Bucket, key.Key]}, is {after[key.Bucket, key.Key] ?? "gone"}");
                faults.AddRange(damage.SetAsideFaults(game, damaged));
            }
            catch (Exception failure)
            {
                faults.Add($"{damage.Name}: {failure.Message}");
                // The failure may have left the game open in the middle of play; it is ended
                // before the next run replaces the data folder.
                game.Kill();
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Opens a copy of the real save, damaged, and looks at what the player sees; then plays the filling move unless the
    /// tutorial is on, looks again before a quit and once more after a relaunch.
    /// </summary>
    private static (Dictionary<string, string> First, Dictionary<string, string> Left, Dictionary<string, string> Relaunched,
        string? Damaged) PlayDamaged(GameDriver game, string saved, Damage? damage)
    {
        // Warnings are counted for each damage by itself, so the runs before must not add to them.
        game.ForgetHistory();
        CopyFiles(saved, game.DataFolder);
        string save = Path.Combine(game.DataFolder, "preferences.json");
        // With no damage the comparison is null == false, which is false, so the undamaged run
        // gets a backup too. The copy is made before the damage is applied; the other way round,
        // the backup would hold the damage as well.
        if (damage?.HasBackup == false)
            File.Delete(save + ".bak");
        else
            File.Copy(save, save + ".bak", overwrite: true);
        string? damaged = damage?.Apply(save);

        var first = LookAt(game.Open());
        if (!GameManager.Instance.FtueManager.IsFtueActive)
            game.Drag(2, to: (1, 1)).Settle();
        var left = LookAt(game);
        game.Quit();
        var relaunched = LookAt(game.Open());
        game.Quit();
        return (first, left, relaunched, damaged);
    }

    /// <summary>The game as the player sees it, with the board cell by cell.</summary>
    private static Dictionary<string, string> LookAt(GameDriver game)
    {
        // The button is found only on the start screen. The second look of a run comes in the
        // middle of play and goes straight on.
        if (Scenes.Find(Buttons.PLAY) is not null)
            game.Play();
        var boosters = GameManager.Instance.BoosterManager!;
        // A part added here needs its bucket in s_keptIn, because BucketDamages looks up each part
        // there and would throw on a missing one.
        return new()
        {
            ["board"] = string.Join(" / ", game.Board),
            ["offers"] = string.Join(' ', game.Offers),
            ["experience"] = $"{game.Experience}",
            ["level"] = $"{GameManager.Instance.Level}",
            ["score"] = $"{game.Score}",
            ["coins"] = $"{game.Coins}",
            ["boosters"] = string.Join(' ', from key in (string[])[Hammer.KEY, Shuffle.KEY, MegaHammer.KEY]
                                            let booster = boosters.GetBooster(key)!
                                            select $"{key}:{booster.Unlocked},{booster.EquippedCount},{booster.CurrentCost}"),
            ["music"] = $"{Umbrella.Audio.MusicEnabled}",
        };
    }

    /// <summary>A flipped bit, a cut and a text of the wrong kind in each bucket, with a whole backup and without one.</summary>
    private static IEnumerable<Damage> BucketDamages(string save)
    {
        // A bucket is a top-level text that itself begins an object; other top-level values, such
        // as plain numbers, are passed over.
        var buckets = JsonNode.Parse(File.ReadAllText(save))!.AsObject()
            .Where(entry => entry.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String && ((string)entry.Value!).StartsWith('{'))
            .Select(entry => entry.Key).ToList();
        var damages = new Dictionary<string, Func<string, string>>
        {
            ["a flipped bit"] = text =>
            {
                // The 8 is the length of the marker searched for, so this is the index of the
                // first character of the data.
                int data = text.IndexOf("\"data\":\"", StringComparison.Ordinal) + 8;
                // Halfway between the start of the data and its closing quote: 30 and 50 give 40.
                // The flip so falls in the data, not in the JSON around it.
                int middle = (data + text.IndexOf('"', data)) / 2;
                // Flipping the lowest bit turns '4' into '5', for example, and keeps the length of
                // the text.
                return text[..middle] + (char)(text[middle] ^ 1) + text[(middle + 1)..];
            },
            ["a cut"] = text => text[..(text.Length / 2)],
            ["a text of the wrong kind"] = _ => "[7]",
        };
        // Six damages for each bucket: three kinds, each with and without a backup. With a backup
        // every part must look as before. Without one, the parts that s_keptIn places in this
        // bucket may show anything, while the others must still look as before.
        return from bucket in buckets
               from damage in damages
               from hasBackup in (bool[])[true, false]
               select new Damage(
                   $"{bucket} with {damage.Key}, {(hasBackup ? "with" : "without")} a backup", hasBackup,
                   save => SetTopLevel(save, bucket, damage.Value),
                   (part, seen) => hasBackup || s_keptIn[part] != bucket ? seen : null,
                   bucket, CountsWarnings: false, MayLose: hasBackup ? null : bucket);
    }

    /// <summary>Each kind of entry that cannot be used, in the saved board and in the saved tray.</summary>
    private static IEnumerable<Damage> EntryDamages(SaveFile real)
    {
        // The board is saved as a JSON text that holds JSON, so it is parsed twice: first to the
        // text, then to its lists of cells and bottles.
        var grid = JsonNode.Parse(real[BucketGameplay.BUCKET_KEY, BucketGameplay.GRID]!)!.GetValue<string>();
        var cell = JsonNode.Parse(grid)!["key"]![0]!;
        // The changes that spoil an existing entry all strike the first one, so this is the one
        // cell that may come up free.
        string lost = $"{(int)cell["x"]!},{(int)cell["y"]!}";
        // Lost is the cell that the change costs, or null where the board must look whole. A
        // second entry for a cell must give way to the first, and a cell or bottle without its
        // counterpart must be passed over. An x of BoardCells.X is one past the last column, as
        // columns count from 0.
        var board = new Dictionary<string, (Action<JsonObject> Change, string? Lost)>
        {
            ["a null cell"] = (holder => holder["key"]![0] = null, lost),
            ["a null bottle"] = (holder => holder["value"]![0] = null, lost),
            ["a fraction"] = (holder => holder["key"]![0]!["x"] = 0.5, lost),
            ["a text for a number"] = (holder => holder["key"]![0]!["y"] = "1", lost),
            ["a number for a text"] = (holder => holder["value"]![0] = 3344, lost),
            ["a cell off the board"] = (holder => holder["key"]![0]!["x"] = Tuning.BoardCells.X, lost),
            ["a second entry for one cell"] = (holder => Append(holder, cell.DeepClone(), "1144"), null),
            ["a longer list of bottles"] = (holder => holder["value"]!.AsArray().Add("1144"), null),
            ["a longer list of cells"] = (holder => holder["key"]!.AsArray().Add(new JsonObject { ["x"] = 4, ["y"] = 4 }), null),
        };
        // A sound offer for the first tray cell, which the played save has already emptied. Each
        // change below spoils one thing in a copy of it.
        var offer = JsonNode.Parse("""{"gridCoords":{"x":0,"y":0},"coasterType":0,"firstBottleLayer":[1,1,4,4]}""")!;
        // The null offer has nothing to change, since a null is added in place of the copy. An x
        // of 2 is the cell of the one offer still in the tray, so there the added offer must yield
        // to it.
        var tray = new Dictionary<string, Action<JsonNode>>
        {
            ["a null offer"] = _ => { },
            ["a fraction"] = offer => offer["firstBottleLayer"]![0] = 1.5,
            ["a text for a number"] = offer => offer["coasterType"] = "0",
            ["a number for a list"] = offer => offer["firstBottleLayer"] = 1144,
            ["a cell off the tray"] = offer => offer["gridCoords"]!["x"] = Tuning.TrayCells.X,
            ["a second offer for one cell"] = offer => offer["gridCoords"]!["x"] = 2,
            ["a bottle of three layers"] = offer => offer["firstBottleLayer"] = new JsonArray(1, 1, 4),
        };
        // Only the board may differ, and only by the lost cell. The tray's damages add an entry
        // and touch none that was there, so the player must see no difference at all.
        return board.Select(damage => EntryDamage(BucketGameplay.GRID, $"the board with {damage.Key}",
                holder => damage.Value.Change(holder), (part, seen) => part == "board" && damage.Value.Lost is { } at ? Freed(seen, at) : seen))
            .Concat(tray.Select(damage => EntryDamage(BucketGameplay.TRAY, $"the tray with {damage.Key}", holder =>
            {
                var added = damage.Key == "a null offer" ? null : offer.DeepClone();
                if (added is not null)
                    damage.Value(added);
                holder["savedList"]!.AsArray().Add(added);
            }, (_, seen) => seen)));

        // Both lists grow together, which sets the doubled cell apart from the cases where one
        // list is longer than the other.
        static void Append(JsonObject holder, JsonNode key, string bottle)
        {
            holder["key"]!.AsArray().Add(key);
            holder["value"]!.AsArray().Add(bottle);
        }
    }

    /// <summary>
    /// The backup is whole, yet a board that loses an entry is expected with that cell free: the
    /// rest of the value is to be used as it stands, not replaced from the backup. The warnings are
    /// counted here, and must come to one over both launches.
    /// </summary>
    private static Damage EntryDamage(string key, string name, Action<JsonObject> change, Func<string, string, string?> expected) =>
        new(name, HasBackup: true, save =>
        {
            var file = SaveFile.Open(Path.GetDirectoryName(save)!);
            var holder = JsonNode.Parse(JsonNode.Parse(file[BucketGameplay.BUCKET_KEY, key]!)!.GetValue<string>())!.AsObject();
            change(holder);
            string damaged = holder.ToJsonString();
            // The changed holder is wrapped as a JSON text again, the form it was read in. The
            // plain text is returned, because that is what the set-aside file must hold.
            file.Set(BucketGameplay.BUCKET_KEY, key, JsonValue.Create(damaged)!.ToJsonString());
            return damaged;
        }, expected, key, CountsWarnings: true, MayLose: null);

    /// <summary>The board as the scene shows it, with one cell free, given as "x,y".</summary>
    private static string Freed(string board, string at)
    {
        int[] cell = [.. at.Split(',').Select(int.Parse)];
        var rows = board.Split(" / ").Select(row => row.Split(' ')).ToArray();
        // Rows are shown from the top down while y counts from the bottom up. With five rows,
        // "4,0" is the fifth field of the last row.
        rows[rows.Length - 1 - cell[1]][cell[0]] = SavedGame.FREE_CELL;
        return string.Join(" / ", rows.Select(row => string.Join(' ', row)));
    }

    /// <returns>The damaged text.</returns>
    private static string SetTopLevel(string save, string key, Func<string, string> damage)
    {
        // The bucket's text is replaced in the file as a plain string, so it need not be valid in
        // any way; only the file around it stays sound JSON.
        var preferences = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
        string damaged = damage((string)preferences[key]!);
        preferences[key] = damaged;
        File.WriteAllText(save, preferences.ToJsonString());
        return damaged;
    }

    /// <param name="Apply">Damages the save, and answers the damaged text.</param>
    /// <param name="Expected">What the player should see of a part, from what was seen of it undamaged; null for anything.</param>
    /// <param name="SetAsideAs">The name of the file beside the save that must hold the damaged text.</param>
    /// <param name="CountsWarnings">Whether exactly one warning must name it.</param>
    /// <param name="MayLose">The bucket whose saved values may be lost.</param>
    private sealed record Damage(
        string Name, bool HasBackup, Func<string, string> Apply, Func<string, string, string?> Expected, string SetAsideAs,
        bool CountsWarnings, string? MayLose)
    {
        public IEnumerable<string> SetAsideFaults(GameDriver game, string? damaged)
        {
            // The number is 1 in every run, because CopyFiles empties the data folder first and a
            // run damages one thing.
            string kept = Path.Combine(game.DataFolder, $"{SetAsideAs}.unreadable-1");
            if (damaged is null || !File.Exists(kept) || File.ReadAllText(kept) != KeptValue.Holding(SetAsideAs, damaged))
                yield return $"{Name}: {kept} does not hold the damaged text";
            // The space after the name keeps a key from counting the warnings of a longer key that
            // begins with it.
            int warnings = game.Warnings.Count(line => line.StartsWith($"{SetAsideAs} ", StringComparison.Ordinal));
            if (CountsWarnings && warnings != 1)
                yield return $"{Name}: {warnings} warnings name {SetAsideAs}";
        }
    }

    private static void Fuzz(string saved)
    {
        using var game = RealSave(saved);
        var before = SaveFile.Open(saved);
        var played = PlayOn(game, saved, _ => { });
        Assert.Contains("green", game.Filled);
        // The values that unchanged play leaves alone. The rest may differ from run to run, and
        // are only required to be there.
        var kept = before.Keys.Where(key => before[key.Bucket, key.Key] == played[key.Bucket, key.Key]).ToHashSet();

        List<string> faults = [];
        foreach (var (bucket, key) in before.Keys)
        {
            // The list comes from the save as it was before; each run opens and changes its own
            // copy.
            foreach (string value in ValuesFor(before[bucket, key]!))
            {
                string fault = $"{key} = {value}";
                try
                {
                    var after = PlayOn(game, saved, save => save.Set(bucket, key, value));
                    // The changed value itself is not judged. Any other must still exist, and must
                    // be unchanged if play leaves it alone and it is not a follower. With the
                    // experience changed, for instance, the level may move but may not be gone.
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

    /// <summary>
    /// Thirteen values for either kind: the nine boundaries in the form the key already has, a 7 in
    /// the other form, and the three of any kind. A saved "152" so gets "0", "-1" and so on as
    /// texts, then a bare 7.
    /// </summary>
    private static IEnumerable<string> ValuesFor(string json) => json.StartsWith('"')
        ? [.. s_boundaries.Select(number => $"\"{number}\""), "7", .. s_ofAnyKind]
        : [.. s_boundaries, "\"7\"", .. s_ofAnyKind];

    /// <summary>
    /// A save of a player past the tutorial and the first level, who has used the hammer and holds a state of every other
    /// booster, has switched the music on, and whose tray holds one offer that fills a bottle at (1, 1).
    /// </summary>
    private static GameDriver RealSave(string saved)
    {
        using (var tutorial = GameDriver.FirstLaunch())
        {
            var button = tutorial.The<PopUpMergeFtue>().m_continueButton;
            // The button is tapped only once it is running and half a second has passed.
            tutorial.Until(() => button.IsRunning).Pass(0.5f).Tap(button);
            tutorial.Drag(0, to: (1, 2)).Settle().Drag(1, to: (3, 2)).Settle().Drag(2, to: (2, 2)).Settle().Quit();
            // The copy is taken inside the using block, before the tutorial's game is disposed.
            CopyFiles(tutorial.DataFolder, saved);
        }

        var game = GameDriver.Install(save =>
        {
            save.Board("3344", "1144 .... .... .... 0044").Tray("1144", "2444", "3344").Experience(220).Score(10, best: 90)
                .Booster(BucketBooster.SHUFFLE_KEY, "True,40,1,0").Booster(BucketBooster.MEGA_HAMMER_KEY, "True,120,0,1");
            Umbrella.Audio.MusicEnabled = true;
        });
        // The tutorial's files go in before this game first opens, so its player starts past the
        // tutorial.
        CopyFiles(saved, game.DataFolder);
        // The first move is followed by two rewards to collect, and both must be tapped away
        // before the hammer can be used.
        game.Open().Play().Drag(0, to: (1, 0)).Settle().Tap(Buttons.COLLECT_REWARD).Tap(Buttons.COLLECT_BOOSTER);
        // The hammer strikes the bottle set up at (4, 0). The second offer is then spent, which
        // leaves the third, at index 2, for the filling move of every run.
        game.TapBooster(Hammer.KEY).TapCell((4, 0)).Drag(1, to: (2, 2)).Settle().Quit();
        // From here on the folder holds the finished save that each run starts from. The game is
        // returned open to more launches, and the caller disposes it.
        CopyFiles(game.DataFolder, saved);
        return game;
    }

    /// <summary>
    /// Changes the saved files while the game is closed, plays the filling move, and answers the
    /// save as it stands after one more launch.
    /// </summary>
    private static SaveFile PlayOn(GameDriver game, string saved, Action<SaveFile> change)
    {
        game.ForgetHistory();
        CopyFiles(saved, game.DataFolder);
        change(SaveFile.Open(game.DataFolder));
        game.Open();
        if (Scenes.Find(Buttons.PLAY) is not null)
            game.Play();
        game.Drag(2, to: (1, 1)).Settle().Quit();
        // The second launch makes no move. It loads what the first one saved, so a value lost only
        // on reloading shows up as well.
        game.Open().Quit();
        return SaveFile.Open(game.DataFolder);
    }

    /// <summary>Makes one data folder hold what another does, and nothing else.</summary>
    private static void CopyFiles(string from, string to)
    {
        // The target must exist, or the delete throws, and it must not be the source, whose files
        // would be gone before they are copied.
        Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path relative to the source keeps files of subfolders in their places; the
            // folder is created first because File.Copy does not create it.
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
