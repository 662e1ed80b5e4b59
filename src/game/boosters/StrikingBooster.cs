namespace Vialbloom;

/// <summary>A hammer of either size: it is aimed at the bottle under the pointer and clears cells at its impact.</summary>
public abstract class StrikingBooster : Booster
{
    public HammerVisual m_visual = null!;

    private Int2 m_gridPos;

    public override bool ValidateInput()
    {
        var game = GameManager.Instance;
        if (game.Grid?.GetNearestBottle(game.CameraController.GroundPointAt(Pointer.Position), out m_gridPos) != true)
            return false;
        m_visual.SetPosition(m_gridPos);
        return true;
    }

    public override bool CanUse() => GameManager.Instance.Grid?.GetBottleCount() > 0 && base.CanUse();

    protected abstract void Clear(Grid grid, Int2 cell);

    protected void OnHit()
    {
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_STRONG);
        AnalyticMangerVialbloom.Instance.BoosterUsedAnalytics.HammerUsed();
        if (GameManager.Instance.Grid is { } grid)
            Clear(grid, m_gridPos);
    }
}
