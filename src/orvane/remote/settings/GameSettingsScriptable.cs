namespace OVGameSettings.GameSettings;

/// <summary>An asset that carries a game's default settings.</summary>
public abstract class GameSettingsScriptableBase;

/// <inheritdoc/>
public sealed class GameSettingsScriptable : GameSettingsScriptableBase
{
    public GameSettings? gameSettings;
}
