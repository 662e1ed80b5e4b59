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
    private int m_newestHandedOff;
    private bool m_hasWarnedOfSize;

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
    /// logged and reported, and leaves both files as they were. A cache too large to be saved beside the requests is left
    /// out, which the log says once in a run: they cannot be fetched again, and it can.
    /// </summary>
    /// <param name="threaded">Leave the undelivered requests, compressing and writing to the file writer; the cache is
    /// written into the image now, and the requests are taken as they stand. A failure is then only logged, and the
    /// undelivered requests are written again at the next chance.</param>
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

        var undelivered = m_server.Undelivered;
        ImageWriter? image = Start(snapshot, undelivered.Bytes);
        int number = ++m_imagesTaken;
        if (threaded && image != null)
        {
            undelivered.HasUnsavedChanges = false;
            var (files, folder) = (App.Files, App.DataFolder);
            Volatile.Write(ref m_newestHandedOff, number);
            FileWriter.Soon(() =>
            {
                // A newer image waits behind this one, and holds all that this one would.
                if (number < Volatile.Read(ref m_newestHandedOff))
                    return;
                if (Pack(image) is not { } file || !ProcessFileCacheWrite(files, folder, file, number))
                    undelivered.HasUnsavedChanges = true;
            });
            return true;
        }
        if (image != null && Pack(image) is { } packed && ProcessFileCacheWrite(App.Files, App.DataFolder, packed, number))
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

    /// <summary>
    /// Writes the cache into the image, leaving the saved requests to <see cref="Pack"/>. When the cache leaves too little
    /// room for the requests, it stays out.
    /// </summary>
    /// <param name="keptBytes">At least what the saved requests take.</param>
    private ImageWriter? Start(CacheSerializer snapshot, long keptBytes)
    {
        try
        {
            var image = ImageWriter.Start(snapshot, deferred: typeof(Request));
            if (image.Length + keptBytes <= CacheFile.LONGEST_PACKED_IMAGE)
                return image;
            if (!m_hasWarnedOfSize)
            {
                Log.Warning($"The backend cache takes {image.Length >> 20} MB, too much to be saved beside "
                    + $"{keptBytes >> 20} MB of requests that wait for the backend, so only they are saved.");
            }
            m_hasWarnedOfSize = true;
            return ImageWriter.Start(new CacheSerializer { localCache = snapshot.localCache }, deferred: typeof(Request));
        }
        catch (SerializationException failure)
        {
            LogWriteFailure(failure);
            return null;
        }
    }

    /// <summary>Writes the saved requests into the image and packs it, on any thread.</summary>
    private static byte[]? Pack(ImageWriter image)
    {
        try
        {
            return CacheFile.Pack(image.Finish());
        }
        catch (SerializationException failure)
        {
            LogWriteFailure(failure);
            return null;
        }
    }

    /// <summary>Copies, which the sends that follow leave alone while a worker writes them.</summary>
    private Dictionary<string, Request?> WriteOutLocalCacheSerialized() => m_server.Undelivered.Requests.Index()
        .ToDictionary(saved => $"saved_request_{saved.Index}", Request? (saved) => saved.Item.Copy());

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

    private bool ProcessFileCacheWrite(IFileSystem files, string dataPath, byte[] file, int number)
    {
        string current = Path.Combine(dataPath, CURRENT_FILE), previous = Path.Combine(dataPath, PREVIOUS_FILE);
        try
        {
            lock (m_cacheWriteLock)
            {
                // A worker that comes late must not put its older image over a newer one.
                if (number > m_lastImageWritten)
                {
                    files.Replace(current, file, backup: m_isCurrentFileWhole ? previous : null);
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
