namespace OVGameplay;

/// <summary>A stick that appears where the finger goes down. It sends its output before scaling, from -1 to 1 each way.</summary>
public class OVVirtualJoystick : OVControlBase
{
    /// <summary>One over the root of two: where the unit circle meets a diagonal.</summary>
    private const float SQUARE_ROOT_2 = 0.70710677f;

    private JoystickVisuals m_visuals;
    private Vector3 m_screenOffset;

    public enum JoystickShape
    {
        Circular,
        Squared,
    }

    public JoystickSettings Settings { get; } = new();

    public override VirtualControlSettings GetControlSettings() => Settings;

    /// <summary>Given nothing, it works without visuals.</summary>
    public void RegisterUIVisuals(SceneObject? backVisual, SceneObject? handleVisual, Canvas? canvas)
    {
        m_visuals = new(backVisual, handleVisual, canvas);
        if (m_mouseDown)
            ShowVisuals();
    }

    public override void UpdateControl(Vector3 mousePosition, float screenWidth)
    {
        if (!m_mouseDown)
            return;
        m_screenOffset = mousePosition - m_pressPosition;
        float radius = Settings.joystickSize * screenWidth / 2;
        var tilt = m_screenOffset / radius;
        if (tilt.Length() <= Settings.deadZoneMin)
        {
            tilt = Vector3.Zero;
        }
        else if (tilt.Length() >= Settings.deadZoneMax)
        {
            tilt = tilt.Normalised();
            if (Settings.followInput)
                m_pressPosition += tilt * Math.Max(0, m_screenOffset.Length() - radius);
        }
        ShowVisuals();

        var output = tilt.XY();
        if (Settings.joystickShape == JoystickShape.Squared)
            output = Vector2.Clamp(output / SQUARE_ROOT_2, -Vector2.One, Vector2.One);
        if (ChangeOutput(output))
            SendControlChanged(output);
    }

    protected override void DownActions(Vector3 mousePosition)
    {
        base.DownActions(mousePosition);
        m_screenOffset = Vector3.Zero;
        ShowVisuals();
    }

    protected override void UpActions()
    {
        base.UpActions();
        m_visuals.Hide();
    }

    private void ShowVisuals() => m_visuals.Show(m_pressPosition, m_screenOffset, Settings.followInput);

    public class JoystickSettings : VirtualControlSettings
    {
        /// <summary>The stick's diameter, in screen widths.</summary>
        public float joystickSize = 0.2f;

        /// <summary>A finger that goes past the rim drags the stick after it.</summary>
        public bool followInput;

        public JoystickShape joystickShape;
    }
}
