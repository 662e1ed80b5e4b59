namespace Vialbloom;

public sealed partial class Tray
{
    private readonly List<Coaster> m_leaving = [];
    private RunningSequence? m_shuffle;

    public bool IsShuffling => m_shuffle is { IsRunning: true };

    /// <summary>
    /// Deals new offers in place of the old ones and flushes them at once, with the unit that pays for them. Then the old
    /// ones slide out and the new ones drop in, taking over from a shuffle under way.
    /// </summary>
    public void ShuffleTray()
    {
        m_shuffle?.Stop();
        DestroyLeaving();
        m_leaving.AddRange(Coasters);
        Array.Clear(m_grid);

        // The even columns come first, which of three are the outer ones.
        var dealt = m_gridResolution.Cells().OrderBy(cell => cell.X % 2).Select(SpawnCoaster).ToList();
        dealt.ForEach(coaster => coaster.Transform.Position = CellPosition(coaster.GridPos) + Vector3.UnitY * Y_POS_OFFSET);
        SaveCoasterOnTray();
        m_shuffle = StartSequence(ShuffleCoroutine(dealt));
    }

    private IEnumerable<Wait> ShuffleCoroutine(List<Coaster> dealt)
    {
        var config = ConfigParams.Instance.shuffleConfig;
        BoardBlockers.Add(this);

        foreach (var coaster in m_leaving.ToArray().Where(coaster => coaster.Exists()))
        {
            var home = CellPosition(coaster.GridPos);
            Fly(coaster, home, home - Vector3.UnitX * X_POS_OFFSET, config.moveOutDuration, config.moveCurve);
            yield return Wait.Seconds(config.slideOutDurationGap);
        }

        DestroyLeaving();
        foreach (var coaster in dealt.Where(coaster => coaster.Exists()))
        {
            var home = CellPosition(coaster.GridPos);
            Fly(coaster, home + Vector3.UnitY * Y_POS_OFFSET, home, config.dropDuration, config.dropCurve)
                .Then(() => Land(coaster));
            yield return Wait.Seconds(config.dropDurationGap);
        }

        BoardBlockers.Remove(this);
        GameManager.Instance.GridInputHandler?.UpdateInputState(true);
    }

    private void DestroyLeaving()
    {
        m_leaving.ForEach(coaster => coaster.SceneObject.Destroy());
        m_leaving.Clear();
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
