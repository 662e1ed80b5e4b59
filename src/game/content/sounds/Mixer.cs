using OVAudio;

namespace Vialbloom.Content;

/// <summary>The game's mixer. Every channel lies under music or effects, so that the player's switches silence it.</summary>
public static class Mixer
{
    /// <summary>The audio content for the start-up object.</summary>
    public static AudioInterface Interface(AudioSoundList sounds)
    {
        var master = new AudioGroup("Master");
        var music = new AudioGroup("Music", master);
        var effects = new AudioGroup("SFX", master);
        return new AudioInterface
        {
            // A group's place in this list is its channel number.
            m_audioMixer = new AudioMixer(
                master, music, effects, new("Pour", effects), new("Select", effects), new("SFX4", effects), new("Theme", music)),
            m_allSnapshot = new AudioSnapshot("All"),
            m_noneSnapshot = new AudioSnapshot("None", music, effects),
            m_musicSnapshot = new AudioSnapshot("Music", effects),
            m_sfxSnapshot = new AudioSnapshot("SFX", music),
            m_audioSoundList = sounds,
        };
    }
}
