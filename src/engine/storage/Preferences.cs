using System.Globalization;

namespace Engine;

/// <summary>
/// Texts and numbers by key that last from launch to launch, once flushed. A value of another kind than the one asked
/// for is damage, which is set aside once: it reads as the backup's value of the key when that is of the kind asked for,
/// else as the fallback. Frame thread only.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<Store?> s_store = new();

    // While a frame runs: whether a flush has been asked for in it.
    private static readonly PerRun<bool?> s_isFlushAskedThisFrame = new();

    private static Store Current =>
        s_store.Value ??= new Store(new PreferenceFile(App.Files, App.DataFolder, Run.Current.Host.PreferenceWriter));

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Find(key, value => value is string) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Find(key, IsInt) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key, value => value is double) is double number
        ? (float)number
        : fallback;

    public static void Set(string key, string text) => Current.Set(key, text);

    /// <summary>Stores a number; one that is not finite is stored as 0.</summary>
    public static void Set(string key, double number) => Current.Set(key, double.IsFinite(number) ? number : 0);

    /// <summary>
    /// The whole copy of the text under the key as it was at launch: the one that the save kept, else the backup's, which is
    /// an earlier state; null when there is none.
    /// </summary>
    public static string? GetBackupString(string key) => Current.File.BackupValue(key) as string;

    /// <summary>
    /// Whether the data folder refused the last write of the preferences, which the log has named: another write that
    /// fails there need not be named again. Safe from any thread.
    /// </summary>
    public static bool IsFolderRefused => s_store.Value?.File.LastWriteFailed == true;

    public static void Delete(string key)
    {
        Current.HasChanges |= Current.Values.Remove(key);
        Current.Unconfirmed.Remove(key);
    }

    /// <summary>
    /// Whether the value under the key is known whole: the same as its whole copy, in a file that the game sealed, or read
    /// whole or written in this run.
    /// </summary>
    public static bool IsKnownWhole(string key) => !Current.Unconfirmed.Contains(key);

    /// <summary>
    /// For a text that holds values of its own, which its owner reads one by one: says whether each of them is known whole,
    /// read whole or written in this run, or the same as the backup's. Until the owner says so, the text counts as one that
    /// may hold damage, and no file that holds it becomes the backup. A read of the text itself says nothing of them.
    /// </summary>
    public static void Vouch(string key, bool isWhole)
    {
        if (isWhole)
            Current.Unconfirmed.Remove(key);
        else if (Current.Values.ContainsKey(key))
            Current.Unconfirmed.Add(key);
    }

    /// <summary>
    /// Moves a text that its owner cannot read out of the preferences, into a file in the data folder. It leaves the
    /// preferences also when the disk refuses the file, so that the saves after it go on.
    /// </summary>
    public static void SetAside(string key)
    {
        if (Convert.ToString(Current.Values.GetValueOrDefault(key), CultureInfo.InvariantCulture) is { } text)
            Current.File.SetAside(key, text);
        Delete(key);
    }

    /// <summary>
    /// Keeps a text that its owner cannot read whole in a file of its own in the data folder. One that the disk refuses is
    /// tried again before each later write of the save in this run.
    /// </summary>
    /// <returns>False when the file cannot be written now.</returns>
    public static bool SetAside(string name, string text) => Current.File.SetAside(name, text);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Unconfirmed.Clear();
        Current.HasChanges = true;
    }

    /// <summary>
    /// Hands the values as they stand to the writer, without waiting for the disk. Asked for during a frame, that happens
    /// as the frame ends, so that one snapshot holds all that the frame changed and none holds a part of it.
    /// </summary>
    public static void Flush()
    {
        if (s_isFlushAskedThisFrame.Value is null)
            FlushNow();
        else
            s_isFlushAskedThisFrame.Value = true;
    }

    /// <summary>Returns once every flush so far has been written or has failed.</summary>
    public static void WaitForWriter() => s_store.Value?.File.WaitForWriter();

    internal static void BeginFrame() => s_isFlushAskedThisFrame.Value = false;

    internal static void EndFrame()
    {
        bool isFlushAsked = s_isFlushAskedThisFrame.Value == true;
        s_isFlushAskedThisFrame.Value = null;
        if (isFlushAsked)
            FlushNow();
    }

    /// <summary>
    /// The value under the key, when its reader takes it, which it is then known to be whole. One that the reader cannot
    /// take is damage: it is set aside, and the backup's value takes its place when the reader takes that, else none does;
    /// the change is flushed, so that no later launch finds the damage again.
    /// </summary>
    /// <param name="fits">Whether a value is one that the reader takes.</param>
    private static object? Find(string key, Func<object, bool> fits)
    {
        object? value = Current.Values.GetValueOrDefault(key);
        if (value is null || fits(value))
        {
            Current.Unconfirmed.Remove(key);
            return value;
        }
        SetAside(key);
        if (Current.File.BackupValue(key) is { } whole && fits(whole))
        {
            Current.Set(key, whole);
            Log.Warning($"{key} is taken from the backup");
        }
        Flush();
        return Current.Values.GetValueOrDefault(key);
    }

    private static bool IsInt(object value) => value is double number && number == (int)number;

    private static void FlushNow()
    {
        if (s_store.Value is not { } store || !(store.HasChanges || store.File.LastWriteFailed))
            return;
        store.HasChanges = false;
        store.File.WriteSoon(new(store.Values), store.Unconfirmed);
    }

    private sealed class Store
    {
        public Store(PreferenceFile file)
        {
            File = file;
            (Values, Unconfirmed) = file.Load();
        }

        public PreferenceFile File { get; }

        public Dictionary<string, object> Values { get; }

        /// <summary>
        /// The keys whose value may be damage that a later reader finds, of which the backup holds the whole copy: it
        /// differs from the backup's in a file that was not sealed whole, and has been neither read whole nor written in
        /// this run.
        /// </summary>
        public HashSet<string> Unconfirmed { get; }

        public bool HasChanges { get; set; }

        public void Set(string key, object value)
        {
            HasChanges |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
            Unconfirmed.Remove(key);
        }
    }
}
