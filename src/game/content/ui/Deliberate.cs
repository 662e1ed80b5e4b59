using System.Numerics;

namespace Vialbloom.Content;

/// <summary>
/// For a button whose press cannot be taken back: it counts only once the button has been in plain sight for a moment,
/// on top and standing still, so a second click that was meant for a pop-up on top of it does no harm, nor does a press
/// aimed at a place that the button passes through as its pop-up comes in.
/// </summary>
public sealed class Deliberate : Component
{
    private const float SECONDS_IN_SIGHT = 0.4f;

    private readonly CanvasGroup m_gate = new();
    private float m_inSight;
    private (Matrix3x2 ToScreen, Rect Area)? m_seenAt;

    protected override void OnCreated() => SceneObject.Add(m_gate).Interactable = false;

    protected override void OnLateFrame()
    {
        var rect = SceneObject.Require<CanvasRect>();
        // A slow frame can carry the count past its mark while the pop-up still springs in, so it must also stand where
        // it stood a frame ago.
        var seenAt = (rect.ToScreen, rect.Area);
        bool isStill = m_seenAt == seenAt;
        m_seenAt = seenAt;
        bool isOnTop = Canvas.GraphicAt(rect.ScreenCentre)?.Transform.IsAtOrBelow(Transform) == true;
        m_inSight = isOnTop ? m_inSight + Clock.RealDelta : 0;
        m_gate.Interactable = isStill && m_inSight >= SECONDS_IN_SIGHT;
    }
}
