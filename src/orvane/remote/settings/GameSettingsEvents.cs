namespace OVGameSettings.GameSettings;

/// <summary>The events of the remote settings.</summary>
public static class GameSettingsEvents
{
    /// <summary>A document from the backend, or a fresh one from its cache, has become the current one.</summary>
    public static readonly DelegateSignal<BasicEvent> GameSettingsUpdated = new();

    public delegate void BasicEvent();

    public static void SendGameSettingsUpdatedEvent() => GameSettingsUpdated.Handlers?.Invoke();
}
