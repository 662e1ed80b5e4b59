namespace Engine;

/// <summary>Plays one clip at a time into a mixer group, and any number of one-shots over it. It runs on real time.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_voice;

    public AudioGroup? Group { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>Applies at once to all that the source is playing, as does <see cref="Pitch"/>.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The clip was started and is neither over nor paused. One-shots do not count.</summary>
    public bool IsPlaying => m_voice is { HasEnded: false } && !IsPaused;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the one before.</summary>
    public void Play(float delaySeconds = 0)
    {
        m_voice?.End();
        IsPaused = false;
        m_voice = Clip is null ? null : AudioOutput.Current.Start(new Voice(Clip, this, 1, delaySeconds) { MayLoop = true });
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => AudioOutput.Current.Start(new Voice(clip, this, volume));

    /// <summary>Ends the clip. One-shots ring out.</summary>
    public void Stop() => m_voice?.End();

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>A copy plays nothing of what the original was playing.</summary>
    protected internal override void OnCloned() => m_voice = null;

    protected internal override void OnDisabled() => Stop();
}
