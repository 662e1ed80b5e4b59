/*
 * Launches a kit with the desktop services and checks what Umbrella then answers about language,
 * region, haptics and consent.
 */
using System.Globalization;
using OVCore;

namespace Vialbloom.Desktop.Tests;

public class DesktopBridgeTests
{
    /// <summary>
    /// A script stays with the language, as in zh_Hant, while TW becomes the region. The 419 in
    /// es-419 is no country, so it stays too and the region is null. The empty name is the
    /// invariant culture.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt_BR", "BR")]
    [InlineData("zh-Hant-TW", "zh_Hant", "TW")]
    [InlineData("es-419", "es_419", null)]
    [InlineData("de", "de", null)]
    [InlineData("", "", null)]
    public void A_computer_has_the_systems_language_and_region_no_vibrator_and_no_tracking(
        string culture, string language, string? region)
    {
        using var kit = new KitHost { Services = { new DesktopBridge(), new OfflineAttribution() } };
        kit.Host = kit.Host with { Device = kit.Host.Device with { Culture = CultureInfo.GetCultureInfo(culture) } };
        kit.Launch().Step(2);

        Assert.Equal((language, region), (Umbrella.Core.DeviceGetLanguageCode(), Umbrella.Core.DeviceGetRegion()));
        Assert.False(Umbrella.Haptics.GetSupported());
        Assert.Equal(0, Umbrella.Core.GetInt("agreed_", -1, "device_constent"));
    }
}
