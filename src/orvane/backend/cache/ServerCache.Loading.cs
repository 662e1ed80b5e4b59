using OVServer.Objects;
using OVServer.Server;

namespace OVServer.Cache;

public sealed partial class ServerCache
{
    private const string FILE_TO_LOAD = "FILE_TO_LOAD";
    private const string RESOURCE_FOLDER = "Configs/";
    private const string BUILT_IN = "the app";

    private int m_fileToLoad = 1;

    private static ResourceFile? BuiltInImage =>
        Resources.Load<ResourceFile>(RESOURCE_FOLDER + SAVE_BAKED_CACHE_SERIALIZED_RESOURCES);

    /// <summary>
    /// Fills the cache from the first of these that can be read: the current file, the one before, the files of earlier
    /// versions, the image built into the app. The saved requests are queued again.
    /// </summary>
    public void LoadCache()
    {
        if (s_binaryFiles.Any(IsReadable))
        {
            LoadCacheSerialized();
            return;
        }

        // None of them is read, and each that is there is named.
        foreach (string name in s_binaryFiles)
            GetStreamForBinary(name);
        LoadBuiltInCache();
    }

    /// <summary>
    /// Starts a new version from the built-in cache, the documents of the kept types and the saved requests, which have yet
    /// to reach the backend. While requests are frozen nothing could be fetched again, so all is kept and the diffs are
    /// applied.
    /// </summary>
    public void CleanAndLoadCache(IReadOnlyList<string> objectTypesToKeep, IEnumerable<string> diffsToApplyForFrozen)
    {
        if (m_server.GetRequestsFrozen())
        {
            LoadCache();
            foreach (string diff in diffsToApplyForFrozen)
                LoadAndApplyDiff(diff);
            WriteOutSerializeCache(threaded: false);
            return;
        }

        const string NUMBERED = SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP;
        byte[]? older = GetStreamForBZip(SAVE_CACHE_SERIALIZED_COMPRESSED_BZIP);
        byte[]? newer = IsThere(GetFileToLoad(NUMBERED)) ? GetStreamForGZip(NUMBERED) : null;
        (m_cachedObjects, m_requestCache) = ([], []);
        LoadBuiltInCache();
        CacheSerializer? newest = null;
        foreach (var (image, source) in new[] { (older, SAVE_CACHE_SERIALIZED_COMPRESSED_BZIP), (newer, NumberedFile(NUMBERED)) })
        {
            if (image == null || !TryParse(image, PathOf(source), out var old) || old == null)
                continue;
            SaveObjectsKeptFromCache(old, objectTypesToKeep);
            newest = old;
        }

        // The newest file is the one that a launch of the same version would have read its requests from.
        if (newest != null)
            ReadInLocalCacheSerialized(newest);

        // The old files go once the new one holds what is kept of them, so that a kill in between loses no request.
        if (WriteOutSerializeCache(threaded: false))
            DeleteFiles(s_binaryFiles.Except([CURRENT_FILE]));
    }

    /// <summary>The numbered file that the last read took, or tried last.</summary>
    private string NumberedFile(string baseName) => FormattableString.Invariant($"{baseName}{m_fileToLoad}");

    /// <summary>The numbered file to read next. The preference "FILE_TO_LOAD" chooses the number, once.</summary>
    public string GetFileToLoad(string baseName)
    {
        if (Preferences.GetInt(FILE_TO_LOAD, -1) is not -1 and var chosen)
        {
            m_fileToLoad = chosen;
            Preferences.Set(FILE_TO_LOAD, -1);
        }
        return NumberedFile(baseName);
    }

    private static bool IsReadable(string name) => App.Files.IsReadable(PathOf(name));

    private static bool IsThere(string name) => App.Files.Exists(PathOf(name));

    /// <summary>Null when there is no file; a file that is there and is not read is named.</summary>
    private static byte[]? GetStreamForBinary(string name)
    {
        string path = PathOf(name);
        if (!App.Files.Exists(path))
            return null;
        if (App.Files.WhyNotReadable(path) is { } reason)
        {
            Log.Warning($"{reason}, so it is passed over");
            return null;
        }
        byte[]? bytes = null;
        App.Files.Attempt(files => bytes = files.Read(path));
        return bytes;
    }

    /// <summary>The image that a file of layout A holds; a file that is there and gives none is named.</summary>
    private static byte[]? Unpacked(string name)
    {
        if (GetStreamForBinary(name) is not { } file)
            return null;
        byte[]? image = CacheFile.Unpack(file, out string fault);
        if (image == null)
            Log.Warning($"{PathOf(name)} {fault}, so it is passed over");
        return image;
    }

    /// <summary>The file is gzip, whatever its name says.</summary>
    private static byte[]? GetStreamForBZip(string name) => Unpacked(name);

    /// <summary>False for a damaged image, which is named by its source; a sound one with another root gives null.</summary>
    private static bool TryParse(byte[] image, string source, out CacheSerializer? cache)
    {
        try
        {
            cache = ImageReader.Read<CacheSerializer>(image);
            return true;
        }
        catch (Exception failure)
        {
            // Damage can surface as nearly any exception, and none of them is worth more than the cache.
            Log.Warning($"The backend cache image of {source} is unreadable and was passed over: {failure.GetType().Name}");
            cache = null;
            return false;
        }
    }

    private byte[]? GetStreamForGZip(string baseName)
    {
        const int ATTEMPTS = 2;
        for (int attempt = 0; attempt < ATTEMPTS; attempt++, m_fileToLoad++)
        {
            string name = GetFileToLoad(baseName);
            if (Unpacked(name) is { } image)
            {
                m_isCurrentFileWhole |= name == CURRENT_FILE;
                return image;
            }
        }
        return null;
    }

    private void LoadCacheSerialized()
    {
        const string NUMBERED = SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP, OLD = SAVE_CACHE_SERIALIZED_COMPRESSED_BZIP;
        bool hasNumberedFile = IsThere(CURRENT_FILE) || IsThere(PREVIOUS_FILE);
        var (image, source) = hasNumberedFile && GetStreamForGZip(NUMBERED) is { } numbered ? (numbered, NumberedFile(NUMBERED))
            : GetStreamForBZip(OLD) is { } old ? (old, OLD)
            : (GetStreamForBinary(SAVE_CACHE_SERIALIZED), SAVE_CACHE_SERIALIZED);
        if (image == null)
        {
            TryReadIn(CacheFile.Unpack(BuiltInImage?.Bytes), BUILT_IN);
        }
        else if (!TryReadIn(image, PathOf(source)))
        {
            NukeLocalCache();
            LoadBuiltInCache();
        }
    }

    /// <summary>What there is to load when no binary file is left.</summary>
    private void LoadBuiltInCache()
    {
        if (BuiltInImage is { } file)
            TryReadIn(CacheFile.Unpack(file.Bytes), BUILT_IN);
        else
            LoadCacheJSON();
    }

    private bool TryReadIn(byte[]? image, string source)
    {
        if (image == null || !TryParse(image, source, out var cache))
            return false;
        if (cache != null)
        {
            ReadInCachedObjectsSerialized(cache);
            ReadInLocalCacheSerialized(cache);
            ReadInCachedRequestsSerialized(cache);
        }
        return true;
    }

    private void ReadInCachedObjectsSerialized(CacheSerializer cache)
    {
        foreach (var (key, document) in cache.cacheObjects)
            Restore(key, document);
    }

    private void SaveObjectsKeptFromCache(CacheSerializer cache, IReadOnlyList<string> objectTypesToKeep)
    {
        foreach (var (key, document) in cache.cacheObjects.Where(entry => objectTypesToKeep.Contains(entry.Value?.objectType)))
            Restore(key, document);
    }

    private void ReadInLocalCacheSerialized(CacheSerializer cache)
    {
        foreach (var request in cache.localCache.Values.OfType<Request>())
            Restore(request);
    }

    private void ReadInCachedRequestsSerialized(CacheSerializer cache)
    {
        foreach (var (key, view) in cache.cacheRequests)
        {
            view?.HandlePostDeserialize(this);
            Restore(key, view);
        }
    }

    private void Restore(string key, ServerObjectDocument? document)
    {
        if (document == null)
            return;
        HoldToBackendClock(document);
        document.SetWriteToDisk();
        m_cachedObjects[key] = new CacheItem(document);
    }

    private void Restore(string key, ResponseObjectHandler? view)
    {
        if (view == null)
            return;
        view.SetWriteToDisk(true);
        AddRequest(key, view);
    }

    private void Restore(Request request)
    {
        // The file keeps neither flag. Every request that is kept for retry also goes out while requests are frozen.
        request.retryRequestFromDisk = true;
        request.ignoreFrozenRequestsFlag = true;
        request.requireCacheDependencies = false;
        m_server.QueueRequest(request, null, CachedRequestFailed, CachedRequestSuccess, null, 0, Server.Server.NO_TIMEOUT);

        // Whoever made the request belonged to an earlier run, so nobody is left to tell.
        static void CachedRequestFailed(JsonTable error) { }
        static void CachedRequestSuccess(ResponseObjectHandler? result) { }
    }
}
