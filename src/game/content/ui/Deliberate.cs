namespace Vialbloom.Content;

/// <summary>
/// For a button whose press cannot be taken back: it counts only once the button has been in plain sight for a moment, so
/// a second click that was meant for a pop-up on top of it does no harm.
/// </summary>
public sealed class Deliberate : Component
{
    private const float SECONDS_IN_SIGHT = 0.4f;

    private readonly CanvasGroup m_gate = new();
    private float m_inSight;

    protected override void OnCreated() => SceneObject.Add(m_gate).Interactable = false;

    protected override void OnLateFrame()
    {
        bool isOnTop = Canvas.GraphicAt(SceneObject.Require<CanvasRect>().ScreenCentre)?.Transform.IsAtOrBelow(Transform) == true;
        m_inSight = isOnTop ? m_inSight + Clock.RealDelta : 0;
        m_gate.Interactable = m_inSight >= SECONDS_IN_SIGHT;
    }
}
