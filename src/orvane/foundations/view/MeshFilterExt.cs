using System.Diagnostics.CodeAnalysis;

namespace OVGameplay;

/// <summary>The first and last steps of building a renderer's mesh in code.</summary>
public static class MeshFilterExt
{
    /// <summary>The renderer's mesh, emptied and renamed; a new one if it had none.</summary>
    [return: NotNullIfNotNull(nameof(m))]
    public static Mesh? PrepareNewShared(this MeshRenderer? m, string name = "Mesh")
    {
        if (m is null)
            return null;
        m.Mesh ??= new Mesh { IsDynamic = true };
        m.Mesh.Clear();
        m.Mesh.Name = name;
        return m.Mesh;
    }

    /// <summary>
    /// Gives each vertex of a mesh with normals and uvs the direction in which u grows along the surface, with a w of -1
    /// where the uvs are mirrored.
    /// </summary>
    public static void CalculateTangents(this MeshRenderer m)
    {
        if (m.Mesh is not { } mesh)
            return;

        var sums = new (Vector3 AlongU, Vector3 AlongV)[mesh.Positions.Count];
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var (edge1, edge2) = (mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            var (uv1, uv2) = (mesh.Uvs[b] - mesh.Uvs[a], mesh.Uvs[c] - mesh.Uvs[a]);
            float determinant = Vector2.Cross(uv1, uv2);
            if (determinant == 0)
                continue;
            foreach (int corner in corners)
            {
                sums[corner].AlongU += (uv2.Y * edge1 - uv1.Y * edge2) / determinant;
                sums[corner].AlongV += (uv1.X * edge2 - uv2.X * edge1) / determinant;
            }
        }

        mesh.Tangents.Clear();
        foreach (var ((alongU, alongV), normal) in sums.Zip(mesh.Normals))
        {
            var tangent = (alongU - normal * Vector3.Dot(normal, alongU)).Normalised();
            mesh.Tangents.Add(new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), alongV) < 0 ? -1 : 1));
        }
        mesh.MarkChanged();
    }
}
