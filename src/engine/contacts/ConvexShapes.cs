namespace Engine;

/// <summary>The test of two convex shapes against each other.</summary>
internal static class ConvexShapes
{
    /// <summary>Shapes that are no farther apart than this meet.</summary>
    public const float TOUCHING = 1e-4f;

    private const int MOST_STEPS = 64;

    /// <summary>
    /// Two shapes meet when the differences between their points include zero. A simplex of such differences is walked
    /// toward the origin until it gets there, or until a direction shows a gap.
    /// </summary>
    public static bool Meet<TFirst, TSecond>(TFirst first, TSecond second) where TFirst : IConvex where TSecond : IConvex
    {
        Span<Vector3> simplex = stackalloc Vector3[4];
        int count = 0;
        var toward = Vector3.UnitX;
        for (int step = 0; step < MOST_STEPS; step++)
        {
            var difference = first.Farthest(toward) - second.Farthest(-toward);
            if (Vector3.Dot(difference, toward) < -TOUCHING)
                return false;
            simplex[count++] = difference;
            var nearest = KeepNearestFace(simplex, ref count);
            if (nearest.Length() <= TOUCHING)
                return true;
            toward = Vector3.Normalize(-nearest);
        }

        // Only shapes that graze each other, to within rounding, get this far without showing a gap.
        return true;
    }

    /// <summary>The point that lies farthest along a direction; the origin when there are none.</summary>
    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points is [var first, ..] ? first : default;
        foreach (var point in points)
            farthest = Vector3.Dot(point - farthest, direction) > 0 ? point : farthest;
        return farthest;
    }

    /// <summary>
    /// Cuts the simplex down to its corner, edge or side that is nearest the origin, and gives the nearest point.
    /// </summary>
    private static Vector3 KeepNearestFace(Span<Vector3> simplex, ref int count)
    {
        Span<Vector3> face = stackalloc Vector3[4];
        var (nearest, nearestCorners) = (simplex[0], 1);
        for (int corners = 2; corners < 1 << count; corners++)
        {
            if (FootOn(face[..Pick(simplex, corners, face)]) is { } foot && foot.LengthSquared() < nearest.LengthSquared())
                (nearest, nearestCorners) = (foot, corners);
        }
        count = Pick(simplex, nearestCorners, simplex);
        return nearest;
    }

    private static int Pick(ReadOnlySpan<Vector3> simplex, int bits, Span<Vector3> into)
    {
        int count = 0;
        for (int i = 0; i < simplex.Length; i++)
        {
            if ((bits >> i & 1) != 0)
                into[count++] = simplex[i];
        }
        return count;
    }

    /// <summary>The foot of the perpendicular from the origin, if it falls inside the face.</summary>
    private static Vector3? FootOn(ReadOnlySpan<Vector3> face)
    {
        switch (face)
        {
            case [var a, var b]:
                float share = Vector3.Dot(a, a - b) / (a - b).LengthSquared();
                return share is > 0 and < 1 ? Vector3.Lerp(a, b, share) : null;
            case [var a, var b, var c]:
                var normal = Vector3.Cross(b - a, c - a);
                bool isAbove = AreAlike([Side(a, b - a, normal), Side(b, c - b, normal), Side(c, a - c, normal)]);
                return isAbove ? normal * (Vector3.Dot(a, normal) / normal.LengthSquared()) : null;
            case [var a, var b, var c, var d]:
                bool isInside =
                    AreAlike([Side(a, b - a, c - a), Side(a, c - a, d - a), Side(a, d - a, b - a), Side(b, d - b, c - b)]);
                return isInside ? Vector3.Zero : null;
            default:
                return face[0];
        }
    }

    /// <summary>Its sign tells on which side of a plane, given by a point and two directions, the origin lies.</summary>
    private static float Side(Vector3 point, Vector3 first, Vector3 second) => Vector3.Dot(Vector3.Cross(first, second), point);

    /// <summary>Whether all are above zero or all below it.</summary>
    private static bool AreAlike(ReadOnlySpan<float> values)
    {
        foreach (float value in values)
        {
            if (value == 0 || value < 0 != values[0] < 0)
                return false;
        }
        return true;
    }
}
