namespace OVGameplay;

/// <summary>Maths for gameplay code: ranges, distances, angles, circles and colours.</summary>
public static partial class MathHelper
{
    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    public static Vector4 Abs(Vector4 v) => Vector4.Abs(v);

    public static float MapFloatUnclamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    /// <summary>Stays between the two ends of the output range, whether that rises or falls.</summary>
    public static float MapFloatClamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        Math.Clamp(MapFloatUnclamped(value, inMin, inMax, outMin, outMax), Math.Min(outMin, outMax), Math.Max(outMin, outMax));

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        MapFloatUnclamped(value, from1, to1, from2, to2);

    /// <summary>The value that lies between two values as the key lies between two keys; an end value outside them.</summary>
    public static float KeyInterpolate(float key, float minKey, float maxKey, float minValue, float maxValue) =>
        float.Lerp(minValue, maxValue, Math.Clamp((key - minKey) / (maxKey - minKey), 0, 1));

    /// <summary>A to the power n, wrapping round at 64 bits.</summary>
    public static long LongPower(long A, ulong n) => n == 0 ? 1 : unchecked((n % 2 == 1 ? A : 1) * LongPower(A * A, n / 2));

    public static Vector3 DirectionTo(Vector3 from, Vector3 target) => (target - from).Normalised();

    public static Vector3 LimitMagnitude(Vector3 v, float maxMagnitude) =>
        v.LengthSquared() > maxMagnitude * maxMagnitude ? v.Normalised() * maxMagnitude : v;

    /// <summary>The nearest of those that are nearer than the limit, the earlier of equals; null when there is none.</summary>
    public static Transform? GetClosest(
        Vector3 referencePoint, IEnumerable<Transform> transforms, float maxDistance = float.PositiveInfinity)
    {
        return transforms.Where(transform => DistanceTo(transform) < maxDistance).MinBy(DistanceTo);

        float DistanceTo(Transform transform) => Vector3.Distance(referencePoint, transform.Position);
    }

    /// <summary>The nearest point, the earlier of equals; negative infinity when there is none.</summary>
    public static Vector3 GetClosest(Vector3 referencePoint, IEnumerable<Vector3> points) =>
        points.DefaultIfEmpty(Vector3.NegativeInfinity).MinBy(point => Vector3.DistanceSquared(referencePoint, point));
}
