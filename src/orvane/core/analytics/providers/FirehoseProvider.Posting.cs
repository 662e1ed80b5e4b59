using OVCore;
using OVCore.Firebase;
using OVCore.Utils;
using OVServer.Server;

namespace OVAnalytics.Analytics;

public sealed partial class FirehoseProvider
{
    /// <summary>The deployment setting for where batches go when the remote settings name no address.</summary>
    public const string UAT_ADDRESS_SETTING = "Analytics:UatAddress";

    private const string PLAYER_ID_KEY = "game_player_id";

    /// <summary>Null when there is nowhere to post: a served address that may not be used gives way to no other.</summary>
    private static string? Endpoint =>
        Umbrella.GameSettings.GetGameSettings()?.firehoseSettings?.apiEndPoint is { Length: > 0 } address
            ? App.UsableAddress(address, "firehoseSettings.apiEndPoint")
            : App.AddressSetting(UAT_ADDRESS_SETTING);

    /// <summary>The queue keeps the batch, across launches if need be, until it has been delivered.</summary>
    private static void AddEventToServer(string url, string postData)
    {
        var request = new Request
        {
            method = "POST",
            urlOverride = url,
            requestData = { argsString = postData },
            saveRequestOnExit = true,
            forceDoRequest = true,
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        Umbrella.Server.AddRequest(request, "", EventErrorCallback, EventSuccessCallback);
    }

    // The stream's answer holds nothing that the app needs.
    private static void EventSuccessCallback(ResponseObjectHandler? response) { }

    private static void EventErrorCallback(JsonTable errorTable)
    {
        Log.Error("EventErrorCallback");
        FirebaseManager.LogMessage($"EventErrorCallback statusCode: {Server.CodeText(errorTable)}, vendorID: {VendorID.get()}");
        FirebaseManager.LogException(new IOException("EventErrorCallback"));
    }

    private void FlushCache()
    {
        // Emptied first, because reading the settings for the address can itself log an event.
        List<JsonTable> batch = [.. m_eventCache];
        m_eventCache.Clear();
        if (batch.Count > 0 && Umbrella.Server?.GetIsLiveEnvironment() == true)
            SendEventsToHTTP(batch);
    }

    /// <summary>Posts the batch and the stored events as one JSON object after another.</summary>
    private void SendEventsToHTTP(List<JsonTable> events)
    {
        if (Endpoint is not { } endpoint)
            return;

        events.AddRange(m_localStorage.GetAllEvents(clear: true));
        foreach (var data in events.Where(data => string.IsNullOrEmpty(data.Text(PLAYER_ID_KEY))))
            data[PLAYER_ID_KEY] = Umbrella.Server.GetPlayerID();
        AddEventToServer(endpoint, string.Concat(events.Select(data => JsonSerializer.JsonEncode(data))));
    }
}
