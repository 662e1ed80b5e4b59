using OVCore.Interface;
using OVCore.SaveData;

namespace Vialbloom;

/// <summary>Registers the game's buckets with the save store.</summary>
public sealed class ProjectSaveDataInterface : SaveDataInterface
{
    public override void CreateProjectBuckets(List<BucketBase> bucketsToAdd) =>
        bucketsToAdd.AddRange(new BucketGameplaySubmodule(), new BucketGameplay(), new BucketBooster());
}
