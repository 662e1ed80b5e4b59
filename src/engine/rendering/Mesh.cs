namespace Engine;

public enum MeshShape
{
    /// <summary>Three indices each; the front is the side from which they run clockwise.</summary>
    Triangles,

    /// <summary>Two indices each.</summary>
    Lines,
}

/// <summary>
/// Vertices and the indices that join them. Lists other than the positions are empty or just as long. After changing
/// a mesh that is in use, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    private Bounds? m_bounds;

    public string Name { get; set; } = name;

    public MeshShape Shape { get; set; }

    /// <summary>A hint that the mesh changes often.</summary>
    public bool IsDynamic { get; set; }

    public List<Vector3> Positions { get; init; } = [];

    public List<Vector3> Normals { get; init; } = [];

    public List<Vector2> Uvs { get; init; } = [];

    public List<Colour> Colours { get; init; } = [];

    public List<Vector4> Tangents { get; init; } = [];

    /// <summary>A fourth channel after normals, uvs and colours, which means whatever a shader makes of it.</summary>
    public List<Vector3> Spares { get; init; } = [];

    public List<int> Indices { get; init; } = [];

    /// <summary>Grows with each change, so that a renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => m_bounds ??= Bounds.Around(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Positions));

    public void MarkChanged()
    {
        Version++;
        m_bounds = null;
    }

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Colours.Clear();
        Tangents.Clear();
        Spares.Clear();
        Indices.Clear();
        MarkChanged();
    }

    /// <summary>Joins four vertices, given clockwise, with two triangles.</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange((ReadOnlySpan<int>)[a, b, c, a, c, d]);

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void ComputeNormals()
    {
        var sums = new Vector3[Positions.Count];
        foreach (int[] corners in Indices.Chunk(3))
        {
            var first = Positions[corners[0]];
            var normal = Vector3.Cross(Positions[corners[1]] - first, Positions[corners[2]] - first);
            Array.ForEach(corners, corner => sums[corner] += normal);
        }
        Normals.Clear();
        Normals.AddRange(sums.Select(sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum)));
        MarkChanged();
    }
}
