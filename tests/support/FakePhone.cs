/*
 * Answers a phone's native calls from properties that a test sets, and records the requests made
 * of it for the test to check. A permission request is only listed and grants nothing, so
 * HasStoragePermission stays as the test left it. The advertising id goes back through
 * NativeMessages, not as a return value.
 */
using OVCore.Devices;

namespace TestSupport;

/// <summary>The native side of a phone, for <see cref="HeadlessHost.Services"/>. It keeps what it was asked.</summary>
public sealed class FakePhone : INativeBridge, IHapticView
{
    public const int VIRTUAL_KEY = 1;

    public string? Country { get; set; } = "GB";

    public string Language { get; set; } = "en-GB";

    public string[] Keyboards { get; set; } = [];

    /// <summary>Sent a frame after each request; with null the requests go unanswered.</summary>
    public string? AdvertisingId { get; set; } = "38400000-8cf0-11bd-b23e-10b96e40000d";

    public bool HasStoragePermission { get; set; } = true;

    public List<string> RequestedPermissions { get; } = [];

    /// <summary>The feedback constant of each pulse so far.</summary>
    public List<int> Pulses { get; } = [];

    public int BroadcastStarts { get; private set; }

    public IHapticView HapticView => this;

    public string? GetCountry() => Country;

    public string GetLanguageCode() => Language;

    public int GetNumKeyboards() => Keyboards.Length;

    public string GetKeyboardLanguage(int index) => Keyboards[index];

    public bool CheckWriteExternalPermission() => HasStoragePermission;

    /// <summary>
    /// Keeps the title alone, which lands in the same list as the permission names.
    /// </summary>
    public void RequestWriteExternalStoragePermission(string title, string body, string okay) => RequestPermission(title);

    /// <summary>
    /// The name is ignored: one flag answers for every permission.
    /// </summary>
    public bool HasPermission(string permission) => HasStoragePermission;

    public void RequestPermission(string permission) => RequestedPermissions.Add(permission);

    public void RequestAdvertisingId()
    {
        if (AdvertisingId is not null)
            NativeMessages.Send("DeviceSettingsManager", "_OnAdvertisingIDReceived", $"{AdvertisingId}~true");
    }

    public void StartBroadcast() => BroadcastStarts++;

    /// <summary>
    /// The name "VIRTUAL_KEY" gives 1 and any other gives -1, which PerformHapticFeedback would
    /// record like any pulse.
    /// </summary>
    public int GetFeedbackConstant(string name) => name == nameof(VIRTUAL_KEY) ? VIRTUAL_KEY : -1;

    public void PerformHapticFeedback(int feedbackConstant) => Pulses.Add(feedbackConstant);
}
