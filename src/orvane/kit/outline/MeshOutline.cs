/*
 * Draws outlines by queuing a fill and a mask draw call for each gathered mesh when a camera's
 * frame begins. The first such frame runs Initialise, which loads the shared materials, gathers
 * the renderers and writes smoothed normals into the meshes. The property setters only raise a
 * flag, which the next render turns into shader values and the materials of the mode. The end of
 * the frame hands the temporary baked meshes back to their shared pool.
 */
using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Draws a coloured outline round the meshes on and below its object. The catalogue needs the materials of
/// <see cref="OutlineMaterials.AddOutlineMaterials"/>.
/// </summary>
public partial class MeshOutline : BaseBehaviour
{
    private const string OUTLINE_COLOR = "_OutlineColor";
    private const string OUTLINE_WIDTH = "_OutlineWidth";

    private static readonly PerRun<List<Renderer>> s_renderersTempList = new(() => []);

    public Mode m_outlineMode = Mode.OutlineAll;
    public Colour m_outlineColor = Colour.White;
    public float m_outlineWidth = 2;
    public bool m_recalculateNormals;

    /// <summary>What is outlined. Left unset, it is gathered when the outline is first drawn.</summary>
    public RenderData[]? m_renderDatas;

    private Material m_outlineMaskMaterial = null!, m_outlineFillMaterial = null!;
    private ShaderValues m_propertyBlockFill = new(), m_propertyBlockMask = new();
    /// <summary>
    /// Raised by the property setters and by Initialise. A write straight to the public fields does
    /// not raise it, so the next draw alone will not pick that up.
    /// </summary>
    private bool m_updateMaterialsFlag;

    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get => m_outlineMode;
        set => (m_outlineMode, m_updateMaterialsFlag) = (value, true);
    }

    public Colour OutlineColor
    {
        get => m_outlineColor;
        set => (m_outlineColor, m_updateMaterialsFlag) = (value, true);
    }

    /// <summary>In thousandths of the distance from the camera.</summary>
    public float OutlineWidth
    {
        get => m_outlineWidth;
        set => (m_outlineWidth, m_updateMaterialsFlag) = (value, true);
    }

    public bool IsInitialised { get; private set; }

    /// <returns>False when the materials are missing.</returns>
    public bool Initialise()
    {
        if (!LoadMaterials())
            return false;
        // An array set beforehand is kept, even an empty one.
        if (m_renderDatas is null)
            PopulateRendererList();
        (m_propertyBlockFill, m_propertyBlockMask) = (new(), new());
        LoadSmoothNormals();
        // The material fields stay null until a draw sees this flag and fetches them.
        m_updateMaterialsFlag = true;
        return true;
    }

    /// <summary>Gathers the plain meshes and then the skinned ones, active or not.</summary>
    public void PopulateRendererList()
    {
        var renderers = s_renderersTempList.Value;
        renderers.AddRange(SceneObject.GetAllBelow<Renderer>(includeInactive: true));
        m_renderDatas =
        [
            .. renderers.OfType<MeshRenderer>().Where(one => one.Mesh is not null).Select(one => new RenderData(one, one.Mesh)),
            .. renderers.OfType<SkinnedMeshRenderer>().Select(skin => new RenderData(skin, skin.Mesh)),
        ];
        // The list is shared by all outlines, so anything left in it would turn up in the next
        // one's render data.
        renderers.Clear();
    }

    public void UpdateMaterialProperties()
    {
        m_propertyBlockFill[OUTLINE_COLOR] = m_outlineColor;
        // At width 0 the fill keeps to the mesh's own shape, so this mode has no rim.
        m_propertyBlockFill.Set(OUTLINE_WIDTH, m_outlineMode == Mode.SilhouetteOnly ? 0 : m_outlineWidth);
    }

    /// <summary>Adds the outline to the coming frame of each camera.</summary>
    public void RenderMeshOutline(params ReadOnlySpan<Camera> cameras)
    {
        IsInitialised = IsInitialised || Initialise();
        if (!IsInitialised)
            return;
        if (m_updateMaterialsFlag)
        {
            m_updateMaterialsFlag = false;
            UpdateMaterialProperties();
            (m_outlineMaskMaterial, m_outlineFillMaterial) = s_materials.Value[m_outlineMode];
        }
        foreach (var (renderer, sharedMesh) in m_renderDatas ?? [])
        {
            // The array is not gathered again, so a stopped renderer is passed over here and is
            // drawn again once it runs.
            if (!renderer.IsRunning || sharedMesh is null)
                continue;
            // The cameras of one call share this bake. Each call takes another mesh from the pool,
            // because draw calls queued earlier in the frame may still need theirs.
            var mesh = renderer is SkinnedMeshRenderer skin ? skin.Bake(GetTempBakeMesh()) : sharedMesh;
            var (toWorld, layer) = (renderer.Transform.LocalToWorld, renderer.SceneObject.Layer);
            foreach (var camera in cameras)
            {
                if (!camera.BoundsInView(mesh.Bounds.Transformed(toWorld)))
                    continue;
                // The mask has to be drawn first, since the fill skips the pixels it marks. The
                // materials' Order settles that, 100 against 101, and not the sequence of these
                // calls.
                Drawing.Draw(new DrawCall(mesh, toWorld, m_outlineFillMaterial, m_propertyBlockFill), layer, camera);
                Drawing.Draw(new DrawCall(mesh, toWorld, m_outlineMaskMaterial, m_propertyBlockMask), layer, camera);
            }
        }
    }

    protected override void OnEnabled()
    {
        Drawing.FrameBegins.Add(OnFrameBegins);
        // The handler is static and only sets the shared pool index to 0, so it does not matter
        // how many outlines run it.
        Drawing.FrameEnds.Add(ReleaseBakedMeshes);
    }

    protected override void OnDisabled()
    {
        Drawing.FrameBegins.Remove(OnFrameBegins);
        Drawing.FrameEnds.Remove(ReleaseBakedMeshes);
    }

    private void OnFrameBegins(Camera camera) => RenderMeshOutline(camera);

    public readonly record struct RenderData(Renderer renderer, Mesh? sharedMesh);
}
