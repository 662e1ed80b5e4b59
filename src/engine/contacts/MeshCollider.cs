using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The triangles of a mesh, or the solid around them when it is convex.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Where two meshes meet and neither is convex, one of them counts as if it were.</summary>
    public bool IsConvex { get; set; }

    internal override Vector3 Farthest(Vector3 direction) =>
        Transform.ToWorld(ConvexShapes.Farthest(CollectionsMarshal.AsSpan(Mesh.Positions), LocalDirection(direction)));

    internal override bool Touches(Hull other)
    {
        if (IsConvex)
            return base.Touches(other);
        for (int i = 0; i + 2 < Mesh.Indices.Count; i += 3)
        {
            if (ConvexShapes.Meet(new Triangle(Vertex(i), Vertex(i + 1), Vertex(i + 2)), other))
                return true;
        }
        return false;
    }

    private Vector3 Vertex(int index) => Transform.ToWorld(Mesh.Positions[Mesh.Indices[index]]);
}
