using OVServer.Cache;
using OVServer.Objects;

namespace OVServer.Server;

public sealed partial class ResponseObjectHandler
{
    /// <summary>A view that is kept on disk also makes its records important.</summary>
    public void SetWriteToDisk(bool writeToDisk)
    {
        m_writeToDisk = writeToDisk;
        SetObjectsAsImportant(writeToDisk);
    }

    public bool ShouldWriteToDisk() => m_writeToDisk;

    public void SetImportant(bool isImportant)
    {
        m_important = isImportant;
        SetObjectsAsImportant(isImportant);
    }

    public bool IsImportant() => m_important;

    public void SetObjectsAsImportant(bool important)
    {
        foreach (string id in AllIDs)
            m_cache.SetCacheItemImportant(id, important);
    }

    /// <summary>
    /// Puts the cached documents that match and are not yet hits in front of the order, the latest cached first.
    /// </summary>
    public void SearchCache(CacheSearchCriteria? hitCacheSearch, CacheSearchCriteria[]? helperCacheSearch)
    {
        if (hitCacheSearch == null)
            return;

        var matches = m_cache.SearchCache(hitCacheSearch).Select(document => document.objectID).OfType<string>();
        string[] found = [.. matches.Reverse().Except(m_hitObjectIDs).Where(id => m_cache.GetObject(id) != null)];
        IncludeCached(m_hitObjectIDs, found);
        m_order = [.. found, .. m_order];
        var helpers = helperCacheSearch?.SelectMany(m_cache.SearchCache);
        IncludeCached(m_helperObjectIDs, helpers?.Select(document => document.objectID));
        CheckForRemovedObjects();
    }

    /// <summary>Drops from the order the temporary documents that the cache no longer holds.</summary>
    public void CheckForRemovedObjects() => m_order = [.. m_order.Where(id => id == null || !IsLostTemporary(id))];

    /// <summary>Drops the hits that the backend has marked as deleted.</summary>
    public void RemoveDeletedHits()
    {
        var deleted = m_order.Where(id => GetHit(id) is ServerObjectDocument { deletedOn: not 0 }).ToHashSet();
        m_order = [.. m_order.Where(id => !deleted.Contains(id))];
        m_hitObjectIDs.RemoveWhere(deleted.Contains);
    }

    /// <summary>Makes the cache's current copies the ones to fall back on.</summary>
    public void UpdateFromCacheFallback()
    {
        foreach (string id in AllIDs)
        {
            if (m_cache.GetObject(id) is { } item)
                m_cacheFallback[id] = item;
        }
    }

    /// <summary>Offers the view's own copies back to the cache, marked for disk, in case it has lost them.</summary>
    public void StuffCache()
    {
        foreach (var (id, item) in m_cacheFallback)
        {
            if (item == null)
                continue;
            item.objectData.SetWriteToDisk();
            m_cache.SetObject(id, item.objectData);
        }
    }

    /// <summary>Merges in the request's cache search, if it asks for that in every answer.</summary>
    internal void IncludeCacheSearch(Request request)
    {
        if (request.hitCacheSearch is { includeInServerResponse: true })
            SearchCache(request.hitCacheSearch, request.helperCacheSearch);
    }

    private bool IsLostTemporary(string id) =>
        m_cache.GetObject(id) == null && GetCacheFallbackObject(id) is ServerObjectDocument { isTempObject: true };

    private void BuildFromCache(IEnumerable<ServerObjectBase> hits, IEnumerable<ServerObjectBase> helperObjects)
    {
        m_order = [.. hits.Select(hit => hit.GetObjectID())];
        IncludeCached(m_hitObjectIDs, m_order);
        IncludeCached(m_helperObjectIDs, helperObjects.Select(helper => helper.GetObjectID()));
    }
}
