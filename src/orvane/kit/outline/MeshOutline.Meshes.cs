namespace OVGameplay;

public partial class MeshOutline
{
    private static readonly PerRun<HashSet<Mesh>> s_registeredMeshes = new(() => []);
    private static readonly PerRun<List<Mesh>> s_bakedMeshList = new(() => []);
    private static readonly PerRun<int> s_nextBakedMeshAvailable = new();

    /// <summary>
    /// The mesh's normals, averaged wherever vertices share a position, so that an outline has no gap at a hard edge.
    /// </summary>
    public static List<Vector3> SmoothNormals(Mesh mesh)
    {
        var byPosition = mesh.Positions.Zip(mesh.Normals).ToLookup(vertex => vertex.First, vertex => vertex.Second);
        return
        [
            .. mesh.Positions.Zip(mesh.Normals, (position, normal) =>
                byPosition[position].Count() > 1 ? byPosition[position].Aggregate(Vector3.Add).Normalised() : normal),
        ];
    }

    /// <summary>A mesh that is the caller's until the frame has been drawn.</summary>
    public static Mesh GetTempBakeMesh()
    {
        var pool = s_bakedMeshList.Value;
        if (s_nextBakedMeshAvailable.Value == pool.Count)
            pool.Add(new Mesh($"MeshOutline Baked Mesh {pool.Count}") { IsDynamic = true });
        return pool[s_nextBakedMeshAvailable.Value++];
    }

    /// <summary>Fills the spare channel of each mesh, once a run. A skinned mesh gets zeros, since its normals move.</summary>
    public void LoadSmoothNormals()
    {
        foreach (var renderer in SceneObject.GetAllBelow<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh || !s_registeredMeshes.Value.Add(mesh))
                continue;
            if (m_recalculateNormals)
                mesh.ComputeNormals();
            SetSpares(mesh, SmoothNormals(mesh));
        }
        foreach (var skin in SceneObject.GetAllBelow<SkinnedMeshRenderer>(includeInactive: true))
        {
            if (s_registeredMeshes.Value.Add(skin.Mesh))
                SetSpares(skin.Mesh, new Vector3[skin.Mesh.Positions.Count]);
        }
    }

    private static void ReleaseBakedMeshes() => s_nextBakedMeshAvailable.Value = 0;

    private static void SetSpares(Mesh mesh, IEnumerable<Vector3> spares)
    {
        mesh.Spares.Clear();
        mesh.Spares.AddRange(spares);
        mesh.MarkChanged();
    }
}
