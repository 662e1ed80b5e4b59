/*
 * Loops the music on a mixer channel of its own, so that StopMusic can end it by channel alone.
 */
using OVAudio;

namespace Vialbloom;

/// <summary>The game's clips and its music.</summary>
public static class GameAudio
{
    public static AudioSoundList Clips => Umbrella.Audio.AudioSoundList;

    public static void PlayMusic() => Orvane.PlaySFX(Clips.music, looping: true, channel: ProjectAudioChannels.CHANNEL_MUSIC);

    public static void StopMusic() => Orvane.StopSFX(ProjectAudioChannels.CHANNEL_MUSIC);
}
