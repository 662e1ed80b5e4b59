using OVCore.Utils;

namespace OVAudio;

/// <summary>Plays one clip at a time, and one-shots over it, into one group of the mixer. A missing clip is ignored.</summary>
public sealed class AudioChannel : BaseBehaviour
{
    private float m_baseVolume = 1;
    private AudioSource m_audioSource = null!;

    // One-shots have a source of their own, so that the volume of the last clip played does not scale them.
    private AudioSource m_oneShotSource = null!;
    private Action? m_callback;
    private AudioGroup m_audioMixerGroup = null!;
    private bool m_channelPaused;
    private RunningSequence? m_pauseFn;

    // The volume that a timed pause faded away, which an unpause without a fade gives back.
    private float? m_volumeBeforePause;
    private RunningSequence? m_volumeFade;
    private float m_volumeFadeTarget;
    private RunningSequence? m_oneShotVolumeFade;

    public void Init(AudioGroup group)
    {
        m_audioMixerGroup = group;
        m_audioSource = SceneObject.Add(new AudioSource { Group = group });
        m_oneShotSource = SceneObject.Add(new AudioSource { Group = group });
    }

    /// <summary>Starts a clip, unless one is playing and <paramref name="force"/> is false.</summary>
    /// <param name="delay">In samples.</param>
    /// <param name="callback">Runs when the clip's length has passed, unless a later clip has brought its own.</param>
    public void Play(AudioClipReference? clipRef, ulong delay, bool force, bool looping, Action? callback, float pitch)
    {
        if (clipRef?.audioClip is not { } clip || (m_audioSource.IsPlaying && !force))
            return;
        m_callback = callback;
        m_audioSource.Clip = clip;
        m_audioSource.Pitch = pitch;
        m_audioSource.Volume = clipRef.volume * m_baseVolume;
        m_audioSource.Loops = looping;
        StartSequence(CallBackAfter(clip.Seconds));
        m_audioSource.Play((float)delay / AudioClip.SAMPLE_RATE);
    }

    /// <summary>Plays a clip over whatever is playing. The pitch becomes that of the whole channel.</summary>
    public void PlayOneShot(AudioClipReference? clipRef, float volume, float pitch)
    {
        if (clipRef?.audioClip is not { } clip)
            return;
        m_oneShotSource.PlayOneShot(clip, clipRef.volume * volume);
        m_oneShotSource.Pitch = m_audioSource.Pitch = pitch;
    }

    public void Stop() => m_audioSource.Stop();

    public void SetLooping(bool looping) => m_audioSource.Loops = looping;

    public AudioSource GetAudioSource() => m_audioSource;

    public AudioGroup GetAudioMixerGroup() => m_audioMixerGroup;

    /// <summary>Sets the base volume, which counts from the next <see cref="Play"/> on.</summary>
    public void SetVolume(float volume) => m_baseVolume = volume;

    public float GetVolume() => m_baseVolume;

    public bool GetChannelPaused() => m_channelPaused;

    /// <summary>Fades to silence over <paramref name="time"/> seconds and then pauses.</summary>
    public void Pause(float time)
    {
        m_channelPaused = true;
        if (time <= 0)
        {
            m_audioSource.Pause();
            return;
        }
        // A volume change still under way gives way to the pause, and its volume is the one given back.
        m_volumeBeforePause ??= m_volumeFade?.IsRunning == true ? m_volumeFadeTarget : m_audioSource.Volume;
        m_volumeFade?.Stop();
        FadeClip(0, time, then: m_audioSource.Pause);
    }

    /// <summary>Resumes, and fades up to the base volume over <paramref name="time"/> seconds.</summary>
    public void Unpause(float time)
    {
        m_channelPaused = false;
        m_pauseFn?.Stop();
        m_audioSource.Resume();
        if (time > 0)
            FadeClip(m_baseVolume, time);
        else if (m_volumeBeforePause is { } volume)
            m_audioSource.Volume = volume;
        m_volumeBeforePause = null;
    }

    /// <summary>
    /// Changes the volume of what is playing and of the one-shots to come, at once when no time is given. It takes over
    /// from an earlier change that is still fading.
    /// </summary>
    internal void FadeTo(float volume, float time)
    {
        m_volumeFade?.Stop();
        m_oneShotVolumeFade?.Stop();
        m_oneShotVolumeFade = CoroutineHelper.Run(SetVolumeInTime(m_oneShotSource, volume, time));
        if (m_volumeBeforePause is not null)
            m_volumeBeforePause = volume;

        // A fading pause keeps the clip until it has paused it, which then gets this volume back when it resumes. Not
        // paused, any fade of the pause's is the rise of an unpause, which the newer volume replaces.
        if (m_channelPaused && m_pauseFn?.IsRunning == true)
            return;
        if (!m_channelPaused)
            m_pauseFn?.Stop();
        m_volumeFadeTarget = volume;
        m_volumeFade = CoroutineHelper.Run(SetVolumeInTime(m_audioSource, volume, time));
    }

    private static IEnumerable<Wait> SetVolumeInTime(AudioSource source, float volume, float time, Action? then = null)
    {
        float initial = source.Volume;
        for (float timer = 0; timer < time;)
        {
            timer += Clock.Delta;
            source.Volume = float.Lerp(initial, volume, Math.Min(timer / time, 1));
            yield return Wait.NextFrame;
        }
        source.Volume = volume;
        then?.Invoke();
    }

    private void FadeClip(float volume, float time, Action? then = null)
    {
        m_pauseFn?.Stop();
        m_pauseFn = StartSequence(SetVolumeInTime(m_audioSource, volume, time, then));
    }

    private IEnumerable<Wait> CallBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_callback?.Invoke();
    }
}
