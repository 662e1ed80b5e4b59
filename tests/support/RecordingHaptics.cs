using OVHaptics.Haptics;
using static OVHaptics.Haptics.HapticsManager;

namespace TestSupport;

/// <summary>A vibrator that writes down the kind of each pulse and the game time at which it came.</summary>
public sealed class RecordingHaptics : HapticsBase
{
    public List<(HapticType Type, double Time)> Pulses { get; } = [];

    public IEnumerable<HapticType> Types => Pulses.Select(pulse => pulse.Type);

    /// <summary>Puts this in place of the kit's vibrator.</summary>
    public RecordingHaptics Install()
    {
        Scenes.Find<HapticsManager>()!.Initialise(this);
        return this;
    }

    public override bool IsSupported() => true;

    public override void Trigger(int type) => Pulses.Add(((HapticType)type, Clock.Time));
}
