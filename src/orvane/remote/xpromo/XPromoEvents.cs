/*
 * Holds one static set of signals for the showing of interstitial and reward ads. Most carry the
 * XPromoAdInfo of the showing, while the two failure signals carry only the error and do not name
 * the ad.
 */
namespace OVXPromo;

/// <summary>What happens to a cross-promotion ad.</summary>
public static class XPromoEvents
{
    public static readonly Signal<XPromoAdInfo> OnInterstitialAdStartedEvent = new();
    public static readonly Signal<XPromoAdInfo> OnInterstitialAdFinishedEvent = new();
    public static readonly Signal<XPromoAdInfo> OnInterstitialAdClickedEvent = new();
    public static readonly Signal<XPromoAdInfo> OnRewardAdStartedEvent = new();
    /// <summary>
    /// Separate from the skipped signal, so a listener can tell an earned reward from an abandoned
    /// ad.
    /// </summary>
    public static readonly Signal<XPromoAdInfo> OnRewardAdRewardedEvent = new();
    public static readonly Signal<XPromoAdInfo> OnRewardAdSkippedEvent = new();
    public static readonly Signal<XPromoAdInfo> OnRewardAdClickedEvent = new();

    /// <summary>Carries the error.</summary>
    public static readonly Signal<string> OnInterstitialAdShowFailedEvent = new();

    /// <summary>Carries the error's code and text.</summary>
    public static readonly Signal<int, string> OnRewardAdShowFailedEvent = new();
}
