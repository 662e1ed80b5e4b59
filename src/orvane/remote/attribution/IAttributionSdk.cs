namespace OVAttribution;

/// <summary>The outside install-attribution SDK, which the host offers as a service. It calls back on the frame thread.</summary>
public interface IAttributionSdk
{
    /// <summary>The SDK has reached its service, which it may report more than once.</summary>
    event EventHandler? RequestResponse;

    /// <summary>The SDK's own id of this device; null or empty when it has none.</summary>
    string? DeviceId { get; }

    void Initialise(string developerKey, string appId, IAttributionCallbacks callbacks);

    void Start();

    void Stop();

    void SetCustomerUserId(string id);

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters);

    void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionCallbacks callbacks);

    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void WriteLog(string tag, string text);
}

/// <summary>What the attribution SDK tells the app, each as the text that it came in.</summary>
public interface IAttributionCallbacks
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);

    void OnStoreLinkGenerated(string? link);
}
