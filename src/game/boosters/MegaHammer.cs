namespace Vialbloom;

/// <summary>
/// Smashes three by three cells of a full board. It always holds one unit: each use is paid for on the out-of-moves
/// pop-up, and raises the price.
/// </summary>
public sealed class MegaHammer : StrikingBooster
{
    public const string KEY = "megahammer";

    protected override string BucketKey => BucketBooster.MEGA_HAMMER_KEY;

    public override void LoadBoosterState()
    {
        base.LoadBoosterState();
        (m_unlocked, m_currentEquippedCount) = (true, 1);
    }

    public override void Use(Action? onComplete)
    {
        IncreaseValue();
        SaveBoosterState();
        m_visual.PlayHitAnimation(OnHit, onComplete);
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_STRONG);
        GameplayEvents.SendBoosterUsed(GetKey());
    }

    protected override void Clear(Grid grid, Int2 cell) => grid.ClearMultipleSlots(cell);
}
