using OVAudio;

namespace OVGameplay;

/// <summary>Sound effects for a clip or a button to play.</summary>
public sealed class PlayOneShotAudio : Component
{
    public AudioClipReference? m_audio;
    public AudioClipReference[] m_audioArray = [];

    public void Play() => Orvane.PlayOneShotSFX(m_audio);

    public void PlayRandom() => Orvane.PlayRandomOneShotSFX(m_audioArray);
}
