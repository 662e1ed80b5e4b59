/*
 * Describes the device and the player's segments in one event when a player is created. The
 * constructor does all the work, reading the display, the device and the attribution service at
 * that moment. Screen size and device type are derived; the rest is passed on.
 */
using OVAttribution;
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>The backend made a player for this install; tells what the device is.</summary>
public sealed class PlayerCreatedSchema : ClosedSchema
{
    private const float LARGEST_PHONE_INCHES = 6.75f;

    public PlayerCreatedSchema(string? countryCode, IEnumerable<string>? segmentIDs) : base("player_created")
    {
        // Diagonal pixels divided by density: 1080 by 2400 is about 2632 pixels, so 6.58 inches at
        // 400 DPI (MOBILE) and 8.22 at 320 (TABLET). An unknown density of 0 gives 0 inches and
        // therefore MOBILE; dividing by it would give infinity and TABLET.
        float inches = Display.DotsPerInch == 0 ? 0 : Display.Size.Length() / Display.DotsPerInch;
        SetDictValue<GameDevicePlatform>(PlayerInstallSchema.PLATFORM);
        SetDictValue<GameDeviceModel>(App.Device.Model);
        SetDictValue<GameDeviceOS>(App.Device.SystemVersion);
        SetDictValue<GameDeviceScreenDPI>(Display.DotsPerInch);
        SetDictValue<GameDeviceScreenHeight>(Display.Height);
        SetDictValue<GameDeviceScreenWidth>(Display.Width);
        SetDictValue<GameDeviceSystemMemory>(App.Device.MemoryMegabytes);
        SetDictValue<GameDeviceProcessorType>(App.Device.Processor);
        SetWhenGiven<GameDeviceCountry>(countryCode);
        // No list gives an empty text; "a" and "b" give "a,b".
        SetDictValue<GameSegmentID>(string.Join(',', segmentIDs ?? []));
        SetDictValue<GameDeviceScreenSize>(inches);
        SetDictValue<GameDeviceType>(inches > LARGEST_PHONE_INCHES ? "TABLET" : "MOBILE");
        SetWhenGiven<GameAppsFlyerID>(App.Service<IAttributionSdk>()?.DeviceId);
    }
}
