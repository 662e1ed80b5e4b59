/*
 * Writes nested tables as braces, brackets and tabs by recursion. ServerObjectAsString passes each
 * key to Entry, which picks a layout by the value's type and calls back for tables inside; Element
 * does the same for the items of general lists. The level counts tabs and grows by one for the
 * entries of a table.
 */
using System.Collections;

namespace OVCore.Debugging;

public static partial class Debugger
{
    /// <summary>
    /// A negative count would make the string constructor throw, so it is raised to zero.
    /// </summary>
    public static string GetTabs(int level) => new('\t', Math.Max(level, 0));

    /// <summary>A table as indented text for a person to read, starting with a line break. Nothing in it is escaped.</summary>
    public static string ServerObjectAsString(IDictionary? hashtable, int level)
    {
        // A null table prints like an empty one: at level 0, a line break, "{", a line break and
        // "}".
        var entries = hashtable?.Keys.Cast<object>().Select(key => Entry(key, hashtable[key], level + 1)) ?? [];
        return $"{Line(level)}{{{string.Join(',', entries)}{Line(level)}}}";
    }

    private static string Line(int level) => '\n' + GetTabs(level);

    private static string Entry(object key, object? value, int level)
    {
        string label = $"{Line(level)}\"{key}\"";
        // Order matters: arrays are also IList, so the two array cases must stand before it. Key
        // "a" with value 5 at level 1 gives a line break, one tab and "a" : 5.
        return value switch
        {
            null => $"{label} : null",
            JsonTable table => $"{label} : {ServerObjectAsString(table, level)}",
            IDictionary dictionary => ServerObjectAsString(dictionary, level),
            JsonTable[] tables => Bracket(string.Join(',', tables.Select(table => ServerObjectAsString(table, level)))),
            string[] texts => Bracket(string.Join(',', texts.Select(text => $"{Line(level + 1)}\"{text}\""))),
            IList list =>
                Bracket(string.Concat(list.Cast<object?>().Select((item, i) => Element(item, level, i == list.Count - 1)))),
            string text => $"{label} : \"{text}\"",
            _ => FormattableString.Invariant($"{label} : {value}"),
        };

        string Bracket(string elements) => $"{label}: [{elements}{Line(level)}]";
    }

    /// <summary>
    /// Items are concatenated, not joined, so an item before the last brings its own comma.
    /// </summary>
    private static string Element(object? item, int level, bool isLast) => item switch
    {
        null => $"{Line(level + 1)} null",
        IDictionary table => ServerObjectAsString(table, level),
        _ => FormattableString.Invariant($"{Line(level + 1)}{item}"),
    } + (isLast && item is not null ? "" : ",");
}
