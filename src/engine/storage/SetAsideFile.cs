using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The form of a file that keeps a stored value which its owner cannot read. It is named after the value's key, and
/// holds that key as a JSON string on its first line, then the stored text exactly as it stood.
/// </summary>
internal static class SetAsideFile
{
    /// <summary>The longest name made from a key: far below what any file system takes, with room for the folder.</summary>
    public const int MOST_CHARACTERS = 100;

    // Names that Windows keeps for its devices, whatever follows the first dot.
    private static readonly HashSet<string> s_deviceNames = new(
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(0, 10).SelectMany(n => (string[])[$"COM{n}", $"LPT{n}"])],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A name made of the key's ASCII letters and digits, '-' and '_', with '_' for every other character, cut to
    /// <see cref="MOST_CHARACTERS"/>; one that Windows keeps for a device gets a '_' in front, as does an empty one. So
    /// no separator, dot, drive or control character survives, and the name stays in the folder it is joined to.
    /// Keys may share a name: the file says whose it is.
    /// </summary>
    public static string NameOf(string key)
    {
        string name = new([.. key.Take(MOST_CHARACTERS).Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_')]);
        return name.Length == 0 || s_deviceNames.Contains(name) ? "_" + name : name;
    }

    /// <summary>
    /// The key as it stands inside a JSON string, which shows its every character on one line; half of a surrogate pair
    /// that stands alone, which no encoder takes, as its escape.
    /// </summary>
    public static string Escaped(string key)
    {
        var escaped = new StringBuilder(key.Length + 2);
        int start = 0;
        for (int i = 0; i < key.Length; i++)
        {
            if (char.IsHighSurrogate(key[i]) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(key[i]))
            {
                escaped.Append(Encoded(key[start..i])).Append(CultureInfo.InvariantCulture, $"\\u{(int)key[i]:X4}");
                start = i + 1;
            }
        }
        return escaped.Append(Encoded(key[start..])).ToString();
    }

    public static byte[] Contents(string key, string text) => Encoding.UTF8.GetBytes($"\"{Escaped(key)}\"\n{text}");

    private static string Encoded(string text) =>
        JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString();
}
