namespace OVGameplay;

/// <summary>The pointer in a unit that does not depend on the resolution: pixels over the display's width in inches.</summary>
public static class ControlUtils
{
    public const float DEFAULT_DPI = 217;

    private static readonly PerRun<float> s_screenScaler = new(MeasureScreen);

    /// <summary>Measures the display again. Otherwise it is measured once, at the first use.</summary>
    public static void Configure() => s_screenScaler.Value = MeasureScreen();

    public static Vector3 GetScaledMousePos() => (Pointer.Position / s_screenScaler.Value).WithZ(0);

    private static float MeasureScreen() => Display.Width / (Display.DotsPerInch > 0 ? Display.DotsPerInch : DEFAULT_DPI);
}
