namespace Engine;

/// <summary>
/// A change over time, set up as one chain: <c>coin.MoveTo(counter, 0.5f).Then(Pay)</c>. It starts by itself, reads its
/// start value at its first step, goes on while its target is inactive and dies with it.
/// </summary>
public class Tween
{
    public const int FOREVER = -1;

    private readonly Func<Action<float>>? m_begin;
    private Action<float>? m_apply;
    private Easing m_ease;
    private Action? m_onComplete;
    private int m_plays = 1;
    private float m_delay;
    private double m_elapsed;
    private bool m_usesRealTime;

    /// <param name="begin">Called at the first step; gives what applies each eased fraction.</param>
    internal Tween(object? target, float seconds, Easing? ease, Func<Action<float>>? begin)
    {
        Target = target;
        Seconds = Math.Max(0, seconds);
        m_ease = ease ?? Ease.OutQuad;
        m_begin = begin;
        Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    internal float TotalSeconds => m_plays == FOREVER ? float.PositiveInfinity : m_delay + Seconds * m_plays;

    private protected float Seconds { get; set; }

    public Tween Eased(Easing ease)
    {
        m_ease = ease;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        m_delay = delaySeconds;
        return this;
    }

    /// <summary>Plays that many times in all, or <see cref="FOREVER"/>, each time from the first start value.</summary>
    public Tween Loop(int plays = FOREVER)
    {
        m_plays = plays;
        return this;
    }

    /// <summary>Keeps going while game time is stopped.</summary>
    public Tween InRealTime()
    {
        m_usesRealTime = true;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end. A killed tween makes none.</summary>
    public Tween Then(Action? onComplete)
    {
        m_onComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        IsActive = false;
        Tweens.Remove(this);
    }

    internal void Advance()
    {
        m_elapsed += m_usesRealTime ? Clock.RealDelta : Clock.Delta;
        Seek(m_elapsed);
    }

    internal void Seek(double time)
    {
        if (Target is ScenePart { IsDestroyed: true })
            Kill();
        if (!IsActive || time < m_delay)
            return;

        bool isOver = time >= TotalSeconds - 1e-6;
        double progress = Seconds > 0 ? (time - m_delay) / Seconds : 0;
        int play = isOver ? Math.Max(m_plays - 1, 0) : (int)progress;
        float fraction = isOver ? 1 : (float)(progress - play);
        Apply(play, fraction);
        if (isOver && IsActive)
        {
            Kill();
            m_onComplete?.Invoke();
        }
    }

    internal virtual void Rewind() => IsActive = true;

    private protected virtual void Apply(int play, float fraction)
    {
        m_apply ??= m_begin?.Invoke();
        m_apply?.Invoke(m_ease(fraction));
    }
}
