namespace Engine;

/// <summary>
/// Looks along its object's z axis. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points are
/// pixels, and the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> s_mainCameras = new(() => []);

    /// <summary>The camera that draws the frame: the one enabled last among those marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => s_mainCameras.Value is [.., var newest] ? newest : null;

    public bool IsMain { get; init; } = true;

    /// <summary>One bit for each render layer that it does not draw.</summary>
    public uint HiddenLayers { get; set; }

    /// <summary>Is given a copy of each picture that it draws.</summary>
    public RenderTarget? Target { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view; setting it makes the camera orthographic.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>On a picture narrower than this the view grows in height, so that it loses nothing at the sides.</summary>
    public float NarrowestAspect { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            var size = 2 * HalfSizeAt(Near);
            return view * (OrthographicSize is null
                ? Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far));
        }
    }

    public bool Shows(int layer) => (HiddenLayers >> layer & 1) == 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Inverse(Transform.Rotation).Turn(point - Transform.Position);
        var offCentre = seen.Z == 0 && OrthographicSize is null ? Vector2.Zero : seen.XY() / HalfSizeAt(seen.Z);
        return new Vector3((offCentre + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation.Turn(new Vector3((2 * point.XY() - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Display.Size.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / Display.Size.WithZ(1));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint.WithZ(Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(screenPoint.WithZ(Far)) - origin));
    }

    /// <summary>Writes the six planes of the view volume, with inward normals: left, right, bottom, top, near, far.</summary>
    public void GetViewPlanes(Span<Plane> planes)
    {
        var columns = Matrix4x4.Transpose(ViewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < sides.Length; i++)
            planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    protected internal override void OnEnabled()
    {
        if (IsMain)
            s_mainCameras.Value.Add(this);
    }

    protected internal override void OnDisabled() => s_mainCameras.Value.Remove(this);

    private Vector2 HalfSizeAt(float distance)
    {
        float aspect = Display.Size.X / Display.Size.Y;
        float halfHeight = OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(aspect, 1) * halfHeight * Math.Max(1, NarrowestAspect / aspect);
    }
}
