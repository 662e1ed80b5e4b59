using OVCore;
using OVCore.Utils;
using OVServer.Objects;
using static OVCore.SaveData.BucketXPromo;
using static OVXPromo.XPromoCampaignExtensions;
using static OVXPromo.XPromoCreativeExtensions;

namespace OVXPromo;

/// <summary>
/// A creative and its campaigns. Those of a testing ad take turns, and the turn lasts across runs in a game that registers
/// the cross-promotion bucket; any other ad spends its bid when it is shown.
/// </summary>
public sealed class XPromoAd
{
    /// <summary>The seconds that a campaign rests after it was shown.</summary>
    public static readonly PerRun<int> s_campaignIndexResetTime = new();

    private readonly string? m_campaignID;
    private readonly List<XPromoCampaign> m_campaigns;
    private readonly List<long> m_campaignIndexTimestamps;
    private int m_campaignIndex;

    /// <param name="campaigns">At least one.</param>
    public XPromoAd(XPromoCreative creative, IEnumerable<XPromoCampaign> campaigns)
    {
        m_campaigns = [.. campaigns.OrderBy(campaign => campaign.impressionIndex)];
        m_campaignID = m_campaigns[0].campaignID;
        Creative = creative;
        CampaignType = m_campaigns[0].GetCampaignType();
        AdType = creative.GetAdType();
        m_campaignIndex = IsTestingAd() ? Umbrella.Core.GetInt(CAMPAIGN_INDEX, 0, m_campaignID) : 0;
        m_campaignIndexTimestamps = [.. Enumerable.Range(0, m_campaigns.Count).Select(SavedTimestamp)];

        long SavedTimestamp(int i) => IsTestingAd() ? Umbrella.Core.GetLong(CAMPAIGN_INDEX_TIMESTAMP, 0, TimestampKey(i)) : 0;
    }

    /// <summary>What the backend predicts for the next showing; null until it has said.</summary>
    public readonly record struct MLPredictValues(float? modelBid, float? pLTV);

    public XPromoCreative Creative { get; }

    public CampaignType CampaignType { get; }

    public AdType AdType { get; }

    public MLPredictValues MlPredictValues { get; private set; }

    /// <summary>The campaign whose turn it is; null when the saved turn lies past the last.</summary>
    public XPromoCampaign? Campaign => m_campaigns.ElementAtOrDefault(m_campaignIndex);

    public bool IsTestingAd() => CampaignType is CampaignType.TESTING or CampaignType.BOOST;

    /// <summary>That of the current campaign, or 0 while it rests.</summary>
    public float GetProbability() => Campaign is { } campaign && HasRested(m_campaignIndexTimestamps[m_campaignIndex])
        ? campaign.probability
        : 0;

    public void CampaignDisplayed()
    {
        if (Campaign is not { } campaign)
            return;
        if (!IsTestingAd())
        {
            campaign.maxBid = 0;
            ResetMLPredictValues();
            return;
        }
        long now = m_campaignIndexTimestamps[m_campaignIndex] = TimeUtils.GetEpochTimeSeconds();
        Umbrella.Core.SetLong(CAMPAIGN_INDEX_TIMESTAMP, now, TimestampKey(m_campaignIndex));
        m_campaignIndex = (m_campaignIndex + 1) % m_campaigns.Count;
        Umbrella.Core.SetInt(CAMPAIGN_INDEX, m_campaignIndex, m_campaignID);
    }

    public void SetMlPredictValues(float modelBid, float pLTV) => MlPredictValues = new MLPredictValues(modelBid, pLTV);

    public void ResetMLPredictValues() => MlPredictValues = default;

    /// <summary>Its whole state, for a developer's eyes.</summary>
    public JsonTable GenerateHashTable() => new()
    {
        ["campaign id"] = m_campaignID,
        ["campaigns"] = m_campaigns.DistinctBy(campaign => campaign.impressionIndex)
            .ToDictionary(campaign => $"index {campaign.impressionIndex}", object? (campaign) => campaign.GetHashtable()),
        ["index"] = m_campaignIndex,
        ["index timestamps"] = m_campaignIndexTimestamps.Index()
            .ToDictionary(stamp => $"timestamp {stamp.Index}", object? (stamp) => stamp.Item),
        ["current campaign"] = Campaign?.GetHashtable() ?? (object)"none",
        ["creative"] = Creative.GetHashtable(),
    };

    private static bool HasRested(long shown) =>
        TimeUtils.AgeOf(shown, TimeUtils.GetEpochTimeSeconds()) >= s_campaignIndexResetTime.Value;

    private string TimestampKey(int index) => $"{m_campaignID}_{index}";

    /// <summary>Lowest bid first, and before all bids the ads that have no campaign.</summary>
    public sealed class BidComparer : IComparer<XPromoAd?>
    {
        public int Compare(XPromoAd? x, XPromoAd? y) => Nullable.Compare(x?.Campaign?.maxBid, y?.Campaign?.maxBid);
    }
}
