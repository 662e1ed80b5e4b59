namespace OVGameplay;

/// <summary>
/// A stick that appears where the finger goes down, and sends its tilt in every update. With nothing registered by its
/// first frame, it steers the <see cref="IJoyControllable"/> on its own object.
/// </summary>
public class VirtualJoystick : SingleControl<IJoyControllable>
{
    /// <summary>The stick's radius, in screen widths.</summary>
    public float m_joystickSize = 0.2f;

    /// <summary>A finger that goes past the rim drags the stick after it.</summary>
    public bool m_followInput;

    public bool m_deadZoneOnlyOnFirstDrag = true;

    private JoystickVisuals m_visuals;
    private Vector3 m_screenOffset;
    private bool m_useFixedUpdate;
    private bool m_inputEnabled;

    public void RegisterControllable(IJoyControllable controllable, bool useFixedUpdate = false) =>
        (m_controllable, m_useFixedUpdate) = (controllable, useFixedUpdate);

    /// <inheritdoc cref="OVVirtualJoystick.RegisterUIVisuals"/>
    public void RegisterUIVisuals(SceneObject? backVisual, SceneObject? handleVisual, Canvas? canvas)
    {
        m_visuals = new(backVisual, handleVisual, canvas);
        if (m_mouseDown)
            ShowVisuals();
    }

    /// <summary>Switching it off ends a press.</summary>
    public void ToggleInputEnabled(bool inputEnabled)
    {
        m_inputEnabled = inputEnabled;
        if (!inputEnabled && m_mouseDown)
            Release();
    }

    /// <summary>Centres the stick under the finger.</summary>
    public void ResetStickPosition()
    {
        if (m_controllable is null)
            return;
        m_controllable.ControlChanged(Vector2.Zero);
        m_initialMousePress = MousePosition;
    }

    public void UpdateFollowDistance(float followDistance) => m_joystickSize = followDistance;

    protected override void OnEnabled() => TouchArea.Input.Add(OnPress);

    protected override void OnFirstFrame()
    {
        m_controllable ??= Get<IJoyControllable>();
        m_inputEnabled = true;
        if (TouchArea.IsInputDown)
            OnPress(TouchArea.PressType.DOWN);
    }

    protected override void OnFixedStep()
    {
        if (m_useFixedUpdate)
            UpdateStick();
    }

    protected override void OnFrame()
    {
        if (!m_useFixedUpdate)
            UpdateStick();
    }

    // Destruction disables it first, so this ends a press then too.
    protected override void OnDisabled()
    {
        TouchArea.Input.Remove(OnPress);
        if (m_mouseDown)
            base.Release();
    }

    protected override void OnPress(TouchArea.PressType press)
    {
        if (m_inputEnabled)
            base.OnPress(press);
    }

    protected override void PressDown()
    {
        base.PressDown();
        m_screenOffset = Vector3.Zero;
        ShowVisuals();
    }

    protected override void Release()
    {
        base.Release();
        m_visuals.Hide();
    }

    private void UpdateStick()
    {
        if (!m_mouseDown || m_controllable is null)
            return;
        m_screenOffset = MousePosition - m_initialMousePress;
        var tilt = m_screenOffset / Display.Width;
        m_moving = tilt.Length() > m_deadZone || (m_moving && m_deadZoneOnlyOnFirstDrag);
        if (!m_moving && m_deadZoneOnlyOnFirstDrag)
            return;

        if (!m_moving)
        {
            tilt = Vector3.Zero;
        }
        else if (tilt.Length() > m_joystickSize)
        {
            tilt = tilt.Normalised() * m_joystickSize;
            m_screenOffset = tilt * Display.Width;
            if (m_followInput)
                m_initialMousePress = MousePosition - m_screenOffset;
        }
        ShowVisuals();
        m_controllable.ControlChanged(tilt.XY() / m_joystickSize * m_factor);
    }

    private void ShowVisuals() => m_visuals.Show(m_initialMousePress, m_screenOffset, m_followInput);
}
