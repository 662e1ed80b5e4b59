using System.Globalization;

namespace Tests.Game;

public class HapticManagerTests
{
    /// <summary>Short frames, so that a lead is told from one a frame longer.</summary>
    private const float STEP = 0.005f;

    /// <summary>
    /// The kinds of the pulses in order, with the game time of a pulse after the start where it is due then. The kit draws
    /// a long vibration out by repeating its pulse.
    /// </summary>
    [Theory]
    [InlineData(HapticsEnum.STRONG, "HEAVY")]
    [InlineData(HapticsEnum.FAST_STRONG, "HEAVY")]
    [InlineData(HapticsEnum.LONG_LIGHT, "LIGHT LIGHT")]
    [InlineData(HapticsEnum.LONG_STRONG, "HEAVY HEAVY")]
    [InlineData(HapticsEnum.LONG_LIGHT_SHORT_STRONG, "LIGHT LIGHT HEAVY@0.07")]
    public void A_pattern_begins_at_once_and_gives_its_pulses_in_order(HapticsEnum pattern, string pulses)
    {
        using var kit = new KitHost();
        kit.Launch().Step();
        var motor = new RecordingHaptics().Install();
        double start = Clock.Time;

        HapticManager.Instance.TriggerHaptics(pattern);
        Assert.Single(motor.Pulses);
        kit.Step(100, STEP);

        var expected = pulses.Split(' ').Select(pulse => pulse.Split('@')).ToList();
        Assert.Equal(expected.Select(pulse => pulse[0]), motor.Types.Select(type => type.ToString()));
        foreach (var (pulse, (_, time)) in expected.Zip(motor.Pulses))
        {
            if (pulse is [_, var lead])
                Assert.InRange(time - start, Seconds(lead) - 1e-6, Seconds(lead) + STEP + 1e-6);
        }
    }

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
