namespace Vialbloom;

/// <summary>
/// Swaps the tray's offers for new ones, dealt before the unit is spent so that one flush holds both. The board goes on
/// at once, while the tray is still moving.
/// </summary>
public sealed class Shuffle : Booster
{
    public const string KEY = "shuffle";

    public ShuffleVisual m_visual = null!;

    protected override string BucketKey => BucketBooster.SHUFFLE_KEY;

    public override void Use(Action? onComplete)
    {
        GameManager.Instance.Tray?.ShuffleTray();
        base.Use(onComplete);
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_LIGHT_SHORT_STRONG);
        Orvane.PlayOneShotSFX(GameAudio.Clips.boosterShuffle);
        AnalyticMangerVialbloom.Instance.BoosterUsedAnalytics.ShuffleUsed();
        onComplete?.Invoke();
    }

    public override void Show() => m_visual.Show();
}
