/*
 * Forwards sound and music calls to one AudioManager and keeps no state of its own. PlaySFX and
 * PlayMusic end in the same Play call and differ only in their defaults: the channel, and looping,
 * which is off for effects and on for music.
 */
using OVAudio;

namespace OVCore;

/// <summary>Sound and music for the rest of the app.</summary>
public sealed class AudioAccess(AudioManager audioManager)
{
    private readonly AudioManager m_audioManager = audioManager;

    public AudioSoundList AudioSoundList => m_audioManager.AudioSoundList;

    /// <summary>
    /// Read from and written to the manager at each use, so there is no second copy to keep in
    /// step.
    /// </summary>
    public bool SFXEnabled
    {
        get => m_audioManager.SFXEnabled;
        set => m_audioManager.SFXEnabled = value;
    }

    public bool MusicEnabled
    {
        get => m_audioManager.MusicEnabled;
        set => m_audioManager.MusicEnabled = value;
    }

    /// <inheritdoc cref="AudioChannel.Play"/>
    public void PlaySFX(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
        m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

    /// <inheritdoc cref="AudioChannel.Play"/>
    public void PlayMusic(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = true, Action? callback = null,
        int channel = AudioManager.CHANNEL_MUSIC, float pitch = 1) =>
        m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

    /// <inheritdoc cref="AudioChannel.PlayOneShot"/>
    public void PlayOneShotSFX(
        AudioClipReference? clip, float volume = 1, int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
        m_audioManager.PlayOneShot(clip, channel, volume, pitch);

    /// <summary>
    /// An immediate change is a timed one with a time of 0, so both go through the same manager
    /// call.
    /// </summary>
    public void SetChannelVolume(int channel, float volume) => SetChannelVolumeInTime(channel, volume, 0);

    public void SetChannelVolumeInTime(int channel, float volume, float time) =>
        m_audioManager.SetChannelVolumeInTime(channel, volume, time);

    /// <summary>
    /// Acts on the given channel number. A sound played with a channel other than the default must
    /// be stopped with that same number.
    /// </summary>
    public void Stop(int channel) => m_audioManager.Stop(channel);

    public AudioChannel GetChannel(int channel) => m_audioManager.GetChannel(channel);
}
