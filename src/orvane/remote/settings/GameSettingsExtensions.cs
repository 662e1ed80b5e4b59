namespace OVGameSettings.GameSettings;

/// <summary>The records of the settings document that the core reads.</summary>
public static class GameSettingsExtensions
{
    public static ForceConnectionSettings? GetForceConnectionSettings(this GameSettings settings) =>
        settings.forceConnectionSettings;
}
