namespace OVGameplay;

/// <summary>Draws an object's meshes somewhere else for one frame, and reads what a camera drew.</summary>
public static class GraphicsUtils
{
    public static void DrawMeshRecursive(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, Material? overriddenMaterial = null)
    {
        var matrix =
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        DrawMeshRecursive(go, matrix, overriddenMaterial);
    }

    /// <summary>
    /// Draws the enabled meshes on the object and its active children as if it stood at <paramref name="matrix"/>.
    /// </summary>
    public static void DrawMeshRecursive(
        SceneObject go, Matrix4x4 matrix, Material? overriddenMaterial = null, Camera? camera = null) =>
        DrawTree<MeshRenderer>(go, matrix, static renderer => renderer.Mesh, overriddenMaterial, camera);

    /// <summary>The same for skinned meshes, which are drawn at rest.</summary>
    public static void DrawSkinnedMeshRecursive(
        SceneObject go, Matrix4x4 matrix, Material? overriddenMaterial = null, Camera? camera = null) =>
        DrawTree<SkinnedMeshRenderer>(go, matrix, static renderer => renderer.Mesh, overriddenMaterial, camera);

    /// <summary>Fills a texture from the bottom left of a render target. The active target stays as it was.</summary>
    public static void GetRTPixels(RenderTarget rt, Texture source)
    {
        var before = RenderTarget.Active;
        RenderTarget.Active = rt;
        source.ReadPixels();
        RenderTarget.Active = before;
    }

    private static void DrawTree<T>(
        SceneObject go, Matrix4x4 matrix, Func<T, Mesh?> meshOf, Material? overriddenMaterial, Camera? camera)
        where T : Renderer
    {
        if (go.Get<T>() is { Enabled: true } renderer && meshOf(renderer) is { } mesh
            && (overriddenMaterial ?? renderer.Material) is { } material)
        {
            Drawing.Draw(new DrawCall(mesh, matrix, material), go.Layer, camera);
        }

        for (int i = 0; i < go.Transform.Children.Count; i++)
        {
            if (go.Transform.Children[i] is { SceneObject.Active: true } child)
                DrawTree(child.SceneObject, child.LocalToParent * matrix, meshOf, overriddenMaterial, camera);
        }
    }

    /// <summary>Plain materials for marking things, each made when it is first asked for.</summary>
    public static class DefaultMaterials
    {
        private static readonly PerRun<Material> s_highlightOverlay = new(BuiltIn.Overlay);
        private static readonly PerRun<Material> s_highlightColored = new(BuiltIn.Coloured);

        /// <summary>Shows through whatever stands in front of it.</summary>
        public static Material HighlightOverlay => s_highlightOverlay.Value;

        public static Material HighlightColored => s_highlightColored.Value;
    }
}
