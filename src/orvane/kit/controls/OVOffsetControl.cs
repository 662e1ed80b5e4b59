namespace OVGameplay;

/// <summary>
/// Sends how far the finger is from where it went down, in screen widths. Inside the dead zone it sends nothing.
/// </summary>
public class OVOffsetControl : OVControlBase
{
    public VirtualControlSettings Settings { get; } = new();

    public override VirtualControlSettings GetControlSettings() => Settings;

    public override void UpdateControl(Vector3 mousePosition, float screenWidth)
    {
        var offset = (mousePosition - m_pressPosition) / screenWidth;
        if (m_mouseDown && 2 * offset.Length() > Settings.deadZoneMin && ChangeOutput(offset.XY()))
            SendControlChanged(m_scaledOutput);
    }
}
