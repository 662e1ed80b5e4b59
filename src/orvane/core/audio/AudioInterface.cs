/*
 * Serves AudioManager as its delegate: each getter hands back the matching public field as it
 * stands, with no check. The fields begin as null behind null!, so they must be filled before
 * AudioManager.Initialise, which reads the mixer at once.
 */
namespace OVAudio;

/// <summary>Holds the game's audio content for the <see cref="AudioManager"/>.</summary>
public sealed class AudioInterface : Component, AudioManager.IDelegate
{
    public AudioMixer m_audioMixer = null!;
    public AudioSnapshot m_allSnapshot = null!;
    public AudioSnapshot m_noneSnapshot = null!;
    public AudioSnapshot m_musicSnapshot = null!;
    public AudioSnapshot m_sfxSnapshot = null!;
    public AudioSoundList m_audioSoundList = null!;

    public AudioMixer GetAudioMixer() => m_audioMixer;

    public AudioSnapshot GetAllSnapshot() => m_allSnapshot;

    public AudioSnapshot GetNoneSnapshot() => m_noneSnapshot;

    public AudioSnapshot GetMusicSnapshot() => m_musicSnapshot;

    public AudioSnapshot GetSFXSnapshot() => m_sfxSnapshot;

    public AudioSoundList GetAudioSoundList() => m_audioSoundList;
}
