namespace OVGameplay;

/// <summary>Small operations on texts.</summary>
public static class StringExt
{
    /// <summary>The colour "#RRGGBB" or "#RRGGBBAA"; white for anything else, with an error in the log for bad digits.</summary>
    public static Colour ColorFromHtml(this string hexString)
    {
        if (hexString is not ['#', ..] or not { Length: 7 or 9 })
            return Colour.White;
        if (ColorExt.TryParseHex(hexString[1..], out var colour))
            return colour;
        Log.Error($"\"{hexString}\" is not a colour.");
        return Colour.White;
    }

    /// <summary>Without one leading <paramref name="trim"/>.</summary>
    public static string TrimStart(
        this string s, string trim, StringComparison compare = StringComparison.CurrentCultureIgnoreCase) =>
        s.StartsWith(trim, compare) ? s[Math.Min(trim.Length, s.Length)..] : s;

    /// <summary>Without one trailing <paramref name="trim"/>.</summary>
    public static string TrimEnd(
        this string s, string trim, StringComparison compare = StringComparison.CurrentCultureIgnoreCase) =>
        s.EndsWith(trim, compare) ? s[..^Math.Min(trim.Length, s.Length)] : s;
}
