namespace Engine;

/// <summary>Something that the camera draws with a material, for as long as it is enabled.</summary>
public abstract class Renderer(Material? material) : Component
{
    private static readonly PerRun<LiveList<Renderer>> s_running = new(() => new());

    private Material? m_ownMaterial;

    /// <summary>Often shared: to change it here alone, use <see cref="OwnMaterial"/> or <see cref="Values"/>.</summary>
    public Material? Material { get; set; } = material;

    /// <summary>The material, first swapped for a copy that no other renderer has.</summary>
    public Material? OwnMaterial
    {
        get
        {
            if (Material != m_ownMaterial)
            {
                m_ownMaterial = Material?.Copy();
                Material = m_ownMaterial;
            }
            return Material;
        }
    }

    /// <summary>Shader values for this renderer's draws, which win over the material's.</summary>
    public ShaderValues Values { get; private set; } = new();

    /// <summary>The box around it in world space.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    internal static LiveList<Renderer> Running => s_running.Value;

    /// <summary>The mesh that shows it to a camera, and that mesh's way into world space; null for nothing to draw.</summary>
    public abstract Mesh? MeshFor(Camera camera, out Matrix4x4 toWorld);

    protected internal override void OnCloned()
    {
        (var shared, Values, m_ownMaterial) = (Values, new(), null);
        Values.SetAll(shared);
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
