/*
 * Builds the events for cross-promotion creatives: one for an impression and one for a loaded
 * stage. Both pass the texts that identify the ad, creative and campaign to XPromoSchema, which
 * sets them first, and then add their own figures. This keeps the identifying parameters the same
 * in both events, so they can be matched on them.
 */
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>An event about one creative of a cross-promotion campaign. Missing or empty texts are not sent.</summary>
public abstract class XPromoSchema : ClosedSchema
{
    /// <summary>
    /// The texts are all of one type, so swapped arguments still compile; derived classes must keep
    /// this order.
    /// </summary>
    protected XPromoSchema(
        string eventName, string? adType, string? adUniqueId, string? creativeID, string? creativeTargetGameID,
        string? campaignID, string? campaignType)
        : base(eventName)
    {
        // Holds the caller's type of ad, whereas AdSchema puts an interaction such as "clicked" in
        // the same parameter. Queries on it need the event name as well.
        SetWhenGiven<AppAdType>(adType);
        SetWhenGiven<AppAdUniqueID>(adUniqueId);
        SetWhenGiven<AppCreativeID>(creativeID);
        SetWhenGiven<AppCreativeTargetGameID>(creativeTargetGameID);
        SetWhenGiven<AppCampaignID>(campaignID);
        SetWhenGiven<AppCampaignType>(campaignType);
    }
}

/// <summary>A creative was shown, with the figures by which it was chosen.</summary>
public sealed class XPromoAdSchema : XPromoSchema
{
    /// <summary>
    /// Five floats and two flags stand side by side, so named arguments are the surest way to call
    /// this.
    /// </summary>
    public XPromoAdSchema(
        string? adType, string? adUniqueId, string? creativeID, string? creativeTargetGameID, string? campaignID,
        string? campaignType, string? campaignTenjinCampaignName, int campaignImpressionIndex, int impressionsCount,
        float campaignProbability, float campaignLtv, float campaignBid, float campaignMinBid, float userLtv,
        bool adNoFill, bool simulated)
        : base("xpromo_impression", adType, adUniqueId, creativeID, creativeTargetGameID, campaignID, campaignType)
    {
        SetWhenGiven<AppCampaignTenjinCampaignName>(campaignTenjinCampaignName);
        // From here on values are set unconditionally, so 0 and false are passed on and cannot be
        // told from a figure the caller did not know.
        SetDictValue<AppCampaignImpressionIndex>(campaignImpressionIndex);
        SetDictValue<AppAdImpressionsCount>(impressionsCount);
        SetDictValue<AppCampaignProbability>(campaignProbability);
        SetDictValue<AppCampaignLTV>(campaignLtv);
        SetDictValue<AppCampaignBid>(campaignBid);
        SetDictValue<AppCampaignMinBid>(campaignMinBid);
        SetDictValue<AppUserLTV>(userLtv);
        // No fill is a flag on the impression here, separate from the "no_fill" event of
        // AdNoFillSchema.
        SetDictValue<AppAdNoFill>(adNoFill);
        SetDictValue<AppAdSimulation>(simulated);
    }
}

/// <summary>One stage of a creative finished loading.</summary>
public sealed class XPromoStageLoadedSchema : XPromoSchema
{
    public XPromoStageLoadedSchema(
        string? adType, string? adUniqueId, string? creativeID, string? creativeTargetGameID, string? campaignID,
        string? campaignType, string? stageType, string? stageUrl, long loadDuration)
        : base("xpromo_stage_loaded", adType, adUniqueId, creativeID, creativeTargetGameID, campaignID, campaignType)
    {
        SetWhenGiven<AppCreativeStageType>(stageType);
        SetWhenGiven<AppCreativeStageURL>(stageUrl);
        // AdImpressionSchema writes its load time to the same parameter, so both callers need the
        // same unit for the figures to compare.
        SetDictValue<AppAdLoadTime>(loadDuration);
    }
}
