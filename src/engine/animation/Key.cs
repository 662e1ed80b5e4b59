namespace Engine;

/// <summary>
/// A value at a time of a <see cref="Clip"/>, in seconds, and the easing of the way there (in-out sine unless given).
/// Written as <c>(0.2f, value)</c> or <c>(0.2f, value, Ease.OutBack)</c>; a single number stands for all axes.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Easing? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Easing Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Key((float Time, Vector3 Value, Easing Ease) key) =>
        new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator Key((float Time, Colour Value) key) => new(key.Time, key.Value);
}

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
