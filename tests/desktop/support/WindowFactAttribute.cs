namespace Vialbloom.Desktop.Tests;

/// <summary>A test in a real window. It is skipped where there is no virtual screen, unless window tests are required.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        bool isRequired = Environment.GetEnvironmentVariable("VIALBLOOM_WINDOW_TESTS") == "required";
        if (!isRequired && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
            Skip = "Needs Xvfb and xdotool; scripts/test installs them.";
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
