namespace OVGameplay;

/// <summary>Sends how far the finger has moved since the last frame.</summary>
public class DragControl : DistanceControl<IDragControllable>
{
    protected override void OnFrame()
    {
        if (SendOffset())
            ResetOffset();
    }
}
