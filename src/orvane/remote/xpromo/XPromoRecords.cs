/*
 * Defines the backend's cross-promotion records, each tying its public fields to the backend's
 * keys in AddMappings. An XPromoStruct holds campaigns, which name their creative by creativeID; a
 * creative holds stages, and a stage holds timers. Kinds such as a campaign's type stay plain text
 * here and are read by the extension classes. RecordFields finds the fields by reflection, so one
 * turned into a property would vanish from the developer's tables.
 */
namespace OVServer.Objects;

/// <summary>The answer to a query: the campaigns that this player may be shown, and how often.</summary>
public sealed class XPromoStruct : ServerObjectDocument
{
    public float currentLtv;
    public int maxImpressionsPerSession;
    public int cooldownCount;
    /// <summary>
    /// In milliseconds, unlike the rest of a testing ad's campaign, which XPromoAd counts in
    /// seconds.
    /// </summary>
    public int cooldownMs;
    public XPromoCampaign[]? orderedCampaigns;
    public XPromoCampaign[]? weightedCampaigns;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("current_ltv", currentLtv);
        AddMapping("max_impressions_per_session", maxImpressionsPerSession);
        AddMapping("impression_cooldown_count", cooldownCount);
        AddMapping("impression_cooldown_ms", cooldownMs);
        AddMapping("ordered_campaigns", orderedCampaigns);
        AddMapping("weighted_campaigns", weightedCampaigns);
    }
}

/// <summary>The terms on which a creative is shown, and its place in the rotation.</summary>
public sealed class XPromoCampaign : ServerObjectDocument
{
    public string? creativeID;
    /// <summary>
    /// XPromoAd builds a testing ad's save keys from the id of its first campaign, as in "abc_0"
    /// for the first timestamp, so a changed id starts the rotation afresh.
    /// </summary>
    public string? campaignID;
    public string? type;
    public string? clickUrl;
    public string? tenjinCampaignName;
    /// <summary>
    /// XPromoAd sorts by this, lowest first. Campaigns that share an index all take turns, but only
    /// the first of them appears in its table.
    /// </summary>
    public int impressionIndex;
    public float probability;
    public float minLtv;
    /// <summary>
    /// Not constant: XPromoAd sets it to 0 once an ML or DISABLED ad is shown, which moves the ad
    /// towards the low end of BidComparer's order.
    /// </summary>
    public float maxBid;
    public float minBid;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("xpromo_creative_id", creativeID);
        AddMapping("xpromo_campaign_id", campaignID);
        AddMapping("campaign_type", type);
        AddMapping("click_url", clickUrl);
        AddMapping("tenjin_campaign_name", tenjinCampaignName);
        AddMapping("xpromo_campaign_impression_index", impressionIndex);
        AddMapping("probability", probability);
        AddMapping("min_ltv", minLtv);
        AddMapping("max_bid", maxBid);
        AddMapping("min_bid", minBid);
    }
}

/// <summary>An ad for another game, made of stages.</summary>
public sealed class XPromoCreative : ServerObjectDocument
{
    public string? name;
    public string? adType;
    public string? targetGameID;
    public string? orientation;
    public Stage[]? stages;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("ad_type", adType);
        AddMapping("target_game_id", targetGameID);
        AddMapping("orientation", orientation);
        AddMapping("stages", stages);
    }

    /// <summary>One picture, film or page of the ad.</summary>
    public sealed class Stage : ServerObjectDocument
    {
        public string? url;
        public string? assetType;
        /// <summary>
        /// May be null or hold null entries, which GetTimerValue passes over; of two timers with
        /// the same key the first counts.
        /// </summary>
        public Timer[]? timers;

        protected override void AddMappings()
        {
            base.AddMappings();
            AddMapping("url", url);
            AddMapping("asset_type", assetType);
            AddMapping("timers", timers);
        }
    }

    /// <summary>The seconds until a stage can be closed or skipped, or ends.</summary>
    public sealed class Timer : ServerObjectDocument
    {
        public string? key;
        public int value;

        protected override void AddMappings()
        {
            base.AddMappings();
            AddMapping("key", key);
            AddMapping("value", value);
        }
    }
}

/// <summary>What the backend expects a showing of a campaign to be worth.</summary>
public sealed class XPromoPredict : ServerObjectDocument
{
    public string? campaignId;
    public string? creativeTargetGameId;
    public float bid;
    public float model_bid;
    public float ltv;
    /// <summary>
    /// Read by ParseAdType just as a creative's is, so "rv" gives REWARD and an unknown text
    /// BANNER.
    /// </summary>
    public string? adType;
    public string? adUnit;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("app_creative_campaign_id", campaignId);
        AddMapping("app_creative_target_game_id", creativeTargetGameId);
        AddMapping("bid", bid);
        AddMapping("model_bid", model_bid);
        AddMapping("ltv", ltv);
        AddMapping("ad_type", adType);
        AddMapping("ad_unit", adUnit);
    }
}
