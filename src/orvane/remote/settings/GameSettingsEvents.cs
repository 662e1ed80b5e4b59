namespace OVGameSettings.GameSettings;

/// <summary>The events of the remote settings.</summary>
public static class GameSettingsEvents
{
    /// <summary>A document from the backend, or a fresh one from its cache, has become the current one.</summary>
    public static readonly Signal GameSettingsUpdated = new();

    public static void SendGameSettingsUpdatedEvent() => GameSettingsUpdated.Raise();
}
