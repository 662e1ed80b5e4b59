using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Shows the navigation mesh with a colour for each area. Its object needs a mesh renderer, which is handed the whole
/// mesh and, having no material, need not draw it.
/// </summary>
public class NavMeshRenderer : BaseBehaviour
{
    private const float AREA_ALPHA = 0.5f;

    private static readonly PerRun<Material> s_defaultMaterial = new(() =>
    {
        var material = BuiltIn.Coloured();
        material.Name = "NavMeshRenderer Default";
        material.Values.Set(BuiltIn.DEPTH_BIAS, -1);
        return material;
    });

    private readonly ShaderValues m_propertyBlock = new();
    private Colour[] m_colors = [];
    private Mesh? m_mesh;
    private (int Area, Mesh Mesh)[] m_subMeshes = [];

    public NavMeshRenderer() => Reset();

    public Material? SharedMaterial { get; set; }

    /// <summary>The colour of an area.</summary>
    public Colour this[int area]
    {
        get => m_colors[area];
        set => m_colors[area] = value;
    }

    /// <summary>The default colour of an area, which differs from every other's.</summary>
    public static Colour GetAreaColor(int i)
    {
        return i == 0 ? new Colour(0, 0.75f, 1, AREA_ALPHA) : new Colour(Channel(4, 1), Channel(3, 2), Channel(5, 0), AREA_ALPHA);

        float Channel(int fineBit, int coarseBit) => (Bit(i, fineBit) + 2 * Bit(i, coarseBit) + 1) * 63 / 255f;
    }

    public static int Bit(int a, int b) => a >> b & 1;

    public void Reset() => ResetColors();

    public void ResetColors() => m_colors = [.. Enumerable.Range(0, Navigation.AREA_COUNT).Select(GetAreaColor)];

    /// <summary>For a tool to call when it has changed a setting.</summary>
    public void OnSettingsChanged() => Initialise();

    public void Initialise()
    {
        GenerateNavMesh();
        SharedMaterial ??= s_defaultMaterial.Value;
    }

    /// <summary>Builds one mesh for each area, in the order in which the areas first appear.</summary>
    public void GenerateNavMesh()
    {
        var (vertices, indices, areas) = Navigation.Triangulate();
        m_mesh ??= SceneObject.Require<MeshRenderer>().Mesh = new Mesh("NavMesh");
        m_mesh.Clear();
        m_mesh.Positions.AddRange(vertices);
        m_mesh.Indices.AddRange(indices);
        m_subMeshes =
        [
            .. areas.Zip(indices.Chunk(3))
                .GroupBy(triangle => triangle.First, triangle => triangle.Second)
                .Select(area => (area.Key, new Mesh { Positions = m_mesh.Positions, Indices = [.. area.SelectMany(c => c)] })),
        ];
    }

    protected override void OnEnabled()
    {
        Navigation.PreUpdate.Add(GenerateNavMesh);
        Initialise();
    }

    protected override void OnFrame()
    {
        if (SharedMaterial is null)
            return;
        foreach (var (area, mesh) in m_subMeshes)
        {
            m_propertyBlock[Material.COLOUR] = m_colors[area];
            Drawing.Draw(new DrawCall(mesh, Matrix4x4.Identity, SharedMaterial, m_propertyBlock), SceneObject.Layer);
        }
    }

    protected override void OnDisabled() => Navigation.PreUpdate.Remove(GenerateNavMesh);

    protected override void OnDestroyed() => m_mesh?.Clear();
}
