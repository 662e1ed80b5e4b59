namespace Engine;

public enum LoopStyle
{
    Restart,
    BackAndForth,
}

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
    private LoopStyle m_loopStyle;
    private int m_plays = 1;
    private float m_delay;
    private double m_elapsed;
    private bool m_usesRealTime;

    /// <param name="begin">Called at the first step; gives what applies each eased fraction.</param>
    internal Tween(object? target, float seconds, Easing? ease, Func<Action<float>>? begin)
    {
        (Target, Seconds, m_ease, m_begin) = (target, Math.Max(0, seconds), ease ?? Ease.OutQuad, begin);
        Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    internal float TotalSeconds => m_plays == FOREVER ? float.PositiveInfinity : m_delay + Seconds * m_plays;

    private protected float Seconds { get; set; }

    public Tween Eased(Easing ease) => Set(out m_ease, ease);

    public Tween After(float delaySeconds) => Set(out m_delay, delaySeconds);

    /// <summary>Plays that many times in all, or <see cref="FOREVER"/>.</summary>
    public Tween Loop(int plays = FOREVER, LoopStyle style = LoopStyle.Restart) => Set(out m_plays, plays).Set(out m_loopStyle, style);

    /// <summary>Keeps going while game time is stopped.</summary>
    public Tween InRealTime() => Set(out m_usesRealTime, true);

    /// <summary>Adds a call for when the tween has run to its end. A killed tween makes none.</summary>
    public Tween Then(Action? onComplete) => Set(out m_onComplete, m_onComplete + onComplete);

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        IsActive = false;
        Tweens.Remove(this);
    }

    internal void Advance() => Seek(m_elapsed += m_usesRealTime ? Clock.RealDelta : Clock.Delta);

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
        Apply(play, m_loopStyle == LoopStyle.BackAndForth && play % 2 == 1 ? 1 - fraction : fraction);
        if (isOver && IsActive)
        {
            Kill();
            m_onComplete?.Invoke();
        }
    }

    internal virtual void Rewind() => IsActive = true;

    private protected virtual void Apply(int play, float fraction) => (m_apply ??= m_begin?.Invoke())?.Invoke(m_ease(fraction));

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
