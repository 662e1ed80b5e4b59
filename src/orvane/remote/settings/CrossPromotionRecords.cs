/*
 * Two data records for cross-promotion, holding no logic of their own. GameSettings keeps them in
 * separate fields under separate document keys, and either may be null there. AddMappings ties a
 * document key to each field, so a new setting needs both the field and its mapping line.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

/// <summary>How downloaded promotion media is shown and kept.</summary>
public sealed class CrossPromotionSettings : ServerObjectBase
{
    public long maxAdDownloadTime;
    public long ambientImageBackupDisplayTime;
    public long videoCacheExpireTime;

    protected override void AddMappings()
    {
        AddMapping("maxAdDownloadTime", maxAdDownloadTime);
        // The key lacks the "ambient" of the field's name. The string is what the document uses,
        // so it must stay as it is even if the field is renamed.
        AddMapping("imageBackupDisplayTime", ambientImageBackupDisplayTime);
        AddMapping("videoCacheExpireTime", videoCacheExpireTime);
    }
}

/// <summary>How cross-promotion campaigns are chosen.</summary>
public sealed class XPromoSettings : ServerObjectBase
{
    public string privacyURL = "";
    public int testingAdsResetTime;
    public int systemMemorySize;
    public string? systemVersion;
    public bool interstitialNoFillAllowed;
    public bool rewardNoFillAllowed;
    public bool onlyNoFillMode;
    public bool simulationMode;
    /// <summary>
    /// Starts false, as do the other switches here, so a newly built record leaves cross-promotion
    /// off until a document turns it on.
    /// </summary>
    public bool enableXPromo;
    public float testingAdProbabilityMargin;
    public float testingAdExclusiveProbability;
    public bool useAdExclusiveFlag;

    protected override void AddMappings()
    {
        AddMapping("privacyURL", privacyURL);
        AddMapping("testingAdsResetTime", testingAdsResetTime);
        AddMapping("systemMemorySize", systemMemorySize);
        AddMapping("systemVersion", systemVersion);
        AddMapping("interstitialNoFillAllowed", interstitialNoFillAllowed);
        AddMapping("rewardNoFillAllowed", rewardNoFillAllowed);
        AddMapping("onlyNoFillMode", onlyNoFillMode);
        AddMapping("simulationMode", simulationMode);
        AddMapping("enableXPromo", enableXPromo);
        AddMapping("testingAdProbabilityMargin", testingAdProbabilityMargin);
        AddMapping("testingAdExclusiveProbability", testingAdExclusiveProbability);
        AddMapping("useAdExclusiveFlag", useAdExclusiveFlag);
    }
}
