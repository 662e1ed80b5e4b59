using System.Numerics;
using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Reads a saved number within the range that its users can count and show. A number saved out of it reads as the
/// nearer end, which is stored in its place, so that it is warned of once.
/// </summary>
public static class SavedRange
{
    public static int GetInt(string bucketKey, int defaultValue, int min, int max) =>
        Bound(bucketKey, Orvane.GetInt(bucketKey, defaultValue), min, max, value => Orvane.SetInt(bucketKey, value));

    public static long GetLong(string bucketKey, long defaultValue, long min, long max) =>
        Bound(bucketKey, Orvane.GetLong(bucketKey, defaultValue), min, max, value => Orvane.SetLong(bucketKey, value));

    private static T Bound<T>(string bucketKey, T saved, T min, T max, Action<T> store) where T : INumber<T>
    {
        T bounded = Bounded.Within(bucketKey, saved, min, max);
        if (bounded != saved)
            store(bounded);
        return bounded;
    }
}
