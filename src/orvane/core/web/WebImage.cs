using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace OVCore.Utils;

/// <summary>Fetches pictures from the network, and keeps them in memory while they are in use and on disk for a while.</summary>
public static partial class WebImage
{
    /// <summary>No time-out of the caller's own: the download fails only when it stalls for <see cref="TimedDownload.DEFAULT_TIMEOUT"/>.</summary>
    public const float NO_TIMEOUT = TimedDownload.NO_TIMEOUT;

    /// <summary>The least age, in seconds, at which a cached file is fetched again.</summary>
    public const double DEFAULT_CACHE_TIMEOUT = 4320;

    private static readonly PerRun<Dictionary<ulong, CacheImage>> s_cachedImages = new(() => []);
    private static readonly PerRun<string?> m_prefixURL = new();

    /// <param name="isCached">It came from memory, and not from a file or the network.</param>
    public sealed record ServerImage(Sprite texture, bool isCached);

    public readonly record struct ProgressResponse(float progress, bool isDone);

    private sealed record CacheImage(WeakReference<Sprite> weakReference, DateTimeOffset timeStamp);

    /// <summary>The longest <c>imageCacheTimeout</c> in milliseconds: a picture is fetched again at least once a month.</summary>
    public const long LONGEST_CACHE_TIMEOUT_MS = 30L * 24 * 60 * 60 * 1000;

    /// <summary>In whole seconds.</summary>
    private static long CacheTimeout => Math.Max(
        (long)DEFAULT_CACHE_TIMEOUT,
        Umbrella.GameSettings?.GetGameSettings()?.webImageSettings is { } settings
            ? Bounded.Within("webImageSettings.imageCacheTimeout", settings.imageCacheTimeout, 0, LONGEST_CACHE_TIMEOUT_MS) / 1000
            : 0);

    /// <summary>Sets what is put before every address that does not contain "http".</summary>
    public static void SetPrefixURL(string? prefix) => m_prefixURL.Value = prefix;

    /// <summary>
    /// Gets a picture, perhaps before returning. Callers that want the same one share one download, and all hear how it ended.
    /// </summary>
    /// <param name="cancelKey">Names the request for <see cref="CancelRequest"/>. Without one nothing happens.</param>
    /// <param name="requestTimeout">Seconds of real time from its start after which a download started here fails with
    /// "timeout", whether or not it is still coming.</param>
    public static void Request(
        string url, Action<ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string? cancelKey, float requestTimeout = NO_TIMEOUT)
    {
        if (string.IsNullOrEmpty(cancelKey))
            return;
        if (!url.Contains("http"))
            url = m_prefixURL.Value + url;
        ulong key = GetHashCodeInt64(url);
        if (InMemory(key) is { } texture)
        {
            progressCallback?.Invoke(new ProgressResponse(1, isDone: true));
            successCallback?.Invoke(new ServerImage(texture, isCached: true));
        }
        else
        {
            Join(url, new Caller(successCallback, failedCallback, progressCallback, cancelKey), Fetch(url, key, requestTimeout));
        }
    }

    /// <summary>Reads a picture from a path or a "file://" address.</summary>
    public static void LoadImageFromDisk(
        string filePath, Action<ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string cancelKey)
    {
        string path = filePath.Replace("file://", "");
        var caller = new Caller(successCallback, failedCallback, progressCallback, cancelKey);
        Join(path, caller, Load(path, GetHashCodeInt64(filePath)));
    }

    /// <summary>Empties the memory cache.</summary>
    public static void ClearCache() => s_cachedImages.Value.Clear();

    /// <summary>The key of an address, the same in every run: a hash of each half of it, side by side.</summary>
    public static ulong GetHashCodeInt64(string text)
    {
        return (ulong)Hash(text[..(text.Length / 2)]) << 32 | Hash(text[(text.Length / 2)..]);

        static uint Hash(string half) => BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(half)));
    }

    private static Sprite? InMemory(ulong key) =>
        s_cachedImages.Value.GetValueOrDefault(key)?.weakReference.TryGetTarget(out var texture) == true ? texture : null;

    private static void AddImageToCache(Sprite texture, ulong key)
    {
        if (InMemory(key) is null)
            s_cachedImages.Value[key] = new CacheImage(new WeakReference<Sprite>(texture), Clock.UtcNow);
    }
}
