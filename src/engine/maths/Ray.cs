namespace Engine;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane; null when it runs along it or points away.</summary>
    public Vector3? Hit(Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
