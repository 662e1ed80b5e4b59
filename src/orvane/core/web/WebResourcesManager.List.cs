using System.Text.Json;
using TimeUtils = OVCore.Utils.TimeUtils;

namespace OVCore.WebResources;

public sealed partial class WebResourcesManager
{
    public const long MIN_EXPIRE_TIME_SECONDS = 259_200;

    private Dictionary<string, CacheData> m_cachedResources = [];
    private long m_expireTimeSeconds = MIN_EXPIRE_TIME_SECONDS;

    private static string CACHED_DATA_LIST_PATH => Path.Combine(App.DataFolder, "WebResourcesCachedList");

    /// <summary>
    /// A list that cannot be read is deleted, and the cache starts empty; anything but a plain file that may be read is set
    /// aside, with a line.
    /// </summary>
    public void LoadListFromDisk()
    {
        try
        {
            if (!App.Files.IsReadableOrSetAside(CACHED_DATA_LIST_PATH))
                return;
            m_cachedResources = (JsonSerializer.Deserialize<CacheData[]>(App.Files.Read(CACHED_DATA_LIST_PATH)) ?? [])
                .ToDictionary(entry => entry.url, entry => entry with { format = FormatOf(entry.format ?? "") });
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is JsonException or ArgumentException)
        {
            m_cachedResources = [];
            App.Files.Attempt(files => files.Delete(CACHED_DATA_LIST_PATH));
        }
    }

    public void SaveListToDisk() =>
        App.Files.Attempt(files =>
            files.Replace(CACHED_DATA_LIST_PATH, JsonSerializer.SerializeToUtf8Bytes(m_cachedResources.Values)));

    /// <summary>Sets the greatest age that <see cref="RemoveExpiredResources"/> leaves in the list.</summary>
    public void SetExpireDate(long seconds) => m_expireTimeSeconds = seconds;

    /// <summary>Forgets the entries that have not been used for too long. Their files stay.</summary>
    public void RemoveExpiredResources()
    {
        long now = TimeUtils.GetEpochTimeSeconds();
        var kept = m_cachedResources.Where(pair => TimeUtils.AgeOf(pair.Value.timeStamp, now) <= m_expireTimeSeconds).ToDictionary();
        if (kept.Count == m_cachedResources.Count)
            return;
        m_cachedResources = kept;
        SaveListToDisk();
    }

    private void Record(CacheData entry)
    {
        m_cachedResources[entry.url] = entry;
        SaveListToDisk();
    }
}
