using static OVAds.AdsManager;

namespace OVCore;

/// <summary>This build shows no ads: none is ever available, and one that is asked for has finished at once.</summary>
public sealed class AdsAccess
{
    public bool CanShowInterstitialAd(string? location) => false;

    public bool CanShowRewardAd(string? location) => false;

    public bool IsAdShowing() => false;

    public void ShowInterstitialAd(string? location, Action? interstitialFinished = null) => interstitialFinished?.Invoke();

    public void ShowRewardAd(string? location, Action<VideoResult>? rewardAdFinished = null) =>
        rewardAdFinished?.Invoke(VideoResult.Finished);

    public void SetBannerAdsEnabled(bool enabled) { }

    public void SetBannerSizeToRegular() { }

    public void SetBannerSizeToRectangular() { }

    public void SetBannerBackgroundColor(Colour color) { }

    public JsonTable GetWaterfallStatus() => [];
}
