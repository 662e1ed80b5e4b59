namespace OVGameplay;

/// <summary>Draws a box, sphere or mesh collider for one frame, in a translucent colour. Other shapes are not drawn.</summary>
public static class ColliderRenderUtility
{
    private static readonly PerRun<(Material Solid, Material Trigger)> s_materials = new(() =>
    {
        var material = BuiltIn.Coloured();
        material.Values.Set(BuiltIn.DEPTH_BIAS, -1);
        material.Order++;
        return (material, material.Copy());
    });

    /// <summary>Makes the two materials that all callers share, ahead of their first use.</summary>
    public static void Initialise() => _ = s_materials.Value;

    public static void RenderCollider(Collider? collider, Colour color, Colour triggerColor)
    {
        s_materials.Value.Solid.Colour = color;
        s_materials.Value.Trigger.Colour = triggerColor;
        if (collider is MeshCollider mesh)
            RenderMeshCollider(mesh);
        else if (collider is BoxCollider box)
            RenderBoxCollider(box);
        else if (collider is SphereCollider sphere)
            RenderSphereCollider(sphere);
    }

    public static void RenderMeshCollider(MeshCollider meshCollider) =>
        Draw(meshCollider, meshCollider.Mesh, Vector3.Zero, Vector3.One);

    public static void RenderBoxCollider(BoxCollider collider) => Draw(collider, BuiltIn.Cube, collider.Centre, collider.Size);

    /// <summary>On a stretched object it shows as an ellipsoid.</summary>
    public static void RenderSphereCollider(SphereCollider collider) =>
        Draw(collider, BuiltIn.Sphere, collider.Centre, new Vector3(2 * collider.Radius));

    private static void Draw(Collider collider, Mesh mesh, Vector3 centre, Vector3 size)
    {
        var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre) * collider.Transform.LocalToWorld;
        var (solid, trigger) = s_materials.Value;
        Drawing.Draw(new DrawCall(mesh, toWorld, collider.IsTrigger ? trigger : solid));
    }
}
