using OVAudio;
using Vialbloom.Content;

namespace Vialbloom.Desktop;

/// <summary>Does slow first-time work behind the splash, so that the first pour or pop-up does not stutter.</summary>
public static class WarmUp
{
    /// <summary>Reads the vector art on another thread, beginning with what the splash shows.</summary>
    public static void ReadArt() => Task.Run(() =>
    {
        foreach (var sprite in Art.All)
            SpriteRasteriser.Prepare(sprite);
    });

    /// <summary>
    /// Synthesises the clips one after another on another thread, which leaves the other cores to the splash, until
    /// <paramref name="unheard"/> says that nobody will hear them.
    /// </summary>
    public static Task MakeSounds(AudioSoundList table, CancellationToken unheard) => Task.Run(async () =>
    {
        foreach (var clip in Sounds.ClipsOf(table).TakeWhile(_ => !unheard.IsCancellationRequested))
            await clip.Prepare();
    });
}
