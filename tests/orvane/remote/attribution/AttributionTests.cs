/*
 * Drives the game's use of an attribution SDK through a recording fake and checks the exact calls
 * that reach it. A test changes the settings first, launches the kit, then plays the SDK's part by
 * raising reports and callbacks such as ReportStart. The fake belongs to the rig and not to a
 * launch, so its list of calls runs on across quits and relaunches. Where an assertion skips two
 * calls, those are the initialise and start that the launch made.
 */
using System.Text.Json.Nodes;
using OVAttribution;
using OVCore;
using OVCore.Utils;

namespace Tests.Remote;

public sealed class AttributionTests : RemoteRig
{
    /// <summary>
    /// With a limit of 24, hour 23 still starts the SDK and hour 25 does not. Without attribution
    /// settings the cut-off lies between 2499 and 2501 hours.
    /// </summary>
    [Theory]
    [InlineData(24, 23, true)]
    [InlineData(24, 25, false)]
    [InlineData(null, 2499, true)]
    [InlineData(null, 2501, false)]
    public void The_SDK_is_used_for_the_first_hours_of_an_install(int? limit, int hoursSinceInstall, bool isUsed)
    {
        Kit.ChangeSettings = settings =>
            settings.appsFlyerAttributionSettings = limit is { } hours ? new() { systemDisableAfterHours = hours } : null;
        Kit.Launch().Quit();
        Kit.Calendar.Advance(TimeSpan.FromHours(hoursSinceInstall));
        Kit.Launch();
        // The launch at install accounts for one start, so a second shows that the later launch
        // used the SDK too.
        Assert.Equal(isUsed ? 2 : 1, Attribution.Calls.Count(call => call == "start"));
        Assert.Equal(
            isUsed ? [1, 2] : [1], Kit.EventsNamed("game_appsflyer_start_called").Select(sent => sent["game_boot_count"]));
    }

    [Fact]
    public void An_install_that_was_played_without_the_SDK_never_gets_it()
    {
        Kit.Services.Remove(Attribution);
        Kit.Launch().Quit().Services.Add(Attribution);
        // The SDK is present for both of these launches, so what keeps it unused must have been
        // stored by the first one.
        Kit.Launch().Relaunch();
        Assert.Empty(Attribution.Calls);
    }

    [Fact]
    public void The_SDK_is_told_who_the_player_is_again_when_the_backend_has_made_one()
    {
        LaunchOnline();
        Assert.True(Attribution.UserIds.Count >= 2);
        var user = JsonNode.Parse(Attribution.UserIds[^1])!;
        Assert.Equal(
            (VendorID.get(), Umbrella.Server.GetInstallID()), ((string?)user["vendorID"], (string?)user["app_install_id"]));
        Assert.Equal("sdk-device", Assert.Single(Kit.EventsNamed("player_created"))["game_appsflyer_id"]);
    }

    /// <summary>
    /// The listed name is matched with its case: AF_level_achieved lets nothing through.
    /// </summary>
    [Theory]
    [InlineData("af_level_achieved", true, true)]
    [InlineData("af_level_achieved", false, false)]
    [InlineData("AF_level_achieved", true, false)]
    public void A_listed_level_event_is_sent_once_however_often_the_SDK_reports_its_start(
        string listed, bool enabled, bool isSent)
    {
        Kit.ChangeSettings = settings => settings.appsFlyerAttributionSettings =
            new() { systemDisableAfterHours = 1, customEventSettings = [new() { eventName = listed, enabled = enabled }] };
        Kit.Launch();
        var progress = Umbrella.GameCore.ProgressManager;
        progress.CompleteStage(levelSize: 1);
        Attribution.ReportStart();
        Attribution.ReportStart();
        // One completion comes before the SDK reports its start and one after, yet a single
        // af_level=1 is expected from the two.
        progress.CompleteStage(levelSize: 1);
        Umbrella.Attribution.SendLevelAchievedEvent(7, score: 0.5f);

        Assert.Equal(
            isSent ? ["af_level_achieved af_level=1", "af_level_achieved af_level=7 af_score=0.50000000"] : [],
            Attribution.Calls.Skip(2));
    }

    [Fact]
    public void A_campaign_link_is_taken_apart_and_its_click_answered_once()
    {
        Kit.Settings["Attribution:LinkDomain"] = "links.example.com";
        Kit.Host = Kit.Host with { Device = Kit.Host.Device with { UniqueId = "device" } };
        Kit.Launch();
        // The first link lacks a c parameter, the second has another character where the domain
        // has its dot, and the third is null.
        Assert.All(
            ["https://links.example.com/game?pid=us", "https://linksXexample.com/game?c=spring", null],
            url => Assert.Null(CrossPromoAttributionInfo.GetInfoFromCampaignUrl(url)));
        var info = CrossPromoAttributionInfo.GetInfoFromCampaignUrl("https://links.example.com/com.game?pid=us|x&ad=2&c=spring")!;

        List<bool> answers = [];
        Umbrella.Attribution.AttributeCrossPromoClick(info, (success, _) => answers.Add(success));
        Attribution.Callbacks!.OnStoreLinkGenerated("https://store");
        // A missing link is answered with false at once and adds no click to the SDK's calls.
        Umbrella.Attribution.AttributeCrossPromoClick(null, (success, _) => answers.Add(success));
        Assert.Equal([true, false], answers);
        Assert.Equal(["click com.game spring pid=us ad=2 md5_android_id=device"], Attribution.Calls.Skip(2));
    }

    /// <summary>
    /// An entry of the table must be exceeded, not just met: two impressions give 1, although the
    /// table holds 2 at position 2. The country row gives the position of GB, the phone's country,
    /// among the strings.
    /// </summary>
    [Theory]
    [InlineData("revenue", new[] { 0, 1, 2 }, "af_skad_revenue af_revenue=1.50000000")]
    [InlineData("impression", new[] { 0, 1 }, "ad_impressions impressions_count=2")]
    [InlineData("session", new[] { 0 }, "game_sessions sessions_count=1")]
    [InlineData("session_time", new[] { 0, 2 }, "af_skad_revenue af_revenue=0.09999999")]
    [InlineData("country", new[] { 1 }, "start")]
    public void A_conversion_value_is_reported_when_it_rises_within_the_window(string method, int[] values, string lastCall)
    {
        Kit.IsOnline = false;
        Kit.ChangeSettings = settings => settings.appsFlyerAttributionSettings = new()
        {
            systemDisableAfterHours = 1,
            attributionWindow = 60_000,
            conversionMethod = method,
            conversionTable = [0, 1, 2, 20],
            conversionTableWithStrings = ["US", "GB"],
            sendDataToAppsFlyer = true,
        };
        Kit.Launch().Step();
        var conversions = new AppsFlyerConversionValueManager(Attribution);
        // The advances add up to 0, 10 and 70 seconds, so the last pass lies beyond the window of
        // 60,000 ms. For revenue, the totals 1.5 and 3 give positions 1 and 2; the 99 would lead
        // on to position 3 if the window did not hold.
        foreach (int secondsLater in (int[])[0, 10, 60])
        {
            Kit.Calendar.Advance(TimeSpan.FromSeconds(secondsLater));
            conversions.AddRevenue(secondsLater < 60 ? 1.5f : 99);
            conversions.AddImpression();
            conversions.DoOnApplicationPause(false);
        }

        Assert.Equal(values, Kit.EventsNamed("appsflyer_conversion").Select(sent => (int)sent["app_attribution_value"]!));
        Assert.Equal(lastCall, Attribution.Calls[^1]);
    }
}
