using System.Globalization;

namespace OVCore.Utils;

/// <summary>The app's version, and the order of dotted version texts.</summary>
public static class Application
{
    private const string VERSION = "1.0.0.1646";

    public static string GetApplicationVersion() => VERSION;

    /// <summary>The first <paramref name="depth"/> numbers of the version, at least one, padded with zeros.</summary>
    public static string GetApplicationVersion(int depth) => string.Join('.', Numbers(VERSION, Math.Max(depth, 1)));

    /// <summary>
    /// Whether <paramref name="version"/> is the older, over as many numbers as <paramref name="versionToCompare"/> has.
    /// A missing or unreadable number counts as 0.
    /// </summary>
    public static bool PrecedesVersion(string version, string versionToCompare)
    {
        int depth = versionToCompare.Count('.') + 1;
        return Numbers(version, depth).SequenceCompareTo(Numbers(versionToCompare, depth)) < 0;
    }

    private static int[] Numbers(string version, int depth)
    {
        int[] numbers =
            [.. version.Split('.').Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int n) ? n : 0)];
        Array.Resize(ref numbers, depth);
        return numbers;
    }
}
