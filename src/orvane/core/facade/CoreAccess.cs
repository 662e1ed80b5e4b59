/*
 * Reads and writes saved values, each addressed by a bucket key and an optional sub-key. The calls
 * go to the save store in the managers parameter, which the other parts of this partial class
 * share. The sub-key comes last here so that callers can leave it out, but second in the store's
 * own methods.
 */
using OVCore.Stats;

namespace OVCore;

/// <summary>The core services. Without a save store every read answers its default and every write is dropped.</summary>
public sealed partial class CoreAccess(CoreManagers managers)
{
    /// <summary>
    /// Hands out the manager itself, so the caller has to deal with null.
    /// </summary>
    public UseStatsManager? GetUseStats() => managers.UseStats;

    /// <summary>
    /// The default is used in two places: the store receives it, and the ?? supplies it when there
    /// is no store. GetInt(key, 1) without a store therefore gives 1, not 0.
    /// </summary>
    public int GetInt(string bucketKey, int defaultValue = 0, string? subKey = null) =>
        managers.SaveData?.GetInt(bucketKey, subKey, defaultValue) ?? defaultValue;

    public long GetLong(string bucketKey, long defaultValue = 0, string? subKey = null) =>
        managers.SaveData?.GetLong(bucketKey, subKey, defaultValue) ?? defaultValue;

    public float GetFloat(string bucketKey, float defaultValue = 0, string? subKey = null) =>
        managers.SaveData?.GetFloat(bucketKey, subKey, defaultValue) ?? defaultValue;

    public bool GetBool(string bucketKey, bool defaultValue = false, string? subKey = null) =>
        managers.SaveData?.GetBool(bucketKey, subKey, defaultValue) ?? defaultValue;

    /// <inheritdoc cref="SaveData.SaveDataManager.GetString"/>
    public string GetString(string bucketKey, string defaultValue = "", string? subKey = null, Func<string, bool>? fits = null) =>
        managers.SaveData?.GetString(bucketKey, subKey, defaultValue, fits) ?? defaultValue;

    /// <summary>
    /// Without a store each call makes a new empty list, never null, and what is added to it is
    /// seen by no later call.
    /// </summary>
    public List<T> GetList<T>(string bucketKey, string? subKey = null) => managers.SaveData?.GetList<T>(bucketKey, subKey) ?? [];

    public Dictionary<K, V> GetDictionary<K, V>(string bucketKey, string? subKey = null) where K : notnull =>
        managers.SaveData?.GetDictionary<K, V>(bucketKey, subKey) ?? [];

    /// <summary>
    /// A dropped write is not reported. Without a store, SetInt(key, 7) followed by GetInt(key)
    /// gives 0.
    /// </summary>
    public void SetInt(string bucketKey, int value, string? subKey = null) => managers.SaveData?.SetInt(bucketKey, subKey, value);

    public void SetLong(string bucketKey, long value, string? subKey = null) =>
        managers.SaveData?.SetLong(bucketKey, subKey, value);

    public void SetFloat(string bucketKey, float value, string? subKey = null) =>
        managers.SaveData?.SetFloat(bucketKey, subKey, value);

    public void SetBool(string bucketKey, bool value, string? subKey = null) =>
        managers.SaveData?.SetBool(bucketKey, subKey, value);

    /// <summary>
    /// The value comes before the sub-key here and after it in the store. Both are strings, so
    /// swapping them still compiles but writes the wrong text under the wrong key.
    /// </summary>
    public void SetString(string bucketKey, string? value, string? subKey = null) =>
        managers.SaveData?.SetString(bucketKey, subKey, value);

    public void SetList<T>(string bucketKey, List<T>? list, string? subKey = null) =>
        managers.SaveData?.SetList(bucketKey, subKey, list);

    public void SetDictionary<K, V>(string bucketKey, Dictionary<K, V>? dict, string? subKey = null) where K : notnull =>
        managers.SaveData?.SetDictionary(bucketKey, subKey, dict);

    public void DeleteKey(string bucketKey, string? subKey = null) => managers.SaveData?.DeleteKey(bucketKey, subKey);

    /// <inheritdoc cref="SaveDataManager.SetAsideDamaged"/>
    public void SetAsideDamaged(string bucketKey, string? subKey = null) => managers.SaveData?.SetAsideDamaged(bucketKey, subKey);

    /// <summary>Writes every changed bucket and flushes the preferences.</summary>
    public void SaveBucketData() => managers.SaveData?.Save();

    /// <summary>The kit carries no notification manager, so nothing is scheduled.</summary>
    public void CreateLocalPushNotification(long inMilisecons, string title, string messageBody, string? cancelKey = null) { }
}
