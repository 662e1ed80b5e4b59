/*
 * Answers requests from the cache and files the answers for later ones. A lookup tries the
 * documents the request names, then a view stored under its key, then a search, and stops at the
 * first that succeeds. Views built from documents, like those made from backend responses, go into
 * the same table of views by key, where a later request with that key can find them.
 */
using OVServer.Objects;
using OVServer.Server;

namespace OVServer.Cache;

public sealed partial class ServerCache
{
    /// <summary>Answers a request by its document ids, else by its queue key, else by its search; null when none does.</summary>
    public ResponseObjectHandler? GetCachedObjectHandler(QueueItem queueItem)
    {
        var request = queueItem.request;
        if ((CheckForCachedObjects(queueItem) ?? CheckForCachedRequest(queueItem.cacheKey)) is { } view)
        {
            view.IncludeCacheSearch(request);
            return view;
        }

        // Helpers only accompany hits: a search that finds nothing gives null before they are
        // looked for.
        if (request.hitCacheSearch == null || SearchCache(request.hitCacheSearch) is not [_, ..] hits)
            return null;
        var helpers = (request.helperCacheSearch ?? []).SelectMany(SearchCache);
        return GenerateHandlerWithCachedObjects(queueItem.cacheKey, hits, [.. helpers]);
    }

    /// <summary>Merges a successful response into the cache and files its view under the entry's key.</summary>
    public ResponseObjectHandler CreateObjectHandler(JsonTable resources, QueueItem queueItem)
    {
        string? replaced = queueItem.dependantObject?.GetObjectID();
        var view = new ResponseObjectHandler(resources, this) { DeletedDependantObjectID = replaced };
        if (queueItem.request.cacheToDisk)
            view.SetWriteToDisk(true);
        AddRequest(queueItem.cacheKey, view);
        return view;
    }

    /// <summary>
    /// A view already filed under the key is replaced.
    /// </summary>
    public void AddRequest(string key, ResponseObjectHandler view) => m_requestCache[key] = view;

    private ResponseObjectHandler? CheckForCachedRequest(string key)
    {
        var view = m_requestCache.GetValueOrDefault(key);
        view?.UpdateFromCacheFallback();
        return view;
    }

    private ResponseObjectHandler? CheckForCachedObjects(QueueItem queueItem) =>
        HasAllCacheObjects(queueItem.request, out var hits, out var helpers)
            ? GenerateHandlerWithCachedObjects(queueItem.cacheKey, hits, helpers)
            : null;

    private bool HasAllCacheObjects(Request request, out List<ServerObjectDocument> hits, out List<ServerObjectDocument> helpers)
    {
        (hits, helpers) = ([], []);
        foreach (string id in request.cacheObjectIDs ?? [])
        {
            // One missing document rejects the whole list, so a request is not answered in part.
            if (GetObject(id)?.objectData is not { } hit)
                return false;
            hits.Add(hit);
            foreach (string dependency in hit.GetCacheDependecies() ?? [])
            {
                if (m_server.GetObjectFromCache<ServerObjectDocument>(dependency) is { } helper)
                    helpers.Add(helper);
                else if (request.requireCacheDependencies)
                    return false;
            }
        }
        // A request that names no ids ends here with false, which passes it on to the lookup by
        // key.
        return hits.Count > 0;
    }

    /// <summary>Files a view that counts as being as old as its least recently updated document.</summary>
    private ResponseObjectHandler GenerateHandlerWithCachedObjects(
        string key, List<ServerObjectDocument> hits, List<ServerObjectDocument> helpers)
    {
        // Both callers make sure that there is at least one hit, without which Min would throw.
        long oldest = hits.Concat(helpers).Min(document => document.updatedOn);
        // The backend's clock caps the age, so a document dated ahead of it cannot make the view
        // newer than now. With the clock at 700, documents of 500 and 800 give 500, and those of
        // 800 and 900 give 700.
        long time = Math.Min(oldest, m_server.GetServerAdjustedEpochTimeMills());
        return m_requestCache[key] = new ResponseObjectHandler(hits, helpers, this, time);
    }
}
