namespace Engine;

/// <summary>The run's source of random numbers, which the host seeds. Frame thread only.</summary>
public static class Chance
{
    private const int FLOAT_STEPS = 1 << 24;

    private static readonly PerRun<Random> s_source = new(() => Run.CurrentOrNone?.Host.Random ?? new Random());

    /// <summary>A value from 0 to 1, both ends included.</summary>
    public static float Value => s_source.Value.Next(FLOAT_STEPS + 1) / (float)FLOAT_STEPS;

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>; the former if none is.</summary>
    public static int Range(int min, int end) => end <= min ? min : s_source.Value.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Seed(int seed) => s_source.Value = new Random(seed);
}
