using Microsoft.Extensions.Configuration;

namespace Vialbloom.Desktop;

/// <summary>
/// The deployment settings: appsettings.json, with each value open to a <c>VIALBLOOM_</c> environment variable.
/// </summary>
public sealed class DesktopSettings(IConfiguration values)
{
    public string DataFolder { get; } =
        Path.GetFullPath(values["DataFolder"] is { Length: > 0 } folder ? folder : Path.Combine(UserData, Launcher.NAME));

    public LogLevel LogLevel { get; } =
        Enum.TryParse(values["LogLevel"], ignoreCase: true, out LogLevel level) ? level : LogLevel.Warning;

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
}
