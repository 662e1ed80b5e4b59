using OVCore.Utils;

namespace OVGameplay;

/// <summary>Announces the presses on its graphic to the kit's controls. All touch areas share one pressed state.</summary>
public class TouchArea : BaseBehaviour, IPointerHandler
{
    public static readonly DelegateSignal<InputEvent> Input = new();

    private static readonly PerRun<bool> s_pressed = new();

    /// <summary>While false, other fingers are ignored until the first one is lifted.</summary>
    public bool m_supportMultiTouch = true;

    private int? m_lastTouchID;

    public delegate void InputEvent(PressType press);

    public enum PressType
    {
        DOWN,
        UP,
    }

    public static bool IsInputDown => s_pressed.Value;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!m_supportMultiTouch && IsInputDown)
            return;
        m_lastTouchID = pointer.Id;
        Announce(PressType.DOWN);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (m_supportMultiTouch || pointer.Id == m_lastTouchID)
            Announce(PressType.UP);
    }

    protected override void OnDisabled()
    {
        if (IsInputDown)
            Announce(PressType.UP);
    }

    private void Announce(PressType press)
    {
        s_pressed.Value = press == PressType.DOWN;
        if (!IsInputDown)
            m_lastTouchID = null;
        Input.Handlers?.Invoke(press);
    }
}
