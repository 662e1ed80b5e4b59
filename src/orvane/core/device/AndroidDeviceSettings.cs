/*
 * Replaces the fixed answers of DeviceSettings with those of the native bridge. Most come back
 * directly, but the advertising id makes a round trip: the bridge answers to
 * DeviceSettingsManager, which calls SetAdvertisingInfo to run the waiting callbacks. Members not
 * overridden keep the base's answers.
 */
using System.Globalization;

namespace OVCore.Devices;

/// <summary>Answers questions about the device by asking the native bridge.</summary>
public sealed class AndroidDeviceSettings(INativeBridge native) : DeviceSettings
{
    private const string CHINESE = "zh";
    private const string TRADITIONAL = "Hant";
    private const string TRADITIONAL_CHINESE = "zh_Hant";
    private const string SIMPLIFIED_CHINESE = "zh_Hans";

    /// <summary>
    /// Asks the bridge afresh on each call, where the base keeps its first list. .NET culture names
    /// use hyphens, so "en_US" is looked up as "en-US"; OfType drops the nulls that Keyboard gives.
    /// </summary>
    public override IReadOnlyList<InstalledKeyboard> GetKeyboards() => m_keyboards =
    [
        .. Enumerable.Range(0, native.GetNumKeyboards())
            .Select(index => Keyboard(native.GetKeyboardLanguage(index).Replace('_', '-')))
            .OfType<InstalledKeyboard>(),
    ];

    public override bool RunAdvertisingIdPlugin(AdvertisingIdCallback callback)
    {
        // The base either answers from a known id or queues the callback, which is therefore
        // waiting before the request goes out.
        if (base.RunAdvertisingIdPlugin(callback))
            return true;
        native.RequestAdvertisingId();
        return false;
    }

    public override string GetLanguageCode()
    {
        string code = native.GetLanguageCode();
        // "zh-Hant-TW" gives "zh_Hant" and "zh-CN" gives "zh_Hans".
        if (code.Contains(CHINESE))
            return code.Contains(TRADITIONAL) ? TRADITIONAL_CHINESE : SIMPLIFIED_CHINESE;
        // Keeps at most two parts: "pt-BR" becomes "pt_BR" and "fr" stays "fr".
        return string.Join('_', code.Split('-').Take(2));
    }

    public override void RequestProductLocale(string productID) => SendRecievedCountryCodeEvent(native.GetCountry());

    public override void RequestStoragePermision(string title, string body, string okay) =>
        native.RequestWriteExternalStoragePermission(title, body, okay);

    public override bool HasStoragePermission() => native.CheckWriteExternalPermission();

    public override string? GetRegion() => native.GetCountry();

    private static InstalledKeyboard? Keyboard(string language)
    {
        if (language.Length == 0)
            return null;
        try
        {
            // With predefinedOnly an unknown tag throws instead of yielding an invented culture.
            var culture = CultureInfo.GetCultureInfo(language, predefinedOnly: true);
            // The name shown leaves out the region: "en-GB" shows its parent's "English", while
            // the id keeps "en-GB".
            return new InstalledKeyboard(language, (culture.IsNeutralCulture ? culture : culture.Parent).NativeName);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
