/*
 * Turns a named pattern into one or two calls to the kit's haptics. STRONG is a plain trigger,
 * while the others go through Pulse with a strength and a length.
 */
using OVHaptics.Haptics;
using static OVHaptics.Haptics.HapticsManager;

namespace Vialbloom;

public enum HapticsEnum
{
    STRONG,
    LONG_LIGHT,
    LONG_STRONG,
    LONG_LIGHT_SHORT_STRONG,
    FAST_STRONG,
}

/// <summary>Plays the game's vibration patterns on the kit's haptics.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    private const float LONG_SECONDS = 0.08f;
    private const float LEAD_IN_SECONDS = 0.07f;
    private const float SHORT_SECONDS = 0.02f;

    public void TriggerHaptics(HapticsEnum hapticsEnum)
    {
        switch (hapticsEnum)
        {
            case HapticsEnum.STRONG:
                Umbrella.Haptics.Trigger(HapticType.HEAVY);
                break;
            case HapticsEnum.LONG_LIGHT:
                Pulse(HapticType.LIGHT, LONG_SECONDS);
                break;
            case HapticsEnum.LONG_STRONG:
                Pulse(HapticType.HEAVY, LONG_SECONDS);
                break;
            case HapticsEnum.LONG_LIGHT_SHORT_STRONG:
                TriggerLongShortStrong();
                break;
            case HapticsEnum.FAST_STRONG:
                Pulse(HapticType.HEAVY, SHORT_SECONDS);
                break;
            // A new pattern needs its own case, or asking for it throws here.
            default:
                throw new ArgumentOutOfRangeException(nameof(hapticsEnum));
        }
    }

    /// <summary>
    /// A burst of one, with the same length given for both time arguments.
    /// </summary>
    private static void Pulse(HapticType type, float seconds) =>
        Umbrella.Haptics.TriggerBurst(1, seconds, seconds, type, HapticIntensityDir.Flat);

    /// <summary>
    /// The heavy pulse waits in a coroutine for as long as the light one lasts: light from 0 to
    /// 0.07 s, then heavy until about 0.09 s.
    /// </summary>
    private void TriggerLongShortStrong()
    {
        Pulse(HapticType.LIGHT, LEAD_IN_SECONDS);
        StartSequence(CoroutineUtils.Delay(LEAD_IN_SECONDS, () => Pulse(HapticType.HEAVY, SHORT_SECONDS)));
    }
}
