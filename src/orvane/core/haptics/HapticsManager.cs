using OVAnalytics.Analytics;
using OVCore;
using static OVCore.SaveData.BucketHaptic;

namespace OVHaptics.Haptics;

/// <summary>Gives vibration pulses. Where they are unsupported or switched off, only the waits and callbacks happen.</summary>
public sealed partial class HapticsManager : Component
{
    /// <summary>Tags a button whose press gives no pulse.</summary>
    public const string DONT_TRIGGER_HAPTIC_TAG = "DontTriggerHaptic";

    private HapticsBase? m_haptics;

    public enum HapticType
    {
        SELECTION,
        LIGHT,
        MEDIUM,
        HEAVY,
        NOTIFICATION,
        SUCCESS,
        WARNING,
        FAIL,
    }

    /// <summary>The player's saved switch, which has nothing to do with whether the component runs.</summary>
    public new bool Enabled { get; private set; }

    public bool Supported { get; private set; }

    public bool AutoTriggerOnUIClicks { get; set; } = true;

    /// <param name="haptics">The back end; without one, the phone's.</param>
    public void Initialise(HapticsBase? haptics = null)
    {
        m_haptics = haptics ?? new HapticsAndroid();
        Supported = m_haptics.IsSupported();
        Enabled = Umbrella.Core.GetBool(HAPTIC_ENABLED, true);
    }

    public void SetHapticsEnable(bool enabled)
    {
        Enabled = enabled;
        Umbrella.Core.SetBool(HAPTIC_ENABLED, enabled);
        Umbrella.Analytics.AddEvent(PlayerInteractionSchema.Toggled("Haptics", enabled));
    }

    public void Trigger(HapticType type)
    {
        if (Supported && Enabled)
            m_haptics?.Trigger((int)type);
    }

    protected override void OnFrame()
    {
        if (AutoTriggerOnUIClicks && Button.JustPressed is { SceneObject.Tag: not DONT_TRIGGER_HAPTIC_TAG })
            Trigger(HapticType.SELECTION);
    }
}
