using OVCore.Utils;

namespace OVGameplay;

/// <summary>Counts game time up or down, shows it in whole seconds and runs actions as the seconds pass.</summary>
public sealed class TimerWidget : BaseBehaviour
{
    private static readonly PerRun<int> s_actionTime = new();

    public Label? m_display;
    public Format m_displayFormat;

    /// <summary>Each runs once, the latest time first and at most one a second, when the timer shows its time or less.</summary>
    public List<TimeAction> m_timeActions = [];

    private float m_timer;
    private float m_time;
    private bool m_running;
    private bool m_countDown;
    private int m_lastSecond = -1;
    private (int Second, Format, Label)? m_shown;
    private Action? m_countDownFinishedCallback;

    public enum Format
    {
        MINUTES_SECONDS,
        SECONDS,
        SECONDS_PLUS_1,
    }

    /// <summary>The second at which the latest action of any timer was run.</summary>
    public static int ActionTime => s_actionTime.Value;

    public void StartTimer() => (m_timer, m_running, m_countDown) = (0, true, false);

    public void StartCountDown(float seconds, Action? callback = null) =>
        (m_time, m_timer, m_running, m_countDown, m_countDownFinishedCallback) = (seconds, seconds, true, true, callback);

    public void PauseTimer() => m_running = false;

    public void ResumeTimer() => m_running = true;

    /// <summary>Puts the time back to where it started, running or not.</summary>
    public void Reset() => m_timer = m_countDown ? m_time : 0;

    public void AddTime(float seconds) => m_timer += seconds;

    public float GetTime() => m_timer;

    /// <summary>Whether the timer is counting.</summary>
    public new bool IsRunning() => m_running;

    public void SetDisplay(Label? text) => m_display = text;

    protected override void OnCreated() => m_timeActions = [.. m_timeActions.OrderByDescending(timed => timed.time)];

    protected override void OnFrame()
    {
        if (!m_running)
            return;

        m_timer += m_countDown ? -Clock.Delta : Clock.Delta;
        if (m_countDown && m_timer <= 0)
        {
            (m_timer, m_running) = (0, false);
            m_countDownFinishedCallback?.Invoke();
        }

        int second = (int)MathF.Floor(m_timer);
        Show(second);
        RunAction(second);
    }

    private void Show(int second)
    {
        if (m_display is null || m_shown == (second, m_displayFormat, m_display))
            return;
        m_shown = (second, m_displayFormat, m_display);
        m_display.Text = m_displayFormat switch
        {
            Format.SECONDS => $"{second}",
            Format.SECONDS_PLUS_1 => $"{second + 1}",
            _ => $"{second / 60:00}:{second % 60:00}",
        };
    }

    private void RunAction(int second)
    {
        if (m_timeActions is not [var next, ..] || second == m_lastSecond)
            return;
        m_lastSecond = second;
        if (next.time < second)
            return;
        m_timeActions.RemoveAt(0);
        s_actionTime.Value = second;
        next.action();
    }

    /// <summary>What to do at a whole second.</summary>
    public sealed record TimeAction(int time, Action action);
}
