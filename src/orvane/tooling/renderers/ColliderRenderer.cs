using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Shows the enabled colliders among those that <see cref="Inisialise"/> last found on and below its object, which it
/// also does before its first frame.
/// </summary>
public class ColliderRenderer : BaseBehaviour
{
    /// <summary>One bit for each layer whose colliders it shows.</summary>
    public uint m_layers = uint.MaxValue;

    public Colour m_color = new(0, 1, 0, 0.25f);
    public Colour m_triggerColor = new(1, 1, 0, 0.25f);

    private List<Collider> m_colliders = [];

    public void Inisialise(uint layers, Colour color, Colour triggerColor)
    {
        (m_layers, m_color, m_triggerColor) = (layers, color, triggerColor);
        m_colliders = SceneObject.GetAllBelow<Collider>(includeInactive: true);
    }

    /// <summary>For a tool to call when it has changed a setting.</summary>
    public void OnSettingsChanged() => Inisialise(m_layers, m_color, m_triggerColor);

    /// <summary>Gathers once the whole scene is in place, so that a renderer needs no call to start drawing.</summary>
    protected override void OnFirstFrame() => OnSettingsChanged();

    protected override void OnFrame()
    {
        foreach (var collider in m_colliders)
        {
            if (collider is { Enabled: true, IsDestroyed: false } && (m_layers >> collider.SceneObject.Layer & 1) != 0)
                ColliderRenderUtility.RenderCollider(collider, m_color, m_triggerColor);
        }
    }
}
