namespace OVAds;

/// <summary>What happens to ads; the texts are their locations. Nothing in this build raises these.</summary>
public static class AdEvents
{
    public static readonly Signal<string> RewardAdShown = new();
    public static readonly Signal<string> RewardAdSkipped = new();
    public static readonly Signal<string> InterstitialAdShown = new();
    public static readonly Signal<string> CrossPromotionAdShown = new();
    public static readonly Signal<string> AdShown = new();
    public static readonly Signal AdStartedShow = new();
    public static readonly Signal AdFailedShow = new();
    public static readonly Signal OnFullscreenAdStartedEvent = new();
    public static readonly Signal OnFullscreenAdFinishedEvent = new();
}
