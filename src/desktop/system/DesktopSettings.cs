using Microsoft.Extensions.Configuration;

namespace Vialbloom.Desktop;

/// <summary>
/// The deployment settings: appsettings.json, with each value open to a <c>VIALBLOOM_</c> environment variable.
/// </summary>
public sealed class DesktopSettings(IConfiguration values)
{
    public string DataFolder { get; } =
        Path.GetFullPath(values["DataFolder"] is { Length: > 0 } folder ? folder : Path.Combine(UserData, Launcher.NAME));

    public LogLevel LogLevel { get; } = LevelNamed(values["LogLevel"]) ?? LogLevel.Warning;

    /// <summary>A line for the log about each setting that was not understood, and so has its default.</summary>
    public IReadOnlyList<string> Misread { get; } = values["LogLevel"] is { Length: > 0 } text && LevelNamed(text) is null
        ? [$"LogLevel is \"{text}\", not one of {string.Join(", ", Enum.GetNames<LogLevel>())}, so it is {LogLevel.Warning}."]
        : [];

    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public static DesktopSettings Load()
    {
        try
        {
            return new DesktopSettings(new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("VIALBLOOM_")
                .Build());
        }
        catch (InvalidDataException failure)
        {
            throw new LaunchException(failure.Message);
        }
    }

    public string? Get(string key) => values[key];

    private static LogLevel? LevelNamed(string? text) =>
        Enum.TryParse(text, ignoreCase: true, out LogLevel level) && Enum.IsDefined(level) ? level : null;
}
