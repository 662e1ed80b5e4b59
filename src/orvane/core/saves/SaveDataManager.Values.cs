using System.Globalization;

namespace OVCore.SaveData;

// A value lies under its key followed directly by its sub-key. One of another type than the one asked for reads as the
// default. Older versions saved straight into the preferences, so a value that the bucket lacks is looked for there,
// under the key alone.
public partial class SaveDataManager
{
    public int GetInt(string key, string? subKey, int defaultValue) => Find(key, subKey) switch
    {
        Legacy => Preferences.GetInt(key, defaultValue),
        int number => number,
        long number when number == (int)number => (int)number,
        _ => defaultValue,
    };

    /// <summary>A text that is no number reads as 0. Longs were never kept in the preferences.</summary>
    public long GetLong(string key, string? subKey, long defaultValue) => Find(key, subKey) switch
    {
        string text => long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : 0,
        _ => defaultValue,
    };

    public float GetFloat(string key, string? subKey, float defaultValue) => Find(key, subKey) switch
    {
        Legacy => Preferences.GetFloat(key, defaultValue),
        float number => number,
        int number => number,
        long number => number,
        _ => defaultValue,
    };

    public bool GetBool(string key, string? subKey, bool defaultValue) => GetInt(key, subKey, defaultValue ? 1 : 0) == 1;

    public string GetString(string key, string? subKey, string defaultValue) => Find(key, subKey) switch
    {
        Legacy => Preferences.GetString(key, defaultValue),
        string text => text,
        _ => defaultValue,
    };

    /// <summary>A new list, which is empty when none is saved or its text cannot be read.</summary>
    public List<T> GetList<T>(string key, string? subKey) =>
        HolderJson.Read<ListSaveHolder<T>>(GetString(key, subKey, ""))?.savedList ?? [];

    /// <summary>A new dictionary, which is empty when none is saved or its text cannot be read.</summary>
    public Dictionary<K, V> GetDictionary<K, V>(string key, string? subKey) where K : notnull =>
        HolderJson.Read<TemplateDictionary<K, V>>(GetString(key, subKey, ""))?.ToDictionary() ?? [];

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

    private object? Find(string key, string? subKey) =>
        m_keyBucketDict.GetValueOrDefault(key)?.GetValue(key + subKey, Legacy.Instance, out _);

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
