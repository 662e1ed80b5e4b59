namespace OVGameplay;

/// <summary>
/// Holds game time still for as long as it exists. The last one to go restores the scale that the first one found.
/// </summary>
public sealed class TimeStopper : Component
{
    private static readonly PerRun<int> s_count = new();
    private static readonly PerRun<float> s_timeScale = new();

    protected override void OnCreated()
    {
        if (s_count.Value++ == 0)
            s_timeScale.Value = Clock.Scale;
        Clock.Scale = 0;
    }

    protected override void OnFrame() => Clock.Scale = 0;

    protected override void OnDestroyed()
    {
        if (--s_count.Value == 0)
            Clock.Scale = s_timeScale.Value;
    }
}
