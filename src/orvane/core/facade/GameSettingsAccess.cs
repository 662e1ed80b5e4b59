using OVGameSettings.GameSettings;

namespace OVCore;

/// <summary>The remote settings for the rest of the app.</summary>
public sealed class GameSettingsAccess(GameSettingsManager? gameSettingsManager)
{
    /// <summary>The current document, or null without a manager. A read may set off a refresh.</summary>
    public GameSettings? GetGameSettings() => gameSettingsManager?.GetGameSettings();
}
