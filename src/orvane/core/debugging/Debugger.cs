/*
 * Offers the calls of a log while writing nothing. The logging and switching methods have empty
 * bodies and keep no state, so their order does not matter. Three members still work: Init loads
 * the settings asset, IgnoreStackTrace adds to a set, and GetColour turns a colour into text.
 */
namespace OVCore.Debugging;

/// <summary>
/// The kit's debug log. This build has it switched off: its logging operations accept their arguments and do nothing.
/// </summary>
public static partial class Debugger
{
    /// <summary>
    /// Being a set, it holds a trace once however often it is added.
    /// </summary>
    private static readonly PerRun<HashSet<string>> s_ignoreDebug = new(() => []);

    /// <summary>
    /// Each value is a single bit, so severities can be combined: MESSAGE | ERROR is 257.
    /// </summary>
    [Flags]
    public enum Severity
    {
        MESSAGE = 1,
        WARNING = 16,
        ERROR = 256,
    }

    public enum Colour
    {
        WHITE,
        RED,
        BLUE,
        GREEN,
        YELLOW,
        BLACK,
    }

    /// <summary>A log system that a game adds to the kit's.</summary>
    public sealed record System(string name = "DEFAULT", bool enableLogging = false);

    /// <summary>
    /// Inside this class the name System means the record above, not the .NET namespace.
    /// </summary>
    public static void Init(IReadOnlyList<System> gameSystems) =>
        Resources.Load<DebuggerSettingsScriptable>(DebuggerSettingsScriptable.RESOURCE_PATH);

    public static void IgnoreStackTrace(string stackTrace) => s_ignoreDebug.Value.Add(stackTrace);

    /// <summary>As eight hexadecimal digits, RGBA.</summary>
    public static string GetColour(Colour colour) => colour switch
    {
        Colour.RED => "FF0000FF",
        Colour.BLUE => "00FFFFFF",
        Colour.GREEN => "00FF00FF",
        Colour.YELLOW => "FFFF00FF",
        Colour.BLACK => "000000FF",
        _ => "C0C0C0FF",
    };

    /// <summary>
    /// Callers still evaluate the arguments, so building a long message costs time, and its side
    /// effects happen, even though the body is empty.
    /// </summary>
    public static void Log(string log, int system, Colour colour = Colour.WHITE, object? contextObj = null) { }

    /// <summary>
    /// Chosen when the second argument is a Severity. Here contextObj has no default, so it must be
    /// given, if only as null.
    /// </summary>
    public static void Log(string log, Severity severity, object? contextObj, int system, Colour colour = Colour.WHITE) { }

    public static void Warning(string log, int system, object? contextObj = null) { }

    public static void Error(string log, object? contextObj = null) { }

    /// <summary>
    /// A false condition neither throws nor stops the caller, which goes on to its next statement.
    /// </summary>
    public static void Assert(bool condition, string message) { }

    public static void LogHashtableAsJson(string message, JsonTable hashtable, int system) { }

    public static void PrintHashTableAsServerObject(JsonTable hashtable, string name, int system) { }

    public static void PrintDictionaryAsServerObject(IReadOnlyDictionary<string, object?> dictionary, string name, int system) { }

    public static void PrintHashTableKeys(JsonTable hashtable, string name, int system) { }

    public static void SetLoggingEnabled(bool enabled, int system) { }

    public static void EnableDebugPopups(bool enabled) { }

    public static void EnableAllSystems(bool enable) { }

    public static void SetLoggingLevel(Severity level) { }

    public static void CloseFileStream() { }
}
