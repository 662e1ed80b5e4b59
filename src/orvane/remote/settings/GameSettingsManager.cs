namespace OVGameSettings.GameSettings;

/// <summary>Owns the current settings document.</summary>
public sealed class GameSettingsManager
{
    private GameSettings m_gameSettings = null!;

    /// <summary>Supplies the document that holds until the backend's arrives.</summary>
    public interface IDelegate
    {
        GameSettings? GetGameSettings();
    }

    public void Initialise(IDelegate? del) => m_gameSettings = del?.GetGameSettings() ?? new GameSettings();

    public GameSettings GetGameSettings() => m_gameSettings;
}
