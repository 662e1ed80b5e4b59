namespace OVCore.Devices;

/// <summary>
/// What the kit asks of the platform's own code; the host offers it as a service. Answers that take time come back on
/// the frame thread, through <see cref="NativeMessages"/>.
/// </summary>
public interface INativeBridge
{
    /// <summary>Null on a device without a vibrator.</summary>
    IHapticView? HapticView { get; }

    /// <summary>The two-letter region, or null when it is not known.</summary>
    string? GetCountry();

    /// <summary>A language tag such as "pt-BR".</summary>
    string GetLanguageCode();

    int GetNumKeyboards();

    string GetKeyboardLanguage(int index);

    bool CheckWriteExternalPermission();

    void RequestWriteExternalStoragePermission(string title, string body, string okay);

    bool HasPermission(string permission);

    /// <summary>Asks the user, in the system's own words.</summary>
    void RequestPermission(string permission);

    /// <summary>Answered by a message to <see cref="DeviceSettingsManager._OnAdvertisingIDReceived"/>.</summary>
    void RequestAdvertisingId();

    /// <summary>From now on application messages, queued ones first, go to the <see cref="AppDelegateLoudspeaker"/>.</summary>
    void StartBroadcast();
}

/// <summary>The view through which a phone gives haptic feedback.</summary>
public interface IHapticView
{
    /// <summary>The platform's number for a kind of feedback, such as "VIRTUAL_KEY".</summary>
    int GetFeedbackConstant(string name);

    void PerformHapticFeedback(int feedbackConstant);
}
