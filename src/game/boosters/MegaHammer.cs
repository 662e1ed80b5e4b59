namespace Vialbloom;

/// <summary>
/// Smashes three by three cells of a full board. It always holds one unit: each use is chosen on the out-of-moves pop-up,
/// paid for at the strike, and raises the price.
/// </summary>
public sealed class MegaHammer : StrikingBooster
{
    public const string KEY = "megahammer";

    protected override string BucketKey => BucketBooster.MEGA_HAMMER_KEY;

    /// <summary>It comes with the game, to be offered on a full board, and no reward unlocks it.</summary>
    public override bool AwaitsIntroduction => false;

    public override void LoadBoosterState()
    {
        base.LoadBoosterState();
        (m_unlocked, m_currentEquippedCount) = (true, 1);
    }

    /// <summary>The pop-up has made sure that the price can be paid, and nothing else can be bought while it aims.</summary>
    public override void Use(Action? onComplete)
    {
        Strike(() =>
        {
            BaseBank.Instance.Purchase(CurrentCost);
            IncreaseValue();
            SaveBoosterState();
        }, onComplete);
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_STRONG);
        GameplayEvents.SendBoosterUsed(GetKey());
    }

    protected override List<Bottle> TakeOff(Grid grid, Int2 cell) => grid.ClearMultipleSlots(cell);

    /// <summary>A full board may have had an empty tray.</summary>
    protected override void OnSmashed() => GameManager.Instance.Tray?.PopulateTray();
}
