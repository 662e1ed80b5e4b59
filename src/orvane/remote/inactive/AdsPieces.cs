using OVCore.UI;

// The ads module is not in this build. These pieces let a scene that was set up for it load all the same.
namespace OVAds;

/// <summary>Holds the templates of the ads module.</summary>
public sealed class AdsInterface : Component
{
    public Template? m_prefabRewardAdBlocker;
    public Template? m_prefabInterstitialClear;
    public Template? m_prefabBannerCloseButton;

    public Template? GetRewardAdBlocker() => m_prefabRewardAdBlocker;

    public Template? GetInterstitialClearPrefab() => m_prefabInterstitialClear;

    public Template? GetBannerCloseButtonPrefab() => m_prefabBannerCloseButton;
}

/// <summary>Covers the game while a reward ad loads.</summary>
public sealed class RewardAdBlocker : PopUpBase;

/// <summary>Marks the object of the ads module.</summary>
public sealed class AdsManager : Component
{
    /// <summary>How a reward ad ended.</summary>
    public enum VideoResult
    {
        Failed,
        FailedNoInternet,
        Skipped,
        Finished,
    }
}

/// <summary>Marks the backdrop of a banner, which is left as it is.</summary>
public sealed class MAXBannerBackgroundCtrl : Component
{
    public void TryDisableBackground() { }
}

/// <summary>The place of an ad mediator's events; there are none.</summary>
public sealed class MopubEvents;

/// <summary>What every mediator knows about an impression.</summary>
public sealed record CoreAdImpressionData(string? location, string? adUnitIdentifier, float cost)
{
    public string? adUnitType { get; set; }
}
