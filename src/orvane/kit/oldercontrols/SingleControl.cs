using OVCore.Utils;

namespace OVGameplay;

/// <summary>The base of the older touch controls, which steer one object and ignore presses while they have none.</summary>
public abstract class SingleControl<TControllable> : BaseBehaviour where TControllable : class, IVirtualControllable
{
    /// <summary>In screen widths.</summary>
    public float m_deadZone = 0.05f;

    public float m_factor = 1;

    protected TControllable? m_controllable;
    protected bool m_mouseDown;
    protected Vector3 m_initialMousePress;

    /// <summary>The finger has left the dead zone during this press.</summary>
    protected bool m_moving;

    protected static Vector3 MousePosition => Pointer.Position.WithZ(0);

    public void DeregisterControllble() => m_controllable = null;

    protected virtual void OnPress(TouchArea.PressType press)
    {
        if (m_controllable is null)
            return;
        if (press == TouchArea.PressType.DOWN)
            PressDown();
        else
            Release();
    }

    protected virtual void PressDown()
    {
        (m_mouseDown, m_initialMousePress) = (true, MousePosition);
        m_controllable?.ControlStart();
    }

    protected virtual void Release()
    {
        m_mouseDown = m_moving = false;
        m_controllable?.ControlStop();
    }
}
