using OVCore.Utils;
using OVServer.Objects;
using OVServer.Server;

namespace OVServer.Cache;

/// <summary>
/// What the backend has sent: documents by id, and the views that answer requests by queue key. Nothing expires; whether
/// an answer is fresh is the caller's question. Main thread only.
/// </summary>
public sealed partial class ServerCache(Server.Server server)
{
    private readonly Server.Server m_server = server;
    private OrderedDictionary<string, CacheItem> m_cachedObjects = [];
    private OrderedDictionary<string, ResponseObjectHandler> m_requestCache = [];
    private int m_temporaryObjects;
    private bool m_hasWarnedOfStamp;

    public Server.Server GetServer() => m_server;

    public CacheItem? GetObject(string? key) => key == null ? null : m_cachedObjects.GetValueOrDefault(key);

    /// <summary>The item, if it was stored or confirmed less than <paramref name="maxAge"/> milliseconds ago.</summary>
    public CacheItem? GetObjectWithinTimeout(string? key, long maxAge) =>
        GetObject(key) is { } item && TimeUtils.GetEpochTimeMills() - item.createdTime < maxAge ? item : null;

    /// <summary>Offers a document to the cache and returns its new item, whether or not that was stored.</summary>
    public CacheItem SetObject(string key, ServerObjectDocument document)
    {
        var item = new CacheItem(document);
        SetCacheItem(key, item);
        return item;
    }

    /// <summary>Stores the item unless the cached document is at least as new, which then counts as confirmed.</summary>
    public void SetCacheItem(string key, CacheItem item)
    {
        HoldToBackendClock(item.objectData);
        if (GetObject(key) is not { } cached)
        {
            m_cachedObjects[key] = item;
        }
        else if (item.objectData.IsNewer(cached.objectData))
        {
            item.isImportant = cached.isImportant;
            m_cachedObjects[key] = item;
        }
        else
        {
            cached.createdTime = item.createdTime;
        }
    }

    public void RemoveObject(string? key)
    {
        if (key != null)
            m_cachedObjects.Remove(key);
    }

    public void SetCacheItemImportant(string key, bool isImportant) => GetObject(key)?.isImportant = isImportant;

    /// <summary>The matching documents, in the order in which their ids were first cached.</summary>
    public List<ServerObjectDocument> SearchCache(CacheSearchCriteria criteria) =>
        [.. m_cachedObjects.Values.Select(item => item.objectData).Where(criteria.Matches)];

    /// <summary>Drops from memory whatever is neither important, meant for disk nor tied to a queued request.</summary>
    public void Clear()
    {
        var tiedKeys = m_cachedObjects.Values.Select(item => item.objectData.QueueItemDependancy?.cacheKey).ToHashSet();
        m_cachedObjects = new(m_cachedObjects.Where(e => e.Value.isImportant || e.Value.objectData.QueueItemDependancy != null));
        m_requestCache =
            new(m_requestCache.Where(e => e.Value.IsImportant() || e.Value.ShouldWriteToDisk() || tiedKeys.Contains(e.Key)));
    }

    /// <summary>
    /// Takes a document stamped later than the backend's clock says it is now as updated now. A stamp ahead, in another
    /// unit or from a clock since set right, would else keep every later copy out and answer as fresh for good.
    /// </summary>
    private void HoldToBackendClock(ServerObjectDocument document)
    {
        long now = m_server.GetServerAdjustedEpochTimeMills();
        if (document.updatedOn <= now)
            return;
        if (!m_hasWarnedOfStamp)
        {
            Log.Warning(FormattableString.Invariant(
                $"The backend's {document.objectType} {document.objectID} is stamped {document.updatedOn}, ahead of its clock, and is taken as updated at {now}."));
            m_hasWarnedOfStamp = true;
        }
        document.updatedOn = now;
    }

    /// <summary>Makes and caches a temporary document, which stands in until the backend sends the real one.</summary>
    public T CreateServerObject<T>() where T : ServerObjectDocument, new()
    {
        var document = new T();
        var item = new CacheItem(document);
        string id = FormattableString.Invariant($"{++m_temporaryObjects}{item.createdTime}");
        document.Initialise(id);
        m_cachedObjects.Add(id, item);
        return document;
    }
}
