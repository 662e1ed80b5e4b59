namespace Tests.Game;

public class HapticManagerTests
{
    /// <summary>The kit draws a long vibration out by repeating its pulse.</summary>
    [Theory]
    [InlineData(HapticsEnum.STRONG, 1)]
    [InlineData(HapticsEnum.FAST_STRONG, 1)]
    [InlineData(HapticsEnum.LONG_LIGHT, 2)]
    [InlineData(HapticsEnum.LONG_STRONG, 2)]
    [InlineData(HapticsEnum.LONG_LIGHT_SHORT_STRONG, 3)]
    public void A_pattern_begins_at_once_and_lasts_for_its_pulses(HapticsEnum pattern, int pulses)
    {
        var phone = new FakePhone();
        using var kit = new KitHost { Services = { phone } };
        kit.Launch().Step();

        HapticManager.Instance.TriggerHaptics(pattern);
        Assert.Single(phone.Pulses);
        kit.StepSeconds(0.5f);
        Assert.Equal(pulses, phone.Pulses.Count);
    }
}
