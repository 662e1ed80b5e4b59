namespace OVAttribution;

/// <summary>Announces each event that was given to the attribution SDK, with its parameters.</summary>
public static class AppsFlyerEvents
{
    public static readonly Signal<string, IReadOnlyDictionary<string, string>> AppsFlyerRegisteredEvent = new();

    public static void SendAppsFlyerRegisteredEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        AppsFlyerRegisteredEvent.Raise(eventName, parameters);
}
