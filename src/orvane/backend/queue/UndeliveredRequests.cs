namespace OVServer.Server;

/// <summary>
/// The requests that must outlive this run because they have not reached the backend. They are listed apart from the
/// queue, which forgets an entry as soon as it has failed, and which takes none while requests are frozen.
/// </summary>
internal sealed class UndeliveredRequests
{
    private const int MOST_KEPT = 200;

    private readonly OrderedDictionary<string, Request> m_byQueueKey = [];
    private readonly OrderedDictionary<string, QueueItem> m_held = [];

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
        {
            m_held.Remove(m_byQueueKey.GetAt(0).Key);
            m_byQueueKey.RemoveAt(0);
        }
        HasUnsavedChanges = true;
    }

    /// <summary>Lists an entry that the queue may not take while requests are frozen, and keeps it for the thaw.</summary>
    public void Hold(QueueItem item)
    {
        if (!item.request.retryRequestFromDisk)
            return;
        Add(item);
        m_held[item.cacheKey] = item;
    }

    /// <summary>Hands over the entries held for the thaw, which stay listed until they are delivered.</summary>
    public List<QueueItem> ReleaseHeld()
    {
        List<QueueItem> held = [.. m_held.Values];
        m_held.Clear();
        return held;
    }

    public void Remove(QueueItem item)
    {
        HasUnsavedChanges |= m_byQueueKey.Remove(item.cacheKey);
        m_held.Remove(item.cacheKey);
    }
}
