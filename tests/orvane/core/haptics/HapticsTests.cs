/*
 * Tests when haptic pulses come, how strong they are and when their callbacks run, by stepping a
 * hosted game through frames. Services and device details go on the host first, Launch follows,
 * then the haptics call, then enough steps for its timers to pass. Pulse counts are read from the
 * fake phone. Where strength and time matter, a recording motor takes the pulses instead, either
 * installed or handed to a manager that the test builds itself.
 */
using System.Globalization;
using OVCore;
using OVHaptics.Haptics;
using Vialbloom.Content;
using static OVHaptics.Haptics.HapticsManager;
using static OVHaptics.Haptics.HapticsManager.HapticType;

namespace Tests.Core;

public sealed class HapticsTests : IDisposable
{
    private readonly KitHost m_kit = new();
    private readonly FakePhone m_phone = new();

    /// <summary>
    /// xUnit builds the class anew for each case, so the phone starts with no pulses. It is added
    /// before any launch, which leaves a test free to remove it again.
    /// </summary>
    public HapticsTests() => m_kit.Services.Add(m_phone);

    public void Dispose() => m_kit.Dispose();

    [Theory]
    [InlineData(true, 1024, true)]
    [InlineData(true, 1023, false)]
    [InlineData(false, 8192, false)]
    public void Pulses_need_a_vibrator_and_a_gigabyte(bool hasVibrator, int megabytes, bool supported)
    {
        // Takes away the phone that the constructor added. The row without it has 8192 MB, so
        // memory alone cannot make haptics supported.
        if (!hasVibrator)
            m_kit.Services.Clear();
        m_kit.Host = m_kit.Host with { Device = m_kit.Host.Device with { MemoryMegabytes = megabytes } };
        m_kit.Launch();
        Umbrella.Haptics.Trigger(HEAVY);
        Assert.Equal(supported, Umbrella.Haptics.GetSupported());
        Assert.Equal(supported ? [FakePhone.VIRTUAL_KEY] : [], m_phone.Pulses);
    }

    [Fact]
    public void Switched_off_they_stay_off_and_a_burst_still_calls_back()
    {
        m_kit.Launch();
        Umbrella.Haptics.SetEnabled(false);
        // The switch has to survive a new launch, so the burst runs in a game that never called
        // SetEnabled itself.
        m_kit.Relaunch();
        bool isOver = false;
        Umbrella.Haptics.TriggerBurst(2, 0.1f, LIGHT, onComplete: () => isOver = true);
        m_kit.StepUntil(() => isOver);

        Assert.Empty(m_phone.Pulses);
        var toggled = Assert.Single(m_kit.EventsNamed("player_interaction"));
        Assert.Equal(("Haptics", 0), (toggled["app_action_context"], toggled["app_action_value"]));
    }

    /// <summary>
    /// The ramp spreads over the pulses from the given type to the end of the scale: four from
    /// LIGHT give LIGHT, MEDIUM, MEDIUM, HEAVY. A lone pulse keeps its type, and SELECTION stays
    /// the same throughout.
    /// </summary>
    [Theory]
    [InlineData(LIGHT, HapticIntensityDir.Ascending, new[] { LIGHT, MEDIUM, MEDIUM, HEAVY })]
    [InlineData(MEDIUM, HapticIntensityDir.Descending, new[] { MEDIUM, MEDIUM, LIGHT })]
    [InlineData(LIGHT, HapticIntensityDir.Ascending, new[] { LIGHT })]
    [InlineData(SELECTION, HapticIntensityDir.Descending, new[] { SELECTION, SELECTION, SELECTION })]
    public void A_burst_ramps_between_the_strengths_and_ends_a_gap_after_its_last_pulse(
        HapticType type, HapticIntensityDir direction, HapticType[] expected)
    {
        m_kit.Launch();
        var motor = new RecordingHaptics();
        var manager = new SceneObject("Haptics").Spawn().Add(new HapticsManager());
        manager.Initialise(motor);
        double? end = null;
        manager.TriggerBurst(expected.Length, 0.1f, type, direction, useRealTime: false, () => end = Clock.Time);
        m_kit.StepUntil(() => end is not null);

        Assert.Equal(expected, motor.Types);
        // Four pulses with a gap of 0.1 must end between 0.396 and 0.48 s. No start time is
        // subtracted, so frames stepped before the burst would count against the upper bound.
        Assert.InRange(end!.Value / expected.Length, 0.099, 0.12);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void Each_long_pulse_of_a_burst_has_its_turn_however_short_the_gap(float gap)
    {
        m_kit.Launch();
        var motor = new RecordingHaptics().Install();
        double start = Clock.Time;
        bool isOver = false;
        Umbrella.Haptics.TriggerBurst(3, 0.2f, gap, LIGHT, HapticIntensityDir.Ascending, onComplete: () => isOver = true);
        m_kit.StepUntil(() => isOver).StepSeconds(0.5f);

        // One long pulse may reach the motor several times, so the earliest time of each type
        // marks its turn.
        var firsts = motor.Pulses.GroupBy(pulse => pulse.Type).Select(kind => (kind.Key, kind.Min(pulse => pulse.Time) - start));
        Assert.Equal([LIGHT, MEDIUM, HEAVY], firsts.Select(first => first.Key));
        // With a gap of 0.1 the turns begin at 0, 0.3 and 0.6 s; the extra frame and a half allows
        // for starts that fall between frames.
        foreach (var (index, (_, time)) in firsts.Index())
            Assert.InRange(time, index * (0.2 + gap), index * (0.2 + gap) + HeadlessHost.FRAME * 1.5);
    }

    [Fact]
    public void Continuous_pulsing_ends_on_time_and_drops_requests_meanwhile()
    {
        m_kit.Launch();
        List<string> ended = [];
        Umbrella.Haptics.TriggerForDuration(LIGHT, 0.5f, burstDuration: 0.1f, delay: 0.2f, callback: () => ended.Add("first"));
        // Asked for while the first is still running, so it is dropped together with its callback.
        Umbrella.Haptics.TriggerForDuration(LIGHT, 0.1f, callback: () => ended.Add("second"));
        m_kit.StepSeconds(2);
        Assert.Equal(["first"], ended);
        Assert.Equal(4, m_phone.Pulses.Count);

        Umbrella.Haptics.TriggerForDuration(LIGHT, totalDuration: 0);
        Umbrella.Haptics.TriggerBurst(9, 0.1f, LIGHT);
        Umbrella.Haptics.StopAllHaptics();
        m_kit.StepSeconds(1);
        // The two requests add just two pulses to the four before them, 4 + 2 = 6; the rest of the
        // nine never come in the second after the stop.
        Assert.Equal(6, m_phone.Pulses.Count);
    }

    [Fact]
    public void The_timer_of_stopped_pulsing_calls_back_on_time_and_leaves_later_pulsing_alone()
    {
        m_kit.Launch();
        var motor = new RecordingHaptics().Install();
        List<string> ended = [];
        double start = Clock.Time;
        Umbrella.Haptics.TriggerForDuration(LIGHT, 1, burstDuration: 1, delay: 0, callback: () => ended.Add($"first {Now()}"));
        m_kit.StepSeconds(0.4f);
        // Stopping at 0.4 s does not bring the first callback forward: it still comes at 1.0,
        // while the second request, begun at 0.4, ends at 1.4.
        Umbrella.Haptics.StopContinousHaptics();
        Umbrella.Haptics.TriggerForDuration(HEAVY, 1, burstDuration: 1, delay: 0, callback: () => ended.Add($"second {Now()}"));
        m_kit.StepSeconds(2);

        Assert.Equal(["first 1.0", "second 1.4"], ended);
        var (type, time) = motor.Pulses[^1];
        Assert.Equal(HEAVY, type);
        // A last pulse after 1.3 s proves that the first timer, running out at 1.0, did not cut
        // the second pulsing short.
        Assert.InRange(time - start, 1.3, 1.4 + HeadlessHost.FRAME);

        string Now() => (Clock.Time - start).ToString("0.0", CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData("DontTriggerHaptic", true, 0)]
    [InlineData(null, false, 0)]
    public void A_button_pulses_unless_it_is_tagged_or_that_is_switched_off(string? tag, bool automatic, int pulses)
    {
        m_kit.Launch();
        Umbrella.Haptics.SetAutoTriggerOnUIClick(automatic);
        var button = Ui.Cover(Colour.White, new Button()).Spawn(Umbrella.Core.GetCanvas()!.Transform);
        button.Tag = tag;
        m_kit.Step().Click(button).Step(3);
        Assert.Equal(pulses, m_phone.Pulses.Count);
    }
}
