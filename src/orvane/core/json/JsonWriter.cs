/*
 * Builds the text by walking the tree: TryWrite picks the form for each value, and tables and
 * lists call it again one level deeper. A value that has no form makes it return false, which
 * passes up through the callers until Write discards the partial text and returns null. Each call
 * to Write has its own writer and buffer, so calls share no state.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace OVCore.Utils;

/// <summary>Writes a value tree as ASCII-only JSON. Signatures are computed over this text, so its spacing matters.</summary>
internal sealed class JsonWriter
{
    /// <summary>The characters that have a one-letter escape, each at the index of its letter.</summary>
    internal const string ESCAPED_CHARACTERS = "\"\\\b\f\n\r\t", ESCAPE_LETTERS = "\"\\bfnrt";

    private const int BUILDER_CAPACITY = 2000;
    private const int INDENT = 3;

    private readonly StringBuilder m_text = new(BUILDER_CAPACITY);

    public static string? Write(object? value, bool pretty)
    {
        var writer = new JsonWriter();
        return writer.TryWrite(value, pretty, depth: 0) ? writer.m_text.ToString() : null;
    }

    private bool TryWrite(object? value, bool pretty, int depth)
    {
        switch (value)
        {
            case string text:
                WriteString(text);
                return true;
            // At the depth limit the guard fails and the value ends in the default case, so a tree
            // that contains itself gives null instead of endless recursion.
            case IDictionary table when depth < JsonSerializer.MAX_DEPTH:
                return TryWriteTable(table, pretty, depth);
            // Arrays of value types, such as byte[], are refused, while string[] passes as an
            // object array and a List<int> as no array at all.
            case IList list and (object?[] or not Array) when depth < JsonSerializer.MAX_DEPTH:
                return TryWriteList(list, depth);
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                // Every number goes through double and keeps 15 significant digits, so the long
                // 1234567890123456789 is written as 1.23456789012346E+18. NaN and the infinities
                // become null.
                double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                m_text.Append(double.IsFinite(number) ? number.ToString("G15", CultureInfo.InvariantCulture) : "null");
                return true;
            case bool flag:
                m_text.Append(flag ? "true" : "false");
                return true;
            case null:
                m_text.Append("null");
                return true;
            default:
                return false;
        }
    }

    private bool TryWriteTable(IDictionary table, bool pretty, int depth)
    {
        var keys = table.Keys.Cast<object>();
        string separator = "";
        m_text.Append(pretty ? "{\n" : "{");
        // Pretty output sorts by key text, while compact output keeps the table's own order. The
        // original key is kept for the lookup below, as its text need not equal it.
        foreach (object key in pretty ? keys.OrderBy(KeyText, StringComparer.InvariantCulture) : keys)
        {
            m_text.Append(separator).Append(' ', pretty ? INDENT * (depth + 1) : 0);
            WriteString(KeyText(key));
            m_text.Append(pretty ? ": " : ":");
            if (!TryWrite(table[key], pretty, depth + 1))
                return false;
            // Compact output has a space after the comma but none after the colon: {"a":1, "b":2}.
            separator = pretty ? ",\n" : ", ";
        }
        if (pretty)
            m_text.Append('\n').Append(' ', INDENT * depth);
        m_text.Append('}');
        return true;

        static string KeyText(object key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
    }

    private bool TryWriteList(IList list, int depth)
    {
        m_text.Append('[');
        for (int i = 0; i < list.Count; i++)
        {
            m_text.Append(i > 0 ? ", " : "");
            // A list stays on one line even in pretty output, and so do the tables inside it.
            if (!TryWrite(list[i], pretty: false, depth + 1))
                return false;
        }
        m_text.Append(']');
        return true;
    }

    private void WriteString(string text)
    {
        m_text.Append('"');
        foreach (char character in text)
        {
            if (ESCAPED_CHARACTERS.IndexOf(character) is >= 0 and var index)
                m_text.Append('\\').Append(ESCAPE_LETTERS[index]);
            else if (character is >= ' ' and <= '~')
                m_text.Append(character);
            else
                m_text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }
        m_text.Append('"');
    }
}
