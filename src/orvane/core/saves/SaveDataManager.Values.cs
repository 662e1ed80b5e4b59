using System.Globalization;

namespace OVCore.SaveData;

// A value lies under its key followed directly by its sub-key. One of another type than the one asked for reads as the
// default. Older versions saved straight into the preferences, so a value that the bucket lacks is looked for there,
// under the key alone.
public partial class SaveDataManager
{
    public int GetInt(string key, string? subKey, int defaultValue) => Find(key, subKey, IsInt) switch
    {
        Legacy => Preferences.GetInt(key, defaultValue),
        int number => number,
        long number when number == (int)number => (int)number,
        _ => defaultValue,
    };

    /// <summary>A long is kept as its decimal text. Longs were never kept in the preferences.</summary>
    public long GetLong(string key, string? subKey, long defaultValue) => Find(key, subKey, IsLong) switch
    {
        string text => ParseLong(text) ?? defaultValue,
        _ => defaultValue,
    };

    public float GetFloat(string key, string? subKey, float defaultValue) => Find(key, subKey, IsNumber) switch
    {
        Legacy => Preferences.GetFloat(key, defaultValue),
        float number => number,
        int number => number,
        long number => number,
        _ => defaultValue,
    };

    public bool GetBool(string key, string? subKey, bool defaultValue) => GetInt(key, subKey, defaultValue ? 1 : 0) == 1;

    /// <param name="fits">
    /// Whether a text is of the form that the caller reads, such as a record kept as a text; one that is not is damage, as a
    /// value of another type is.
    /// </param>
    public string GetString(string key, string? subKey, string defaultValue, Func<string, bool>? fits = null) =>
        Find(key, subKey, value => value is string text && (fits?.Invoke(text) ?? true)) switch
        {
            Legacy => Preferences.GetString(key, defaultValue),
            string text => text,
            _ => defaultValue,
        };

    /// <summary>
    /// A new list of the saved entries that can be read. A saved value that cannot be read whole is set aside (see
    /// <see cref="SetAsideDamaged"/>).
    /// </summary>
    public List<T> GetList<T>(string key, string? subKey) => ReadHolder(
        key, subKey, text => (HolderJson.ReadList<T>(text, out bool isWhole), isWhole),
        list => HolderJson.Write(new ListSaveHolder<T>(list))) ?? [];

    /// <summary>A new dictionary of the saved pairs that can be read; otherwise as <see cref="GetList"/>.</summary>
    public Dictionary<K, V> GetDictionary<K, V>(string key, string? subKey) where K : notnull => ReadHolder(
        key, subKey, text => (HolderJson.ReadDictionary<K, V>(text, out bool isWhole), isWhole),
        dictionary => HolderJson.Write(TemplateDictionary<K, V>.From(dictionary))) ?? [];

    /// <summary>
    /// For a value that its reader could not use whole: warns of it, and keeps its stored form in a file beside the save
    /// before anything is saved over it, once for each stored form.
    /// </summary>
    public void SetAsideDamaged(string key, string? subKey) => m_keyBucketDict.GetValueOrDefault(key)?.SetAsideDamaged(key + subKey);

    public void SetInt(string key, string? subKey, int value) => Store(key, subKey, value);

    public void SetLong(string key, string? subKey, long value) =>
        Store(key, subKey, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, string? subKey, float value) => Store(key, subKey, value);

    public void SetBool(string key, string? subKey, bool value) => Store(key, subKey, value ? 1 : 0);

    public void SetString(string key, string? subKey, string? value) => Store(key, subKey, value);

    /// <summary>Elements are saved by their public fields and settable properties. No list is saved as an empty one.</summary>
    public void SetList<T>(string key, string? subKey, List<T>? list) =>
        Store(key, subKey, HolderJson.Write(new ListSaveHolder<T>(list ?? [])));

    /// <inheritdoc cref="SetList"/>
    public void SetDictionary<K, V>(string key, string? subKey, Dictionary<K, V>? dictionary) where K : notnull =>
        Store(key, subKey, HolderJson.Write(TemplateDictionary<K, V>.From(dictionary ?? [])));

    public void DeleteKey(string key, string? subKey) => Change(key, bucket => bucket.DeleteKey(key + subKey));

    /// <summary>Deletes a value together with its older copy in the preferences, which would otherwise show through.</summary>
    internal void DeleteKeyInternal(string key)
    {
        DeleteKey(key, null);
        Preferences.Delete(key);
    }

    /// <summary>
    /// The saved value, or <see cref="Legacy"/> when the bucket holds none. Null fits every reader. A value that the reader
    /// does not take is set aside and replaced by the backup's, or else by null; the save is then asked for, so that it
    /// leaves the disk too.
    /// </summary>
    /// <param name="fits">Whether a value is one that the reader takes.</param>
    private object? Find(string key, string? subKey, Func<object, bool> fits)
    {
        if (m_keyBucketDict.GetValueOrDefault(key) is not { } bucket)
            return null;
        object? value = bucket.GetValue(key + subKey, Legacy.Instance, out bool hasKey);
        if (!hasKey)
            return value;
        if (value is null || fits(value))
        {
            bucket.Confirm(key + subKey);
            return value;
        }
        value = bucket.TakeFromBackup(key + subKey, fits);
        Save();
        return value;
    }

    /// <summary>
    /// A holder whose text cannot be decoded is damage as any value of the wrong kind is. One that decodes with entries
    /// that cannot be read keeps the rest: its text is set aside and replaced by what was read.
    /// </summary>
    /// <param name="read">The holder in a text, null when the text holds none; and whether every entry was read.</param>
    private T? ReadHolder<T>(string key, string? subKey, Func<string, (T? Holder, bool IsWhole)> read, Func<T, string> write)
        where T : class
    {
        // The last text that fitted is the one read, so that a holder is decoded once.
        (T? Holder, bool IsWhole) decoded = (null, true);
        switch (Find(key, subKey, value => value is string text && (decoded = read(text)).Holder is not null))
        {
            case Legacy:
                decoded = read(Preferences.GetString(key, ""));
                break;
            case null:
                return null;
        }
        if (decoded is { Holder: { } holder, IsWhole: false })
        {
            SetAsideDamaged(key, subKey);
            Store(key, subKey, write(holder));
            Save();
        }
        return decoded.Holder;
    }

    private static long? ParseLong(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number) ? number : null;

    private static bool IsLong(object value) => value is string text && ParseLong(text) is not null;

    private static bool IsInt(object value) => value is int || (value is long number && number == (int)number);

    private static bool IsNumber(object value) => value is int or long or float;

    private void Store(string key, string? subKey, object? value) =>
        Change(key, bucket => bucket.SetValue(key + subKey, value));

    private void Change(string key, Action<BucketBase> change)
    {
        if (m_keyBucketDict.GetValueOrDefault(key) is not { } bucket)
            return;
        change(bucket);
        if (bucket.IsFlushedOnChange(key))
            Save();
    }

    /// <summary>Stands for a value that its bucket does not hold.</summary>
    private sealed class Legacy
    {
        public static readonly Legacy Instance = new();
    }
}
