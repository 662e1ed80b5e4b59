using System.Buffers;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Keeps the preferences on disk as one flat JSON object, with an earlier state as its backup: the file as it was before a
/// flush replaced it, when every value that it held was known whole or kept whole beside it.
/// </summary>
internal sealed class PreferenceFile(IFileSystem files, string folder, TaskScheduler writer)
{
    // The member that closes a file written while every value in it was known whole: the digest of the file without it. A
    // file that still matches its seal has been changed by nothing since, so a launch knows it whole.
    private const string SEAL = "~whole";

    // The member that holds, for each value that may be damage, its whole copy: so the file holds a whole copy of every
    // value, and may become the backup, however long a value waits for its reader.
    private const string KEPT = "~kept";

    // Begins the file's own members, such as the seal. A key that begins with it is stored with one more in front, so that
    // no key is ever taken for one of them.
    private const char OWN = '~';

    private static readonly JsonWriterOptions s_format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string m_path = Path.Combine(folder, "preferences.json");
    private readonly Queue<string> m_unreadable = new();

    // Texts whose set-aside file the disk refused, oldest first.
    private readonly ConcurrentQueue<(string Key, string Text)> m_refusedAsides = new();
    private Snapshot? m_newest;

    // The whole copies that the file whose values were loaded kept of values that may be damage.
    private Dictionary<string, object> m_kept = [];

    // Whether every value of the file was known whole when it was read or written; on the writer once the values are loaded.
    private bool m_isFileWhole;
    private Dictionary<string, object>? m_backup;
    private Dictionary<string, object> m_backupKept = [];
    private bool m_isBackupKnown;
    private Task m_writer = Task.CompletedTask;
    private volatile Writes m_writes;

    private enum Writes
    {
        Untried,
        Taken,
        Refused,
    }

    public bool LastWriteFailed => m_writes == Writes.Refused;

    private string BackupPath => m_path + ".bak";

    /// <summary>Where the launch tries a write: not where the writer writes, nor where a save is ever read.</summary>
    private string ProbePath => Path.Combine(folder, "write-check.tmp");

    /// <summary>
    /// The newest readable values, and the keys of those that differ from their whole copy, which may be damage that
    /// only their reader can tell; in a file that matches its seal, only those that it kept a copy of. A value of a
    /// kind that the file never holds costs only itself: the file is set aside, and that key keeps what the backup
    /// holds for it, if anything. Anything but a file where the backup or the writer's temporary file belongs is set
    /// aside as well, since it would refuse every save. The folder is then tried with a write, off the calling thread,
    /// so that one that takes nothing is named at once.
    /// </summary>
    public (Dictionary<string, object> Values, HashSet<string> Unconfirmed) Load()
    {
        var values = TryLoad(m_path, out var unreadableKeys, out bool isSealed, out m_kept);
        bool isFromBackup = values is null && files.Exists(m_path);
        // Values that come from the backup leave no other copy to take a value from, but those that the backup kept.
        if (values is null)
        {
            (values, m_backup, m_kept) = (Backup ?? [], null, m_backupKept);
        }
        else
        {
            // Read at once for a value that is found damaged later in the run, and for what differs from the file. Read for
            // that alone, it is neither named nor set aside when it is damaged.
            if (unreadableKeys.Count == 0)
                (m_backup, m_isBackupKnown) = (TryLoad(BackupPath, out _, out _, out m_backupKept, setsAside: false), true);
            TakeFromBackup(values, unreadableKeys);
        }
        // In a sealed file, only what it kept a copy of may differ from its whole copy.
        HashSet<string> unconfirmed = [.. values
            .Where(entry => (isSealed ? m_kept.GetValueOrDefault(entry.Key) : BackupValue(entry.Key)) is { } kept
                && !kept.Equals(entry.Value))
            .Select(entry => entry.Key)];
        string[] inTheWay = [BackupPath, FileSystemExtensions.TemporaryOf(m_path), ProbePath];
        foreach (string path in inTheWay)
        {
            if (files.Exists(path) && files.WhyNotReadable(path) is { } reason && !m_unreadable.Contains(path))
                SetAsideUnreadable(reason, path);
        }
        if (m_unreadable.Count > 0)
            Attempt(SetUnreadableAside);

        // What was read in place of a file that is now set aside is written there at once: else a crash before the first
        // flush would leave the older backup to be read at the next launch, or nothing, when that was set aside as well.
        bool isFileAsRead = unreadableKeys.Count == 0 && !isFromBackup;
        m_isFileWhole = isFileAsRead && unconfirmed.All(m_kept.ContainsKey);
        if (!isFileAsRead && m_unreadable.Count == 0)
        {
            var (file, isWhole) = Encoded(SnapshotOf(values, unconfirmed));
            m_isFileWhole = Attempt(() => files.Replace(m_path, file)) && isWhole;
        }

        // A folder that takes nothing is named at launch, not at the first flush, after the player has made progress.
        if (m_writes == Writes.Untried)
        {
            // On the writer, as every write is, so that the flushes queue behind it.
            byte[] save = Encode(values, []).ToArray();
            m_writer = Task.Factory.StartNew(
                () => Attempt(() => TryWriting(save)), CancellationToken.None, TaskCreationOptions.None, writer);
        }
        return (values, unconfirmed);
    }

    /// <summary>
    /// Writes off the calling thread, with the whole copy of each value that may be damage, so that the file may become
    /// the backup. A snapshot that is overtaken while it waits is never written.
    /// </summary>
    /// <param name="unconfirmed">The keys whose values may be damage.</param>
    public void WriteSoon(Dictionary<string, object> snapshot, IEnumerable<string> unconfirmed)
    {
        if (Interlocked.Exchange(ref m_newest, SnapshotOf(snapshot, unconfirmed)) is null)
            m_writer = m_writer.ContinueWith(_ => Attempt(WriteNewest), writer);
    }

    public void WaitForWriter() => m_writer.Wait();

    /// <summary>
    /// The whole copy of a key's value as it was at launch: the one that the loaded file kept, else the backup's; null
    /// when there is none, or when the backup cannot be read.
    /// </summary>
    public object? BackupValue(string key) => m_kept.GetValueOrDefault(key) ?? Backup?.GetValueOrDefault(key);

    /// <summary>
    /// Keeps a value that its owner cannot read in a file of its own beside the preferences, in the form of
    /// <see cref="SetAsideFile"/>: whatever the key holds, the file lands in the data folder itself. A refusal is named
    /// once, and not even that while the saves are refused too, since that was named already; the text is then tried
    /// again before each later write of the save, so that it is kept once the folder takes files again.
    /// </summary>
    /// <returns>False when the disk refuses the file now.</returns>
    public bool SetAside(string key, string text)
    {
        if (TrySetAside(key, text) is not { } failure)
            return true;
        if (!LastWriteFailed)
            Log.Warning(failure.Message);
        m_refusedAsides.Enqueue((key, text));
        return false;
    }

    /// <returns>Null when the file is written, else the disk's refusal.</returns>
    private Exception? TrySetAside(string key, string text)
    {
        // Kept from the frame thread and the writer alike, which must not choose the same free name.
        lock (m_refusedAsides)
        {
            string path = files.UnusedNameBeside(Path.Combine(folder, SetAsideFile.NameOf(key)));
            try
            {
                files.Replace(path, SetAsideFile.Contents(key, text));
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                return failure;
            }
            Log.Warning($"{SetAsideFile.Escaped(key)} cannot be read and is set aside as {path}");
            return null;
        }
    }

    /// <param name="isSealed">Whether the file is as the game wrote it while every value in it was known whole.</param>
    /// <param name="setsAside">Whether a file that cannot be read whole is named and set aside.</param>
    /// <param name="kept">The file's whole copies of values that may be damage.</param>
    private Dictionary<string, object>? TryLoad(
        string path, out List<string> unreadableKeys, out bool isSealed, out Dictionary<string, object> kept,
        bool setsAside = true)
    {
        (unreadableKeys, isSealed, kept) = ([], false, []);
        try
        {
            if (!files.Exists(path))
                return null;
            var values = Decode(files.Read(path), unreadableKeys, out isSealed, kept);
            if (unreadableKeys.Count > 0 && setsAside)
            {
                Log.Warning($"{path} holds values that cannot be read, of {string.Join(", ", unreadableKeys)}, and is set aside");
                m_unreadable.Enqueue(path);
            }
            return values;
        }
        catch (Exception failure) when (failure.IsFileFailure() || IsBadContent(failure))
        {
            if (!setsAside)
                return null;
            Log.Warning($"{path} cannot be read and is set aside: {failure.Message}");
            m_unreadable.Enqueue(path);
            return null;
        }
    }

    private void SetAsideUnreadable(string reason, string path)
    {
        Log.Warning($"{reason}, so it is set aside");
        m_unreadable.Enqueue(path);
    }

    private Dictionary<string, object>? Backup
    {
        get
        {
            if (!m_isBackupKnown)
                (m_backup, m_isBackupKnown) = (TryLoad(BackupPath, out _, out _, out m_backupKept), true);
            return m_backup;
        }
    }

    private void TakeFromBackup(Dictionary<string, object> values, List<string> keys)
    {
        foreach (string key in keys)
        {
            if (BackupValue(key) is { } value)
                values[key] = value;
        }
    }

    private void SetUnreadableAside()
    {
        while (m_unreadable.TryPeek(out string? path))
        {
            if (files.Exists(path))
                files.MoveAside(path);
            m_unreadable.Dequeue();
        }
    }

    /// <summary>
    /// The new file is whole on the disk before anything is renamed. Only then does the file that it replaces become the
    /// backup, and only if every value of that file was known whole; else the backup stays as it is.
    /// </summary>
    private void WriteNewest()
    {
        var (file, isWhole) = Encoded(Interlocked.Exchange(ref m_newest, null)!);
        SetUnreadableAside();
        while (m_refusedAsides.TryPeek(out var refused) && TrySetAside(refused.Key, refused.Text) is null)
            m_refusedAsides.TryDequeue(out _);
        files.Replace(m_path, file, m_isFileWhole ? BackupPath : null);
        m_isFileWhole = isWhole;
    }

    /// <summary>Writes as much as a save would, where no save is read, and takes it away again.</summary>
    private void TryWriting(byte[] save)
    {
        try
        {
            files.Write(ProbePath, save);
        }
        finally
        {
            // A full disk takes the name but not the bytes: the empty file is taken away as well.
            files.Delete(ProbePath);
        }
    }

    /// <summary>
    /// Says once that the disk refuses the saves, and again only after it has taken one; and says when it takes one after
    /// refusing.
    /// </summary>
    /// <returns>Whether the disk took it.</returns>
    private bool Attempt(Action write)
    {
        try
        {
            write();
            if (m_writes == Writes.Refused)
                Log.Warning($"Progress is saved again to {m_path}");
            m_writes = Writes.Taken;
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (m_writes == Writes.Untried)
                Log.Warning($"Progress will not be saved, because {folder} cannot be written: {failure.Message}");
            else if (m_writes == Writes.Taken)
                Log.Error($"Progress could not be saved to {m_path}: {failure.Message}");
            m_writes = Writes.Refused;
            return false;
        }
    }

    private static bool IsBadContent(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException;

    /// <param name="unreadableKeys">Gains the keys whose values are neither a text nor a finite number.</param>
    /// <param name="isSealed">Whether the file matches its seal.</param>
    /// <param name="kept">Gains the whole copies that the file kept, those that can be read.</param>
    private static Dictionary<string, object> Decode(
        byte[] json, List<string> unreadableKeys, out bool isSealed, Dictionary<string, object> kept)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        Dictionary<string, object> values = [];
        string? seal = null;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A name with one mark in front, other than the file's own, is a key as an older save stored it.
            string key = KeyOf(entry.Name);
            if (entry.Name == SEAL)
                seal = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
            else if (entry.Name == KEPT)
                DecodeKept(entry.Value, kept);
            else if (DecodeValue(entry.Value) is { } value)
                values[key] = value;
            else
                unreadableKeys.Add(key);
        }
        isSealed = seal is not null && unreadableKeys.Count == 0 && seal == SealOf(values, kept);
        return values;
    }

    private static void DecodeKept(JsonElement copies, Dictionary<string, object> kept)
    {
        if (copies.ValueKind != JsonValueKind.Object)
            return;
        foreach (var entry in copies.EnumerateObject())
        {
            if (DecodeValue(entry.Value) is { } value)
                kept[KeyOf(entry.Name)] = value;
        }
    }

    private static string KeyOf(string name) => name.StartsWith($"{OWN}{OWN}", StringComparison.Ordinal) ? name[1..] : name;

    private static string NameOf(string key) => key.StartsWith(OWN) ? OWN + key : key;

    private static object? DecodeValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };

    /// <param name="kept">The whole copies of values that may be damage.</param>
    /// <param name="isWhole">Whether every value is known whole or kept whole, which the seal then says.</param>
    private static ReadOnlySpan<byte> Encode(
        Dictionary<string, object> values, Dictionary<string, object> kept, bool isWhole = false)
    {
        string? seal = isWhole ? SealOf(values, kept) : null;
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, s_format);
        writer.WriteStartObject();
        WriteValues(writer, values);
        if (kept.Count > 0)
        {
            writer.WriteStartObject(KEPT);
            WriteValues(writer, kept);
            writer.WriteEndObject();
        }
        if (seal is not null)
            writer.WriteString(SEAL, seal);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static void WriteValues(Utf8JsonWriter writer, Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            if (value is double number)
                writer.WriteNumber(NameOf(key), number);
            else
                writer.WriteString(NameOf(key), (string)value);
        }
    }

    private static string SealOf(Dictionary<string, object> values, Dictionary<string, object> kept) =>
        Convert.ToHexString(SHA256.HashData(Encode(values, kept)));

    /// <summary>The values, with the whole copy of each that may be damage; not whole when one has none.</summary>
    private Snapshot SnapshotOf(Dictionary<string, object> values, IEnumerable<string> unconfirmed)
    {
        Dictionary<string, object> kept = [];
        bool isWhole = true;
        foreach (string key in unconfirmed)
        {
            if (BackupValue(key) is { } whole)
                kept[key] = whole;
            else
                isWhole = false;
        }
        return new(values, kept, isWhole);
    }

    /// <summary>
    /// The file of a snapshot, and whether it holds a whole copy of every value. One too large with its copies is written
    /// without them, as one that may not become the backup.
    /// </summary>
    private static (byte[] File, bool IsWhole) Encoded(Snapshot snapshot)
    {
        if (snapshot.IsWhole)
        {
            byte[] file = Encode(snapshot.Values, snapshot.Kept, isWhole: true).ToArray();
            if (snapshot.Kept.Count == 0 || file.Length <= FileStatus.MOST_BYTES)
                return (file, true);
        }
        return (Encode(snapshot.Values, []).ToArray(), false);
    }

    private sealed record Snapshot(Dictionary<string, object> Values, Dictionary<string, object> Kept, bool IsWhole);
}
