using System.Text.RegularExpressions;

namespace OVGameplay;

/// <summary>Converts between styles of naming.</summary>
public static partial class StringUtils
{
    /// <summary>"myConstName" gives "MY_CONST_NAME", and "XMLReader" gives "XMLREADER".</summary>
    public static string ConvertToConstCase(this string input) =>
        string.Concat(WordStart().Replace(input, "_").ToUpperInvariant().Where(letter => !char.IsWhiteSpace(letter)));

    [GeneratedRegex(@"(?<=\p{Ll}\P{Lu}*)(?=\p{Lu})")]
    private static partial Regex WordStart();
}
