using OVCore;

namespace OVGameplay;

// Until the save store has started, reads answer their default and writes are dropped.
public static partial class Orvane
{
    public static int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
        Umbrella.Core?.GetInt(bucketKey, defaultValue, subKey) ?? defaultValue;

    public static void SetInt(string bucketKey, int value, string? subKey = null) =>
        Umbrella.Core?.SetInt(bucketKey, value, subKey);

    public static long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
        Umbrella.Core?.GetLong(bucketKey, defaultValue, subKey) ?? defaultValue;

    public static void SetLong(string bucketKey, long value, string? subKey = null) =>
        Umbrella.Core?.SetLong(bucketKey, value, subKey);

    public static float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
        Umbrella.Core?.GetFloat(bucketKey, defaultValue, subKey) ?? defaultValue;

    public static void SetFloat(string bucketKey, float value, string? subKey = null) =>
        Umbrella.Core?.SetFloat(bucketKey, value, subKey);

    public static bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
        Umbrella.Core?.GetBool(bucketKey, defaultValue, subKey) ?? defaultValue;

    public static void SetBool(string bucketKey, bool value, string? subKey = null) =>
        Umbrella.Core?.SetBool(bucketKey, value, subKey);

    /// <param name="fits">Whether a text is of the form that the caller reads; one that is not is damage.</param>
    public static string GetString(string bucketKey, string defaultValue, string? subKey = null, Func<string, bool>? fits = null) =>
        Umbrella.Core?.GetString(bucketKey, defaultValue, subKey, fits) ?? defaultValue;

    public static void SetString(string bucketKey, string? value, string? subKey = null) =>
        Umbrella.Core?.SetString(bucketKey, value, subKey);

    public static List<T> GetList<T>(string bucketKey, string? subKey = null) =>
        Umbrella.Core?.GetList<T>(bucketKey, subKey) ?? [];

    public static void SetList<T>(string bucketKey, List<T>? value, string? subKey = null) =>
        Umbrella.Core?.SetList(bucketKey, value, subKey);

    public static Dictionary<K, V> GetDictionary<K, V>(string bucketKey, string? subKey = null) where K : notnull =>
        Umbrella.Core?.GetDictionary<K, V>(bucketKey, subKey) ?? [];

    public static void SetDictionary<K, V>(string bucketKey, Dictionary<K, V>? value, string? subKey = null) where K : notnull =>
        Umbrella.Core?.SetDictionary(bucketKey, value, subKey);

    /// <summary>
    /// For a saved value that could not be used whole: warns of it, and keeps what was saved beside the save before
    /// anything is saved over it.
    /// </summary>
    public static void SetAsideDamaged(string bucketKey, string? subKey = null) => Umbrella.Core?.SetAsideDamaged(bucketKey, subKey);

    /// <returns>The new value.</returns>
    public static int IncrementAndSetInt(string bucketKey, int defaultValue = 0, string? subKey = null, int increment = 1)
    {
        int sum = GetInt(bucketKey, defaultValue, subKey) + increment;
        SetInt(bucketKey, sum, subKey);
        return sum;
    }

    /// <summary>Writes what was set to storage. Pause and quit do so too.</summary>
    public static void Save() => Umbrella.Core?.SaveBucketData();
}
