using System.Globalization;

namespace OVGameplay;

/// <summary>Keeps longs, as text, and flags, as 1 or 0, directly in the preferences and outside every bucket.</summary>
public static class PlayerPrefsExtension
{
    /// <summary>The default when nothing is stored, but 0 for a text that is no number.</summary>
    public static long GetLong(string key, long defaultValue = 0) => Preferences.GetString(key) switch
    {
        "" => defaultValue,
        var text => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0,
    };

    public static void SetLong(string key, long value) => Preferences.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.Set(key, value ? 1 : 0);
}
