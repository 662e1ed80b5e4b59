namespace OVServer.Server;

/// <summary>
/// The requests that must outlive this run because they have not reached the backend. They are listed apart from the
/// queue, which forgets an entry as soon as it has failed.
/// </summary>
internal sealed class UndeliveredRequests
{
    private const int MOST_KEPT = 200;

    private readonly OrderedDictionary<string, Request> m_byQueueKey = [];

    public bool HasUnsavedChanges { get; set; }

    /// <summary>Oldest first.</summary>
    public IEnumerable<Request> Requests => m_byQueueKey.Values;

    /// <summary>Lists the entry's request if it asks to be retried from disk, at the cost of the oldest when full.</summary>
    public void Add(QueueItem item)
    {
        if (!item.request.retryRequestFromDisk)
            return;
        m_byQueueKey[item.cacheKey] = item.request;
        if (m_byQueueKey.Count > MOST_KEPT)
            m_byQueueKey.RemoveAt(0);
        HasUnsavedChanges = true;
    }

    public void Remove(QueueItem item) => HasUnsavedChanges |= m_byQueueKey.Remove(item.cacheKey);
}
