namespace OVGameplay;

/// <summary>
/// Holds game time still for as long as it exists. The last one to go restores the scale that the first one found.
/// </summary>
public sealed class TimeStopper : Component
{
    private static readonly PerRun<List<TimeStopper>> s_living = new(() => []);

    private float m_timeScale;

    protected override void OnCreated()
    {
        m_timeScale = s_living.Value is [var earlier, ..] ? earlier.m_timeScale : Clock.Scale;
        s_living.Value.Add(this);
        Clock.Scale = 0;
    }

    protected override void OnFrame() => Clock.Scale = 0;

    protected override void OnDestroyed()
    {
        s_living.Value.Remove(this);
        if (s_living.Value.Count == 0)
            Clock.Scale = m_timeScale;
    }
}
