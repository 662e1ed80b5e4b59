namespace OVGameplay;

/// <summary>Operations on 3D vectors.</summary>
public static class Vector3Ext
{
    private const float SAME_POINT_SQUARED = 1e-6f;

    /// <summary>The turn in degrees from one direction to another about a normal, from -180 to 180.</summary>
    public static float AngleSigned(this Vector3 a, Vector3 b, Vector3 normal) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(normal, Vector3.Cross(a, b)), Vector3.Dot(a, b)));

    public static Vector3 RotateAround(this Vector3 point, Vector3 origin, Quaternion rotation) =>
        origin + rotation.Turn(point - origin);

    public static Vector2 ToVector2(this Vector3 v) => v.XY();

    /// <summary>Whether they are less than a thousandth apart.</summary>
    public static bool Approximately(this Vector3 v1, Vector3 v2) => Vector3.DistanceSquared(v1, v2) < SAME_POINT_SQUARED;

    public static bool NotApproximately(this Vector3 v1, Vector3 v2) => !v1.Approximately(v2);
}
