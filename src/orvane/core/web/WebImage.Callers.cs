namespace OVCore.Utils;

public static partial class WebImage
{
    /// <summary>Who waits for each fetch that is under way, by its address or path.</summary>
    private static readonly PerRun<Dictionary<string, List<Caller>>> s_callbacks = new(() => []);

    /// <summary>
    /// The requests under that key hear of no more progress and no success, though still of a failure. The picture is fetched
    /// all the same, for other callers and for the caches.
    /// </summary>
    public static void CancelRequest(string cancelKey)
    {
        foreach (var caller in s_callbacks.Value.Values.SelectMany(callers => callers))
            caller.IsCancelled |= caller.CancelKey == cancelKey;
    }

    /// <summary>Waits for the fetch of a source, and starts it if it is not under way.</summary>
    private static void Join(string source, Caller caller, IEnumerable<Wait> fetch)
    {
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
            if (callers[i] is { IsCancelled: false, Progress: { } report })
                Guard.Call(progress, report);
        }
    }

    private static void Succeed(string source, ulong key, Sprite texture)
    {
        AddImageToCache(texture, key);
        s_callbacks.Value.Remove(source, out var callers);
        foreach (var caller in callers!)
        {
            if (caller is { IsCancelled: false, Success: { } succeed })
                Guard.Call(new ServerImage(texture, isCached: false), succeed);
        }
    }

    private static void Fail(string source, string reason)
    {
        s_callbacks.Value.Remove(source, out var callers);
        foreach (var caller in callers!)
            Guard.Call(() => caller.Failed?.Invoke(reason));
    }

    private sealed record Caller(
        Action<ServerImage>? Success, Action<string>? Failed, Action<ProgressResponse>? Progress, string CancelKey)
    {
        public bool IsCancelled { get; set; }
    }
}
