namespace OVGameplay;

/// <summary>Sends how far the finger is from where it went down. It takes up a press that began before it did.</summary>
public class OffsetControl : DistanceControl<IOffsetControllable>
{
    protected override void OnFirstFrame()
    {
        if (TouchArea.IsInputDown && !m_mouseDown)
            OnPress(TouchArea.PressType.DOWN);
    }

    protected override void OnFrame() => SendOffset();
}
