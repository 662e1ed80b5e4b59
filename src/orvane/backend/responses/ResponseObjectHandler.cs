using OVServer.Cache;
using OVServer.Objects;

namespace OVServer.Server;

/// <summary>
/// A view of one answer: the ids of its main records (hits) and of those that accompany them (helpers). The records live
/// in the cache, so a read gives the newest copy, or the copy that the view was made with once the cache has dropped it.
/// </summary>
public sealed partial class ResponseObjectHandler
{
    // Each id maps to the item that stands in for it when the cache no longer holds it.
    [NonSerialized] private readonly Dictionary<string, CacheItem?> m_cacheFallback = [];
    [NonSerialized] private readonly HashSet<string> m_hitObjectIDs = [];
    [NonSerialized] private readonly HashSet<string> m_helperObjectIDs = [];
    [NonSerialized] private ServerCache m_cache;
    [NonSerialized] private string? m_deletedDependantObjectID;
    [NonSerialized] private bool m_writeToDisk;
    [NonSerialized] private bool m_important;
    private long m_creationTime;
    private string? m_creationKey;
    private string?[] m_order = [];

    /// <summary>An empty view, for <see cref="LoadFromHashtable"/> to fill.</summary>
    public ResponseObjectHandler(ServerCache cache) => m_cache = cache;

    /// <summary>Parses a response envelope, and offers every record in it to the cache.</summary>
    public ResponseObjectHandler(JsonTable resourceData, ServerCache cache) : this(cache)
    {
        m_creationTime = cache.GetServer().GetServerAdjustedEpochTimeMills();
        ParseResponseData(resourceData);
    }

    /// <summary>A view of records that are cached already, made at the given time or now.</summary>
    public ResponseObjectHandler(
        IEnumerable<ServerObjectBase>? hits,
        IEnumerable<ServerObjectBase>? helperObjects,
        ServerCache cache,
        long? createdOnTime = null)
        : this(cache)
    {
        m_creationTime = createdOnTime ?? cache.GetServer().GetServerAdjustedEpochTimeMills();
        BuildFromCache(hits ?? [], helperObjects ?? []);
    }

    /// <summary>The temporary document that this answer has replaced, if any.</summary>
    public string? DeletedDependantObjectID
    {
        get => m_deletedDependantObjectID;
        init => m_deletedDependantObjectID = value;
    }

    private IEnumerable<string> AllIDs => m_hitObjectIDs.Concat(m_helperObjectIDs);

    /// <summary>The hits in order. An id may have no record, when the backend sent none or one of an unknown type.</summary>
    public IReadOnlyList<string?> GetOrder() => m_order;

    /// <summary>The length of the order, ids without a record included.</summary>
    public int GetNumHits() => m_order.Length;

    /// <summary>How many hits have a record.</summary>
    public int GetNumHitIDs() => m_hitObjectIDs.Count;

    public string? GetObjectId() => m_order.FirstOrDefault();

    /// <summary>The signing key of a player that has just been created. Never log or store it.</summary>
    public string? GetCreationKey() => m_creationKey;

    /// <summary>Epoch milliseconds on the backend's clock.</summary>
    public long GetCreationTime() => m_creationTime;

    public ServerObjectBase? GetHit(string? key) => Find(m_hitObjectIDs, key);

    public T? GetHit<T>(string? key) where T : ServerObjectBase => GetHit(key) as T;

    public ServerObjectBase? GetHitFromIndex(int idx) => GetHit(m_order.ElementAtOrDefault(idx));

    public T? GetHitFromIndex<T>(int idx) where T : ServerObjectBase => GetHitFromIndex(idx) as T;

    public ServerObjectBase? GetHelperObject(string? key) => Find(m_helperObjectIDs, key);

    public T? GetHelperObject<T>(string? key) where T : ServerObjectBase => GetHelperObject(key) as T;

    public T? GetHelperObject<T>() where T : ServerObjectBase => GetHelperObjects<T>().FirstOrDefault();

    /// <summary>The helpers that are still cached and are of this class or one derived from it.</summary>
    public List<T> GetHelperObjects<T>() where T : ServerObjectBase => [.. m_helperObjectIDs.Select(Cached).OfType<T>()];

    /// <summary>The helpers that are still cached and are of exactly this class.</summary>
    public Dictionary<string, T> GetHelperObjectsDictionary<T>() where T : ServerObjectBase =>
        m_helperObjectIDs.Where(id => Cached(id)?.GetType() == typeof(T)).ToDictionary(id => id, id => (T)Cached(id)!);

    /// <summary>The copy that the view was made with.</summary>
    public ServerObjectBase? GetCacheFallbackObject(string key)
    {
        var record = m_cacheFallback.GetValueOrDefault(key)?.objectData;
        record?.Populate();
        return record;
    }

    public override string ToString() => FormattableString.Invariant(
        $"\n\t\t\t\tm_creationTime {m_creationTime}\n\t\t\t\tm_hitObjectIDs {m_hitObjectIDs.Count}")
        + $"\n\t\t\t\tm_helperObjectIDs {m_helperObjectIDs.Count}\n\t\t\t";

    private ServerObjectBase? Cached(string id) => m_cache.GetServer().GetObjectFromCache(id);

    private ServerObjectBase? Find(HashSet<string> ids, string? key) =>
        key != null && ids.Contains(key) ? Cached(key) ?? GetCacheFallbackObject(key) : null;

    private void Include(HashSet<string> ids, string id, CacheItem? fallback)
    {
        ids.Add(id);
        m_cacheFallback[id] = fallback;
    }

    /// <summary>Includes each text among the ids, backed by whatever the cache now holds under it.</summary>
    private void IncludeCached(HashSet<string> ids, IEnumerable<object?>? newIDs)
    {
        foreach (string id in newIDs?.OfType<string>() ?? [])
            Include(ids, id, m_cache.GetObject(id));
    }
}
