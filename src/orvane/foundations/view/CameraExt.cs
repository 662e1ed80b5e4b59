namespace OVGameplay;

/// <summary>Tests boxes against a camera's view volume as it is at the call.</summary>
public static class CameraExt
{
    private const int PLANES = 6;
    private const int CORNERS = 8;
    private const float CORNER_SIZE = 0.1f;

    private static readonly PerRun<(Outlook? Outlook, Plane[] Planes)> s_cache = new(() => (null, new Plane[PLANES]));

    /// <summary>Whether the box lies in the view or crosses it. The view is worked out anew only when it has changed.</summary>
    public static bool BoundsInView(this Camera c, Bounds bounds)
    {
        var (cached, camPlanes) = s_cache.Value;
        var outlook = new Outlook(
            c.Transform.Position, c.Transform.Forward, c.Transform.Up, c.FieldOfView, Display.Width, Display.Height,
            (c.OrthographicSize, c.NarrowestAspect, c.Near, c.Far));
        if (outlook != cached)
        {
            s_cache.Value.Outlook = outlook;
            c.GetViewPlanes(camPlanes);
        }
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

    private readonly record struct Outlook(
        Vector3 camPos, Vector3 camForward, Vector3 camUp, float fov, float screenW, float screenH,
        (float?, float, float, float) lens);
}
