namespace OVCore;

/// <summary>This build promotes no other games: every attempt answers that nothing was shown.</summary>
public sealed class CrossPromotionAccess
{
    public bool TryShowCrossPromotionAmbient(Transform? containerTransform) => false;

    public bool TryShowCrossPromotionAmbient(Component? ambientBehaviour) => false;

    public bool TryShowCrossPromotionBootInterstitial() => false;
}
