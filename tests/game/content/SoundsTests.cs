/*
 * Measures the samples behind the sound table: loudness, peak, offset, quiet ends and the join of
 * the looping music. The table is built once and shared, and reflection over its fields supplies
 * the cases, so a new field is tested without a change here.
 */
using OVAudio;
using Vialbloom.Content;

namespace Vialbloom.Tests;

public class SoundsTests
{
    private static readonly AudioSoundList s_table = Sounds.Table();

    public static TheoryData<string> Entries => [.. typeof(AudioSoundList).GetFields().Select(entry => entry.Name)];

    [Theory]
    [MemberData(nameof(Entries))]
    public async Task An_entry_is_audible_leaves_headroom_and_starts_and_ends_without_a_click(string entry)
    {
        var value = typeof(AudioSoundList).GetField(entry)!.GetValue(s_table);
        // An entry is a list of references or a single one; null or another type fails at IsType.
        var references = value as List<AudioClipReference> ?? [Assert.IsType<AudioClipReference>(value)];
        Assert.NotEmpty(references);

        foreach (var reference in references)
        {
            var samples = await reference.audioClip!.Prepare();
            // The root mean square, so the limits concern overall loudness; the next two lines
            // bound the peak and the offset from zero.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.15);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.7);
            Assert.InRange(samples.Average(), -0.002, 0.002);
            // Music is exempt because it need not end in silence; its join is tested below.
            if (!entry.StartsWith("music", StringComparison.OrdinalIgnoreCase))
                Assert.All(samples[^20..].Append(samples[0]), sample => Assert.InRange(sample, -0.002, 0.002));
        }
    }

    [Fact]
    public void The_music_is_made_first_and_the_loops_that_are_never_played_not_at_all()
    {
        var clips = Sounds.ClipsOf(s_table).ToList();
        Assert.Same(s_table.music!.audioClip, clips[0]);
        Assert.DoesNotContain(s_table.MusicMain!.audioClip, clips);
        Assert.DoesNotContain(s_table.MusicMenu!.audioClip, clips);
    }

    [Theory]
    [InlineData(nameof(AudioSoundList.music))]
    [InlineData(nameof(AudioSoundList.MusicMain))]
    [InlineData(nameof(AudioSoundList.MusicMenu))]
    public async Task Music_rings_on_through_its_loop_point(string entry)
    {
        var music = ((AudioClipReference)typeof(AudioSoundList).GetField(entry)!.GetValue(s_table)!).audioClip!;
        var samples = await music.Prepare();
        Assert.True(music.Seconds >= 30);

        // A break in the wave, or in its slope, shows as a bend far sharper than those just before it.
        float[] seam = [.. samples[^500..], .. samples[..2]];
        // The bend is the second difference: 1, 2, 3 gives 0, while 1, 2, 5 gives 2. The seam's
        // 502 samples give 500 bends, and just the last two reach across the loop point.
        var bends = seam.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * seam[i + 1] + seam[i])).ToArray();
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
    }
}
