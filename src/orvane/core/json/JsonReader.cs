/*
 * Parses JSON by recursive descent, with m_position as the one cursor that the methods share and
 * move forward. JsonSerializer enters through TryReadValue, which looks at the next token and
 * hands over to the method for that kind; tables and lists call it again for their contents. A
 * failure travels up as false or null and ends the whole read, so the cursor is not restored then.
 * Reading stops after the first value, and text behind it is not looked at.
 */
using System.Globalization;
using System.Text;

namespace OVCore.Utils;

/// <summary>One pass over a JSON text. Commas between entries are optional, and surplus ones are skipped.</summary>
internal sealed class JsonReader(string text)
{
    private enum Token
    {
        TOKEN_NONE,
        TOKEN_CURLY_OPEN,
        TOKEN_CURLY_CLOSE,
        TOKEN_SQUARED_OPEN,
        TOKEN_SQUARED_CLOSE,
        TOKEN_COLON,
        TOKEN_COMMA,
        TOKEN_STRING,
        TOKEN_NUMBER,
        TOKEN_TRUE,
        TOKEN_FALSE,
        TOKEN_NULL,
    }

    /// <summary>
    /// The length of "-2147483647", sign included.
    /// </summary>
    private const int LONGEST_INT_TEXT = 11;

    /// <summary>
    /// One buffer serves all strings in turn, so a string must be copied out before the next is
    /// begun.
    /// </summary>
    private readonly StringBuilder m_string = new();
    private int m_position;

    private ReadOnlySpan<char> Rest => text.AsSpan(m_position);

    public bool TryReadValue(int depth, out object? value)
    {
        var token = NextToken();
        if (token == Token.TOKEN_NUMBER)
            return TryReadNumber(out value);

        // An opening bracket at the depth limit falls through to null and so fails, which keeps
        // hostile or runaway nesting from overflowing the stack.
        value = token switch
        {
            Token.TOKEN_CURLY_OPEN when depth < JsonSerializer.MAX_DEPTH => ReadTable(depth + 1),
            Token.TOKEN_SQUARED_OPEN when depth < JsonSerializer.MAX_DEPTH => ReadList(depth + 1),
            Token.TOKEN_STRING => ReadString(),
            Token.TOKEN_TRUE => true,
            Token.TOKEN_FALSE => false,
            _ => null,
        };
        // Null stands for failure in the arms above, so a literal null has to be told apart by its
        // token.
        return value != null || token == Token.TOKEN_NULL;
    }

    /// <summary>
    /// Starts behind the opening brace. A repeated key keeps its last value, and text that ends
    /// early fails at the search for the next key, which ends the loop.
    /// </summary>
    private JsonTable? ReadTable(int depth)
    {
        var table = new JsonTable();
        while (!AtClosing(Token.TOKEN_CURLY_CLOSE))
        {
            if (!Take(Token.TOKEN_STRING) || ReadString() is not { } key)
                return null;
            if (!Take(Token.TOKEN_COLON) || !TryReadValue(depth, out var value))
                return null;
            table[key] = value;
        }
        return table;
    }

    private JsonList? ReadList(int depth)
    {
        var list = new JsonList();
        while (!AtClosing(Token.TOKEN_SQUARED_CLOSE))
        {
            if (!TryReadValue(depth, out var value))
                return null;
            list.Add(value);
        }
        return list;
    }

    private string? ReadString()
    {
        m_string.Clear();
        // Copies whole runs up to the next quote or backslash; the increment below then steps over
        // that character.
        while (Rest.IndexOfAny('"', '\\') is >= 0 and var run)
        {
            m_string.Append(Rest[..run]);
            m_position += run;
            if (text[m_position++] == '"')
                return m_string.ToString();
            if (!TryReadEscape())
                return null;
        }
        return null;
    }

    private bool TryReadEscape()
    {
        if (Rest.IsEmpty)
            return false;

        char letter = text[m_position++];
        if (letter != 'u')
        {
            // The slash is handled apart because the writer's escape table lacks it. An unknown
            // letter is dropped with its backslash, and the string goes on.
            if (letter == '/')
                m_string.Append(letter);
            else if (JsonWriter.ESCAPE_LETTERS.IndexOf(letter) is >= 0 and var index)
                m_string.Append(JsonWriter.ESCAPED_CHARACTERS[index]);
            return true;
        }

        if (ReadCodeUnit() is not { } unit)
            return false;
        return !char.IsHighSurrogate(unit) || (Skip("\\u") && ReadCodeUnit() is { } low && char.IsLowSurrogate(low));
    }

    private char? ReadCodeUnit()
    {
        // The number parser tolerates trailing NUL characters, so the fourth character is checked
        // separately to make sure that all four are digits.
        if (Rest.Length < 4 || !char.IsAsciiHexDigit(Rest[3]))
            return null;
        if (!ushort.TryParse(Rest[..4], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit))
            return null;
        m_position += 4;
        m_string.Append((char)unit);
        return (char)unit;
    }

    /// <summary>
    /// A number beyond its kind's range reads as the nearest value that the kind holds, and a whole number beyond 64 bits
    /// as a double.
    /// </summary>
    private bool TryReadNumber(out object? value)
    {
        // Takes the longest run of characters that can occur in a number and leaves the parsers to
        // reject a run such as "1-2". A negative length means that the run reaches the end of the
        // text.
        int length = Rest.IndexOfAnyExcept("0123456789+-.eE");
        var number = length < 0 ? Rest : Rest[..length];
        m_position += number.Length;

        value = 0;
        if (number.ContainsAny(".eE"))
        {
            // Too large a number, such as 1e50, parses as infinity, which the clamp turns into the
            // largest float.
            if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float real))
                return false;
            value = Math.Clamp(real, float.MinValue, float.MaxValue);
            return true;
        }

        // The length test must come first, since Math.Abs throws on the smallest long. 2147483647
        // becomes an int and 2147483648 a long; the cast to object keeps the int from being
        // widened to long.
        if (long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole))
            value = number.Length <= LONGEST_INT_TEXT && Math.Abs(whole) <= int.MaxValue ? (int)whole : (object)whole;
        else if (double.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out double huge))
            value = Math.Clamp(huge, double.MinValue, double.MaxValue);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Skips any run of commas first, so [,1,,2,] reads as two entries.
    /// </summary>
    private bool AtClosing(Token closing)
    {
        while (Take(Token.TOKEN_COMMA))
            continue;
        return Take(closing);
    }

    /// <summary>
    /// On a mismatch the cursor goes back, white space included, so the caller can try the same
    /// token as something else.
    /// </summary>
    private bool Take(Token wanted)
    {
        int start = m_position;
        if (NextToken() == wanted)
            return true;
        m_position = start;
        return false;
    }

    /// <summary>Moves past the next token; of a string only past its opening quote, and of a number not at all.</summary>
    private Token NextToken()
    {
        m_position = text.Length - Rest.TrimStart(" \t\n\r").Length;
        // The guards have a side effect: the Skip that matches also moves the cursor. A number is
        // left in place because TryReadNumber needs its first character.
        return Rest switch
        {
            ['-' or (>= '0' and <= '9'), ..] => Token.TOKEN_NUMBER,
            _ when Skip("\"") => Token.TOKEN_STRING,
            _ when Skip(",") => Token.TOKEN_COMMA,
            _ when Skip(":") => Token.TOKEN_COLON,
            _ when Skip("{") => Token.TOKEN_CURLY_OPEN,
            _ when Skip("}") => Token.TOKEN_CURLY_CLOSE,
            _ when Skip("[") => Token.TOKEN_SQUARED_OPEN,
            _ when Skip("]") => Token.TOKEN_SQUARED_CLOSE,
            _ when Skip("true") => Token.TOKEN_TRUE,
            _ when Skip("false") => Token.TOKEN_FALSE,
            _ when Skip("null") => Token.TOKEN_NULL,
            _ => Token.TOKEN_NONE,
        };
    }

    private bool Skip(string word)
    {
        bool found = Rest.StartsWith(word);
        if (found)
            m_position += word.Length;
        return found;
    }
}
