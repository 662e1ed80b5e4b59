namespace Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The least box that holds the points; the empty box at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    /// <summary>One of the eight corners, numbered from 0.</summary>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2 & 1);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(Corner(i), matrix);
        return Around(corners);
    }

    /// <summary>False when the box lies wholly behind one of the planes of a volume, whose normals point inward.</summary>
    public bool Touches(ReadOnlySpan<Plane> volume)
    {
        foreach (var plane in volume)
        {
            if (Plane.DotCoordinate(plane, Centre) + Vector3.Dot(Extents, Vector3.Abs(plane.Normal)) < 0)
                return false;
        }
        return true;
    }
}
