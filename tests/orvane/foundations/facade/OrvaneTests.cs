/*
 * Checks the static Orvane facade in its two states. Under a HeadlessHost the kit has not been
 * started, so calls must fall back to defaults or do nothing; under a KitHost they reach the saved
 * data, the stage progress and the texts. Repeating calls need no kit, just the host's clock.
 */
using OVGameplay;
using static OVCore.SaveData.BucketGameplaySubmodule;
using static OVHaptics.Haptics.HapticsManager;

namespace Tests.Foundations;

public class OrvaneTests
{
    [Fact]
    public void Before_start_up_reads_answer_defaults_and_writes_are_dropped()
    {
        using var host = HeadlessHost.Start();
        Orvane.SetInt(EXP_MANAGER_CURRENT_XP, 9);
        Orvane.Save();
        // The 9 written above is lost, so GetInt returns the default it was handed. The list comes
        // back empty and not null, so callers can loop over it.
        Assert.Equal(
            (5, false, false),
            (Orvane.GetInt(EXP_MANAGER_CURRENT_XP, 5), Orvane.CompleteStage(), OVInput.GetMouseButton(0)));
        Assert.Empty(Orvane.GetList<int>(SEEN_ITEMS));
    }

    [Fact]
    public void Before_start_up_sound_vibration_and_the_offer_count_do_nothing()
    {
        using var host = HeadlessHost.Start();
        var clip = Rig.Sound("Pop");
        bool called = false;
        // The calls that take a callback share one flag, so a single late callback would fail the
        // test. The second stepped below gives delayed work the time to show itself.
        Action[] calls =
        [
            () => Orvane.PlaySFX(clip, callback: () => called = true),
            () => Orvane.PlayMusic(clip, callback: () => called = true),
            () => Orvane.StopSFX(),
            () => Orvane.PlayOneShotSFX(clip),
            () => Orvane.PlayRandomOneShotSFX([clip]),
            () => Orvane.PlayRandomOneShotSFX([clip], volumeMin: 0.5f, volumeMax: 1),
            () => Orvane.SetChannelVolume(2, 0.5f),
            () => Orvane.SetChannelVolumeInTime(2, 0, 1),
            () => Orvane.TriggerHaptics(HapticType.HEAVY),
            () => Orvane.TriggerHapticsBurst(2, onComplete: () => called = true),
            Orvane.IncreaseRewardAdOfferedCount,
        ];
        foreach (var call in calls)
            call();
        host.StepSeconds(1);
        Assert.Equal((null, false), (Orvane.GetChannel(2), called));
    }

    [Fact]
    public void Only_what_was_saved_survives_a_crash()
    {
        using var kit = KitHost.Start();
        // The method returns the new value: 0 + 1 gives 1, then 1 + 2 gives 3.
        Assert.Equal(
            [1, 3],
            [Orvane.IncrementAndSetInt(UPGRADE_AFFORD_COUNT), Orvane.IncrementAndSetInt(UPGRADE_AFFORD_COUNT, increment: 2)]);
        Orvane.Save();
        // This raises the count to 4 after the save. Kill ends the kit without keeping it, so the
        // relaunched one reads 3.
        Orvane.IncrementAndSetInt(UPGRADE_AFFORD_COUNT);
        kit.Kill().Launch();
        Assert.Equal(3, Orvane.GetInt(UPGRADE_AFFORD_COUNT, 0));
    }

    /// <summary>
    /// With a first delay of 1 second and a gap of 2, ten seconds hold calls at 1, 3, 5, 7 and 9. A
    /// count of 3 ends them at 5; zero and negative counts mean no end.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 3, 5 })]
    [InlineData(0, new[] { 1, 3, 5, 7, 9 })]
    [InlineData(-1, new[] { 1, 3, 5, 7, 9 })]
    public void A_repeating_call_stops_only_after_a_positive_count(int repetitions, int[] expected)
    {
        using var host = HeadlessHost.Start();
        List<int> seconds = [];
        // The time is rounded because a call falls on a frame, which need not hit the whole
        // second.
        var repeating = Orvane.InvokeRepeating(() => seconds.Add((int)Math.Round(Clock.Time)), 1, 2, repetitions)!;
        host.StepSeconds(10);
        Assert.Equal(expected, seconds);
        Assert.Equal(repetitions <= 0, repeating.IsRunning);
    }

    [Fact]
    public void Stages_add_up_to_levels_and_texts_are_formatted()
    {
        using var kit = KitHost.Start();
        // The result tells whether the level is finished: with two stages to a level, the second
        // call moves on to level 1 and sets the stage back to 0.
        Assert.Equal([false, true], [Orvane.CompleteStage(levelSize: 2), Orvane.CompleteStage(levelSize: 2)]);
        Assert.Equal(
            ("Level 1", 0),
            (Orvane.GetLocalisedText("LevelNumberDisplay.Level", Orvane.CurrentLevel), Orvane.CurrentStage));
    }
}
