/*
 * Keeps one AudioChannel for each mixer group and routes playback to it by number. Initialise
 * fills the list through PopulateChannels; until then it is empty, so Play and PlayOneShot turn to
 * PlayClipAtPoint and Stop does nothing. The members that index the list without asking HasChannel
 * throw ArgumentOutOfRangeException for a number that has no channel.
 */
namespace OVAudio;

public sealed partial class AudioManager
{
    /// <summary>No channel: the clip is played once, past the mixer and at full volume.</summary>
    public const int CHANNEL_ONESHOT = -1;
    /// <summary>
    /// These numbers are positions in m_channels, and so in the mixer's Groups: moving a group
    /// would send music or effects through another one.
    /// </summary>
    public const int CHANNEL_MASTER = 0;
    public const int CHANNEL_MUSIC = 1;
    public const int CHANNEL_SFX = 2;

    private readonly List<AudioChannel> m_channels = [];

    /// <inheritdoc cref="AudioChannel.Play"/>
    public void Play(
        AudioClipReference? clipRef, int channel, ulong delay, bool force, bool looping, Action? callback, float pitch)
    {
        // Only the clip reference goes to the fallback; delay, looping, pitch and callback apply
        // to real channels alone.
        if (HasChannel(channel))
            m_channels[channel].Play(clipRef, delay, force, looping, callback, pitch);
        else
            PlayClipAtPoint(clipRef);
    }

    /// <inheritdoc cref="AudioChannel.PlayOneShot"/>
    public void PlayOneShot(AudioClipReference? clipRef, int channel, float volume, float pitch)
    {
        if (HasChannel(channel))
            m_channels[channel].PlayOneShot(clipRef, volume, pitch);
        else
            PlayClipAtPoint(clipRef);
    }

    /// <summary>What is played in place of a channel that does not exist.</summary>
    public void PlayClipAtPoint(AudioClipReference? clipRef)
    {
        // A null reference and a reference without a clip both play nothing.
        if (clipRef?.audioClip is { } clip)
            AudioOutput.Current.PlayOnce(clip);
    }

    public void Stop(int channel)
    {
        if (HasChannel(channel))
            m_channels[channel].Stop();
    }

    public AudioChannel GetChannel(int channel) => m_channels[channel];

    public AudioSource GetAudioSourceForChannel(int channel) => m_channels[channel].GetAudioSource();

    public void SetLooping(int channel, bool looping) => m_channels[channel].SetLooping(looping);

    public void PauseChannel(int channel, float time) => m_channels[channel].Pause(time);

    public void UnpauseChannel(int channel, float time) => m_channels[channel].Unpause(time);

    public void SetChannelVolumeInTime(int channel, float volume, float time) => m_channels[channel].FadeTo(volume, time);

    /// <summary>
    /// With three groups, 0 to 2 pass, while 3 and CHANNEL_ONESHOT (-1) do not.
    /// </summary>
    private bool HasChannel(int channel) => channel >= 0 && channel < m_channels.Count;

    private void PopulateChannels(AudioMixer mixer)
    {
        m_channels.Clear();
        foreach (var (index, group) in mixer.Groups.Index())
        {
            // The object has to outlive scene changes because m_channels goes on holding its
            // channel. A group "Music" at index 1 is named "Music Channel (1)".
            var channel = new SceneObject($"{group.Name} Channel ({index})").KeepAcrossLoads().Add(new AudioChannel());
            channel.Init(group);
            m_channels.Add(channel);
        }
    }
}
