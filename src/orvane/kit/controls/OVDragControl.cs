namespace OVGameplay;

/// <summary>Sends how far the finger has moved since the last frame, in screen widths.</summary>
public class OVDragControl : OVControlBase
{
    public VirtualControlSettings Settings { get; } = new();

    public override VirtualControlSettings GetControlSettings() => Settings;

    public override void UpdateControl(Vector3 mousePosition, float screenWidth)
    {
        if (!m_mouseDown)
            return;
        var moved = (mousePosition - m_pressPosition) / screenWidth;
        m_pressPosition = mousePosition;
        if (ChangeOutput(moved.XY()))
            SendControlChanged(m_scaledOutput);
    }
}
