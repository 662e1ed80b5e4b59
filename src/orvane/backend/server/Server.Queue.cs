using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    /// <summary>Asks for the time-out that a request has when its caller sets none.</summary>
    public const float NO_TIMEOUT = -1;

    /// <summary>The seconds that a request waits for its answer when its caller sets no time-out.</summary>
    public const float DEFAULT_RESPONSE_TIMEOUT = 60;

    /// <summary>The most seconds that a request waits for its answer, whatever its caller asks.</summary>
    public const float LONGEST_RESPONSE_TIMEOUT = 120;
    public const float QUEUE_REFRESH_TIME = 0.5f;
    public const float QUEUE_REFRESH_TIME_NO_NETWORK = 5;
    public const float QUEUE_REFRESH_TIME_PROCESSING_FALLBACK = 30000;

    private readonly OrderedDictionary<string, QueueItem> m_requestQueue = [];
    private bool m_queueActive;
    private bool m_queuePaused;
    private bool m_hasInternet = true;

    internal UndeliveredRequests Undelivered { get; }

    public IReadOnlyDictionary<string, QueueItem> GetRequestQueue() => m_requestQueue;

    public bool KeyExistsAndIsActive(string key) => m_requestQueue.TryGetValue(key, out var item) && item.IsActive;

    /// <summary>
    /// Answers a request from the cache, before returning, or queues it, joining an identical one that is under way.
    /// A request that may not be sent, for want of a player or because requests are frozen, gets a cached answer or none.
    /// One to an address outside the backend that may not be used fails at once, and the log names the address once a run.
    /// </summary>
    /// <param name="cacheTimeout">A cached answer younger than this many milliseconds is final; an older one goes to
    /// <paramref name="cacheCallback"/>.</param>
    /// <param name="responseTimeout">Seconds from each sending to failure, by the game's clock or in real time, whichever
    /// runs first: <see cref="DEFAULT_RESPONSE_TIMEOUT"/> unless above 0, and at most <see cref="LONGEST_RESPONSE_TIMEOUT"/>.
    /// </param>
    /// <returns>The queue key.</returns>
    public string QueueRequest(
        Request request,
        string? groupId,
        ErrorCallback? errorCallback,
        ResultCallback? finishedCallback,
        ResultCallback? cacheCallback,
        long cacheTimeout,
        float responseTimeout)
    {
        request.utcOffset = m_lastServerTimeOffset;
        var caller = new QueueCallbacks(finishedCallback, errorCallback, cacheCallback, groupId);
        float waits = responseTimeout > 0 ? Math.Min(responseTimeout, LONGEST_RESPONSE_TIMEOUT) : DEFAULT_RESPONSE_TIMEOUT;
        var item = new QueueItem(request, AddressOf(request)) { cacheTimeout = cacheTimeout, responseTimeout = waits };
        string key = item.cacheKey = CreateQueueKey(item);
        item.callbacks.Add(caller);

        if (AnswerFromCache(item, caller) || IsFrozenOut(request) || !(request.forceDoRequest || m_authDetails.HasPlayer))
            return key;

        // Never sent, it would be kept for good, at the cost of requests that can be.
        if (!IsTovraRequest(request) && App.UsableAddress(item.uri, $"The address of {item.Name}") is null)
        {
            QueueItemError(item, Error(NO_CODE_RETURNED, Http.REFUSED_ADDRESS));
            return key;
        }

        if (KeyExistsAndIsActive(key))
        {
            m_requestQueue[key].callbacks.Add(caller);
        }
        else
        {
            // An entry that timed out may still wait for its answer, which nobody needs now that the request goes again.
            if (m_requestQueue.TryGetValue(key, out var replaced))
                replaced.transfer?.webRequest?.Cancel();
            m_requestQueue[key] = item;
            Undelivered.Add(item);
        }
        return key;
    }

    public void StartQueue()
    {
        m_queueActive = true;
        CoroutineHelper.Run(QueueTicker());
    }

    public bool IsQueuePaused => m_queuePaused;

    public void PauseQueue() => m_queuePaused = true;

    public void UnPauseQueue() => m_queuePaused = false;

    /// <summary>Sends what is pending without waiting for the timer.</summary>
    public void FlushQueue() => CheckQueue();

    /// <summary>The key covers the address and the arguments, not the method.</summary>
    private static string CreateQueueKey(QueueItem item)
    {
        var data = item.request.requestData;
        string? message = string.IsNullOrEmpty(data.argsString) ? JSON.JsonEncode(data.args) : data.argsString;
        return string.IsNullOrEmpty(message) ? "" : Crypto.GetHMAC(item.uri, message);
    }

    private bool IsFrozenOut(Request request) => GetRequestsFrozen() && !request.ignoreFrozenRequestsFlag;

    /// <returns>Whether the answer was final.</returns>
    private bool AnswerFromCache(QueueItem item, QueueCallbacks caller)
    {
        if (m_serverCache.GetCachedObjectHandler(item) is not { } answer)
            return false;

        item.request.cachedTimestamp = answer.GetCreationTime();
        answer.SetWriteToDisk(item.request.cacheToDisk);
        if (IsFrozenOut(item.request) || TimeUtils.AgeOf(answer.GetCreationTime(), GetServerAdjustedEpochTimeMills()) < item.cacheTimeout)
        {
            item.status = QueueStatus.FINISHED;
            caller.finished?.Invoke(answer);
            return true;
        }
        Guard.Call(() => caller.cache?.Invoke(answer));
        return false;
    }

    private IEnumerable<Wait> QueueTicker()
    {
        for (double lastTick = Clock.RealTime; m_queueActive; lastTick = Clock.RealTime)
        {
            yield return Wait.RealSeconds(QUEUE_REFRESH_TIME);
            float seconds = (float)(Clock.RealTime - lastTick);
            foreach (var item in m_requestQueue.Values)
                item.CountDown(seconds);
            RewriteUndeliveredAfterFailure(seconds);
            CheckQueue();
        }
    }

    private void CheckQueue()
    {
        if (m_requestQueue.Count == 0 || m_queuePaused || m_baseURI.Length == 0)
            return;

        // Asked last, so that a game with nothing to send leaves the system's network state alone.
        m_hasInternet = App.Device.IsOnline();
        if (!m_hasInternet)
            return;

        bool idle = true;

        // By index, because an error callback may add to the queue.
        for (int i = 0; i < m_requestQueue.Count; i++)
        {
            var item = m_requestQueue.GetAt(i).Value;
            idle &= !item.IsActive;
            if (item.IsDue)
                Send(item);
        }
        if (idle)
            m_requestQueue.Clear();
    }
}
