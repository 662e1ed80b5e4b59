namespace OVGameplay;

/// <summary>The pointer in a unit that does not depend on the resolution: pixels over the display's width in inches.</summary>
public static class ControlUtils
{
    public const float DEFAULT_DPI = 217;

    private static readonly PerRun<float> s_xScreenScaler = new();
    private static readonly PerRun<float> s_yScreenScaler = new();
    private static readonly PerRun<bool> s_hasConfigured = new();

    /// <summary>Measures the display again. Otherwise it is measured once, at the first use.</summary>
    public static void Configure()
    {
        // The width serves both axes, so that a distance is the same in every direction.
        float dotsPerInch = Display.DotsPerInch > 0 ? Display.DotsPerInch : DEFAULT_DPI;
        s_xScreenScaler.Value = s_yScreenScaler.Value = Display.Width / dotsPerInch;
        s_hasConfigured.Value = true;
    }

    public static Vector3 GetScaledMousePos()
    {
        if (!s_hasConfigured.Value)
            Configure();
        return new Vector3(Pointer.Position.X / s_xScreenScaler.Value, Pointer.Position.Y / s_yScreenScaler.Value, 0);
    }
}
