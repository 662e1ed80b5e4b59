/*
 * Checks that preferences and secrets outlast quits, kills, failed writes and damaged files. A
 * typical test saves through Preferences or Secrets, ends the run with Quit, Relaunch or Kill, may
 * damage a file on the disk in between, and then launches again and compares values, set-aside
 * files and log lines. Files.FailsWhen is called with an operation and a path and makes that
 * operation fail by returning true; some tests use it only to count or to delay. Save is the
 * shared step that returns once the writer is done, so files can be inspected or damaged right
 * after it.
 */
using System.Globalization;
using System.Text;

namespace Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    /// <summary>
    /// Worked out from the host's data folder at each use. The tests reach the backup by adding
    /// ".bak" to this path, and find set-aside copies by ".unreadable-" and a number.
    /// </summary>
    private string PreferencesPath => Path.Combine(m_host.DataFolder, "preferences.json");

    private string KeyPath => Path.Combine(m_host.DataFolder, "secrets", "key");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Texts_and_numbers_last_and_one_of_the_wrong_kind_reads_as_the_fallback()
    {
        Preferences.Set("text", "a \"é\"\n");
        Preferences.Set("count", int.MinValue);
        Preferences.Set("share", 0.1f);
        // Half of a surrogate pair has no valid UTF-8 form. What it reads back as is not checked,
        // only that the values beside it still last.
        Preferences.Set("half a letter", "\ud83d");
        // Nothing was flushed before this, so the values last only if quitting writes them.
        m_host.Relaunch();
        Assert.Equal("a \"é\"\n", Preferences.GetString("text"));
        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("share")));
        // Neither a text nor the fraction 0.1 is an int, so both give the fallback; 0.1 is not
        // rounded to 0.
        Assert.Equal((7, 7), (Preferences.GetInt("text", 7), Preferences.GetInt("share", 7)));
        Assert.Equal("none", Preferences.GetString("count", "none"));
    }

    [Fact]
    public void Quitting_tries_again_when_the_write_that_was_under_way_fails()
    {
        int writes = 0;
        m_host.ExpectError("could not be saved").Files.FailsWhen = (operation, _) =>
        {
            // Other operations return before the count goes up. The first write makes it 1 and
            // goes on to fail; the second makes it 2 and is let through.
            if (operation != nameof(IFileSystem.Write) || ++writes > 1)
                return false;
            // Keeps the first write under way long enough for the relaunch to begin quitting
            // before it fails.
            Thread.Sleep(100);
            return true;
        };
        Preferences.Set("state", "last");
        Preferences.Flush();
        m_host.Relaunch();
        Assert.Equal("last", Preferences.GetString("state"));
    }

    [Fact]
    public void The_flushes_of_a_frame_make_one_snapshot_as_it_ends_with_all_that_it_changed()
    {
        int writes = 0;
        m_host.Files.FailsWhen = (operation, path) =>
        {
            // The prefix also matches names built on the path, such as the backup's or a temporary
            // one, so a write under such a name counts too.
            writes += operation == nameof(IFileSystem.Write) && path.StartsWith(PreferencesPath) ? 1 : 0;
            // Slows each file operation, so that a flush handed over too early has time to show up
            // as a second write.
            Thread.Sleep(20);
            return false;
        };
        var probe = Probe.Spawn();
        probe.On["frame"] = () =>
        {
            Preferences.Set("cost", "paid");
            Preferences.Flush();
            Preferences.Set("effect", "done");
            Preferences.Flush();
        };
        // Set after both flushes, in the later callback of the same frame. It can be in the single
        // snapshot only if that is taken once the late callbacks have run.
        probe.On["late"] = () => Preferences.Set("later", "too");
        m_host.Step();
        probe.On.Clear();

        // A kill stands for a crash, so what is read next comes from the frame's flush and not
        // from a save at quitting. The count is compared after the launch, which therefore may not
        // write the preferences either.
        m_host.Kill().Launch();
        Assert.Equal((1, "paid", "done", "too"),
            (writes, Preferences.GetString("cost"), Preferences.GetString("effect"), Preferences.GetString("later")));
    }

    /// <summary>A standard error that is closed, for one, makes the log throw out of the guard around a component.</summary>
    [Fact]
    public void A_frame_that_throws_hands_over_its_flush_and_holds_back_no_later_one()
    {
        // Taken before Host is replaced, so that the new log passes lines on to the old one and
        // does not call itself.
        var log = m_host.Host.Log;
        m_host.Host = m_host.Host with
        {
            Log = (level, line) =>
            {
                if (line.Contains("gone"))
                    throw new IOException("The console is gone.");
                log(level, line);
            },
        };
        // The replaced Host takes effect with a new launch.
        m_host.Relaunch();
        var probe = Probe.Spawn();
        probe.On["frame"] = () =>
        {
            Preferences.Set("asked", "in the frame that throws");
            Preferences.Flush();
            // This throws inside the component, after its flush was asked for. The exception's own
            // message contains "gone" too, so reporting it throws again, and that one leaves Step.
            Log.Warning("The console is gone.");
        };
        Assert.Throws<IOException>(() => m_host.Step());
        probe.On.Clear();

        // The frame above did not end normally. If the engine still took itself to be inside it,
        // this flush would wait for a frame end that does not come before the kill.
        Preferences.Set("later", "outside a frame");
        Preferences.Flush();
        m_host.Kill().Launch();
        Assert.Equal(("in the frame that throws", "outside a frame"), (Preferences.GetString("asked"), Preferences.GetString("later")));
    }

    [Theory]
    [InlineData(nameof(IFileSystem.Write))]
    [InlineData(nameof(IFileSystem.Move))]
    public void A_flush_that_fails_leaves_the_old_state_and_the_next_one_tries_again(string operation)
    {
        Save("old");
        m_host.ExpectError("could not be saved").Files.FailsWhen = (attempted, _) => attempted == operation;
        // Save returns although the write or the move fails; the failure reaches the test through
        // the log.
        Save("lost");
        m_host.Kill().Launch();
        Assert.Equal("old", Preferences.GetString("state"));

        // The failures are still switched on, so this save fails as well. They are lifted on the
        // next line, which leaves it to the quit within Relaunch to write "new".
        Save("new");
        m_host.Files.FailsWhen = (_, _) => false;
        m_host.Relaunch();
        Assert.Equal("new", Preferences.GetString("state"));
        var named = m_host.LogLines.Where(line => line.StartsWith("Progress")).ToList();
        Assert.Equal(3, named.Count);
        Assert.StartsWith($"Progress is saved again to {PreferencesPath}", named[^1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"state\": \"sec")]
    [InlineData("[1]")]
    [InlineData("{\"state\": {}}")]
    [InlineData(null)]
    public void An_unreadable_or_missing_file_gives_way_to_the_backup_and_is_kept(string? damaged)
    {
        Save("first");
        // The second save turns the first into the backup, so the file holds "second" and the
        // backup "first".
        Save("second");
        m_host.Quit();
        File.Delete(PreferencesPath);
        if (damaged is not null)
            File.WriteAllText(PreferencesPath, damaged);

        m_host.Launch();
        Assert.Equal("first", Preferences.GetString("state"));
        // A new save must not overwrite the damaged text, which is compared below. Where the file
        // was missing, there is nothing to set aside.
        Save("third");
        string[] setAside = Directory.GetFiles(m_host.DataFolder, "*.unreadable-*");
        Assert.Equal(damaged is null ? [] : [damaged], setAside.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("1e400")]
    public void A_value_of_a_kind_the_file_never_holds_costs_only_itself(string odd)
    {
        Preferences.Set("odd", "first");
        Save("first");
        Preferences.Set("odd", "second");
        Save("second");
        m_host.Quit();
        // Relies on the exact spacing in which the file is written. If that changed, nothing would
        // be replaced, and the test would fail by reading "second" for the odd key.
        string damaged = File.ReadAllText(PreferencesPath).Replace("\"odd\": \"second\"", $"\"odd\": {odd}");

        File.WriteAllText(PreferencesPath, damaged);
        m_host.Launch();
        // Only the odd key falls back to the backup; the state beside it still comes from the
        // newer file.
        Assert.Equal(("second", "first"), (Preferences.GetString("state"), Preferences.GetString("odd")));

        // A crash before anything is flushed finds them still.
        m_host.Kill().Launch();
        Assert.Equal(("second", "first"), (Preferences.GetString("state"), Preferences.GetString("odd")));
        Save("third");
        Assert.Equal([damaged], Directory.GetFiles(m_host.DataFolder, "*.unreadable-*").Select(File.ReadAllText));
    }

    /// <summary>
    /// A value that its reader cannot take is damage though the file holds it well: it is set aside once, with a word, and
    /// reads as the backup's value when that fits the reader, else as the fallback, at this launch and the next two.
    /// </summary>
    [Theory]
    [InlineData("text", "12", "\"kept\"", "kept")]
    [InlineData("text", "12", "34", "none")]
    [InlineData("text", "12", null, "none")]
    [InlineData("int", "\"12\"", "34", "34")]
    [InlineData("int", "1.5", "\"34\"", "-1")]
    [InlineData("int", "\"12\"", null, "-1")]
    [InlineData("float", "\"1.5\"", "2.5", "2.5")]
    [InlineData("float", "\"1.5\"", null, "-1")]
    public void A_value_that_its_reader_cannot_take_is_set_aside_once_and_taken_from_the_backup(
        string reader, string stored, string? backup, string read)
    {
        // Kept as a function because the value has to be read anew after each launch. The
        // invariant culture keeps 2.5 from being printed with a comma.
        Func<string> look = reader switch
        {
            "text" => () => Preferences.GetString("odd", "none"),
            "int" => () => Preferences.GetInt("odd", -1).ToString(CultureInfo.InvariantCulture),
            _ => () => Preferences.GetFloat("odd", -1).ToString(CultureInfo.InvariantCulture),
        };
        Save("first");
        m_host.Quit();
        File.WriteAllText(PreferencesPath, $"{{\"state\": \"first\", \"odd\": {stored}}}");
        // Removes a backup left by the host, so that the rows without one really have none.
        // Deleting a file that does not exist does nothing.
        File.Delete(PreferencesPath + ".bak");
        if (backup is not null)
            File.WriteAllText(PreferencesPath + ".bak", $"{{\"odd\": {backup}}}");

        // Spreading into an array runs the three launches here, in order. Each ends in a kill
        // without a flush, so whatever keeps the next launch from setting the value aside again
        // has to be on the disk already.
        string[] seen = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            m_host.Launch();
            string value = look();
            m_host.Kill();
            return value;
        })];
        Assert.Equal([read, read, read], seen);
        string setAside = Assert.Single(Directory.GetFiles(m_host.DataFolder, "*.unreadable-*"));
        // The quotes are trimmed because the kept copy holds the value itself: for a stored "12"
        // in quotes it is the bare 12.
        Assert.Equal(KeptValue.Holding("odd", stored.Trim('"')), File.ReadAllText(setAside));
        Assert.Single(m_host.Warnings, line => line.StartsWith("odd cannot be read"));
    }

    /// <summary>
    /// Read in place of a file that cannot be read, a backup that holds a value of an odd kind is set aside as well: what
    /// was read of it is then the only copy, and is on the disk before anything else happens.
    /// </summary>
    [Fact]
    public void What_a_launch_reads_from_the_backup_outlasts_a_kill_at_once()
    {
        Preferences.Set("odd", "first");
        Save("first");
        Save("second");
        m_host.Quit();
        string backup = PreferencesPath + ".bak";
        // Both files are now damaged in different ways: the backup holds one odd value, and the
        // file breaks off in the middle.
        File.WriteAllText(backup, File.ReadAllText(backup).Replace("\"odd\": \"first\"", "\"odd\": {}"));
        File.WriteAllText(PreferencesPath, "{\"state\": \"sec");

        m_host.Launch();
        Assert.Equal(("first", ""), (Preferences.GetString("state"), Preferences.GetString("odd")));
        // Nothing was set or flushed since the launch, so "first" is found again only if the
        // launch itself wrote down what it had read.
        m_host.Kill().Launch();
        Assert.Equal("first", Preferences.GetString("state"));
        // One copy is of the broken file and one is of the backup with the odd value.
        Assert.Equal(2, Directory.GetFiles(m_host.DataFolder, "*.unreadable-*").Length);
    }

    /// <summary>
    /// A value that differs from the backup's may be damage that only its reader can tell, in a later launch: until it is
    /// read whole or written, each save keeps its whole copy, so that the backup follows the save, however many launches
    /// go by without its reader.
    /// </summary>
    [Fact]
    public void A_value_not_yet_read_keeps_its_whole_copy_and_the_backup_follows_the_save_over_many_launches()
    {
        Preferences.Set("count", 7);
        Save("first");
        Save("second");
        m_host.Quit();
        // The last character is the letter O, so the count becomes a text that is valid JSON and
        // that only GetInt can tell to be damage.
        File.WriteAllText(PreferencesPath, File.ReadAllText(PreferencesPath).Replace("\"count\": 7", "\"count\": \"7O\""));

        for (int launch = 0; launch < 5; launch++)
        {
            m_host.Launch();
            // Two saves in each launch let the check below tell the file from its backup: "b" must
            // be the state and "a" the one before it. The count is left unread on purpose
            // throughout the loop.
            Save($"{launch} a");
            Save($"{launch} b");
            m_host.Kill().Launch();
            Assert.Equal(($"{launch} b", $"{launch} a"), (Preferences.GetString("state"), Preferences.GetBackupString("state")));
            m_host.Kill();
        }
        m_host.Launch();
        // Ten saves have gone by, and the backup has followed them. The 7 therefore has to come
        // from the whole copy that was carried along.
        Assert.Equal(7, Preferences.GetInt("count"));
        // The count is known by now, so two more saves must leave both the file and its backup in
        // order, with the 7 still readable.
        Save("read");
        Save("again");
        m_host.Kill().Launch();
        Assert.Equal(("again", "read", 7), (Preferences.GetString("state"), Preferences.GetBackupString("state"), Preferences.GetInt("count")));
    }

    /// <summary>A file that was written while every value was known whole, and that nothing changed since, is known whole.</summary>
    [Fact]
    public void A_save_written_whole_becomes_the_backup_at_the_first_flush_of_the_next_launch()
    {
        Preferences.Set("count", 7);
        Save("first");
        Save("second");
        m_host.Kill().Launch();
        // The count is not read in this launch, yet "second" must become the backup at once. That
        // needs the launch to tell from the file alone that it was written whole.
        Save("third");
        m_host.Kill().Launch();
        Assert.Equal(("third", "second"), (Preferences.GetString("state"), Preferences.GetBackupString("state")));
    }

    /// <summary>
    /// Any key is the player's, those that look like the file's own members included: none is taken for the seal, and the
    /// seal is never taken for a key, whole, damaged or of another kind.
    /// </summary>
    [Theory]
    [InlineData("~whole")]
    [InlineData("~kept")]
    [InlineData("~")]
    [InlineData("~~whole")]
    public void A_key_like_the_seal_lasts_and_leaves_the_save_sealed(string key)
    {
        Preferences.Set(key, "mine");
        Save("first");
        Save("second");
        m_host.Kill().Launch();
        Assert.Equal("mine", Preferences.GetString(key));
        // If the key had been mixed up with the seal, the file would not count as whole, and
        // "second" would not be the backup after this save.
        Save("third");
        m_host.Kill().Launch();
        Assert.Equal(("third", "second"), (Preferences.GetString("state"), Preferences.GetBackupString("state")));
        Assert.Equal("mine", Preferences.GetString(key));
    }

    [Theory]
    [InlineData("\"~whole\": 5")]
    [InlineData("\"~whole\": \"0A\"")]
    [InlineData("\"~whole\": {}")]
    public void A_seal_damaged_or_of_another_kind_is_no_key_and_an_older_key_with_the_mark_still_reads(string seal)
    {
        // Written by hand while the host is running, with no value set before. The quit within
        // Relaunch must therefore leave the file alone, or "old" would be lost.
        File.WriteAllText(PreferencesPath, $"{{\"state\": \"old\", \"~older\": \"as stored\", {seal}}}");
        m_host.Relaunch();
        Assert.Equal(("old", "as stored"), (Preferences.GetString("state"), Preferences.GetString("~older")));
        // The damaged seal is neither offered as a key nor, as the next line checks, treated as a
        // damaged value to set aside.
        Assert.False(Preferences.Has("~whole"));
        Assert.Empty(Directory.GetFiles(m_host.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_set_aside_is_never_overwritten()
    {
        Save("precious");
        // Every operation on this one path fails, so the file can be neither read nor moved away,
        // while other files in the folder still work.
        m_host.Quit().ExpectError("could not be saved").Files.FailsWhen = (_, path) => path == PreferencesPath;
        m_host.Launch();
        Save("fresh");
        // Reads the disk directly, past the host's file system, which would still refuse this
        // path.
        Assert.Contains("precious", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void A_backup_too_large_to_read_is_named_for_what_it_is_and_kept()
    {
        Save("first");
        Save("second");
        m_host.Quit();
        // 65 << 20 is 68,157,440 bytes, one megabyte beyond the bound. Setting the length makes
        // the file that large without having to write its content, and the block closes it before
        // the launch.
        using (var backup = File.OpenWrite(PreferencesPath + ".bak"))
            backup.SetLength(65 << 20);

        m_host.Launch();
        // This save needs the backup's place, so the large file must have been moved away by then
        // and not overwritten.
        Save("third");
        Assert.Single(m_host.Warnings, line => line == $"{PreferencesPath}.bak holds more than 64 MB, so it is set aside");
        Assert.Equal(65 << 20, new FileInfo(PreferencesPath + ".bak.unreadable-1").Length);
        m_host.Relaunch();
        Assert.Equal("third", Preferences.GetString("state"));
    }

    [Fact]
    public void A_write_that_fails_at_the_launch_s_try_of_the_folder_leaves_no_file_behind()
    {
        string probe = Path.Combine(m_host.DataFolder, "write-check.tmp");
        // Only the write of the launch's own check fails. The path has to match the name the
        // engine uses, or nothing fails and the expected warning is missing.
        m_host.Quit().Files.FailsWhen = (operation, path) => operation == nameof(IFileSystem.Write) && path == probe;
        m_host.Launch();
        Assert.False(Preferences.Has("state"));
        // Lets pending work of the writer end before the log and the folder are looked at.
        Preferences.WaitForWriter();

        Assert.Single(m_host.Warnings, line => line.StartsWith($"Progress will not be saved, because {m_host.DataFolder}"));
        Assert.False(File.Exists(probe));
    }

    /// <summary>The name of a set-aside file is made from its key; the key is inside.</summary>
    [Theory]
    [InlineData("con", "_con")]
    [InlineData("Lpt1", "_Lpt1")]
    [InlineData("", "_")]
    [InlineData("..", "__")]
    [InlineData("bank.é", "bank__")]
    public void A_set_aside_file_is_never_named_for_a_device_or_a_path(string key, string name)
    {
        // Device names get an underscore in front, whatever their case, and a dot or a letter such
        // as é is replaced by one: "bank.é" has two such characters and becomes "bank__".
        Assert.True(Preferences.SetAside(key, "text"));
        Assert.Equal(KeptValue.Holding(key, "text"), File.ReadAllText(Path.Combine(m_host.DataFolder, name + ".unreadable-1")));
    }

    /// <summary>
    /// What each writer can be handed, against what its reader takes: within the bound it is written and read back whole;
    /// beyond it nothing is written, with one line, and what was there stays. The save escapes a character such as U+0378
    /// in six bytes.
    /// </summary>
    [Theory]
    [InlineData("preferences", false)]
    [InlineData("preferences", true)]
    [InlineData("set-aside", false)]
    [InlineData("set-aside", true)]
    [InlineData("any file", false)]
    [InlineData("any file", true)]
    public void No_file_is_written_that_its_reader_would_refuse(string writer, bool isBeyond)
    {
        const int MOST = (int)FileStatus.MOST_BYTES;
        string path = writer switch
        {
            "preferences" => PreferencesPath,
            "set-aside" => Path.Combine(m_host.DataFolder, "big.unreadable-1"),
            _ => Path.Combine(m_host.DataFolder, "any"),
        };
        m_host.ExpectError("would hold more than 64 MB");
        // Saved first, so that the refused case can show that the earlier state is still there.
        Preferences.Set("state", "before");
        Preferences.Flush();
        Preferences.WaitForWriter();

        // Dividing rounds down, so one more character is sure to pass the bound once escaped: for
        // a bound of 100, 100 / 6 + 1 is 17 characters, or 102 bytes. The smaller texts leave 1000
        // bytes free for what is written around them. An x takes one byte, so there the bound is
        // used as it is.
        string text = writer == "preferences"
            ? new string('\u0378', isBeyond ? MOST / 6 + 1 : (MOST - 1000) / 6)
            : new string('x', isBeyond ? MOST + 1 : MOST - 1000);
        // Stays true for the preferences, whose flush returns no result; that case is judged by
        // what is read back after the relaunch.
        bool isWritten = true;
        if (writer == "preferences")
        {
            Preferences.Set("big", text);
            Preferences.Flush();
            Preferences.WaitForWriter();
        }
        else if (writer == "set-aside")
        {
            isWritten = Preferences.SetAside("big", text);
        }
        else
        {
            isWritten = m_host.Files.Attempt(files => files.Replace(path, Encoding.UTF8.GetBytes(text)));
        }
        m_host.Relaunch();

        // Counted after the relaunch, so a refused save is named once even though quitting came
        // after the failed flush.
        int refusals = m_host.LogLines.Count(line => line.Contains($"{path} would hold more than 64 MB"));
        Assert.Equal(isBeyond ? 1 : 0, refusals);
        Preferences.WaitForWriter();
        // A null reason means that the file can be read. This is checked for each file directly in
        // the data folder, not only for the one under test.
        Assert.All(Directory.GetFiles(m_host.DataFolder), file => Assert.Null(m_host.Files.WhyNotReadable(file)));
        Assert.Empty(Directory.GetFiles(m_host.DataFolder, "preferences.json*.unreadable*"));
        if (writer == "preferences")
        {
            Assert.Equal(("before", isBeyond ? "" : text), (Preferences.GetString("state"), Preferences.GetString("big")));
        }
        else
        {
            Assert.Equal(!isBeyond, isWritten);
            // Looks at the end only, because a set-aside file holds its key as well as the text. A
            // refused file must not exist, and the && then skips reading it.
            Assert.Equal(!isBeyond, File.Exists(path) && File.ReadAllText(path).EndsWith(text, StringComparison.Ordinal));
        }
    }

    /// <summary>Whatever stands at the temporary name of a set-aside file is kept too, and moved out of its way.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void A_set_aside_text_is_kept_whatever_stands_at_its_temporary_name(string thing)
    {
        string temporary = Path.Combine(m_host.DataFolder, "BUCKET_GAMEPLAY.unreadable-1.tmp");
        // Opening a named pipe can block until someone opens its other end, so it has to be
        // recognised without being opened like a file.
        if (thing == "pipe")
            Pipes.Make(temporary);
        else
            Directory.CreateDirectory(temporary);

        Assert.True(Preferences.SetAside("BUCKET_GAMEPLAY", "damaged"));
        string kept = Path.Combine(m_host.DataFolder, "BUCKET_GAMEPLAY.unreadable-1");
        Assert.Equal(KeptValue.Holding("BUCKET_GAMEPLAY", "damaged"), File.ReadAllText(kept));
        // Path.Exists is used because File.Exists gives false for a folder.
        Assert.True(Path.Exists(temporary + ".unreadable-1"), $"the {thing} is not kept");
        Assert.Single(m_host.Warnings, line => line.StartsWith($"{temporary} is not a regular file, so it is set aside"));
    }

    [Fact]
    public void A_secret_lasts_without_lying_on_the_disk_and_a_damaged_one_reads_as_none()
    {
        Secrets.Set("key", "open sesame");
        m_host.Relaunch();
        Assert.Equal("open sesame", Secrets.Get("key"));
        string[] files = Directory.GetFiles(m_host.DataFolder, "*", SearchOption.AllDirectories);
        // Looks through the bytes of each file, subfolders included, for a part of the secret as
        // plain text.
        Assert.DoesNotContain(files, file => Encoding.UTF8.GetString(File.ReadAllBytes(file)).Contains("sesame"));
        // Windows has no such file modes. Elsewhere the key file must be open to its owner alone,
        // with no further bits set.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath));

        // One extra byte is enough to make the stored secret unreadable; it must then read as null
        // and not as altered text.
        File.AppendAllText(files.Single(file => file.EndsWith(".secret")), "x");
        m_host.ExpectError("Protected storage failed").Relaunch();
        Assert.Null(Secrets.Get("key"));
    }

    /// <summary>A secret that cannot be revealed is set aside once, as it was stored, and no later launch names it.</summary>
    [Fact]
    public void A_damaged_secret_is_set_aside_once_and_a_new_one_takes_its_place()
    {
        Secrets.Set("key", "open sesame");
        m_host.Quit();
        string secret = Path.Combine(m_host.DataFolder, "secrets", "key.secret");
        File.AppendAllText(secret, "x");
        // Taken after the damage, since the set-aside file is to hold the stored bytes exactly as
        // they were found.
        byte[] damaged = File.ReadAllBytes(secret);

        m_host.Launch();
        Assert.Null(Secrets.Get("key"));
        // The second launch must find no secret and say nothing more, as the single warning at the
        // end confirms.
        m_host.Relaunch();
        Assert.Null(Secrets.Get("key"));
        Secrets.Set("key", "new");
        m_host.Relaunch();
        Assert.Equal("new", Secrets.Get("key"));
        Assert.Equal(damaged, File.ReadAllBytes(secret + ".unreadable-1"));
        Assert.Single(m_host.Warnings, line => line.StartsWith("The protected \"key\" cannot be read and is set aside"));
    }

    [Fact]
    public void A_damaged_key_file_does_not_keep_new_secrets_from_lasting()
    {
        // Written before the test's first use of Secrets, so that Set meets a key file that is
        // already damaged.
        m_host.Files.Write(KeyPath, "short"u8);
        Secrets.Set("key", "new");
        m_host.Relaunch();
        Assert.Equal("new", Secrets.Get("key"));
    }

    /// <summary>A key file that holds no key is kept beside the new key, once, and is never written over.</summary>
    [Fact]
    public void A_damaged_key_file_is_set_aside_once_before_a_new_key_takes_its_place()
    {
        m_host.Files.Write(KeyPath, "short"u8);
        Secrets.Set("first", "one");
        // The second secret must use the key made for the first. Another new key would leave
        // "first" unreadable after the relaunch.
        Secrets.Set("second", "two");
        m_host.Relaunch();
        Assert.Equal(("one", "two"), (Secrets.Get("first"), Secrets.Get("second")));
        Assert.Equal("short", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(KeyPath)!, "key.unreadable-*"))));
        Assert.Single(m_host.Warnings, line => line.StartsWith($"{KeyPath} holds no key"));
    }

    /// <summary>
    /// Returns only when the writer is done, whether the write succeeded or failed, so a kill right
    /// after it loses nothing still under way. Two calls in a row with "first" and "second"
    /// normally leave "second" in the file and "first" in the backup.
    /// </summary>
    private static void Save(string state)
    {
        Preferences.Set("state", state);
        Preferences.Flush();
        Preferences.WaitForWriter();
    }
}
