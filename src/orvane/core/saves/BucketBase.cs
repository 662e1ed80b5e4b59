using OVCore.Utils;

namespace OVCore.SaveData;

/// <summary>
/// A table of saved values that owns a fixed set of key names and is stored as one text in the preferences: a JSON
/// container around the packed table, or the bare table.
/// </summary>
public abstract class BucketBase(string bucketKey, params IReadOnlyList<string> keyNames)
{
    public const string KEY_VERSION = "version";
    public const string KEY_DATA = "data";
    public const string KEY_COMPRESSED = "compressed";

    /// <summary>For a bucket that merges server data: the keys that the merge drops.</summary>
    protected HashSet<string>? m_keysToRemove;

    /// <summary>For a bucket that merges server data: the keys that keep their local value.</summary>
    protected readonly HashSet<string> m_keysToIgnoreOnServerLoad = [];

    private JsonTable m_data = [];
    private bool m_needsSaveToDisk;

    // The backup's table as it was at launch; empty when the backup holds none.
    private JsonTable m_backupTable = [];

    // Values of the stored text that differ from the backup's and have been neither read whole nor stored anew in this
    // run. Any of them may be damage that a later reader finds, so the preferences keep the backup until then.
    private readonly HashSet<string> m_unconfirmed = [];

    // Unconfirmed values changed since the bucket was stored, of which the stored text still holds the old.
    private readonly HashSet<string> m_changedUnconfirmed = [];

    // Values that could not be read whole, as they were stored; each is set aside once.
    private readonly Dictionary<string, object?> m_damaged = [];
    private bool m_recievedRecentServerData;

    /// <summary>The preference key under which the bucket is stored.</summary>
    public string GetBucketKey() => bucketKey;

    /// <exception cref="ArgumentException">Another bucket owns one of the names.</exception>
    public virtual void AddKeys(Dictionary<string, BucketBase> keyBucketDict)
    {
        foreach (string name in keyNames)
            keyBucketDict.Add(name, this);
    }

    /// <summary>
    /// Whether a change of this key asks for a save and a flush, as one that the player has seen must outlast a kill. Like
    /// any other, that flush waits for the end of the frame, and so lands with all else that the frame changed.
    /// </summary>
    public virtual bool IsFlushedOnChange(string key) => false;

    public JsonTable GetData() => m_data;

    public object? GetValue(string key, object? defaultValue, out bool hasKey) =>
        (hasKey = m_data.TryGetValue(key, out object? value)) ? value : defaultValue;

    public void SetValue(string key, object? value)
    {
        m_data[key] = value;
        m_needsSaveToDisk = true;
        Changed(key);
    }

    public void DeleteKey(string key)
    {
        m_needsSaveToDisk |= m_data.Remove(key);
        Changed(key);
    }

    /// <summary>
    /// Marks a value as read whole in this run, so that the backup no longer needs to be kept for it. One changed since the
    /// bucket was stored is confirmed when it is stored.
    /// </summary>
    public void Confirm(string key)
    {
        if (!m_changedUnconfirmed.Contains(key) && m_unconfirmed.Remove(key))
            Vouch();
    }

    /// <summary>
    /// A stored text that cannot be read is set aside, and the bucket takes the backup's text in its place; only when that
    /// cannot be read either does the bucket start empty. Either way the damaged text leaves the save at the next flush,
    /// which the store asks for once every bucket has loaded.
    /// </summary>
    public void LoadFromDisk()
    {
        // Values in a text that is known whole need no backup; the others are known whole once read or written.
        bool mayHoldDamage = !Preferences.IsKnownWhole(bucketKey);
        string? backup = Preferences.GetBackupString(bucketKey);
        var whole = backup is null ? null : Read(backup);
        m_backupTable = whole ?? [];
        var table = Read(Preferences.GetString(bucketKey));
        if (table is null && Preferences.Has(bucketKey))
        {
            Preferences.SetAside(bucketKey);
            if ((table = whole) is not null)
            {
                Preferences.Set(bucketKey, backup!);
                Log.Warning($"{bucketKey} is taken from the backup");
            }
        }
        m_data = table ?? [];
        foreach (var (key, value) in mayHoldDamage ? m_data : [])
        {
            if (m_backupTable.TryGetValue(key, out object? kept) && !IsSame(value, kept))
                m_unconfirmed.Add(key);
        }
        Vouch();
        ProcessDataFromDisk();
    }

    /// <summary>
    /// Stores the bucket if it has changed; one that cannot be encoded leaves its stored text as it was. A damaged value
    /// that the disk would not take aside never holds the saves back.
    /// </summary>
    public void SaveToDisk()
    {
        if (m_needsSaveToDisk)
        {
            if (Pack(m_data) is not { } text)
            {
                Log.Warning($"{bucketKey} holds a value that cannot be saved, so it was not written.");
                return;
            }
            Preferences.Set(bucketKey, text);
            m_needsSaveToDisk = false;
            m_unconfirmed.ExceptWith(m_changedUnconfirmed);
            m_changedUnconfirmed.Clear();
            Vouch();
        }
    }

    /// <summary>
    /// For a value that could not be read whole: keeps its stored form in a file beside the save, once for each stored
    /// form. Its reader then replaces it with what it read instead, so that no later launch finds it again.
    /// </summary>
    public void SetAsideDamaged(string key)
    {
        if (!m_data.TryGetValue(key, out object? value) || (m_damaged.TryGetValue(key, out var known) && IsSame(known, value)))
            return;
        m_damaged[key] = value;
        Preferences.SetAside(key, value as string ?? JsonSerializer.JsonEncode(value) ?? "");
    }

    /// <summary>
    /// For a value that its reader cannot take: sets it aside as <see cref="SetAsideDamaged"/> does, and puts the backup's
    /// value of the key in its place when the reader takes that, as the backup held it at launch; else none, which every
    /// reader takes for its default.
    /// </summary>
    /// <param name="fits">Whether a value is one that the reader takes.</param>
    /// <returns>The value to read: the backup's, or else null.</returns>
    public object? TakeFromBackup(string key, Func<object, bool> fits)
    {
        SetAsideDamaged(key);
        object? whole = m_backupTable.GetValueOrDefault(key) is { } kept && fits(kept) ? kept : null;
        if (whole is not null)
            Log.Warning($"{key} is taken from the backup");
        SetValue(key, whole);
        return whole;
    }

    /// <summary>The container around the packed table; null when the table cannot be encoded.</summary>
    public JsonTable? BuildCompressedData() => Container(m_data);

    /// <summary>The text of <see cref="BuildCompressedData"/>.</summary>
    public string? GetCompressedData() => Container(m_data) is { } container ? JsonSerializer.JsonEncode(container) : null;

    /// <summary>The bucket's table from either stored form; null when a container's data is damaged.</summary>
    public static JsonTable? BuildDecompressedData(JsonTable stored)
    {
        if (stored.GetValueOrDefault(KEY_COMPRESSED) is not true)
            return stored;
        try
        {
            return JsonSerializer.JsonDecode(Compression.DecompressStringGZip(stored.Text(KEY_DATA) ?? "")) as JsonTable;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A table, from either stored form; null for a text that does not hold one.</summary>
    private static JsonTable? Read(string text) =>
        JsonSerializer.JsonDecode(text) is JsonTable stored ? BuildDecompressedData(stored) : null;

    private static JsonTable? Container(JsonTable table) => JsonSerializer.JsonEncode(table) is not { } json ? null : new()
    {
        [KEY_VERSION] = Application.GetApplicationVersion(),
        [KEY_COMPRESSED] = true,
        [KEY_DATA] = Compression.CompressStringGZip(json),
    };

    /// <summary>The stored text of a table: the container, or else the bare table; null when neither can be encoded.</summary>
    private static string? Pack(JsonTable table) =>
        (Container(table) is { } container ? JsonSerializer.JsonEncode(container) : null) ?? JsonSerializer.JsonEncode(table);

    private static bool IsSame(object? value, object? other) =>
        Equals(value, other) || JsonSerializer.JsonEncode(value) == JsonSerializer.JsonEncode(other);

    private void Changed(string key)
    {
        if (m_unconfirmed.Contains(key))
            m_changedUnconfirmed.Add(key);
    }

    /// <summary>Tells the preferences whether every value of the stored text is known whole.</summary>
    private void Vouch() => Preferences.Vouch(bucketKey, m_unconfirmed.Count == 0);

    /// <summary>Runs once every bucket has loaded, to copy values into keys that other buckets now own.</summary>
    public virtual void TransferAnyKeysToAnotherBucket(SaveDataManager saveData) { }

    /// <summary>Runs after every bucket's transfer, to delete keys that are no longer used.</summary>
    public virtual void RemoveAnyOldKeys(SaveDataManager saveData) { }

    public virtual void HandleLegacyServerData(JsonTable serverData) { }

    public virtual void HandleBucketServerData(JsonTable serverData) { }

    /// <summary>The key name within a full key of older server data; null when the bucket knows no such keys.</summary>
    public virtual string? CutLegacyKey(string fullKey) => null;

    /// <summary>
    /// Takes the server's value of a key when both sides hold a whole number there and the server's is greater.
    /// </summary>
    public virtual void CompareKeysGreater(JsonTable serverData, string param, string append)
    {
        string key = param + append;
        if (serverData.Integer(key) > m_data.Integer(key))
            SetValue(key, serverData[key]);
    }

    public bool GetRecievedServerDataFlag() => m_recievedRecentServerData;

    public void SetRecievedServerDataFlag(bool recieved) => m_recievedRecentServerData = recieved;

    /// <summary>Runs after every load, also when nothing was stored.</summary>
    protected virtual void ProcessDataFromDisk() { }
}
