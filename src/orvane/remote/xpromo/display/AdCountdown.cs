namespace OVXPromo.Display;

/// <summary>A countdown of the ad screen. It runs on real time, since the game may be stopped behind the ad.</summary>
public abstract class AdCountdown : Component
{
    private bool m_isStarted;

    protected float TotalTime { get; private set; }

    protected float RemainingTime { get; private set; }

    public void SetTotalTime(int seconds) => TotalTime = seconds;

    /// <summary>Starts from the full time.</summary>
    public void StartTimer() => (RemainingTime, m_isStarted) = (TotalTime, true);

    /// <summary>Pauses, or goes on from where it stands.</summary>
    public void EnableTimer(bool enable) => m_isStarted = enable;

    protected virtual void ShowTime() { }

    protected abstract void OnTimeUp();

    protected override void OnFrame()
    {
        if (!m_isStarted)
            return;
        if (RemainingTime > 0)
        {
            RemainingTime -= Clock.RealDelta;
            ShowTime();
            return;
        }
        m_isStarted = false;
        OnTimeUp();
    }
}
