namespace Engine;

/// <summary>A transform that vertices follow.</summary>
/// <param name="BindPose">Takes the mesh's space to the bone's own, as they stood at rest.</param>
public readonly record struct Bone(Transform Transform, Matrix4x4 BindPose);

/// <summary>How much of a vertex follows a bone. The weights of one vertex add up to 1.</summary>
public readonly record struct BoneWeight(int Vertex, int Bone, float Weight = 1);

/// <summary>Draws a mesh bent by bones. A vertex with no weights follows the object.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material? material = null) : Renderer(material)
{
    private Mesh m_posed = new(mesh.Name) { IsDynamic = true };

    /// <summary>The mesh at rest.</summary>
    public Mesh Mesh => mesh;

    public List<Bone> Bones { get; init; } = [];

    public List<BoneWeight> Weights { get; init; } = [];

    public override Bounds Bounds => Bake(m_posed).Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Fills a mesh with the present pose, in the object's own space, and returns it.</summary>
    public Mesh Bake(Mesh into)
    {
        into.Clear();
        into.Shape = mesh.Shape;
        into.Positions.AddRange(mesh.Positions);
        into.Normals.AddRange(mesh.Normals);
        into.Uvs.AddRange(mesh.Uvs);
        into.Colours.AddRange(mesh.Colours);
        into.Indices.AddRange(mesh.Indices);
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
            return into;

        foreach (var (vertex, bone, weight) in Weights)
        {
            var shift = Bones[bone].BindPose * Bones[bone].Transform.LocalToWorld * worldToLocal - Matrix4x4.Identity;
            into.Positions[vertex] += weight * Vector3.Transform(mesh.Positions[vertex], shift);
            if (mesh.Normals.Count > 0)
                into.Normals[vertex] += weight * Vector3.TransformNormal(mesh.Normals[vertex], shift);
        }
        for (int i = 0; i < into.Normals.Count; i++)
            into.Normals[i] = into.Normals[i].Normalised();
        return into;
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        m_posed = new(mesh.Name) { IsDynamic = true };
    }

    public override Mesh? MeshFor(Camera camera, out Matrix4x4 toWorld)
    {
        toWorld = Transform.LocalToWorld;
        return Bake(m_posed);
    }
}
