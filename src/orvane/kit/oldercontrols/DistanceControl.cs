namespace OVGameplay;

/// <summary>
/// Sends the finger's distance from the press point, in screen widths, in every frame once it has left the dead zone.
/// </summary>
public abstract class DistanceControl<TControllable> : SingleControl<TControllable>
    where TControllable : class, IVirtualControllable
{
    public void RegisterControllable(TControllable controllable) => m_controllable = controllable;

    /// <summary>Measures from where the finger is now.</summary>
    public void ResetOffset()
    {
        if (m_mouseDown)
            m_initialMousePress = MousePosition;
    }

    protected override void OnCreated() => Listen(TouchArea.Input, OnPress);

    /// <returns>Whether there was anything to send.</returns>
    protected bool SendOffset()
    {
        if (!m_mouseDown || m_controllable is null)
            return false;
        var offset = (MousePosition - m_initialMousePress) / Display.Width;
        m_moving |= offset.Length() > m_deadZone;
        if (!m_moving)
            return false;
        m_controllable.ControlChanged(offset.XY() * m_factor);
        return true;
    }
}
