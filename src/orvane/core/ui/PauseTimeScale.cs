namespace OVCore.UI;

/// <summary>Game time stands still for as long as any of these exists.</summary>
public sealed class PauseTimeScale : Component
{
    private static readonly PerRun<int> m_pauseCount = new();

    protected override void OnCreated()
    {
        m_pauseCount.Value++;
        Clock.Scale = 0;
    }

    protected override void OnDestroyed()
    {
        if (--m_pauseCount.Value <= 0)
            Clock.Scale = 1;
    }
}
