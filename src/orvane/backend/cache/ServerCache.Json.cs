/*
 * Reads the cache's JSON forms: a whole cache, used when there is no built-in binary image to
 * load, and diffs laid over a cache that is already loaded. Both are decoded to a table whose
 * members are walked entry by entry, and what is found goes through the same Restore methods as
 * the binary cache. A root that is not a table yields no entries, so nothing is changed.
 */
using OVCore.Utils;
using OVServer.Objects;
using OVServer.Server;

namespace OVServer.Cache;

public sealed partial class ServerCache
{
    private const string CACHED_OBJECTS = "cached_objects";

    /// <summary>Overwrites keys of cached documents, and adds documents, from a diff that is built into the app.</summary>
    public void LoadAndApplyDiff(string name)
    {
        var diff = Decode(Resources.Load<ResourceFile>($"{RESOURCE_FOLDER}Diffs/{name}"));
        foreach (var (id, entry) in Entries(diff, CACHED_OBJECTS))
        {
            // A cached document is changed in place and keeps its cache item, with its time and
            // importance; only an unknown id gets a new one.
            if (GetObject(id) is { } cached)
                cached.objectData.ParseResponse(entry, populateNow: true);
            else if (id.Length > 0)
                Restore(id, ServerObjectFactory.Parse(entry));
        }
    }

    private static JsonTable? Decode(ResourceFile? file) => JSON.JsonDecode(file?.Text) as JsonTable;

    /// <summary>The objects under one member of a file; anything else there is passed over.</summary>
    private static IEnumerable<(string Key, JsonTable Entry)> Entries(JsonTable? root, string member) =>
        from entry in root?.Table(member) ?? [] where entry.Value is JsonTable select (entry.Key, (JsonTable)entry.Value!);

    /// <summary>Reads the text file of the earliest versions, or its built-in counterpart.</summary>
    private void LoadCacheJSON()
    {
        // The built-in text is taken only when the saved file gives no bytes, not when its content
        // fails to decode.
        var root = Decode(GetStreamForBinary(SAVE_FILE) is { } bytes
            ? new ResourceFile(bytes)
            : Resources.Load<ResourceFile>(RESOURCE_FOLDER + "tovra_cache"));
        ReadInCachedObjects(root);
        ReadInLocalCache(root);
        ReadInCachedRequests(root);
    }

    private void ReadInCachedObjects(JsonTable? root)
    {
        // A document that is already cached wins over the one in the file.
        foreach (var (id, entry) in Entries(root, CACHED_OBJECTS).Where(cached => GetObject(cached.Key) == null))
            Restore(id, ServerObjectFactory.Parse(entry));
    }

    private void ReadInLocalCache(JsonTable? root)
    {
        foreach (var (_, entry) in Entries(root, "cached_queue"))
        {
            // Missing texts stay null except the method, which becomes empty. Restoring the
            // request queues it to be sent again.
            var request = new Request
            {
                method = entry.Text("method") ?? "",
                endpoint = entry.Text("endpoint"),
                uriObject = entry.Text("uri_object"),
                action = entry.Text("action"),
                requestHash = entry.Text("request_hash"),
            };
            request.requestData.FromHashtable(entry.Table("request_data") ?? []);
            Restore(request);
        }
    }

    private void ReadInCachedRequests(JsonTable? root)
    {
        foreach (var (key, entry) in Entries(root, "cached_requests"))
        {
            // The view is tied to this cache before it is filled, and replaces one already filed
            // under the same key.
            var view = new ResponseObjectHandler(this);
            view.LoadFromHashtable(entry);
            Restore(key, view);
        }
    }
}
