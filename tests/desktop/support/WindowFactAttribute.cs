namespace Vialbloom.Desktop.Tests;

/// <summary>A test in a real window. It is skipped where there is no virtual screen, unless window tests are required.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WhyNot;

    /// <summary>Why window tests cannot run here; null when they can.</summary>
    internal static string? WhyNot
    {
        get
        {
            bool isRequired = Environment.GetEnvironmentVariable("VIALBLOOM_WINDOW_TESTS") == "required";
            return isRequired || (IsInstalled("Xvfb") && IsInstalled("xdotool"))
                ? null
                : "Needs Xvfb and xdotool; scripts/test installs them.";
        }
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
