/*
 * Turns a campaign's type text into the kind by which XPromoAd picks between taking turns and
 * spending the bid.
 */
using OVServer.Objects;

namespace OVXPromo;

/// <summary>Reads the texts of a campaign as kinds.</summary>
public static class XPromoCampaignExtensions
{
    public enum CampaignType
    {
        ML,
        TESTING,
        BOOST,
        DISABLED,
    }

    /// <summary>
    /// Only an exact match counts: null, "Testing" or an unknown text gives DISABLED.
    /// </summary>
    public static CampaignType GetCampaignType(this XPromoCampaign campaign) => campaign.type switch
    {
        "ml" => CampaignType.ML,
        "testing" => CampaignType.TESTING,
        "boost" => CampaignType.BOOST,
        _ => CampaignType.DISABLED,
    };

    /// <inheritdoc cref="RecordFields.AsTable"/>
    public static JsonTable GetHashtable(this XPromoCampaign campaign) => RecordFields.AsTable(campaign);
}
