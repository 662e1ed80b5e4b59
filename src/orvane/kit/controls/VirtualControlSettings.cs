/// <summary>The settings that every touch control has.</summary>
public class VirtualControlSettings
{
    public float outputScale = 1;

    /// <summary>The inner dead zone: across, in screen widths, for an offset control, and in radii for a joystick.</summary>
    public float deadZoneMin = 0.05f;

    /// <summary>A joystick gives its full output from this many radii on.</summary>
    public float deadZoneMax = 0.95f;

    /// <summary>The pointer is read through <see cref="OVGameplay.ControlUtils.GetScaledMousePos"/>, and not in pixels.</summary>
    public bool useDPI;
}
