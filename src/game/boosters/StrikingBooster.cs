namespace Vialbloom;

/// <summary>
/// A hammer of either size: it is aimed at the bottle under the pointer. The board loses what it strikes when the
/// booster is paid for, in the same flush and the same frame as its "booster_used" event, and the bottles are smashed at
/// the impact.
/// </summary>
public abstract class StrikingBooster : Booster
{
    public HammerVisual m_visual = null!;

    private Int2 m_gridPos;
    private List<Bottle> m_struck = [];

    public override bool ValidateInput()
    {
        var game = GameManager.Instance;
        if (game.Grid?.GetNearestBottle(game.CameraController.GroundPointAt(Pointer.Position), out m_gridPos) != true)
            return false;
        m_visual.SetPosition(m_gridPos);
        return true;
    }

    public override bool CanUse() => GameManager.Instance.Grid?.GetBottleCount() > 0 && base.CanUse();

    /// <summary>Takes what the strike clears off the board, and saves the board without it.</summary>
    protected abstract List<Bottle> TakeOff(Grid grid, Int2 cell);

    /// <summary>Happens at the impact, after the struck bottles have been smashed.</summary>
    protected virtual void OnSmashed() { }

    /// <param name="pay">Spends the unit or the price, and flushes.</param>
    protected void Strike(Action pay, Action? onComplete)
    {
        m_struck = GameManager.Instance.Grid is { } grid ? TakeOff(grid, m_gridPos) : [];
        pay();

        // A quit or a kill during the swing keeps the payment, so the report cannot wait for the impact.
        AnalyticMangerVialbloom.Instance.BoosterUsedAnalytics.HammerUsed();
        m_visual.PlayHitAnimation(OnHit, onComplete);
    }

    private void OnHit()
    {
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_STRONG);
        Grid.Smash(m_struck);
        m_struck = [];
        OnSmashed();
    }
}
