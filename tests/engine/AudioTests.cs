/*
 * Checks sound without a sound card, by drawing samples from the current output through Mix or by
 * stepping the host's clock. Each Mix call goes on where the one before it stopped, so the order
 * and length of the calls decide which part of a sound is seen. Tests that compare samples at once
 * await the clip's preparation first.
 */
namespace Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    /// <summary>
    /// A flat 0.5 makes the expected level the same at each sample, so gain and gaps show directly.
    /// </summary>
    private readonly AudioClip m_tone = new("Tone", 0.1f, samples => Array.Fill(samples, 0.5f));
    private readonly AudioSource m_source = new SceneObject("Source").Spawn().Add(new AudioSource());

    public void Dispose() => m_host.Dispose();

    [Fact]
    public async Task A_snapshot_silences_the_groups_below_the_one_it_names_without_a_click()
    {
        await m_tone.Prepare();
        var effects = new AudioGroup("Effects");
        m_source.Group = new AudioGroup("Pours", effects);
        var mixer = new AudioMixer(effects, m_source.Group);
        m_source.Clip = m_tone;
        m_source.Loops = true;
        m_source.Play();
        // The 0.25 s take in 2.5 rounds of the clip, so a gap where it joins would show as well.
        Assert.All(Mix(0.25f), sample => Assert.Equal(0.5f, sample));

        // The snapshot names the parent alone; the source plays through Pours, which has to be
        // silenced through it.
        mixer.Apply(new AudioSnapshot("Quiet", effects));
        float[] fading = Mix(0.05f);
        // The level starts near 0.5 and reaches 0 within 0.05 s; a plain cut would start at 0 and
        // click.
        Assert.True(fading[0] > 0.49f && fading[^1] == 0);
    }

    [Fact]
    public async Task One_shots_add_up_below_full_scale_and_end()
    {
        await m_tone.Prepare();
        for (int i = 0; i < 5; i++)
            m_source.PlayOneShot(m_tone);
        // Five tones of 0.5 would add up to 2.5, so the mix has to hold them under 1. This call
        // also uses up their whole 0.1 s.
        Assert.All(Mix(0.1f), sample => Assert.InRange(sample, 0.9f, 0.99f));
        Assert.Equal(0, Mix(0.1f).Max());
    }

    [Fact]
    public void A_source_keeps_time_without_a_device()
    {
        m_source.Clip = m_tone;
        m_source.Play();
        m_source.Pause();
        // A second is ten times the clip's length, so a pause that let time run would end it here.
        // After Resume, 0.12 s is enough to finish it.
        m_host.StepSeconds(1);
        m_source.Resume();
        Assert.True(m_source.IsPlaying);
        m_host.StepSeconds(0.12f);
        Assert.False(m_source.IsPlaying);

        // Looping a source that has already ended must not start it again.
        m_source.Loops = true;
        Assert.False(m_source.IsPlaying);
    }

    [Fact]
    public void A_sound_that_began_before_the_device_was_opened_is_heard()
    {
        m_source.PlayOneShot(m_tone);
        AudioOutput.Current.HasDevice = true;
        // The clip was not prepared here, so the test mixes short pieces until one of them is
        // heard.
        m_host.AwaitUntil(() => Mix(0.01f).Max() > 0);
    }

    private static float[] Mix(float seconds)
    {
        // Two floats, left and right, for each moment of sound.
        var stereo = new float[2 * (int)(seconds * AudioClip.SAMPLE_RATE)];
        AudioOutput.Current.Mix(stereo);
        return stereo;
    }
}
