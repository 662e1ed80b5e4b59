namespace Engine;

/// <summary>A convex shape in world space, known by its farthest point in each direction.</summary>
internal interface IConvex
{
    Vector3 Farthest(Vector3 direction);
}

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    public Vector3 Farthest(Vector3 direction) => ConvexShapes.Farthest([A, B, C], direction);
}

internal readonly record struct Hull(Collider Collider) : IConvex
{
    public Vector3 Farthest(Vector3 direction) => Collider.Farthest(direction);
}

/// <summary>A collider's hull less a thin skin, so that it no longer meets what it only touched.</summary>
internal readonly struct Shrunk : IConvex
{
    private const float SKIN = 1e-3f;

    private readonly Collider m_collider;
    private readonly Vector3 m_centre;
    private readonly Vector3 m_scale;

    public Shrunk(Collider collider)
    {
        var bounds = collider.Bounds;
        (m_collider, m_centre, m_scale) = (collider, bounds.Centre, bounds.Extents / (bounds.Extents + new Vector3(SKIN)));
    }

    public Vector3 Farthest(Vector3 direction) => m_centre + m_scale * (m_collider.Farthest(m_scale * direction) - m_centre);
}
