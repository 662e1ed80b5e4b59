using System.Text;

namespace OVCore.Utils;

/// <summary>
/// Reads and writes trees of <c>JsonTable</c>, <c>JsonList</c>, text, <c>int</c>, <c>long</c>, <c>float</c>, <c>bool</c>
/// and null, and a whole number too long for a <c>long</c> reads as a <c>double</c>. It never throws and may be called
/// from any thread.
/// </summary>
public static class JsonSerializer
{
    /// <summary>The deepest nesting of tables and lists that is read or written.</summary>
    public const int MAX_DEPTH = 512;

    /// <summary>The first value in the text. Malformed text gives null, or 0 where it is an unreadable number.</summary>
    public static object? JsonDecode(string? json, out bool success)
    {
        object? value = null;
        success = string.IsNullOrEmpty(json) || new JsonReader(json).TryReadValue(depth: 0, out value);
        return value;
    }

    /// <inheritdoc cref="JsonDecode(string?, out bool)"/>
    public static object? JsonDecode(string? json) => JsonDecode(json, out _);

    /// <summary>Decodes ASCII text; any other byte reads as a question mark.</summary>
    public static object? JsonDecode(byte[] bytes) => JsonDecode(Encoding.ASCII.GetString(bytes));

    /// <summary>The tree as ASCII text, or null when it holds a value that JSON cannot express.</summary>
    public static string? JsonEncode(object? json, bool isPretty = false) => JsonWriter.Write(json, isPretty);
}
