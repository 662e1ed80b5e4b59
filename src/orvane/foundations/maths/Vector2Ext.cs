namespace OVGameplay;

/// <summary>Operations on 2D vectors. Angles are in degrees, anticlockwise.</summary>
public static class Vector2Ext
{
    private const float SAME_AS_X = -1;
    private const float SHORTEST_PRODUCT = 1e-15f;

    /// <summary>The next grid point towards the origin.</summary>
    public static Vector2 Snap(this Vector2 v, float snapX, float snapY = SAME_AS_X) =>
        v - new Vector2(v.X % snapX, v.Y % (snapY == SAME_AS_X ? snapX : snapY));

    /// <summary>The turn from one direction to another, from -180 to 180; 0 when either is too short to be one.</summary>
    public static float AngleSigned(this Vector2 a, Vector2 b)
    {
        if (a.Length() * b.Length() < SHORTEST_PRODUCT)
            return 0;
        float cross = Vector2.Cross(a, b);
        return float.RadiansToDegrees(MathF.Atan2(Math.Abs(cross), Vector2.Dot(a, b))) * (cross < 0 ? -1 : 1);
    }

    public static Vector2 LeftNormal(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 RightNormal(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 Rotate(this Vector2 v, float degree) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degree)));

    public static Vector3 ToVector3(this Vector2 v) => v.WithZ(0);
}
