namespace Engine;

/// <summary>Tweens laid out one after or beside another, which then run and are killed as one.</summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0, Ease.Linear, null)
{
    private readonly List<(float Start, Tween Tween)> m_steps = [];
    private float m_lastStart;
    private int m_play;

    /// <summary>Starts a tween when all so far have ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        m_lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Starts a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(m_lastStart, tween);

    public TweenSequence Pause(float seconds) => Append(Tweens.Delay(seconds));

    public TweenSequence Call(Action action) => Append(Tweens.Delay(0).Then(action));

    /// <exception cref="ArgumentException">The tween loops for ever.</exception>
    public TweenSequence Insert(float startSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A step of a sequence must have an end.", nameof(tween));
        Tweens.Remove(tween);
        m_steps.Add((startSeconds, tween));
        Seconds = Math.Max(Seconds, startSeconds + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_play = 0;
        m_steps.ForEach(step => step.Tween.Rewind());
    }

    private protected override void Apply(int play, float fraction)
    {
        for (; m_play < play; m_play++)
        {
            SeekSteps(double.MaxValue);
            m_steps.ForEach(step => step.Tween.Rewind());
        }
        SeekSteps(fraction >= 1 ? double.MaxValue : fraction * Seconds);
    }

    private void SeekSteps(double time)
    {
        for (int i = 0; i < m_steps.Count && IsActive; i++)
            m_steps[i].Tween.Seek(time - m_steps[i].Start);
    }
}
