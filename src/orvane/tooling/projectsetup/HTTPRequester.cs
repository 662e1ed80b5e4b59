using OVCore.Utils;

/// <summary>Fetches records from the project-setup service. It neither tries again nor gives up waiting.</summary>
public static class HTTPRequester
{
    public const bool SHOW_DEBUG_LOG = false;

    public static readonly Signal<ServerData> HTTPResponseReceived = new();

    /// <summary>Raised with the reason when no answer came, or one with an error status.</summary>
    public static readonly Signal<string> HTTPErrorReceived = new();

    /// <param name="dataType">Any record of the type that the answer is to be read as.</param>
    public static void PostRequest(string url, ServerData dataType) => CoroutineHelper.Run(Post(url, dataType));

    /// <inheritdoc cref="PostRequest"/>
    public static void GetData(string url, ServerData serverDataType) => PostRequest(url, serverDataType);

    /// <inheritdoc cref="PostRequest"/>
    public static void HTTPRequest(string url, ServerData serverDataType) => PostRequest(url, serverDataType);

    public static ServerData ParseData(string json, ServerData type) => type.CreateFromJSON(json);

    public static void SendHTTPResponseReceivedEvent(ServerData data) => HTTPResponseReceived.Raise(data);

    public static void SendHTTPErrorReceivedEvent(string json) => HTTPErrorReceived.Raise(json);

    private static IEnumerable<Wait> Post(string url, ServerData dataType)
    {
        var call = Http.Send(HttpMethod.Post, url, body: [], [new("Content-Type", "application/json")]);
        yield return Wait.Until(() => call.IsDone);

        if (SHOW_DEBUG_LOG && call.Error is null)
            Log.Debug($"The request for a {dataType.GetType().Name} was answered with status {call.Status}.");
        if (call.IsSuccess)
        {
            SendHTTPResponseReceivedEvent(ParseData(call.Text, dataType));
            yield break;
        }
        string error = call.Error ?? $"HTTP status {call.Status}";
        Log.Error("Error While Sending: " + error);
        SendHTTPErrorReceivedEvent(error);
    }
}
