namespace OVCore.UI;

/// <summary>Marks a text field that names one of the layers in which the kit's pop-ups lie over the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute(string layerName) : Attribute
{
    private const int LOWEST_ORDER = 100;

    /// <summary>From back to front.</summary>
    private static readonly string[] s_layers =
    [
        "RateUsPopUp", "PopUpForceConnection", "ForceUpgradePopup", "BannerAdBlocker", "CrossPromotionBanner", "RewardAdBlocker",
        "PopUpClearInterstitial", "PopUpInfo", "PopUpGDPR", "FakeSplashScreen", "CrossPromoInterstitial", "LoadingScreen",
        "IDFAPopUp",
    ];

    private readonly string m_layerName = layerName;

    public string LayerName => m_layerName;

    /// <summary>The <see cref="Canvas.SortingOrder"/> of a layer, from 100 up; 0 for a name that is not one of them.</summary>
    public static int OrderOf(string layerName) =>
        Array.IndexOf(s_layers, layerName) is >= 0 and var index ? LOWEST_ORDER + index : 0;
}
