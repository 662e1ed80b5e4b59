namespace Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator CurveKey((float Time, float Value) point) => new(point.Time, point.Value);
}

/// <summary>A smooth function through keys. It holds its end values outside them, and is 0 with no keys.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] m_keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))));

        float SlopeAfter(int i) => i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
            ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
            : 0;
    }

    public static implicit operator Easing(Curve curve) => curve.Evaluate;

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < m_keys.Length && m_keys[next].Time <= time)
            next++;
        if (next == 0 || next == m_keys.Length)
            return m_keys.Length == 0 ? 0 : m_keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (m_keys[next - 1], m_keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
