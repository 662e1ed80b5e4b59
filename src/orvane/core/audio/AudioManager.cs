using OVAnalytics.Analytics;
using OVCore;
using static OVCore.SaveData.BucketAudio;

namespace OVAudio;

/// <summary>Plays clips on one channel for each group of the mixer, and keeps the player's music and effects switches.</summary>
public sealed partial class AudioManager
{
    private IDelegate? m_delegate;
    private bool m_sfxEnabled = true;
    private bool m_musicEnabled = true;

    /// <summary>The audio content. The mixer's first three groups must be master, music and effects.</summary>
    public interface IDelegate
    {
        AudioMixer GetAudioMixer();

        AudioSnapshot GetAllSnapshot();

        AudioSnapshot GetNoneSnapshot();

        /// <summary>Music only.</summary>
        AudioSnapshot GetMusicSnapshot();

        /// <summary>Effects only.</summary>
        AudioSnapshot GetSFXSnapshot();

        AudioSoundList GetAudioSoundList();
    }

    /// <summary>Empty when there is no audio content.</summary>
    public AudioSoundList AudioSoundList => m_delegate?.GetAudioSoundList() ?? (field ??= new AudioSoundList());

    public bool MusicEnabled
    {
        get => m_musicEnabled;
        set => Switch(ref m_musicEnabled, value, "Audio Music");
    }

    public bool SFXEnabled
    {
        get => m_sfxEnabled;
        set => Switch(ref m_sfxEnabled, value, "Audio SFX");
    }

    /// <summary>Makes the channels and loads the switches, which reach the mixer at <see cref="Start"/>.</summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        if (del is null)
            return;
        PopulateChannels(del.GetAudioMixer());
        m_musicEnabled = Umbrella.Core.GetBool(MUSIC_ENABLED, true);
        m_sfxEnabled = Umbrella.Core.GetBool(SFX_ENABLED, true);
    }

    public void Start() => UpdateChannels();

    public void SaveAudioSettings()
    {
        Umbrella.Core.SetBool(MUSIC_ENABLED, m_musicEnabled);
        Umbrella.Core.SetBool(SFX_ENABLED, m_sfxEnabled);
    }

    /// <summary>Silences everything, without touching the switches, until the ad has been shown or has failed.</summary>
    public void MuteForAds() => m_delegate?.GetAudioMixer().Apply(m_delegate.GetNoneSnapshot());

    public void HandleAdStartedShow() => MuteForAds();

    public void HandleAdShown(string adUnit) => UpdateChannels();

    public void HandleAdFailedShow() => UpdateChannels();

    private void Switch(ref bool flag, bool isOn, string switchName)
    {
        flag = isOn;
        UpdateChannels();
        SaveAudioSettings();
        Umbrella.Analytics.AddEvent(PlayerInteractionSchema.Toggled(switchName, isOn));
    }

    private void UpdateChannels() => m_delegate?.GetAudioMixer().Apply((m_musicEnabled, m_sfxEnabled) switch
    {
        (true, true) => m_delegate.GetAllSnapshot(),
        (false, false) => m_delegate.GetNoneSnapshot(),
        (true, false) => m_delegate.GetMusicSnapshot(),
        (false, true) => m_delegate.GetSFXSnapshot(),
    });
}
