namespace Engine;

/// <summary>One animated property. Tracks of different clips drive the same property when their ids are equal.</summary>
internal sealed record Track((object Target, string Property) Id, Func<Vector4> Read, Action<Vector4> Write, Key[] Keys)
{
    /// <summary>A relative track adds its keys to the property's value at rest.</summary>
    public bool IsRelative { get; init; }

    public Vector4 Sample(float time, Vector4 rest) => IsRelative ? rest + Sample(time) : Sample(time);

    private Vector4 Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOutSine)((time - from.Time) / (to.Time - from.Time)));
    }
}
