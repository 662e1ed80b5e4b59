namespace Engine;

/// <summary>
/// Draws the effect on its object as squares that face the camera. The shader gets each particle's colour as the
/// vertex colour, and uv from -1 to 1 across it.
/// </summary>
public sealed class ParticleRenderer(Material material) : Renderer(material)
{
    private static readonly Vector2[] s_corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private Mesh? m_squares;

    /// <summary>The squares lie on the ground instead, as ripples do.</summary>
    public bool LiesFlat { get; init; }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        m_squares = null;
    }

    public override Mesh? MeshFor(Camera camera, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        var particles = SceneObject.Require<ParticleEffect>().Particles;
        if (particles.IsEmpty)
            return null;

        m_squares ??= new Mesh("Particles") { IsDynamic = true };
        m_squares.Clear();
        var facing = LiesFlat ? Rotations.Euler(90, 0, 0) : camera.Transform.Rotation;
        float scale = Transform.Scale.X;
        foreach (var particle in particles)
        {
            int first = m_squares.Positions.Count;
            var centre = Transform.ToWorld(particle.Position);
            var rotation = facing * Rotations.Euler(0, 0, particle.Angle);
            foreach (var corner in s_corners)
            {
                m_squares.Positions.Add(centre + rotation.Turn(corner.WithZ(0)) * (particle.Size * scale / 2));
                m_squares.Uvs.Add(corner);
                m_squares.Colours.Add(particle.Colour);
            }
            m_squares.AddQuad(first, first + 1, first + 2, first + 3);
        }
        return m_squares;
    }
}
