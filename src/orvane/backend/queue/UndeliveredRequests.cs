namespace OVServer.Server;

/// <summary>
/// The requests that must outlive this run because they have not reached the backend. They are listed apart from the
/// queue, which forgets an entry as soon as it has failed.
/// </summary>
/// <param name="changed">Told of every change to the list.</param>
internal sealed class UndeliveredRequests(Action? changed = null)
{
    private const int MOST_KEPT = 200;

    private readonly OrderedDictionary<string, Request> m_byQueueKey = [];
    private volatile bool m_hasUnsavedChanges;

    /// <summary>The list has changed since it was last written, or its last write failed. A file writer may set it.</summary>
    public bool HasUnsavedChanges
    {
        get => m_hasUnsavedChanges;
        set => m_hasUnsavedChanges = value;
    }

    public bool Contains(QueueItem item) => m_byQueueKey.ContainsKey(item.cacheKey);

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
        Changed();
    }

    /// <returns>Whether it was listed.</returns>
    public bool Remove(QueueItem item)
    {
        if (!m_byQueueKey.Remove(item.cacheKey))
            return false;
        Changed();
        return true;
    }

    private void Changed()
    {
        HasUnsavedChanges = true;
        changed?.Invoke();
    }
}
