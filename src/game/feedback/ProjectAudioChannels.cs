namespace Vialbloom;

/// <summary>The game's channels of the mixer, which follow the kit's master, music and effects.</summary>
public static class ProjectAudioChannels
{
    public const int CHANNEL_POUR = 3;
    public const int CHANNEL_SELECT = 4;
    public const int CHANNEL_SFX4 = 5;
    public const int CHANNEL_MUSIC = 6;
}
