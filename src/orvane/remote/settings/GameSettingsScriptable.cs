namespace OVGameSettings.GameSettings;

/// <summary>An asset that carries a game's default settings.</summary>
public abstract class GameSettingsScriptableBase;

/// <summary>The settings that hold until the backend's arrive.</summary>
public sealed class GameSettingsScriptable : GameSettingsScriptableBase
{
    public GameSettings? gameSettings;
}
