namespace OVCore.Utils;

public static partial class WebImage
{
    /// <summary>Who waits for each fetch that is under way, by its address or path.</summary>
    private static readonly PerRun<Dictionary<string, List<Caller>>> s_callbacks = new(() => []);

    /// <summary>The same callers by their cancel keys, less those that were cancelled.</summary>
    private static readonly PerRun<Dictionary<string, List<Caller>>> s_onGoingRequests = new(() => []);

    /// <summary>
    /// The requests under that key hear of no more progress and no success, though still of a failure. The picture is fetched
    /// all the same, for other callers and for the caches.
    /// </summary>
    public static void CancelRequest(string cancelKey) => s_onGoingRequests.Value.Remove(cancelKey);

    /// <summary>Waits for the fetch of a source, and starts it if it is not under way.</summary>
    private static void Join(string source, Caller caller, IEnumerable<Wait> fetch)
    {
        AddRequest(caller);
        if (s_callbacks.Value.TryAdd(source, [caller]))
            CoroutineHelper.Run(fetch);
        else
            s_callbacks.Value[source].Add(caller);
    }

    private static void ReportProgress(string source, ProgressResponse progress)
    {
        var callers = s_callbacks.Value[source];
        for (int i = 0; i < callers.Count; i++)
        {
            if (callers[i] is { Progress: { } report } caller && IsOnGoing(caller))
                Guard.Call(progress, report);
        }
    }

    private static void Succeed(string source, ulong key, Sprite texture)
    {
        AddImageToCache(texture, key);
        s_callbacks.Value.Remove(source, out var callers);
        foreach (var caller in callers!)
        {
            if (RemoveRequest(caller) && caller.Success is { } succeed)
                Guard.Call(new ServerImage(texture, isCached: false), succeed);
        }
    }

    private static void Fail(string source, string reason)
    {
        s_callbacks.Value.Remove(source, out var callers);
        foreach (var caller in callers!)
        {
            RemoveRequest(caller);
            if (caller.Failed is { } fail)
                Guard.Call(reason, fail);
        }
    }

    private static void AddRequest(Caller caller)
    {
        if (!s_onGoingRequests.Value.TryAdd(caller.CancelKey, [caller]))
            s_onGoingRequests.Value[caller.CancelKey].Add(caller);
    }

    private static bool IsOnGoing(Caller caller) =>
        s_onGoingRequests.Value.GetValueOrDefault(caller.CancelKey)?.Contains(caller) == true;

    /// <returns>False when the request had been cancelled.</returns>
    private static bool RemoveRequest(Caller caller)
    {
        if (!s_onGoingRequests.Value.TryGetValue(caller.CancelKey, out var requests) || !requests.Remove(caller))
            return false;
        if (requests.Count == 0)
            s_onGoingRequests.Value.Remove(caller.CancelKey);
        return true;
    }

    private sealed class Caller(
        Action<ServerImage>? success, Action<string>? failed, Action<ProgressResponse>? progress, string cancelKey)
    {
        public Action<ServerImage>? Success => success;

        public Action<string>? Failed => failed;

        public Action<ProgressResponse>? Progress => progress;

        public string CancelKey => cancelKey;
    }
}
