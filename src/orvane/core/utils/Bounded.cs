using System.Globalization;
using System.Numerics;

namespace OVCore.Utils;

/// <summary>
/// Holds a number that comes from outside the app (the remote settings, a backend record, a stored file) within the
/// range that its users can live with, before it is used.
/// </summary>
public static class Bounded
{
    private static readonly PerRun<HashSet<string>> s_warned = new(() => []);

    /// <summary>
    /// The value, or the nearer end of the range when it lies outside. That is warned of with the name and the value,
    /// once a run for each pair, however often the value is read.
    /// </summary>
    public static T Within<T>(string name, T value, T min, T max) where T : INumber<T>
    {
        T bounded = T.Clamp(value, min, max);
        if (bounded == value)
            return bounded;
        string warning = string.Create(
            CultureInfo.InvariantCulture, $"{name} is {value}, out of its range of {min} to {max}, and is taken as {bounded}.");
        bool isNew;
        lock (s_warned.Value)
            isNew = s_warned.Value.Add(warning);
        if (isNew)
            Log.Warning(warning);
        return bounded;
    }
}
