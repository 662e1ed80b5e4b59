namespace Engine;

/// <summary>Draws a ribbon through points in world space, turned to face the camera. It is plain white by default.</summary>
public sealed class LineRenderer(Material? material = null) : Renderer(material ?? new Material(Shader.Unlit))
{
    private Mesh m_ribbon = new("Line") { IsDynamic = true };

    public static Curve DefaultWidth { get; } = new(new CurveKey(0, 0.1f));

    public List<Vector3> Points { get; init; } = [];

    /// <summary>The width in world units, from 0 at the first point to 1 at the last.</summary>
    public Curve Width { get; set; } = DefaultWidth;

    protected internal override void OnCloned()
    {
        base.OnCloned();
        m_ribbon = new(m_ribbon.Name) { IsDynamic = true };
    }

    public override Mesh? MeshFor(Camera camera, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        int last = Points.Count - 1;
        if (last < 1)
            return null;

        m_ribbon.Clear();
        for (int i = 0; i <= last; i++)
        {
            float share = i / (float)last;
            var along = Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)];
            var away = camera.OrthographicSize is null ? Points[i] - camera.Transform.Position : camera.Transform.Forward;
            var toLeft = Vector3.Cross(away, along).Normalised() * Width.Evaluate(share) / 2;
            m_ribbon.Positions.AddRange(Points[i] - toLeft, Points[i] + toLeft);
            m_ribbon.Uvs.AddRange(new Vector2(share, 0), new Vector2(share, 1));
            if (i > 0)
                m_ribbon.AddQuad(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i);
        }
        return m_ribbon;
    }
}
