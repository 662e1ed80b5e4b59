namespace OVCore.Devices;

public delegate void AdvertisingIdCallback(string id, bool isTrackingAllowed);

/// <summary>A keyboard that the player has installed.</summary>
public sealed record InstalledKeyboard(string languageID, string languageDisplayName);

/// <summary>
/// Answers questions about the device. This form gives the fixed answers of a platform without a native bridge.
/// </summary>
public class DeviceSettings
{
    public static readonly Signal<string> RecievedCountryCodeNetwork = new();
    public static readonly Signal<string?> RecievedCountryCode = new();

    /// <summary>Carries whether tracking is enabled.</summary>
    public static readonly Signal<bool> IDFAReceived = new();

    protected List<InstalledKeyboard>? m_keyboards;

    private string m_advertisingId = "";
    private bool m_isTrackingAllowed;
    private AdvertisingIdCallback? advertisingIdCallback;

    public static void SendRecievedCountryCodeNetworkEvent(string code) => RecievedCountryCodeNetwork.Raise(code);

    public static void SendRecievedCountryCodeEvent(string? code) => RecievedCountryCode.Raise(code);

    public static void SendIDFAReceivedEvent(bool trackingEnabled) => IDFAReceived.Raise(trackingEnabled);

    public virtual IReadOnlyList<InstalledKeyboard> GetKeyboards() => m_keyboards ??= [new InstalledKeyboard("en_GB", "English")];

    /// <summary>
    /// Calls back with the advertising id: at once, answering true, if it is known, and otherwise when it arrives.
    /// </summary>
    public virtual bool RunAdvertisingIdPlugin(AdvertisingIdCallback callback)
    {
        if (m_advertisingId.Length == 0)
        {
            advertisingIdCallback += callback;
            return false;
        }
        callback(m_advertisingId, m_isTrackingAllowed);
        return true;
    }

    public void SetAdvertisingInfo(string id, bool isTrackingAllowed)
    {
        (m_advertisingId, m_isTrackingAllowed) = (id, isTrackingAllowed);
        Interlocked.Exchange(ref advertisingIdCallback, null)?.Invoke(id, isTrackingAllowed);
    }

    /// <summary>The id of a language file, such as "pt_BR".</summary>
    public virtual string GetLanguageCode() => "en_GB";

    /// <summary>Answered by <see cref="RecievedCountryCode"/>.</summary>
    public virtual void RequestProductLocale(string productID) => SendRecievedCountryCodeEvent("GB");

    public virtual void RequestCountryCodeFromNetwork() { }

    public virtual void RequestStoragePermision(string title, string body, string okay) { }

    public virtual void RequestIDFA() { }

    public virtual void SetAdvertiserTrackingEnabled(bool enabled) { }

    /// <summary>Whether the system has a tracking prompt of its own.</summary>
    public virtual bool IsHardIDFAAvailable() => false;

    /// <summary>Whether the kit's tracking pop-up applies here.</summary>
    public virtual bool IsSoftIDFAAvailable() => false;

    public virtual bool HasStoragePermission() => false;

    public virtual float OSVersionNumberAsFloat() => 0;

    public virtual string ShortOSVersionNumber() => "";

    public virtual string? GetRegion() => "";

    public virtual void HandleIDFAResponseReceived(string status) { }
}
