using OVCore.SaveData;

namespace OVCore.Interface;

/// <summary>The component on the start-up object through which a game adds its own buckets to the save store.</summary>
public abstract class SaveDataInterface : Component, SaveDataManager.IDelegate
{
    public virtual void CreateProjectBuckets(List<BucketBase> bucketsToAdd) { }
}
