namespace OVServer.Server;

/// <summary>
/// The requests that must outlive this run because they have not reached the backend. They are listed apart from the
/// queue, which forgets an entry as soon as it has failed.
/// </summary>
/// <param name="changed">Told of every change to the list.</param>
internal sealed class UndeliveredRequests(Action? changed = null)
{
    private const int MOST_KEPT = 200;

    private readonly OrderedDictionary<string, QueueItem> m_byQueueKey = [];
    private volatile bool m_hasUnsavedChanges;
    private bool m_hasWarnedOfDropping;

    /// <summary>The list has changed since it was last written, or its last write failed. A file writer may set it.</summary>
    public bool HasUnsavedChanges
    {
        get => m_hasUnsavedChanges;
        set => m_hasUnsavedChanges = value;
    }

    public bool Contains(QueueItem item) => m_byQueueKey.ContainsKey(item.cacheKey);

    /// <summary>Oldest first.</summary>
    public IEnumerable<Request> Requests => m_byQueueKey.Values.Select(item => item.request);

    /// <summary>
    /// Lists the entry's request if it asks to be retried from disk, at the cost of the oldest when full, which the log says
    /// once in a run.
    /// </summary>
    public void Add(QueueItem item)
    {
        if (!item.request.retryRequestFromDisk)
            return;
        m_byQueueKey[item.cacheKey] = item;
        if (m_byQueueKey.Count > MOST_KEPT)
        {
            var dropped = m_byQueueKey.GetAt(0).Value;
            m_byQueueKey.RemoveAt(0);
            if (!m_hasWarnedOfDropping)
                Log.Warning($"More than {MOST_KEPT} requests wait for the backend, so the oldest, {dropped.Name}, is kept no more.");
            m_hasWarnedOfDropping = true;
        }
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
