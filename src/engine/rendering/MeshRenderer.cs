/*
 * Hands over its mesh as it is, with the object's matrix; without one, nothing is drawn and the
 * bounds are a point.
 */
namespace Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(material)
{
    public Mesh? Mesh { get; set; } = mesh;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? base.Bounds;

    public override Mesh? MeshFor(Camera camera, out Matrix4x4 toWorld)
    {
        toWorld = Transform.LocalToWorld;
        return Mesh;
    }
}
