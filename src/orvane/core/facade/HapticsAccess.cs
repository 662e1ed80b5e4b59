/*
 * Forwards vibration requests and switches to one HapticsManager and keeps no state of its own.
 * Requests are single triggers, triggers for a duration, or bursts, and there are separate calls
 * to stop continuous and burst vibration.
 */
using OVHaptics.Haptics;
using static OVHaptics.Haptics.HapticsManager;

namespace OVCore;

/// <summary>Vibration for the rest of the app.</summary>
public sealed class HapticsAccess(HapticsManager hapticsManager)
{
    private readonly HapticsManager m_hapticsManager = hapticsManager;

    public void Trigger(HapticType hapticType) => m_hapticsManager.Trigger(hapticType);

    /// <inheritdoc cref="HapticsManager.TriggerForDuration"/>
    public void TriggerForDuration(
        HapticType hapticType, float totalDuration, float burstDuration = 0, float delay = 0, bool useRealTime = false,
        Action? callback = null) =>
        m_hapticsManager.TriggerForDuration(hapticType, totalDuration, burstDuration, delay, useRealTime, callback);

    /// <summary>
    /// The fourth argument picks the overload: a bool, or nothing, selects this one, and a
    /// HapticIntensityDir the next.
    /// </summary>
    public void TriggerBurst(int count, float gap, HapticType type, bool useRealTime = false, Action? onComplete = null) =>
        m_hapticsManager.TriggerBurst(count, gap, type, useRealTime, onComplete);

    public void TriggerBurst(
        int count, float gap, HapticType type, HapticIntensityDir intensityDir, bool useRealTime = false,
        Action? onComplete = null) =>
        m_hapticsManager.TriggerBurst(count, gap, type, intensityDir, useRealTime, onComplete);

    /// <summary>
    /// The length comes before the gap here, while in the shorter overloads the second argument is
    /// the gap. Adding a length to an existing call means inserting it ahead of the gap, since both
    /// are floats and a swap compiles.
    /// </summary>
    public void TriggerBurst(
        int count, float length, float gap, HapticType type, HapticIntensityDir intensityDir, bool useRealTime = false,
        Action? onComplete = null) =>
        m_hapticsManager.TriggerBurst(count, length, gap, type, intensityDir, useRealTime, onComplete);

    public void StopContinousHaptics() => m_hapticsManager.StopContinuousHaptics();

    public void StopBurstHaptics() => m_hapticsManager.StopBurstHaptics();

    public void StopAllHaptics() => m_hapticsManager.StopAllContinousHaptics();

    /// <summary>
    /// Independent of GetEnabled: nothing here combines the two, so a caller that needs both must
    /// ask both.
    /// </summary>
    public bool GetSupported() => m_hapticsManager.Supported;

    public bool GetEnabled() => m_hapticsManager.Enabled;

    public void SetEnabled(bool enabled) => m_hapticsManager.SetHapticsEnable(enabled);

    public void SetAutoTriggerOnUIClick(bool enabled) => m_hapticsManager.AutoTriggerOnUIClicks = enabled;
}
