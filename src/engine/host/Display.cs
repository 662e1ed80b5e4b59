namespace Engine;

/// <summary>The picture that the app draws into. Screen points are pixels from its bottom left corner.</summary>
public static class Display
{
    private static readonly PerRun<Vector2> s_size = new(() => Run.Current.Host.DisplaySize);
    private static readonly PerRun<float> s_dotsPerInch = new();
    private static readonly PerRun<Rect?> s_safeArea = new();
    private static readonly PerRun<int> s_targetFrameRate = new(() => 60);

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => s_targetFrameRate.Value;
        set => s_targetFrameRate.Value = Math.Max(1, value);
    }

    /// <summary>In pixels, and never less than one each way. The host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => s_size.Value;
        set => s_size.Value = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>0 when the host does not know.</summary>
    public static float DotsPerInch
    {
        get => s_dotsPerInch.Value;
        set => s_dotsPerInch.Value = value;
    }

    /// <summary>The area that no notch or system bar covers; the whole picture unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => s_safeArea.Value ?? new Rect(Vector2.Zero, Size);
        set => s_safeArea.Value = value;
    }
}
