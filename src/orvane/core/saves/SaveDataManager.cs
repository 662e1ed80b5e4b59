namespace OVCore.SaveData;

/// <summary>
/// Keeps every saved value, in the bucket that owns its key name. Writes stay in memory until a save. A key that no
/// bucket owns reads as its default and drops what is written to it.
/// </summary>
public partial class SaveDataManager
{
    private readonly Dictionary<string, BucketBase> m_keyBucketDict = [];
    private readonly Dictionary<string, BucketBase> m_storageKeyBucketDict = [];
    private readonly List<BucketBase> m_buckets = [];
    private IDelegate? m_delegate;

    public interface IDelegate
    {
        void CreateProjectBuckets(List<BucketBase> bucketsToAdd);
    }

    public virtual bool WantsServerTransfer => false;

    /// <summary>
    /// Registers the kit's buckets and then the project's, loads them and runs their migrations. What loading changed, such
    /// as a damaged text taken from the backup, is flushed once every bucket has said which of its values are known whole.
    /// </summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        CreateBuckets();
        CreateBucketDictionary();
        LoadFromDisk();
        Preferences.Flush();
    }

    /// <summary>Writes every changed bucket and flushes the preferences.</summary>
    public void Save()
    {
        SaveToDisk();
        Preferences.Flush();
    }

    /// <summary>Writes every changed bucket to the preferences, without flushing them.</summary>
    public void SaveToDisk()
    {
        foreach (var bucket in m_buckets)
            bucket.SaveToDisk();
    }

    protected virtual void CreateBuckets()
    {
        List<BucketBase> projectBuckets = [];
        m_delegate?.CreateProjectBuckets(projectBuckets);
        BucketBase[] buckets =
        [
            new BucketDevice(), new BucketUseStats(), new BucketDebug(), new BucketGameCore(), new BucketCore(),
            new BucketGDPR(), new BucketAudio(), new BucketHaptic(), new BucketClientAB(),
            new BucketAnalyticsProviderLocalStorage(), new BucketAnalytics(), new BucketAttribution(),
            .. projectBuckets,
        ];
        foreach (var bucket in buckets)
            AddBucket(bucket, allowReplaceBucket: false);
    }

    protected virtual void TransferAnyDataBetweenBuckets()
    {
        foreach (var bucket in m_buckets)
            bucket.TransferAnyKeysToAnotherBucket(this);
    }

    /// <summary>A bucket whose storage key is taken is ignored, unless it may replace the one that has it.</summary>
    protected void AddBucket(BucketBase bucket, bool allowReplaceBucket)
    {
        if (!m_storageKeyBucketDict.TryGetValue(bucket.GetBucketKey(), out var earlier))
            m_buckets.Add(bucket);
        else if (allowReplaceBucket)
            m_buckets[m_buckets.IndexOf(earlier)] = bucket;
        else
            return;
        m_storageKeyBucketDict[bucket.GetBucketKey()] = bucket;
    }

    private void CreateBucketDictionary()
    {
        foreach (var bucket in m_buckets)
            bucket.AddKeys(m_keyBucketDict);
    }

    private void LoadFromDisk()
    {
        foreach (var bucket in m_buckets)
            bucket.LoadFromDisk();
        TransferAnyDataBetweenBuckets();
        foreach (var bucket in m_buckets)
            bucket.RemoveAnyOldKeys(this);
    }
}
