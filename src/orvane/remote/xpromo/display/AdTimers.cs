namespace OVXPromo.Display;

/// <summary>Shows the seconds that are left, and then a button in their place.</summary>
public abstract class BaseTimerCount(Signal pressed) : AdCountdown
{
    public Label m_timerText = null!;
    public Image m_timerSprite = null!;
    public Button m_button = null!;

    private int m_shownSeconds = -1;

    protected override void OnCreated() => m_button.Clicked += pressed.Raise;

    protected override void ShowTime()
    {
        m_timerSprite.Fill = RemainingTime / TotalTime;
        int seconds = Math.Max(0, (int)MathF.Floor((RemainingTime + 1) % 60));
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        m_timerText.Text = $"{seconds:0}";
    }

    protected override void OnTimeUp()
    {
        m_timerText.SceneObject.Active = false;
        m_button.SceneObject.Active = true;
    }
}

/// <summary>Counts down to the button that leaves the ad.</summary>
public sealed class CloseCounterController() : BaseTimerCount(XPromoDisplayDriverEvents.OnExitButtonPressedEvent);

/// <summary>Counts down to the button that skips a stage of the ad.</summary>
public sealed class SkipCounterController() : BaseTimerCount(XPromoDisplayDriverEvents.OnSkipButtonPressedEvent);

/// <summary>Counts down, unseen, to the end of a stage of the ad.</summary>
public sealed class DurationTimer : AdCountdown
{
    protected override void OnTimeUp() => XPromoDisplayDriverEvents.OnDurationTimerEndedEvent.Raise();
}
