using OVCore.UI;
using OVCore.Utils;

// The cross-promotion display is not in this build. These pieces let a scene that was set up for it load all the same.
namespace OVCrossPromotion;

/// <summary>Holds the templates of the cross-promotion display.</summary>
public sealed class CrossPromotionInterface : Component
{
    public Template? m_prefabCrossPromotionAmbient;
    public Template? m_prefabCrossPromotionInterstitial;
    public Template? m_prefabCrossPromotionBanner;
}

/// <summary>The parts of a promotion's picture.</summary>
public sealed class CrossPromotion : BaseBehaviour
{
    public const string CONFIRM_SOUND = "AUDIO_SFX_CONFIRM";
    public const float FADE_TIME = 0.5f;

    public Image? m_image;
    public SceneObject? m_visualContainer;
    public LoadingSpinnerWidget? m_loadingSpinner;

    /// <summary>An object that is shown, or hidden, together with the picture.</summary>
    public sealed record VisualDependency(bool show, SceneObject sceneObject);
}

/// <summary>Marks the place of a promotion within a screen.</summary>
public sealed class CrossPromotionAmbient : Component;

/// <summary>The parts of a promotion in the shape of a banner.</summary>
public sealed class CrossPromotionBanner : BaseBehaviour
{
    public const string PREFAB_NAME = "Prefabs/Widgets/CrossPromotionBanner";

    public static readonly PerRun<string?> s_bannerLocation = new();

    public CrossPromotion? m_crossPromotion;
    public Action? m_playedCallback;
    public Action? m_failedCallback;
}

/// <summary>The parts of a promotion that fills the screen.</summary>
public sealed class CrossPromotionInterstitialPopup : PopUpBase
{
    public Label? m_closeButtonTimerText;
    public SceneObject? m_closeButtonIcon;
    public SceneObject? m_closeButtonTimer;
}

/// <summary>What the display would ask of a game.</summary>
public sealed class CrossPromotionDisplay
{
    public interface IDelegate
    {
        Template? GetAmbientPrefab();

        Template? GetInterstitialPrefab();

        Template? GetBannerPrefab();

        string GetInterstitialLocation();

        string GetBootInterstitialLocation();

        string GetBannerLocation();
    }
}
