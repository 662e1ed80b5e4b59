namespace Vialbloom;

public sealed partial class Tray
{
    private RunningSequence? m_shuffle;

    public bool IsShuffling => m_shuffle is { IsRunning: true };

    /// <summary>Swaps the offers for new ones, taking over from a shuffle that is under way.</summary>
    public void ShuffleTray()
    {
        m_shuffle?.Stop();
        m_shuffle = StartSequence(ShuffleCoroutine());
    }

    private IEnumerable<Wait> ShuffleCoroutine()
    {
        var config = ConfigParams.Instance.shuffleConfig;
        BoardBlockers.Add(this);

        foreach (var coaster in Coasters)
        {
            var home = CellPosition(coaster.GridPos);
            Fly(coaster, home, home - Vector3.UnitX * X_POS_OFFSET, config.moveOutDuration, config.moveCurve);
            yield return Wait.Seconds(config.slideOutDurationGap);
        }

        Clear();

        // The even columns come first, which of three are the outer ones.
        foreach (var cell in m_gridResolution.Cells().OrderBy(cell => cell.X % 2))
        {
            var coaster = SpawnCoaster(cell);
            var home = CellPosition(cell);
            Fly(coaster, home + Vector3.UnitY * Y_POS_OFFSET, home, config.dropDuration, config.dropCurve)
                .Then(() => Land(coaster));
            yield return Wait.Seconds(config.dropDurationGap);
        }

        BoardBlockers.Remove(this);
        GameManager.Instance.GridInputHandler?.UpdateInputState(true);
    }

    private static Tween Fly(Coaster coaster, Vector3 from, Vector3 to, float seconds, Curve curve)
    {
        coaster.Transform.Position = from;
        coaster.Transform.KillTweens();
        return coaster.Transform.MoveTo(to, seconds, curve);
    }

    private static void Land(Coaster coaster)
    {
        HapticManager.Instance.TriggerHaptics(HapticsEnum.FAST_STRONG);
        coaster.PlayLandAnimation();
    }
}
