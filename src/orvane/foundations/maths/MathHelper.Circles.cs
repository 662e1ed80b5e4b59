namespace OVGameplay;

// Angles in radians from +x. The plain forms work in the x-y plane, the 3D forms and RotateByAngle in the x-z plane.
public static partial class MathHelper
{
    public static float AngleOnCircle(Vector2 circleCenter, Vector2 pointOnCircle) =>
        MathF.Atan2(pointOnCircle.Y - circleCenter.Y, pointOnCircle.X - circleCenter.X);

    public static float AngleOnCircle3D(Vector3 circleCenter, Vector3 point) =>
        MathF.Atan2(point.Z - circleCenter.Z, point.X - circleCenter.X);

    /// <summary>A point at a distance of 1.</summary>
    public static Vector3 PointOnCircle(Vector3 circleCenter, float angle) =>
        new(circleCenter.X + MathF.Cos(angle), circleCenter.Y + MathF.Sin(angle), 0);

    /// <inheritdoc cref="PointOnCircle"/>
    public static Vector3 PointOnCircle3D(Vector3 circleCenter, float angle) =>
        new(circleCenter.X + MathF.Cos(angle), 0, circleCenter.Z + MathF.Sin(angle));

    /// <summary>Where a point that circles at this speed is after this frame's game time.</summary>
    public static Vector3 MoveInCircle(
        Vector3 circleCenter, float radius, float angleOnCircle, float angularVelocity, bool clockWise = false)
    {
        float angle = angleOnCircle + (clockWise ? -1 : 1) * angularVelocity * Clock.Delta;
        return circleCenter.XY().WithZ(0) + radius * PointOnCircle(Vector3.Zero, angle);
    }

    public static Vector3 MoveInCircleByAngle3D(Vector3 circleCenter, float startAngle, float angle) =>
        PointOnCircle3D(circleCenter, startAngle + angle);

    /// <summary>The vector's direction, turned further and at length 1.</summary>
    public static Vector3 RotateByAngle(Vector3 vector, float angle) =>
        PointOnCircle3D(Vector3.Zero, AngleOnCircle3D(Vector3.Zero, vector) + angle);
}
