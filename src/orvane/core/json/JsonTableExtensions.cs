namespace OVCore.Utils;

/// <summary>Typed reads of a decoded table. Each answers null when the key is missing or holds another kind of value.</summary>
public static class JsonTableExtensions
{
    public static string? Text(this JsonTable table, string key) => table.GetValueOrDefault(key) as string;

    public static JsonTable? Table(this JsonTable table, string key) => table.GetValueOrDefault(key) as JsonTable;

    public static JsonList? List(this JsonTable table, string key) => table.GetValueOrDefault(key) as JsonList;

    /// <summary>A whole number of either width.</summary>
    public static long? Integer(this JsonTable table, string key) => table.GetValueOrDefault(key) switch
    {
        int number => number,
        long number => number,
        _ => null,
    };
}
