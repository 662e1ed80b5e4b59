/*
 * Supplies StrikingBooster with a one-bottle strike: the single slot to clear, and the inherited
 * Use as the payment, which Strike runs before the swing.
 */
namespace Vialbloom;

/// <summary>Smashes one bottle.</summary>
public sealed class Hammer : StrikingBooster
{
    public const string KEY = "hammer";

    protected override string BucketKey => BucketBooster.HAMMER_KEY;

    public override void Use(Action? onComplete) => Strike(() => base.Use(onComplete), onComplete);

    public override void Show() => m_visual.ShowHammer();

    public override void Hide() => m_visual.HideHammer();

    protected override List<Bottle> TakeOff(Grid grid, Int2 cell) => grid.ClearSingleSlot(cell);
}
