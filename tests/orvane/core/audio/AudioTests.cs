/*
 * Launches a kit, plays clips through the audio facade and checks two things: the gain each clip
 * starts with, and the volume and playing state of a channel's source afterwards. The constructor
 * listens to AudioOutput.Started before the launch and collects every start in m_started. Time
 * moves only when a test steps the kit, so fades, pauses and end-of-clip callbacks are checked
 * just before and just after they are due. Most expected numbers come from the 0.8 volume that the
 * Clip helper gives its one-second clips.
 */
using OVAudio;
using OVCore;
using Vialbloom.Content;

namespace Tests.Core;

public sealed class AudioTests : IDisposable
{
    private readonly KitHost m_kit = new();
    /// <summary>
    /// Holds the gain at the moment of starting; a later volume change shows only on the channel's
    /// source.
    /// </summary>
    private readonly List<(string Clip, float Gain)> m_started = [];

    public AudioTests()
    {
        m_kit.BeforeStart = _ => AudioOutput.Started.Add((clip, gain) => m_started.Add((clip.Name, gain)));
        m_kit.Launch().Step();
    }

    private static AudioAccess Audio => Umbrella.Audio;

    public void Dispose() => m_kit.Dispose();

    /// <summary>
    /// Channels 1 and 6 follow the music switch and channels 2 to 5 the effects switch.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(true, false, new[] { 1, 6 })]
    [InlineData(false, true, new[] { 2, 3, 4, 5 })]
    [InlineData(false, false, new int[0])]
    public void The_switches_silence_their_channels_at_once_and_at_the_next_launch(bool music, bool effects, int[] audible)
    {
        (Audio.MusicEnabled, Audio.SFXEnabled) = (music, effects);
        Assert.Equal(audible, Audible());
        m_kit.Relaunch().Step();
        // The new launch must read both switches back from storage, and the check after it shows
        // that doing so sends no further toggle events.
        Assert.Equal(audible, Audible());

        Assert.Equal(
            [$"Audio Music TOGGLED {(music ? 1 : 0)}", $"Audio SFX TOGGLED {(effects ? 1 : 0)}"],
            m_kit.EventsNamed("player_interaction")
                .Select(sent => $"{sent["app_action_context"]} {sent["app_action_type"]} {sent["app_action_value"]}"));

        List<int> Audible() => [.. Enumerable.Range(1, 6).Where(channel =>
        {
            // A silenced channel still starts the clip, with gain 0, so the last entry belongs to
            // this very call.
            Audio.PlayOneShotSFX(Clip("any"), channel: channel);
            return m_started[^1].Gain > 0;
        })];
    }

    [Fact]
    public void A_playing_clip_gives_way_only_to_force_and_calls_back_when_its_time_is_over()
    {
        List<string> ended = [];
        Audio.GetChannel(2).SetVolume(0.5f);
        Audio.PlaySFX(Clip("first"), callback: () => ended.Add("first"));
        Audio.PlaySFX(Clip("polite"), force: false, callback: () => ended.Add("polite"));
        Audio.PlayOneShotSFX(Clip("over it"), volume: 0.25f);
        // The clip lasts one second: 0.9 is just short of its end and 1.1 just past it. The
        // one-shot played meanwhile must not cut it off.
        m_kit.StepSeconds(0.9f);
        Assert.Empty(ended);
        m_kit.StepSeconds(0.2f);
        Assert.Equal(["first"], ended);

        // The first clip is over by now, so even an unforced one may start; the next call forces
        // by default and replaces it.
        Audio.PlaySFX(Clip("second"), force: false);
        Audio.PlaySFX(Clip("forced"));
        // The polite clip never started. Channel clips get 0.8 × 0.5 = 0.4, but a one-shot's own
        // volume stands in for the channel's: 0.8 × 0.25 = 0.2, not 0.1.
        Assert.Equal([("first", 0.4f), ("over it", 0.2f), ("second", 0.4f), ("forced", 0.4f)], m_started);
    }

    [Fact]
    public void The_volume_of_a_channel_reaches_its_clip_and_its_one_shots()
    {
        Audio.PlaySFX(Clip("clip"));
        Audio.SetChannelVolume(2, 0.5f);
        Audio.PlayOneShotSFX(Clip("at once"));
        Audio.SetChannelVolumeInTime(2, 0, 0.2f);
        m_kit.StepSeconds(0.3f);
        Audio.PlayOneShotSFX(Clip("faded"));

        Assert.Equal([("clip", 0.8f), ("at once", 0.4f), ("faded", 0)], m_started);
        Assert.Equal(0, Audio.GetChannel(2).GetAudioSource().Volume);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_later_volume_takes_over_from_a_fade_still_under_way(float time)
    {
        Audio.PlaySFX(Clip("clip"));
        Audio.SetChannelVolumeInTime(2, 0, 1);
        m_kit.StepSeconds(0.3f);
        Audio.SetChannelVolumeInTime(2, 0.5f, time);
        // The first fade had 0.7 seconds left, so a full second would show it still pulling the
        // volume down to 0.
        m_kit.StepSeconds(1);
        Audio.PlayOneShotSFX(Clip("later"));

        Assert.Equal(0.5f, Audio.GetChannel(2).GetAudioSource().Volume);
        Assert.Equal(("later", 0.4f), m_started[^1]);
    }

    /// <summary>
    /// A pause of 0.6 seconds has finished its half-second fade and 0.2 has not, yet both give back
    /// 0.8. A volume set in the meantime replaces the remembered one.
    /// </summary>
    [Theory]
    [InlineData(0.6f, null, 0.8f)]
    [InlineData(0.2f, null, 0.8f)]
    [InlineData(0.6f, 0.5f, 0.5f)]
    public void Resuming_at_once_gives_back_what_a_fading_pause_took(float pausedFor, float? setMeanwhile, float volume)
    {
        Audio.PlayMusic(Clip("music"));
        var channel = Audio.GetChannel(AudioManager.CHANNEL_MUSIC);
        channel.Pause(0.5f);
        m_kit.StepSeconds(pausedFor);
        if (setMeanwhile is { } meanwhile)
            Audio.SetChannelVolume(AudioManager.CHANNEL_MUSIC, meanwhile);
        channel.Unpause(0);
        m_kit.StepSeconds(0.5f);
        Assert.Equal((volume, true), (channel.GetAudioSource().Volume, channel.GetAudioSource().IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volume_change_and_a_fading_pause_or_unpause_leave_the_later_volume(bool volumeFirst)
    {
        Audio.PlayMusic(Clip("music"));
        var channel = Audio.GetChannel(AudioManager.CHANNEL_MUSIC);
        if (volumeFirst)
        {
            Audio.SetChannelVolumeInTime(AudioManager.CHANNEL_MUSIC, 0.2f, 1);
            m_kit.StepSeconds(0.2f);
            channel.Pause(0.3f);
            m_kit.StepSeconds(0.4f);
            Assert.Equal((0, false), (channel.GetAudioSource().Volume, channel.GetAudioSource().IsPlaying));
            // By now the one-second volume fade would have ended, so it must not have raised the
            // paused channel again.
            m_kit.StepSeconds(1);
            // Resuming gives the fade's target of 0.2, not the level it had reached when the pause
            // cut in.
            channel.Unpause(0);
        }
        else
        {
            channel.Pause(0.5f);
            m_kit.StepSeconds(0.6f);
            channel.Unpause(1);
            m_kit.StepSeconds(0.2f);
            // Comes 0.2 seconds into a one-second fade-in, which must stop here and not climb on
            // past 0.2.
            Audio.SetChannelVolume(AudioManager.CHANNEL_MUSIC, 0.2f);
        }
        m_kit.StepSeconds(1.5f);
        Assert.Equal((0.2f, true), (channel.GetAudioSource().Volume, channel.GetAudioSource().IsPlaying));
    }

    [Fact]
    public void A_missing_clip_is_ignored_and_a_missing_channel_plays_past_the_mixer()
    {
        Audio.PlaySFX(null);
        Audio.PlayOneShotSFX(new AudioClipReference(null));
        Audio.Stop(7);
        Audio.PlaySFX(Clip("loose"), channel: AudioManager.CHANNEL_ONESHOT, callback: () => Assert.Fail("No channel keeps it."));
        m_kit.StepSeconds(2);
        // With no channel to play on, the clip starts at full gain: not even its own 0.8 is
        // applied, and its callback is dropped.
        Assert.Equal([("loose", 1f)], m_started);
    }

    [Fact]
    public void A_channel_fades_out_before_it_pauses_and_back_in_when_it_resumes()
    {
        Audio.PlayMusic(Clip("music"));
        var channel = Audio.GetChannel(AudioManager.CHANNEL_MUSIC);
        var source = channel.GetAudioSource();
        channel.Pause(0.5f);
        m_kit.StepSeconds(0.25f);
        // Halfway through the fade 0.8 has dropped to 0.4; the tolerance allows for time moving in
        // steps.
        Assert.Equal(0.4f, source.Volume, tolerance: 0.04f);
        Assert.True(source.IsPlaying);
        m_kit.StepSeconds(0.3f);
        Assert.Equal((0, false), (source.Volume, source.IsPlaying));

        channel.Unpause(0.5f);
        m_kit.StepSeconds(0.55f);
        // A fading resume ends at the channel's volume of 1, whereas resuming at once gives back
        // the 0.8 from before the pause.
        Assert.Equal((1, true), (source.Volume, source.IsPlaying));

        channel.Pause(0.5f);
        channel.Unpause(0);
        // Runs past the half second after which the cancelled pause would have stopped the source.
        m_kit.StepSeconds(1);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData("DontTriggerAutoButtonSound", true, 0)]
    [InlineData(null, false, 0)]
    public void A_button_clicks_unless_it_is_tagged_or_effects_are_off(string? tag, bool effects, int clicks)
    {
        m_kit.SoundList.AutoButton = Clip("click");
        Audio.SFXEnabled = effects;
        var button = Ui.Cover(Colour.White, new Button(), new AudioAutoButton()).Spawn(Umbrella.Core.GetCanvas()!.Transform);
        button.Tag = tag;
        m_kit.Click(button).Step(3);
        // With effects off the button starts nothing at all, unlike a direct one-shot, which
        // starts with gain 0.
        Assert.Equal(clicks, m_started.Count);
    }

    private static AudioClipReference Clip(string name) => new(new AudioClip(name, seconds: 1, _ => { }), volume: 0.8f);
}
