using System.Runtime.Serialization;
using OVCore.Firebase;
using OVCore.Utils;
using OVServer.Objects;
using OVServer.Server;

namespace OVServer.Cache;

public sealed partial class ServerCache
{
    public const string SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP = "tovra_cache.dat.gz";
    public const string SAVE_CACHE_SERIALIZED_COMPRESSED_BZIP = "tovra_cache.dat.bz";
    public const string SAVE_CACHE_SERIALIZED = "tovra_cache.dat";
    public const string SAVE_FILE = "tovra_cache.txt";
    public const string SAVE_BAKED_CACHE_SERIALIZED_RESOURCES = "tovra_cache_serialized";

    private const string CURRENT_FILE = SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP + "1";
    private const string PREVIOUS_FILE = SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP + "2";

    private static readonly string[] s_binaryFiles =
        [SAVE_CACHE_SERIALIZED_COMPRESSED_BZIP, CURRENT_FILE, PREVIOUS_FILE, SAVE_CACHE_SERIALIZED];

    private readonly Lock m_cacheWriteLock = new();
    private int m_imagesTaken;
    private int m_lastImageWritten;

    // Whether the current file was read whole in this run, or written by it: only such a file becomes the previous one, so
    // that a kill in a write, or a current file that cannot be read, never costs the previous one.
    private bool m_isCurrentFileWhole;

    /// <summary>The root of a cache image. A stored entry may be null.</summary>
    private sealed class CacheSerializer
    {
        public Dictionary<string, ServerObjectDocument?> cacheObjects = [];
        public Dictionary<string, ResponseObjectHandler?> cacheRequests = [];
        public Dictionary<string, Request?> localCache = [];
    }

    /// <summary>
    /// Saves the undelivered requests and whatever is marked for disk, keeping the file before as a fallback. A failure is
    /// logged and reported, and leaves both files as they were.
    /// </summary>
    /// <param name="threaded">Leave compressing and writing to the file writer; the image is still taken now. A failure is
    /// then only logged, and the undelivered requests are written again at the next chance.</param>
    /// <returns>Whether the file was written, or, threaded, handed to the file writer.</returns>
    public bool WriteOutSerializeCache(bool threaded)
    {
        // The views go before the documents, because they mark the documents that they list.
        var snapshot = new CacheSerializer
        {
            localCache = WriteOutLocalCacheSerialized(),
            cacheRequests = WriteOutCachedRequestsSerialized(),
            cacheObjects = WriteOutCachedObjectsSerialize(),
        };

        byte[]? image = Serialize(snapshot);
        int number = ++m_imagesTaken;
        var undelivered = m_server.Undelivered;
        if (threaded && image != null)
        {
            undelivered.HasUnsavedChanges = false;
            var (files, folder) = (App.Files, App.DataFolder);
            FileWriter.Soon(() =>
            {
                if (!ProcessFileCacheWrite(files, folder, image, number))
                    undelivered.HasUnsavedChanges = true;
            });
            return true;
        }
        if (image != null && ProcessFileCacheWrite(App.Files, App.DataFolder, image, number))
        {
            undelivered.HasUnsavedChanges = false;
            return true;
        }
        if (image == null || !Preferences.IsFolderRefused)
        {
            string playerID = m_server.AuthDetails.authPlayerId;
            FirebaseManager.LogMessage($"WriteOutSerializeCache failed, vendorID: {VendorID.get()}, playerID: {playerID}");
            FirebaseManager.LogException(new IOException("WriteOutSerializeCache"));
        }
        return false;
    }

    /// <summary>Empties the cache and deletes its binary files.</summary>
    public void NukeLocalCache()
    {
        (m_cachedObjects, m_requestCache) = ([], []);
        DeleteFiles(s_binaryFiles);
    }

    private static void DeleteFiles(IEnumerable<string> names)
    {
        foreach (string name in names)
            App.Files.Attempt(files => files.Delete(PathOf(name)));
    }

    private static string PathOf(string name) => Path.Combine(App.DataFolder, name);

    private static void LogWriteFailure(Exception failure) => Log.Error("Failed to serialize. Reason: " + failure.Message);

    private static byte[]? Serialize(CacheSerializer snapshot)
    {
        try
        {
            return ImageWriter.Write(snapshot);
        }
        catch (SerializationException failure)
        {
            LogWriteFailure(failure);
            return null;
        }
    }

    private Dictionary<string, Request?> WriteOutLocalCacheSerialized() => m_server.Undelivered.Requests.Index()
        .ToDictionary(saved => $"saved_request_{saved.Index}", Request? (saved) => saved.Item);

    private Dictionary<string, ResponseObjectHandler?> WriteOutCachedRequestsSerialized()
    {
        var stored = new Dictionary<string, ResponseObjectHandler?>();
        foreach (var (key, view) in m_requestCache.Where(entry => entry.Value.ShouldWriteToDisk()))
        {
            stored[key] = view.PrepareForSerialize();
            view.StuffCache();
        }
        return stored;
    }

    private Dictionary<string, ServerObjectDocument?> WriteOutCachedObjectsSerialize()
    {
        var stored = new Dictionary<string, ServerObjectDocument?>();
        foreach (var (key, item) in m_cachedObjects)
        {
            if (item.objectData.ShouldWriteToDisk() && ServerObjectFactory.GetObjectType(item.objectData.GetType()) != null)
                stored[key] = item.objectData;
        }
        return stored;
    }

    private bool ProcessFileCacheWrite(IFileSystem files, string dataPath, byte[] image, int number)
    {
        string current = Path.Combine(dataPath, CURRENT_FILE), previous = Path.Combine(dataPath, PREVIOUS_FILE);
        try
        {
            lock (m_cacheWriteLock)
            {
                // A worker that comes late must not put its older image over a newer one.
                if (number > m_lastImageWritten)
                {
                    files.Replace(current, CacheFile.Pack(image), backup: m_isCurrentFileWhole ? previous : null);
                    (m_lastImageWritten, m_isCurrentFileWhole) = (number, true);
                }
            }
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // A folder that refuses the saves has been named once already, at launch.
            if (!Preferences.IsFolderRefused)
                LogWriteFailure(failure);
            return false;
        }
    }
}
