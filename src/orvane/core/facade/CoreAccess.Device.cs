/*
 * Answers questions about the device and runs the tracking-consent step for the rest of the app.
 * The two private properties decide what a missing manager means: consent calls throw, while
 * device questions answer null or false.
 */
using OVCore.Devices;

namespace OVCore;

public sealed partial class CoreAccess
{
    private OVIDFAManager IDFA => managers.IDFA ?? throw new InvalidOperationException("There is no tracking-consent manager.");

    private DeviceSettings? DeviceSettings => managers.DeviceSettings?.Settings;

    /// <inheritdoc cref="DeviceSettings.GetLanguageCode"/>
    public string? DeviceGetLanguageCode() => DeviceSettings?.GetLanguageCode();

    /// <summary>The device's region or else the player's two-letter country on the backend; null when neither is known.</summary>
    public string? DeviceGetRegion() =>
        DeviceSettings?.GetRegion() ?? (Umbrella.Server?.GetPlayerCountryCode() is { Length: 2 } country ? country : null);

    public void TryShowIDFAPopUp(Action? callback) => IDFA.TryShowIDFAPopUp(callback);

    public void TryShowIDFASoftPopUp(Action? callback) => IDFA.TryShowSoftIDFAPopUp(callback);

    public void TryShowIDFAHardPopUp(Action? callback) => IDFA.TryShowHardIDFAPopUp(callback);

    /// <summary>
    /// Waits for nothing here: TryShowUsingTimeDelay runs the callback before this returns.
    /// </summary>
    public void TryShowIDFAUsingTimeBomb(Action? callback) => IDFA.TryShowUsingTimeDelay(callback);

    public bool IsIDFAAnswered() => IDFA.IsIDFAAnswered();

    public bool IsIDFARejected() => IDFA.IsIDFARejected();

    /// <summary>
    /// Reads only the device settings, so it can be asked without a consent manager, where
    /// IsIDFAAnswered would throw.
    /// </summary>
    public bool IsIDFAHardPopUpAvailable() => DeviceSettings?.IsHardIDFAAvailable() ?? false;

    public bool IsIDFASoftPopUpAvailable() => DeviceSettings?.IsSoftIDFAAvailable() ?? false;
}
