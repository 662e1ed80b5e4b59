namespace OVGameplay;

/// <summary>Measures the plain and skinned meshes on an object and below it. With none, the answer is the empty box.</summary>
public static class RenderUtils
{
    /// <summary>The box around them in world space.</summary>
    public static Bounds GetRenderableBounds(SceneObject go, bool includeInactive = false)
    {
        Bounds all = default;
        RenderActionRecursive(go, includeInactive, Include);
        SkinnedRenderActionRecursive(go, includeInactive, Include);
        return all;

        void Include(Renderer renderer) => all = all == default ? renderer.Bounds : all.Including(renderer.Bounds);
    }

    /// <summary>The box that they would fill with the object at this world position and rotation, and this local scale.</summary>
    public static Bounds GetRenderableBounds(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, bool includeInactive = false) =>
        Posed(go.Transform, position, rotation, scale, () => GetRenderableBounds(go, includeInactive));

    public static Bounds GetWorldRenderableBounds(SceneObject go, bool includeInactive = false) =>
        GetRenderableBounds(go, includeInactive);

    /// <summary>The box that they would fill with the object unturned at the origin.</summary>
    public static Bounds GetLocalRenderableBounds(SceneObject go, bool includeChildren = true, bool includeInactive = false) =>
        Posed(go.Transform, Vector3.Zero, Quaternion.Identity, go.Transform.LocalScale,
            () => includeChildren ? GetRenderableBounds(go, includeInactive) : go.Get<MeshRenderer>()?.Bounds ?? default);

    /// <summary>The local box under another pose, of which only the scale tells.</summary>
    public static Bounds GetLocalRenderableBounds(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, bool includeInactive = false) =>
        Posed(go.Transform, position, rotation, scale, () => GetLocalRenderableBounds(go, true, includeInactive));

    public static void RenderActionRecursive(SceneObject go, bool includeInactive, Action<MeshRenderer> action) =>
        go.GetAllBelow<MeshRenderer>(includeInactive).ForEach(action);

    public static void SkinnedRenderActionRecursive(SceneObject go, bool includeInactive, Action<SkinnedMeshRenderer> action) =>
        go.GetAllBelow<SkinnedMeshRenderer>(includeInactive).ForEach(action);

    public static bool IsVisibleByCamera(MeshRenderer meshRenderer, Camera camera) => camera.BoundsInView(meshRenderer.Bounds);

    private static Bounds Posed(Transform transform, Vector3 position, Quaternion rotation, Vector3 scale, Func<Bounds> measure)
    {
        var before = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        (transform.Position, transform.Rotation, transform.LocalScale) = (position, rotation, scale);
        var bounds = measure();
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = before;
        return bounds;
    }
}
