namespace OVGameplay;

/// <summary>Counts an offer of a rewarded video in analytics when its object is shown.</summary>
public sealed class RewardAdOfferedTrigger : Component
{
    /// <summary>Count the first showing.</summary>
    public bool m_triggerOnStart = true;

    /// <summary>Count every showing, which with <see cref="m_triggerOnStart"/> counts the first one twice.</summary>
    public bool m_triggerOnEnable;

    public void IncrementCounter() => Orvane.IncreaseRewardAdOfferedCount();

    protected override void OnEnabled()
    {
        if (m_triggerOnEnable)
            IncrementCounter();
    }

    protected override void OnFirstFrame()
    {
        if (m_triggerOnStart)
            IncrementCounter();
    }
}
