namespace OVXPromo;

/// <summary>Describes one showing of an ad. The ids are those of the moment at which it was made.</summary>
public sealed class XPromoAdInfo(XPromoAd? shownAd)
{
    public readonly XPromoAd? ad = shownAd;
    public readonly string? appCreativeID = shownAd?.Creative.objectID;
    public readonly string? campaignID = shownAd?.Campaign?.campaignID;
    public readonly string? creativeTargetGameID = shownAd?.Creative.targetGameID;

    public string? location;
    public string? adUnitId;
    public string? adUnitType;
    public bool providerNoFill;
    public float cost;
    public float appliedBid;
    public float? modelBid;
    public float? pLTV;
    public int appAddImpressionCount;
}
