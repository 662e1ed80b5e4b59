using OVGameSettings.GameSettings;

namespace OVGameSettings.Interface;

/// <summary>Holds the game's default settings for the <see cref="GameSettingsManager"/>.</summary>
public sealed class GameSettingsInterface : Component, GameSettingsManager.IDelegate
{
    public GameSettingsScriptable? m_gameSettingsScriptable;

    public GameSettings.GameSettings? GetGameSettings() => m_gameSettingsScriptable?.gameSettings;
}
