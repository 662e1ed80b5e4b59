using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    private static bool ShouldFreezeRequests(JsonTable? extraData) => extraData?.ContainsKey("freeze_requests") == true;

    /// <summary>Ends the entry or has it sent again. Both layers of JSON are decoded off the main thread.</summary>
    /// <param name="atOnce">Decode on this thread instead, so that the steps never wait.</param>
    private IEnumerable<Wait> ProcessResponseRecieved(HTTP.Request request, QueueItem queueItem, bool atOnce = false)
    {
        queueItem.transfer = null;
        bool isBackend = IsTovraRequest(queueItem.request);

        // An attempt that has timed out by the game's clock has been given up: only an answer to it, come late, still counts.
        if (request.response is { status: 0 } ended && (queueItem.status != QueueStatus.IN_PROGRESS || ended.timedOut))
        {
            if (queueItem.status == QueueStatus.IN_PROGRESS)
                TimedOut(queueItem);
            yield break;
        }

        // A kept request's answer is the backend's word on it even in a pause: dropped, a success would send it twice.
        bool isPaused = isBackend && m_queuePaused;
        if (request.response is not { } response || (isPaused && !Undelivered.Contains(queueItem)))
        {
            RetryQueueItem(queueItem, forceRetry: isPaused);
            yield break;
        }
        if (!isBackend)
        {
            ProcessOutsideAnswer(queueItem, response);
            yield break;
        }
        if (CheckServerKnownErrors(response, queueItem))
            yield break;

        string text = response.Text;
        if (AnswerBounds.Beyond(text) is { } beyond)
        {
            RefuseBeyondBounds(queueItem, response, beyond);
            yield break;
        }
        JsonTable? body = null, envelope = null;
        foreach (var wait in Decode(atOnce, () => body = JSON.JsonDecode(text) as JsonTable))
            yield return wait;
        if (body == null)
        {
            Refused(queueItem, response, Error(response.status, response.message));
        }
        else if (body.ContainsKey("message"))
        {
            int code = body.GetValueOrDefault("status") as int? ?? NO_CODE_RETURNED;
            Refused(queueItem, response, Error(code, body.Text("message")));
        }
        else
        {
            foreach (var wait in Decode(atOnce, () => envelope = JSON.JsonDecode(body.Text("response")) as JsonTable))
                yield return wait;
            ProcessEnvelope(queueItem, response, envelope);
        }
    }

    private static IEnumerable<Wait> Decode(bool atOnce, Action decode)
    {
        if (atOnce)
            decode();
        else
            yield return new WaitForThreadedTask(decode);
    }

    /// <summary>Judged by the status alone, unless the answer was too large to take, which fails it whatever it says.</summary>
    private void ProcessOutsideAnswer(QueueItem item, HTTP.Response response)
    {
        if (response.error is { } error && response.status != 0)
        {
            Refused(item, response, Error(response.status, error));
        }
        else if (CheckStatusCodeSuccess(response.status))
        {
            if (MarkDelivered(item))
                CallFinished(item, result: null);
        }
        else
        {
            Refused(item, response, new JsonTable { ["code"] = response.status });
        }
    }

    private void ProcessEnvelope(QueueItem item, HTTP.Response response, JsonTable? envelope)
    {
        if (envelope?.Table("status") is not { } status || !envelope.TryGetValue("resources", out object? resources))
        {
            Refused(item, response, Error(NO_CODE_RETURNED, "Malformed response"));
            return;
        }

        if (envelope.Integer("time") is { } serverTime)
            m_lastServerTimeOffset = serverTime - TimeUtils.GetEpochTimeMills();

        int code = status.GetValueOrDefault("code") as int? ?? NO_CODE_RETURNED;
        if (!CheckStatusCodeSuccess(code))
            Refused(item, response, new JsonTable(Error(code, status.Text("message"))) { ["resources"] = resources });
        else if (resources is JsonTable table && AnswerBounds.Beyond(table) is { } beyond)
            RefuseBeyondBounds(item, response, beyond);
        else if (resources is JsonTable whole)
            ProcessResources(item, whole);
        else
            Refused(item, response, Error(NO_CODE_RETURNED, "Malformed response"));
    }

    /// <summary>An answer that holds more than any of its kind needs is a bad answer, which is said.</summary>
    private void RefuseBeyondBounds(QueueItem item, HTTP.Response response, string beyond)
    {
        Log.Warning($"The backend's answer to {item.Name} holds {beyond}, so it is not taken.");
        Refused(item, response, Error(NO_CODE_RETURNED, "Malformed response"));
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
