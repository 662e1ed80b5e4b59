using OVCore.SaveData;

namespace OVXPromo;

/// <summary>The day's impression counters, for a game that registers this bucket.</summary>
public sealed class XPromoBucketLLE() : BucketBase(BUCKET_KEY, IMPRESSIONS_COUNTER, PLAYER_CREATIVES_COUNTER, LAST_STORED_DAY)
{
    public const string BUCKET_KEY = "BUCKET_XPROMO_LLE";
    public const string IMPRESSIONS_COUNTER = "impressions_counter";
    public const string PLAYER_CREATIVES_COUNTER = "player_creatives_counter";
    public const string LAST_STORED_DAY = "last_stored_day";
}
