namespace Engine;

/// <summary>Plays one clip, which may stage a whole scene, in game time. It touches nothing until it is told to play.</summary>
public sealed class TimelineDirector(Clip timeline) : Component
{
    private readonly AnimatorLayer m_layer = new([timeline]);

    public bool HasStarted { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        HasStarted = true;
        m_layer.Play(timeline, 0, 0);
    }

    protected internal override void OnFrame()
    {
        if (HasStarted)
            m_layer.Advance(Clock.Delta);
    }
}
