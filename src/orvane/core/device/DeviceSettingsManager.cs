namespace OVCore.Devices;

/// <summary>Owns the device settings and takes the native messages that answer them.</summary>
public sealed class DeviceSettingsManager : Component
{
    /// <summary>The name of its object, to which native messages are addressed.</summary>
    public const string OBJECT_NAME = "DeviceSettingsManager";

    public DeviceSettings Settings { get; } =
        App.Service<INativeBridge>() is { } native ? new AndroidDeviceSettings(native) : new DeviceSettings();

    public void _OnProductLocaleFetched(string countryCode) => DeviceSettings.SendRecievedCountryCodeEvent(countryCode);

    public void _OnIDFAReceived(string status) => Settings.HandleIDFAResponseReceived(status);

    /// <param name="result">The id, "~", and whether tracking is allowed. Anything else is ignored.</param>
    public void _OnAdvertisingIDReceived(string result)
    {
        if (result.Split('~') is [var id, var flag, ..] && bool.TryParse(flag, out bool isTrackingAllowed))
            Settings.SetAdvertisingInfo(id, isTrackingAllowed);
    }
}
