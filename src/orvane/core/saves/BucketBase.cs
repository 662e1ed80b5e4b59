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
    private bool m_holdsUnreadText;

    // The backup's text, when the bucket was taken from it.
    private string? m_wholeText;

    // The backup's table, once a value of the wrong kind has asked for it; empty when the backup holds none.
    private JsonTable? m_backupTable;

    // Values that could not be read whole, as they were stored, and whether that form is kept beside the save yet.
    private readonly Dictionary<string, (object? Value, bool IsSetAside)> m_damaged = [];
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
    }

    public void DeleteKey(string key) => m_needsSaveToDisk |= m_data.Remove(key);

    /// <summary>
    /// A stored text that cannot be read is set aside before anything is saved over it, and the bucket takes the backup's
    /// text in its place; only when that cannot be read either does the bucket start empty.
    /// </summary>
    public void LoadFromDisk()
    {
        var table = Read(Preferences.GetString(bucketKey));
        m_holdsUnreadText = table is null && Preferences.Has(bucketKey);
        if (m_holdsUnreadText && Preferences.GetBackupString(bucketKey) is { } backup && Read(backup) is { } whole)
        {
            (table, m_wholeText) = (whole, backup);
            Log.Warning($"{bucketKey} is taken from the backup");
        }
        m_data = table ?? [];
        SetAsideUnreadText();
        ProcessDataFromDisk();
    }

    /// <summary>
    /// Stores the bucket if it has changed. One that cannot be encoded, or whose unread text cannot be set aside, leaves
    /// its stored text as it was. An unread text that could not be set aside yet is tried again at every save, changed or
    /// not, so that the first save that the disk takes holds the whole copy rather than the damage.
    /// </summary>
    public void SaveToDisk()
    {
        if (!SetAsideUnreadText() || !m_needsSaveToDisk || !SetAsideDamagedValues())
            return;
        if ((GetCompressedData() ?? JsonSerializer.JsonEncode(m_data)) is not { } text)
        {
            Log.Warning($"{bucketKey} holds a value that cannot be saved, so it was not written.");
            return;
        }
        Preferences.Set(bucketKey, text);
        m_needsSaveToDisk = false;
    }

    /// <summary>
    /// For a value that could not be read whole: keeps its stored form in a file beside the save, once for each stored
    /// form, before anything is saved over it. Until that file is written the bucket is not saved.
    /// </summary>
    public void SetAsideDamaged(string key)
    {
        if (!m_data.TryGetValue(key, out object? value) || (m_damaged.TryGetValue(key, out var known) && Equals(known.Value, value)))
            return;
        m_damaged[key] = (value, IsSetAside: false);
        SetAsideDamagedValues();
    }

    /// <summary>
    /// For a value of another kind than its reader takes: sets it aside as <see cref="SetAsideDamaged"/> does, and puts
    /// the backup's value of the key in its place when that is of the right kind, as the backup held it at launch.
    /// </summary>
    /// <param name="fits">Whether a value is of the kind that the reader takes.</param>
    /// <returns>The value to read: the backup's, or else the damaged one as it stands.</returns>
    public object? TakeFromBackup(string key, Func<object?, bool> fits)
    {
        SetAsideDamaged(key);
        m_backupTable ??= Read(Preferences.GetBackupString(bucketKey) ?? "") ?? [];
        if (!m_backupTable.TryGetValue(key, out object? whole) || !fits(whole))
            return m_data[key];
        Log.Warning($"{key} is taken from the backup");
        SetValue(key, whole);
        return whole;
    }

    /// <summary>The container around the packed table; null when the table cannot be encoded.</summary>
    public JsonTable? BuildCompressedData() => JsonSerializer.JsonEncode(m_data) is not { } json ? null : new()
    {
        [KEY_VERSION] = Application.GetApplicationVersion(),
        [KEY_COMPRESSED] = true,
        [KEY_DATA] = Compression.CompressStringGZip(json),
    };

    /// <summary>The text of <see cref="BuildCompressedData"/>.</summary>
    public string? GetCompressedData() => BuildCompressedData() is { } container ? JsonSerializer.JsonEncode(container) : null;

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

    /// <returns>False while a stored text that could not be read is still in the way.</returns>
    private bool SetAsideUnreadText()
    {
        if (!m_holdsUnreadText || !Preferences.SetAside(bucketKey))
            return !m_holdsUnreadText;

        // The whole copy takes the place of the text at once, so that no flush finds the bucket missing.
        m_holdsUnreadText = false;
        if (m_wholeText is not null)
            Preferences.Set(bucketKey, m_wholeText);
        return true;
    }

    /// <returns>False while the stored form of a damaged value is not set aside yet.</returns>
    private bool SetAsideDamagedValues()
    {
        foreach (var (key, damaged) in m_damaged.Where(entry => !entry.Value.IsSetAside).ToList())
        {
            string text = damaged.Value as string ?? JsonSerializer.JsonEncode(damaged.Value) ?? "";
            if (!Preferences.SetAside(key, text))
                return false;
            m_damaged[key] = damaged with { IsSetAside = true };
        }
        return true;
    }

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
