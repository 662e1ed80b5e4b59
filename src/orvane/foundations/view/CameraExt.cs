namespace OVGameplay;

/// <summary>Tests boxes against a camera's view volume as it is at the call.</summary>
public static class CameraExt
{
    private const int PLANES = 6;
    private const int CORNERS = 8;
    private const float CORNER_SIZE = 0.1f;

    public static bool BoundsInView(this Camera c, Bounds bounds)
    {
        Span<Plane> camPlanes = stackalloc Plane[PLANES];
        c.GetViewPlanes(camPlanes);
        return bounds.Touches(camPlanes);
    }

    /// <summary>Whether one of the box's corners is in view.</summary>
    public static bool BoundsPartiallyInView(this Camera c, Bounds bounds)
    {
        Span<Plane> camPlanes = stackalloc Plane[PLANES];
        c.GetViewPlanes(camPlanes);
        for (int i = 0; i < CORNERS; i++)
        {
            if (new Bounds(bounds.Corner(i), new Vector3(CORNER_SIZE)).Touches(camPlanes))
                return true;
        }
        return false;
    }
}
