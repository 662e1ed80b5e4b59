using OVCore.Utils;

namespace OVGameplay;

/// <summary>The base of the components that show a path as lines under their object.</summary>
public abstract class LineDrawer : BaseBehaviour
{
    /// <summary>A template with a line renderer, which keeps its own material and width.</summary>
    public Template? m_lineRenderPrefab;

    public Material? m_lineMat;
    public Curve m_lineCurve = LineRenderer.DefaultWidth;

    /// <returns>Null when the template has no line renderer.</returns>
    protected LineRenderer? SpawnLine() => m_lineRenderPrefab is null
        ? new SceneObject("LineRender").Spawn(Transform).Add(new LineRenderer(m_lineMat) { Width = m_lineCurve })
        : m_lineRenderPrefab.Spawn(Transform).Get<LineRenderer>();
}
