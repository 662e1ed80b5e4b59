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
    private bool m_hapticsEnabled;
    private bool m_supported;
    private bool m_autoTriggerOnUIClicks = true;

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
    public new bool Enabled => m_hapticsEnabled;

    public bool Supported => m_supported;

    public bool AutoTriggerOnUIClicks
    {
        get => m_autoTriggerOnUIClicks;
        set => m_autoTriggerOnUIClicks = value;
    }

    /// <param name="haptics">The back end; without one, the phone's.</param>
    public void Initialise(HapticsBase? haptics = null)
    {
        m_haptics = haptics ?? new HapticsAndroid();
        m_supported = m_haptics.IsSupported();
        m_hapticsEnabled = Umbrella.Core.GetBool(HAPTIC_ENABLED, true);
    }

    public void SetHapticsEnable(bool enabled)
    {
        m_hapticsEnabled = enabled;
        Umbrella.Core.SetBool(HAPTIC_ENABLED, enabled);
        Umbrella.Analytics.AddEvent(PlayerInteractionSchema.Toggled("Haptics", enabled));
    }

    public void Trigger(HapticType type)
    {
        if (m_supported && m_hapticsEnabled)
            m_haptics?.Trigger((int)type);
    }

    protected override void OnFrame()
    {
        if (m_autoTriggerOnUIClicks && Button.JustPressed is { SceneObject.Tag: not DONT_TRIGGER_HAPTIC_TAG })
            Trigger(HapticType.SELECTION);
    }
}
