using OVServer.Objects;
using static OVXPromo.XPromoCreativeExtensions;

namespace OVXPromo;

/// <summary>Reads the ad type of a prediction by the rules for creatives.</summary>
public static class XPromoPredictExtensions
{
    public static AdType GetAdType(this XPromoPredict predict) => ParseAdType(predict.adType);

    public static string GetAdType(AdType adType) => XPromoCreativeExtensions.GetAdType(adType);
}
