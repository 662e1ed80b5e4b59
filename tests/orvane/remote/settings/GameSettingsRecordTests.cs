/*
 * Checks how a settings answer becomes a GameSettings record: which defaults survive, which nested
 * records stay null and which JSON keys are bound to fields of another name. The parsing tests
 * pass literal JSON through Read, which decodes it and has a fresh record populate itself at once.
 * The last test skips parsing and compares two records built in code.
 */
using OVGameSettings.GameSettings;
using OVServer;

namespace Tests.Remote;

public class GameSettingsRecordTests
{
    [Fact]
    public void Records_keep_the_defaults_of_keys_left_out_and_are_absent_unless_carried()
    {
        // The empty euCountries list is expected to leave the 29 default countries in place, just
        // as the missing reminder count keeps its 2.
        var settings = Read("""{"gdpr":{"enabled":true, "euCountries":[]}, "adSettings":{}, "loadGameSettings":{}}""");
        Assert.Equal(
            (true, 29, 2), (settings.gdpr.enabled, settings.gdpr.euCountries.Length, settings.gdpr.showGDPRReminderEveryX));
        Assert.True(settings.adSettings!.regularBannersEnabled);
        Assert.Equal(1000, settings.loadGameSettings!.timeoutOnSubsequentBoots);
        // Neither ratingsSettings nor idfaSettings is in the JSON, yet the first must exist with
        // its defaults while the second is null. Callers can rely on the one and have to check the
        // other.
        Assert.Equal(4, settings.ratingsSettings.ratingReviewThreshold);
        Assert.Null(settings.idfaSettings);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("\"on\"")]
    [InlineData("true")]
    [InlineData("[{\"enabled\":true}]")]
    public void A_record_given_anything_but_an_object_is_left_as_if_its_key_were_missing(string value)
    {
        // The value goes in unquoted, so a number, a string, a boolean or an array takes the place
        // of an object. The array holds a usable object, which must not be unwrapped.
        var settings = Read($$"""
            {"forceConnectionSettings":{{value}}, "adSettings":{"splashInterstitialSettings":{{value}}},
             "gdpr":{{value}}, "ratingsSettings":{{value}}}
            """);
        Assert.Null(settings.forceConnectionSettings);
        Assert.Null(settings.adSettings!.splashInterstitialSettings);
        Assert.Equal((29, 4), (settings.gdpr.euCountries.Length, settings.ratingsSettings.ratingReviewThreshold));
    }

    [Fact]
    public void Keys_that_differ_from_their_fields_are_bound()
    {
        var settings = Read("""
            {"analyticsSampling":{"samplingLists":[{"events":["e"]}]},
             "crossPromotionGlobalSettings":{"imageBackupDisplayTime":5},
             "appsFlyerAttributionSettings":{"customEventsSettings":[{"eventName":"n"}]},
             "adSettings":{"waterfallDataSettings":{"ios":{"reward":[{"ad_unit":"u"}]}}}}
            """);
        Assert.Equal("e", settings.analitycsSamplingSettings!.samplingLists![0].events![0]);
        Assert.Equal(5, settings.crossPromotionSettings!.ambientImageBackupDisplayTime);
        Assert.Equal("n", settings.appsFlyerAttributionSettings!.customEventSettings![0].eventName);
        Assert.Equal("u", settings.adSettings!.waterfallDataSettings!.ios!.reward![0].adUnit);
    }

    /// <summary>
    /// The cached record has updatedOn 10, so 11 replaces it and an equal 10 does not. The third
    /// case is late enough but is refused for its id.
    /// </summary>
    [Theory]
    [InlineData("voderevizo", 11, true)]
    [InlineData("voderevizo", 10, false)]
    [InlineData("another", 11, false)]
    public void Only_later_settings_of_this_game_replace_the_cached_ones(string gameID, long updatedOn, bool replaces) =>
        Assert.Equal(
            replaces, new GameSettings { gameID = gameID, updatedOn = updatedOn }.IsNewer(new GameSettings { updatedOn = 10 }));

    /// <summary>
    /// The cast needs an object at the root of the text.
    /// </summary>
    private static GameSettings Read(string json)
    {
        var settings = new GameSettings();
        settings.ParseResponse((JsonTable)JSON.JsonDecode(json)!, populateNow: true);
        return settings;
    }
}
