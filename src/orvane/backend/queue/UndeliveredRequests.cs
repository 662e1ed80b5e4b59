using System.Runtime.Serialization;
using OVServer.Cache;

namespace OVServer.Server;

/// <summary>
/// The requests that must outlive this run because they have not reached the backend. They are listed apart from the
/// queue, which forgets an entry as soon as it has failed. The list is held to a count and to a share of the cache file,
/// and gives up batches, oldest first, before any consent.
/// </summary>
/// <param name="changed">Told of every change to the list.</param>
internal sealed class UndeliveredRequests(Action? changed = null)
{
    private const int MOST_KEPT = 200;

    /// <summary>The most that the kept requests take of the cache image, which leaves the rest of it to the cache.</summary>
    public const long MOST_KEPT_BYTES = 48 << 20;

    /// <summary>Room for what a send adds to a request (its signature and address), and for its key in the image.</summary>
    private const int ROOM_FOR_EACH = 4 << 10;

    private readonly OrderedDictionary<string, (QueueItem Item, long Bytes)> m_byQueueKey = [];
    private long m_bytes;
    private volatile bool m_hasUnsavedChanges;
    private bool m_hasWarnedOfDropping;

    /// <summary>The list has changed since it was last written, or its last write failed. A file writer may set it.</summary>
    public bool HasUnsavedChanges
    {
        get => m_hasUnsavedChanges;
        set => m_hasUnsavedChanges = value;
    }

    /// <summary>At least what the listed requests take in the cache image, and at most <see cref="MOST_KEPT_BYTES"/>.</summary>
    public long Bytes => m_bytes;

    public bool Contains(QueueItem item) => m_byQueueKey.ContainsKey(item.cacheKey);

    /// <summary>Oldest first.</summary>
    public IEnumerable<Request> Requests => m_byQueueKey.Values.Select(kept => kept.Item.request);

    /// <summary>
    /// Lists the entry's request if it asks to be retried from disk. Beyond the count or the bytes allowed, the oldest
    /// batch goes, or the oldest consent when only consents are listed, which the log says once in a run.
    /// </summary>
    public void Add(QueueItem item)
    {
        if (!item.request.retryRequestFromDisk || BytesOf(item) is not { } bytes)
            return;
        if (m_byQueueKey.TryGetValue(item.cacheKey, out var replaced))
            m_bytes -= replaced.Bytes;
        m_byQueueKey[item.cacheKey] = (item, bytes);
        m_bytes += bytes;
        while (m_byQueueKey.Count > MOST_KEPT || m_bytes > MOST_KEPT_BYTES)
        {
            DropOne(m_byQueueKey.Count > MOST_KEPT
                ? $"More than {MOST_KEPT} requests wait for the backend"
                : $"The requests that wait for the backend take more than {MOST_KEPT_BYTES >> 20} MB");
        }
        Changed();
    }

    /// <returns>Whether it was listed.</returns>
    public bool Remove(QueueItem item)
    {
        if (!m_byQueueKey.Remove(item.cacheKey, out var removed))
            return false;
        m_bytes -= removed.Bytes;
        Changed();
        return true;
    }

    /// <summary>
    /// What the request takes in the cache image, once sent; null, and said, when it has no stored form or takes more than
    /// the whole list may, which it would then empty of every batch for nothing.
    /// </summary>
    private static long? BytesOf(QueueItem item)
    {
        try
        {
            long bytes = ImageWriter.LengthOf(item.request) + ROOM_FOR_EACH;
            return bytes <= MOST_KEPT_BYTES ? bytes
                : throw new SerializationException($"it takes {bytes >> 20} MB, more than the {MOST_KEPT_BYTES >> 20} MB kept");
        }
        catch (SerializationException failure)
        {
            Log.Warning($"{item.Name} cannot be stored, so it is not kept for later launches: {failure.Message}");
            return null;
        }
    }

    private void DropOne(string why)
    {
        int oldestBatch = 0;
        while (oldestBatch < m_byQueueKey.Count && GDPR.IsConsent(m_byQueueKey.GetAt(oldestBatch).Value.Item.request))
            oldestBatch++;
        int index = oldestBatch < m_byQueueKey.Count ? oldestBatch : 0;
        var dropped = m_byQueueKey.GetAt(index).Value;
        m_byQueueKey.RemoveAt(index);
        m_bytes -= dropped.Bytes;
        if (!m_hasWarnedOfDropping)
            Log.Warning($"{why}, so {(index == 0 ? "the oldest" : "the oldest batch")}, {dropped.Item.Name}, is kept no more.");
        m_hasWarnedOfDropping = true;
    }

    private void Changed()
    {
        HasUnsavedChanges = true;
        changed?.Invoke();
    }
}
