using OVCore.Utils;

namespace OVCore.WebResources;

/// <summary>Downloads files from the content-delivery address into the data folder, once each.</summary>
public sealed partial class WebResourcesManager
{
    private const int LONGEST_FORMAT = 8;
    private const string UNKNOWN_FORMAT = "bin";

    private readonly HashSet<string> m_downloadingResources = [];

    public interface IDelegate
    {
        void GetWebResourceCacheFinished(string resourceId, bool succeeded);
    }

    private static string CACHED_RESOURCES_PATH => Path.Combine(App.DataFolder, "WebResourcesCachedData");

    /// <summary>
    /// Makes sure that the file at a relative address is cached, then tells the delegate, perhaps before returning.
    /// </summary>
    public void CacheResource(string? url, string resourceId, IDelegate? del)
    {
        if (IsResourceCached(url, updateTimeStamp: true))
            del?.GetWebResourceCacheFinished(resourceId, true);
        else if (!string.IsNullOrEmpty(url) && ContentDelivery.AddressOf(url) is { } address)
            CoroutineHelper.Run(Download(url, address, resourceId, del));
        else
            del?.GetWebResourceCacheFinished(resourceId, false);
    }

    /// <summary>The path of the cached file, or null.</summary>
    public string? GetCachedResource(string? url) => IsResourceCached(url, updateTimeStamp: false) ? GetResourcePath(url!) : null;

    /// <summary>An entry whose file has gone is dropped.</summary>
    public bool IsResourceCached(string? url, bool updateTimeStamp)
    {
        if (url is null || !m_cachedResources.TryGetValue(url, out var entry))
            return false;
        if (!App.Files.IsReadable(PathOf(entry)))
        {
            m_cachedResources.Remove(url);
            SaveListToDisk();
            return false;
        }
        if (updateTimeStamp)
            Record(entry with { timeStamp = TimeUtils.GetEpochTimeSeconds() });
        return true;
    }

    /// <summary>Where the file of a listed address belongs, whether or not it is still there.</summary>
    public string? GetResourcePath(string url) => m_cachedResources.TryGetValue(url, out var entry) ? PathOf(entry) : null;

    public void DeleteFromDisk(string url)
    {
        if (GetCachedResource(url) is { } path)
            App.Files.Attempt(files => files.Delete(path));
    }

    private static string PathOf(CacheData entry) =>
        Path.Combine(CACHED_RESOURCES_PATH, $"{Encryption.CalculateMD5Hash(entry.url)}.{entry.format}");

    /// <summary>The extension becomes part of a path, so only a few letters and digits pass.</summary>
    private static string FormatOf(string url) =>
        url[(url.LastIndexOf('.') + 1)..] is { Length: > 0 and <= LONGEST_FORMAT } format && format.All(char.IsAsciiLetterOrDigit)
            ? format
            : UNKNOWN_FORMAT;

    private IEnumerable<Wait> Download(string url, string address, string resourceId, IDelegate? del)
    {
        if (!m_downloadingResources.Add(address))
        {
            yield return Wait.Until(() => !m_downloadingResources.Contains(address));
            CacheResource(url, resourceId, del);
            yield break;
        }

        var download = new TimedDownload(address);
        yield return Wait.For(download.Finish());
        var entry = new CacheData(url, TimeUtils.GetEpochTimeSeconds(), FormatOf(url));
        bool succeeded = download.IsSuccess && App.Files.Attempt(files => files.Replace(PathOf(entry), download.Call.Body));
        if (succeeded)
            Record(entry);
        m_downloadingResources.Remove(address);
        del?.GetWebResourceCacheFinished(resourceId, succeeded);
    }
}
