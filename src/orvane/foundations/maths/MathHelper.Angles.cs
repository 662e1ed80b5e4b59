namespace OVGameplay;

// Angles in degrees.
public static partial class MathHelper
{
    /// <summary>The direction of the way from one point to another, anticlockwise from +x, from -180 to 180.</summary>
    public static float AngleBetween(Vector2 vec1, Vector2 vec2) => Vector2.UnitX.AngleSigned(vec2 - vec1);

    /// <summary>The same angle in the x-y plane, but negative when the way leads towards -z.</summary>
    public static float AngleBetween3D(Vector3 vec1, Vector3 vec2) =>
        Math.Abs(AngleBetween(vec1.XY(), vec2.XY())) * (vec2.Z < vec1.Z ? -1 : 1);

    /// <summary>The vector turned by a quarter in the x-y plane: clockwise for <paramref name="left"/>.</summary>
    public static Vector3 PerpendicularVector2D(Vector3 vector, bool left = true) =>
        (left ? vector.XY().RightNormal() : vector.XY().LeftNormal()).WithZ(0);

    /// <summary>Turns a direction about the z axis.</summary>
    public static Vector3 RotateDirectionByAngle(Vector3 direction, float angle) => Rotations.Euler(0, 0, angle).Turn(direction);

    /// <summary>The rotation about z that turns -y towards the target.</summary>
    public static Quaternion LookAt2D(Vector3 from, Vector3 target) =>
        Rotations.Euler(0, 0, AngleBetween(target.XY(), from.XY()) - 90);

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float NormalizeAngle(float eulerAngle) =>
        eulerAngle % 360 is < 0 and var negative ? (negative + 360) % 360 : eulerAngle % 360;

    /// <summary>Limits an angle to a range, which is first moved by whole turns to lie nearest to it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        float turns = MathF.Floor((angle - ((min + max) / 2 - 180)) / 360) * 360;
        return Math.Min(Math.Max(angle, turns + min), turns + max);
    }

    /// <summary>The rotation about z by the nearest multiple of the precision; halfway goes up.</summary>
    public static Quaternion RoundRotation2D(Quaternion rotation, float anglePrecision)
    {
        // The angle comes back from a quaternion a little off, which must not decide a tie.
        float z = MathF.Round(rotation.ToEuler().Z, 3);
        return Rotations.Euler(0, 0, MathF.Round(z / anglePrecision, MidpointRounding.AwayFromZero) * anglePrecision);
    }
}
