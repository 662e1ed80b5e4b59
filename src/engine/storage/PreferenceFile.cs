using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>Keeps the preferences on disk as one flat JSON object, with the previous state as its backup.</summary>
internal sealed class PreferenceFile(IFileSystem files, string folder, TaskScheduler writer)
{
    private static readonly JsonWriterOptions s_format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string m_path = Path.Combine(folder, "preferences.json");
    private readonly Queue<string> m_unreadable = new();
    private Dictionary<string, object>? m_newest;
    private Task m_writer = Task.CompletedTask;
    private volatile bool m_lastWriteFailed;

    public bool LastWriteFailed => m_lastWriteFailed;

    private string BackupPath => m_path + ".bak";

    /// <summary>
    /// The newest readable values. A value of a kind that the file never holds costs only itself: the file is set aside,
    /// and that key keeps what the backup holds for it, if anything. Anything but a file where the backup or the writer's
    /// temporary file belongs is set aside as well, since it would refuse every save.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        var values = TryLoad(m_path, out var unreadableKeys);
        if (values is null)
            values = TryLoad(BackupPath, out _) ?? [];
        else if (unreadableKeys.Count > 0)
            TakeFromBackup(values, unreadableKeys);
        foreach (string path in (string[])[BackupPath, FileSystemExtensions.TemporaryOf(m_path)])
        {
            if (files.IsTaken(path) && !files.Exists(path) && !m_unreadable.Contains(path))
                SetAsideNoFile(path);
        }
        Attempt(SetUnreadableAside);

        // What was read from a file that is now set aside is written in its place at once: else a crash before the
        // first flush would leave the older backup to be read at the next launch.
        if (unreadableKeys.Count > 0 && m_unreadable.Count == 0)
            Attempt(() => files.Replace(m_path, Encode(values)));
        return values;
    }

    /// <summary>Writes off the calling thread. A snapshot that is overtaken while it waits is never written.</summary>
    public void WriteSoon(Dictionary<string, object> snapshot)
    {
        if (Interlocked.Exchange(ref m_newest, snapshot) is null)
            m_writer = m_writer.ContinueWith(_ => Attempt(WriteNewest), writer);
    }

    public void WaitForWriter() => m_writer.Wait();

    /// <summary>Keeps a value that its owner cannot read in a file of its own beside the preferences.</summary>
    /// <returns>False when the disk refuses the file.</returns>
    public bool SetAside(string key, string text)
    {
        string path = UnusedNameFor(Path.Combine(folder, key));
        if (!files.Attempt(disk => disk.Write(path, Encoding.UTF8.GetBytes(text))))
            return false;
        Log.Warning($"{key} cannot be read and is set aside as {path}");
        return true;
    }

    private Dictionary<string, object>? TryLoad(string path, out List<string> unreadableKeys)
    {
        unreadableKeys = [];
        try
        {
            if (!files.IsTaken(path))
                return null;
            var values = Decode(files.Read(path), unreadableKeys);
            if (unreadableKeys.Count > 0)
            {
                Log.Warning($"{path} holds values that cannot be read, of {string.Join(", ", unreadableKeys)}, and is set aside");
                m_unreadable.Enqueue(path);
            }
            return values;
        }
        catch (Exception failure) when (failure.IsFileFailure() || IsBadContent(failure))
        {
            Log.Warning($"{path} cannot be read and is set aside: {failure.Message}");
            m_unreadable.Enqueue(path);
            return null;
        }
    }

    private void SetAsideNoFile(string path)
    {
        Log.Warning($"{path} is not a file and is set aside");
        m_unreadable.Enqueue(path);
    }

    private void TakeFromBackup(Dictionary<string, object> values, List<string> keys)
    {
        var backup = TryLoad(BackupPath, out _);
        foreach (string key in keys)
        {
            if (backup?.GetValueOrDefault(key) is { } value)
                values[key] = value;
        }
    }

    private void SetUnreadableAside()
    {
        while (m_unreadable.TryPeek(out string? path))
        {
            if (files.IsTaken(path))
                files.Move(path, UnusedNameFor(path));
            m_unreadable.Dequeue();
        }
    }

    private string UnusedNameFor(string path)
    {
        int number = 1;
        while (files.IsTaken($"{path}.unreadable-{number}"))
            number++;
        return $"{path}.unreadable-{number}";
    }

    private void WriteNewest()
    {
        var snapshot = Interlocked.Exchange(ref m_newest, null)!;
        SetUnreadableAside();
        files.Replace(m_path, Encode(snapshot), BackupPath);
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
            m_lastWriteFailed = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            m_lastWriteFailed = true;
            Log.Error($"Progress could not be saved to {m_path}: {failure.Message}");
        }
    }

    private static bool IsBadContent(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException;

    /// <param name="unreadableKeys">Gains the keys whose values are neither a text nor a finite number.</param>
    private static Dictionary<string, object> Decode(byte[] json, List<string> unreadableKeys)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (DecodeValue(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                unreadableKeys.Add(entry.Name);
        }
        return values;
    }

    private static object? DecodeValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };

    private static ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, s_format);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
