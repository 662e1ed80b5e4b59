/*
 * Turns the calls made to an attribution SDK into lines of text, kept in call order so that a test
 * can compare a whole sequence. Calls that carry parameters pass through Note, which appends them
 * to the line. User ids go to a list of their own and leave no line in Calls.
 */
using OVAttribution;

namespace TestSupport;

/// <summary>An attribution SDK that writes down each call as a line, such as "start" or "af_level_achieved af_level=3".</summary>
public sealed class RecordingAttribution : IAttributionSdk
{
    public event EventHandler? RequestResponse;

    public List<string> Calls { get; } = [];

    public List<string> UserIds { get; } = [];

    public IAttributionCallbacks? Callbacks { get; private set; }

    public string DeviceId => "sdk-device";

    /// <summary>
    /// Start raises no event by itself; a test calls this when the SDK should answer.
    /// </summary>
    public void ReportStart() => RequestResponse?.Invoke(this, EventArgs.Empty);

    public void Initialise(string developerKey, string appId, IAttributionCallbacks callbacks)
    {
        Callbacks = callbacks;
        Calls.Add("initialise");
    }

    public void Start() => Calls.Add("start");

    public void Stop() => Calls.Add("stop");

    public void SetCustomerUserId(string id) => UserIds.Add(id);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => Note(eventName, parameters);

    /// <summary>
    /// The callbacks given here are dropped, so Callbacks still holds those from Initialise.
    /// </summary>
    public void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionCallbacks callbacks) =>
        Note($"click {appId} {campaign}", parameters);

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Note($"impression {appId} {campaign}", parameters);

    public void WriteLog(string tag, string text) => Calls.Add($"{tag}: {text}");

    /// <summary>
    /// With a=1 and b=2, "click" becomes "click a=1 b=2"; with no parameters it stays bare.
    /// </summary>
    private void Note(string call, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add(call + string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}")));
}
