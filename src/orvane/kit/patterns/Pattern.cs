using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Plays the movements on its object one after another without end, carrying each one's overshoot into the next.
/// </summary>
public class Pattern : BaseBehaviour
{
    public float m_speedMultiplier = 1;

    /// <summary>How far into the next movement it starts. A movement that is no longer than this is skipped.</summary>
    public float m_timeOffset;

    /// <summary>It turns back at either end, where it would otherwise start again from the first movement.</summary>
    public bool m_pingpong;

    public bool m_playOnStart = true;

    private PatternMovement[] m_movements = [];
    private int m_current = -1;
    private bool m_backWards;

    public void PlayPattern() => PlayNext();

    /// <summary>Leaves the target where it is.</summary>
    public void StopPattern() => m_movements.ElementAtOrDefault(m_current)?.Stop(reset: false);

    protected override void OnCreated() => m_movements = [.. SceneObject.Components.OfType<PatternMovement>()];

    protected override void OnFirstFrame()
    {
        if (m_playOnStart)
            PlayNext();
    }

    private void PlayNext()
    {
        if (m_movements.Length == 0)
            return;
        MoveOn();

        // Movements that take no time could never use the offset up.
        if (Array.Exists(m_movements, static movement => movement.Duration > 0))
            SpendTimeOffset();
        else
            m_timeOffset = 0;
        Play();
    }

    private void MoveOn()
    {
        m_current += m_backWards ? -1 : 1;
        if (m_current < 0)
            (m_current, m_backWards) = (0, false);
        else if (m_current >= m_movements.Length)
            (m_current, m_backWards) = m_pingpong ? (m_movements.Length - 1, true) : (0, false);
    }

    /// <summary>Brings the offset within a movement: a negative one wraps round inside it, and a larger one skips it.</summary>
    private void SpendTimeOffset()
    {
        // Whole rounds end where they began, and a float far beyond them would never be used up by single steps.
        float round = m_movements.Sum(static movement => Math.Max(0, movement.Duration)) * (m_pingpong ? 2 : 1);
        if (m_timeOffset >= round)
            m_timeOffset %= round;
        while (m_timeOffset < 0 || m_timeOffset >= m_movements[m_current].Duration)
        {
            float duration = Math.Max(0, m_movements[m_current].Duration);
            if (m_timeOffset < 0 && duration > 0)
            {
                float rest = m_timeOffset % duration;
                m_timeOffset = rest < 0 ? rest + duration : 0;
            }
            else
            {
                m_timeOffset -= duration;
                MoveOn();
            }
        }
    }

    private void Play()
    {
        if (m_backWards)
            m_movements[m_current].PlayBackwards(OnMovementEnded, m_timeOffset, m_speedMultiplier);
        else
            m_movements[m_current].Play(OnMovementEnded, m_timeOffset, m_speedMultiplier);
    }

    private void OnMovementEnded(float overshoot)
    {
        m_timeOffset = overshoot;
        PlayNext();
    }
}
