/*
 * Groups the save keys of the three boosters in one bucket, which ProjectSaveDataInterface
 * registers with the save store beside the gameplay buckets.
 */
using OVCore.SaveData;

namespace Vialbloom;

/// <summary>Each booster's state, as one text.</summary>
public sealed class BucketBooster() : BucketBase(BUCKET_KEY, SHUFFLE_KEY, HAMMER_KEY, MEGA_HAMMER_KEY)
{
    public const string BUCKET_KEY = "BUCKET_BOOSTER";
    public const string SHUFFLE_KEY = "booster_shuffle";
    public const string HAMMER_KEY = "booster_hammer";
    public const string MEGA_HAMMER_KEY = "booster_mega_hammer";
}
