/*
 * Holds the tracking-consent step, which asks nothing: each TryShow method runs its callback
 * before it returns. Whether an answer exists is read from the device settings and the saved
 * values.
 */
using OVCore.Events;
using static OVCore.SaveData.BucketCore;

namespace OVCore.Devices;

/// <summary>
/// The tracking-consent step. This platform has no such prompt, so the step is complete at once and shows nothing.
/// </summary>
public sealed class OVIDFAManager
{
    private DeviceSettingsManager? m_deviceSettingsManager;

    public void Initialise(DeviceSettingsManager deviceSettingsManager)
    {
        // Set before the event goes out, so that a handler calling IsIDFAAnswered already finds
        // the settings.
        m_deviceSettingsManager = deviceSettingsManager;
        CoreEvents.SendOnIDFACompleted();
    }

    public void TryShowIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowSoftIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowHardIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowUsingTimeDelay(Action? finishedCallback) => finishedCallback?.Invoke();

    /// <summary>
    /// False before Initialise, and false without a hard prompt in the settings, even if a 1 is
    /// saved.
    /// </summary>
    public bool IsIDFAAnswered() =>
        m_deviceSettingsManager?.Settings.IsHardIDFAAvailable() == true && Umbrella.Core.GetInt(IDFA_HARD_ANSWERED) == 1;

    /// <summary>
    /// An answer saved without its accepted value reads as 1 and so is not a rejection.
    /// </summary>
    public bool IsIDFARejected() => IsIDFAAnswered() && Umbrella.Core.GetInt(IDFA_HARD_ACCEPTED, 1) != 1;

    public void SetExistingTrackingEnabled() { }
}
