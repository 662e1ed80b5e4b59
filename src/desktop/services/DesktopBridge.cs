using System.Globalization;
using OVCore.Devices;

namespace Vialbloom.Desktop;

/// <summary>
/// The native bridge of a computer: language and region are the system's, and there is no vibrator and no tracking.
/// </summary>
public sealed class DesktopBridge : INativeBridge
{
    public IHapticView? HapticView => null;

    private static CultureInfo Culture => App.Device.Culture;

    public string? GetCountry() => Culture.Name.Split('-').Skip(1).FirstOrDefault(subtag => subtag.Length == 2);

    public string GetLanguageCode() => Culture.Name;

    public int GetNumKeyboards() => 1;

    public string GetKeyboardLanguage(int index) => Culture.Name;

    // A program may write to its data folder without asking, so no permission is ever missing.
    public bool CheckWriteExternalPermission() => true;

    public bool HasPermission(string permission) => true;

    public void RequestWriteExternalStoragePermission(string title, string body, string okay) { }

    public void RequestPermission(string permission) { }

    public void RequestAdvertisingId() => NativeMessages.Send(
        DeviceSettingsManager.OBJECT_NAME, nameof(DeviceSettingsManager._OnAdvertisingIDReceived), $"{Guid.Empty}~false");

    public void StartBroadcast() { }
}
