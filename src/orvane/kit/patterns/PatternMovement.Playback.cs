/*
 * Runs the movement on a timer that goes from m_initialTime to m_duration + m_initialTime. Play
 * resets the state through Stop, OnFrame advances the timer and shows the progress, and FinishRun
 * starts the next loop or reports the overshoot. A Pattern on the same object chains its movements
 * through that callback.
 */
namespace OVGameplay;

public partial class PatternMovement
{
    private float m_timer;
    private bool m_active;
    private bool m_internalReversed;
    private int m_currentLoops;
    private Action<float>? m_callback;
    private float m_speedMultiplier;

    /// <param name="callback">Called once after the last run, with the seconds by which that frame overshot its end.</param>
    public void Play(Action<float>? callback = null, float timeOffset = 0, float speedMultiplier = 1)
    {
        Stop();
        (m_callback, m_speedMultiplier, m_active) = (callback, speedMultiplier, true);
        m_timer += timeOffset;
    }

    /// <inheritdoc cref="Play"/>
    public void PlayBackwards(Action<float>? callback = null, float timeOffset = 0, float speedMultiplier = 1)
    {
        Play(callback, timeOffset, speedMultiplier);
        // This has to follow Play, whose call to Stop sets the direction back to m_reversed.
        m_internalReversed = !m_reversed;
    }

    /// <summary>Leaves the target where it is. Playing again starts from the beginning.</summary>
    public void Pause() => m_active = false;

    /// <param name="reset">The target goes back to the start value.</param>
    public void Stop(bool reset = false)
    {
        (m_active, m_timer, m_internalReversed, m_currentLoops) = (false, m_initialTime, m_reversed, m_loops);
        if (reset && m_type == TYPE.SPLINE)
            (MovementTransform.LocalPosition, MovementTransform.LocalRotation) = (GetSplinePoint(0), Quaternion.Identity);
        else if (reset)
            SetValue(m_initial);
    }

    protected override void OnCreated()
    {
        // The Pattern decides when a movement plays and in which direction. Endless loops would
        // keep the callback from ever coming, and the Pattern would not move on.
        if (Get<Pattern>() is not null)
            (m_playAtStart, m_loops, m_timeOffset, m_pingpong) = (false, 0, 0, false);
    }

    protected override void OnFirstFrame()
    {
        if (m_playAtStart)
            Play(timeOffset: m_timeOffset);
    }

    protected override void OnFrame()
    {
        if (!m_active)
            return;
        float end = m_duration + m_initialTime;
        // A large time offset can put the timer past the end already; the run then finishes at
        // once and passes the rest on as overshoot.
        if (m_timer < end)
        {
            m_timer += Clock.Delta * m_speedMultiplier;
            // With a duration of 4 and an initial time of 1, the run ends at 5. A timer of 4.5
            // wraps to 0.5 and shows 0.125, and 5 shows 0.25, where the run began.
            bool hasWrapped = m_initialTime > 0 && m_timer > m_duration;
            if (m_duration > 0)
                Show(Math.Min((hasWrapped ? m_timer - m_duration : m_timer) / m_duration, 1));
        }
        if (m_duration <= 0)
            Show(1);
        if (m_timer >= end)
            FinishRun(overshoot: m_timer - end);
    }

    private void FinishRun(float overshoot)
    {
        if (m_currentLoops == 0)
        {
            // Cleared before the callback, which may play this same movement again; clearing it
            // afterwards would stop that new run.
            m_active = false;
            m_callback?.Invoke(overshoot);
            return;
        }
        // Two loops give three runs, while a negative count moves away from 0.
        m_currentLoops--;
        m_timer = m_initialTime + overshoot;
        m_internalReversed ^= m_pingpong;
    }

    private void Show(float progress)
    {
        if (m_type == TYPE.SPLINE)
        {
            // Going backwards, a spline retraces its eased path, as the progress is flipped before
            // the curve. GetValue swaps the ends instead, so its easing runs forwards in both
            // directions.
            float t = m_curve.Evaluate(m_internalReversed ? 1 - progress : progress);
            MovementTransform.LocalPosition = GetSplinePoint(t);
            if (m_orientateToSplineDirection)
                SplineRotation(t);
        }
        else if (m_type == TYPE.POSITION && MovementTransform.Parent is { } parent)
        {
            // Dividing cancels the parent's scale: with a Scale of 2, a value of 6 becomes a local
            // position of 3.
            SetValue(GetValue(progress) / parent.Scale);
        }
        else
        {
            SetValue(GetValue(progress));
        }
    }

    private Vector3 GetValue(float progress)
    {
        float eased = Math.Clamp(m_curve.Evaluate(progress), 0, 1);
        return m_internalReversed ? Vector3.Lerp(m_end, m_initial, eased) : Vector3.Lerp(m_initial, m_end, eased);
    }

    private void SetValue(Vector3 value)
    {
        // A DELAY matches no branch, so it only lets time pass.
        if (m_type == TYPE.ROTATION)
            MovementTransform.LocalEulerAngles = value;
        else if (m_type == TYPE.SCALE)
            MovementTransform.LocalScale = value;
        else if (m_type == TYPE.POSITION)
            MovementTransform.LocalPosition = value;
    }

    private void SplineRotation(float t)
    {
        var target = MovementTransform;
        target.LookAt(target.LocalPosition + GetSplineDirection(t), m_rotationDirectionVector.Of(target));
    }
}
