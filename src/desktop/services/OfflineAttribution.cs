/*
 * Answers the attribution interface locally: events, impressions, start and stop become debug log
 * lines through WriteLog, while Initialise and SetCustomerUserId ignore what they are given.
 */
using OVAttribution;

namespace Vialbloom.Desktop;

/// <summary>The attribution SDK of a computer. It contacts nobody; what it would send goes to the debug log.</summary>
public sealed class OfflineAttribution : IAttributionSdk
{
    public event EventHandler? RequestResponse;

    public string? DeviceId => null;

    public void Initialise(string developerKey, string appId, IAttributionCallbacks callbacks) { }

    public void SetCustomerUserId(string id) { }

    public void Start()
    {
        WriteLog("start", "");
        // The handlers are read when the posted action runs, not when it is posted.
        App.Post(() => RequestResponse?.Invoke(this, EventArgs.Empty));
    }

    public void Stop() => WriteLog("stop", "");

    /// <summary>
    /// Each pair is written in brackets, so a = 1 and b = 2 give "[a, 1] [b, 2]".
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        WriteLog(eventName, string.Join(' ', parameters));

    /// <summary>
    /// Opens no store: the callback gets a null link before the method returns.
    /// </summary>
    public void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionCallbacks callbacks) =>
        callbacks.OnStoreLinkGenerated(link: null);

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        WriteLog("impression", $"{appId} {campaign}");

    public void WriteLog(string tag, string text) => Log.Debug($"Attribution: {tag} {text}");
}
