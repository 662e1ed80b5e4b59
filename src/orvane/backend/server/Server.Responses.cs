using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    private static bool ShouldFreezeRequests(JsonTable? extraData) => extraData?.ContainsKey("freeze_requests") == true;

    /// <summary>Ends the entry or has it sent again. Both layers of JSON are decoded off the main thread.</summary>
    private IEnumerable<Wait> ProcessResponseRecieved(HTTP.Request request, QueueItem queueItem)
    {
        bool isBackend = IsTovraRequest(queueItem.request);
        if (request.response is not { } response || (isBackend && m_queuePaused))
        {
            RetryQueueItem(queueItem, forceRetry: isBackend && m_queuePaused);
            yield break;
        }
        if (!isBackend)
        {
            ProcessOutsideAnswer(queueItem, response);
            yield break;
        }
        if (CheckServerKnownErrors(response, queueItem))
            yield break;

        JsonTable? body = null, envelope = null;
        yield return new WaitForThreadedTask(() => body = JSON.JsonDecode(response.Text) as JsonTable);
        if (body == null)
        {
            Refused(queueItem, response.status, Error(response.status, response.message));
        }
        else if (body.ContainsKey("message"))
        {
            int code = body.GetValueOrDefault("status") as int? ?? NO_CODE_RETURNED;
            Refused(queueItem, response.status, Error(code, body.Text("message")));
        }
        else
        {
            yield return new WaitForThreadedTask(() => envelope = JSON.JsonDecode(body.Text("response")) as JsonTable);
            ProcessEnvelope(queueItem, response.status, envelope);
        }
    }

    /// <summary>Judged by the status alone, unless the answer was too large to take, which fails it whatever it says.</summary>
    private void ProcessOutsideAnswer(QueueItem item, HTTP.Response response)
    {
        if (response.error is { } error && response.status != 0)
        {
            Refused(item, response.status, Error(response.status, error));
        }
        else if (CheckStatusCodeSuccess(response.status))
        {
            if (MarkDelivered(item))
                CallFinished(item, result: null);
        }
        else
        {
            Refused(item, response.status, new JsonTable { ["code"] = response.status });
        }
    }

    private void ProcessEnvelope(QueueItem item, int httpStatus, JsonTable? envelope)
    {
        if (envelope?.Table("status") is not { } status || !envelope.TryGetValue("resources", out object? resources))
        {
            Refused(item, httpStatus, Error(NO_CODE_RETURNED, "Malformed response"));
            return;
        }

        if (envelope.Integer("time") is { } serverTime)
            m_lastServerTimeOffset = serverTime - TimeUtils.GetEpochTimeMills();

        int code = status.GetValueOrDefault("code") as int? ?? NO_CODE_RETURNED;
        if (!CheckStatusCodeSuccess(code))
            Refused(item, httpStatus, new JsonTable(Error(code, status.Text("message"))) { ["resources"] = resources });
        else if (resources is JsonTable table)
            ProcessResources(item, table);
        else
            Refused(item, httpStatus, Error(NO_CODE_RETURNED, "Malformed response"));
    }

    private void ProcessResources(QueueItem item, JsonTable resources)
    {
        // A late answer still counts as the backend's word, though its callers have already heard of the time-out.
        bool isAwaited = MarkDelivered(item);
        m_authDetails.freezeRequests = ShouldFreezeRequests(resources.Table("extra_data"));
        if (IsFrozenOut(item.request))
            return;

        m_serverCache.RemoveObject(item.dependantObject?.GetObjectID());
        var result = m_serverCache.CreateObjectHandler(resources, item);
        result.IncludeCacheSearch(item.request);
        if (isAwaited)
            CallFinished(item, result);
    }
}
