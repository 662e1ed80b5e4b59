namespace OVCore.Utils;

/// <summary>A back-off timer that its owner winds: each start waits longer than the last, up to a minute.</summary>
/// <param name="triggerCallback">Told when a timer runs out; an owner that only asks for the waits needs none.</param>
public sealed class ExponentialRetry(Action? triggerCallback = null)
{
    private static readonly float[] m_sequence = [5, 15, 35, 60];

    private readonly Action? m_triggerCallback = triggerCallback;
    private readonly int m_maxPow = m_sequence.Length - 1;
    private float m_retryTimer;
    private float m_retryPow;

    /// <param name="leastSeconds">The wait is at least this long, whatever the step.</param>
    public void StartRetryTimer(float leastSeconds = 0) => m_retryTimer = Math.Max(NextWait(), leastSeconds);

    /// <summary>The seconds of the next wait, which is then the last; the one after it is longer.</summary>
    public float NextWait() => m_sequence[Math.Min((int)m_retryPow++, m_maxPow)];

    /// <summary>Counts <paramref name="time"/> seconds off a running timer and calls back once when it runs out.</summary>
    public void Update(float time)
    {
        if (m_retryTimer <= 0)
            return;
        m_retryTimer -= time;
        if (m_retryTimer <= 0)
            m_triggerCallback?.Invoke();
    }

    /// <summary>Makes the next wait the shortest again.</summary>
    public void ResetPow() => m_retryPow = 0;
}
