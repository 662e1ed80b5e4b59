/*
 * Checks how cross-promotion campaigns take turns, rest after a showing and are described, mostly
 * against a scripted backend that serves one creative and three testing campaigns. The class is
 * itself the delegate of XPromoServer: the outcome of a query lands in m_answer or m_hasFailed,
 * and the tests step the kit until one is set. LaunchAndFetch launches, queries and builds a new
 * ad from the answer, so a turn that carries over from one call to the next has to come from the
 * saved data.
 */
using System.Globalization;
using OVCore.Interface;
using OVCore.SaveData;
using OVCore.Utils;
using OVServer.Objects;
using OVServer.Server;
using OVXPromo;
using static OVXPromo.XPromoCreativeExtensions;

namespace Tests.Remote;

public sealed class CampaignTests : RemoteRig, XPromoServer.IDelegate
{
    /// <summary>
    /// Has a close and a skip timer but no duration timer; the reading test needs that gap to see
    /// -1 for a missing one.
    /// </summary>
    private const string CREATIVE = """
        {"object_type": "xpromo_creative", "object_id": "creative", "ad_type": "bigban", "orientation": "landscape",
         "stages": [{"asset_type": "mp4", "timers": [{"key": "close", "value": 5}, {"key": "skip", "value": 3}]}]}
        """;

    /// <summary>
    /// The order c, a, b differs from that of the impression indices 3, 1, 2, so picking by
    /// position would show. Each probability is a tenth of its index and so tells which campaign it
    /// came from.
    /// </summary>
    private const string CAMPAIGNS = """
        {"object_type": "xpromo_struct", "object_id": "campaigns", "ordered_campaigns": [
            {"xpromo_campaign_id": "c", "campaign_type": "testing", "xpromo_campaign_impression_index": 3, "probability": 0.3},
            {"xpromo_campaign_id": "a", "campaign_type": "testing", "xpromo_campaign_impression_index": 1, "probability": 0.1},
            {"xpromo_campaign_id": "b", "campaign_type": "testing", "xpromo_campaign_impression_index": 2, "probability": 0.2}]}
        """;

    /// <summary>
    /// Set by a successful query and also by the callback of the prediction test.
    /// </summary>
    private ResponseObjectHandler? m_answer;
    private bool m_hasFailed;

    public CampaignTests()
    {
        Backend.On("xpromo/query", Reply.Hits(CREATIVE, CAMPAIGNS));
        // The bucket keeps the campaigns' turns and timestamps, so it is put in place before the
        // kit starts.
        Kit.BeforeStart += bootstrap => bootstrap.m_saveDataInterface = bootstrap.SceneObject.Add(new WithCampaignBucket());
    }

    void XPromoServer.IDelegate.GetXPromoFromServerSuccess(ResponseObjectHandler objHandler) => m_answer = objHandler;

    /// <summary>
    /// Left empty so that a cached answer cannot end the wait for the server's.
    /// </summary>
    void XPromoServer.IDelegate.GetXPromoCacheFromServer(ResponseObjectHandler objHandler) { }

    void XPromoServer.IDelegate.GetXPromoFromServerFail() => m_hasFailed = true;

    [Fact]
    public void Testing_campaigns_take_turns_across_launches_and_rest_after_a_showing()
    {
        // Index 1 puts campaign a first. Two showings use up a and b, and the next launch must go
        // on with c.
        var ad = LaunchAndFetch();
        Assert.Equal(("a", 0.1f), (ad.Campaign!.campaignID, ad.GetProbability()));
        ad.CampaignDisplayed();
        ad.CampaignDisplayed();

        ad = LaunchAndFetch();
        Assert.Equal("c", ad.Campaign!.campaignID);
        ad.CampaignDisplayed();
        // After c the turn wraps round to a. It was shown moments ago, but it rests only once a
        // reset time of 600 seconds is set, and its 0.1 returns when they have passed.
        Assert.Equal(("a", 0.1f), (ad.Campaign!.campaignID, ad.GetProbability()));
        XPromoAd.s_campaignIndexResetTime.Value = 600;
        Assert.Equal(0, ad.GetProbability());
        Kit.Calendar.Advance(TimeSpan.FromSeconds(600));
        Assert.Equal(0.1f, ad.GetProbability());
    }

    [Fact]
    public void A_campaign_shown_while_the_clock_ran_ahead_rests_no_longer_once_it_is_set_right()
    {
        var year = TimeSpan.FromDays(365);
        Kit.Calendar.Advance(year);
        var ad = LaunchAndFetch();
        // Shows each of the three campaigns once, which stamps them a year ahead of the clock used
        // after the next launch and brings the turn back to a.
        foreach (int _ in (int[])[1, 2, 3])
            ad.CampaignDisplayed();

        Kit.Calendar.Advance(-year);
        ad = LaunchAndFetch();
        Assert.Equal(("a", 0.1f), (ad.Campaign!.campaignID, ad.GetProbability()));
        XPromoAd.s_campaignIndexResetTime.Value = 600;
        // The stamp of a now lies in the future and must not count as a recent showing. Otherwise
        // a would rest for a year and 600 seconds.
        Assert.Equal(0.1f, ad.GetProbability());
        // Another full round stamps a with the corrected time, so this time it does rest.
        ad.CampaignDisplayed();
        ad.CampaignDisplayed();
        ad.CampaignDisplayed();
        Assert.Equal(0, ad.GetProbability());
    }

    [Fact]
    public void A_served_creative_is_read_down_to_its_timers_and_can_be_described()
    {
        var ad = LaunchAndFetch();
        var stage = Assert.Single(ad.Creative.stages!);
        Assert.Equal((AdType.BIG_BANNER, "banner"), (ad.AdType, ad.Creative.GetAnalyticsAdType()));
        Assert.Equal((Orientation.LANDSCAPE, AssetType.MP4), (ad.Creative.GetOrientation(), stage.GetAssetType()));
        Assert.Equal((3, -1), (stage.GetTimerValue(TimerType.SKIP), stage.GetTimerValue(TimerType.DURATION)));
        Assert.Equal(AdType.BANNER, new XPromoPredict { adType = "RV" }.GetAdType());
        Assert.Contains("\"orvane_sdk_version\":\"2.1\"", Backend.CallsTo("xpromo/query")[0].Args);

        // Going through JSON text and back shows that the description can be written out. Campaign
        // c is listed first but is found under index 3, so the keys follow the impression index
        // and not the position.
        var described = (JsonTable)JsonSerializer.JsonDecode(JsonSerializer.JsonEncode(ad.GenerateHashTable()))!;
        Assert.Equal("c", described.Table("campaigns")!.Table("index 3")!.Text("campaignID"));
    }

    [Fact]
    public void Any_other_ad_spends_its_bid_when_it_is_shown()
    {
        Kit.Launch();
        // An absent ad sorts before a bid of 1, and that before a bid of 5. Once shown, the higher
        // ad has no bid left, not even the one set just before, and drops below the lower.
        var (low, high) = (Bidding(1), Bidding(5));
        Assert.Equal([null, low, high], new[] { high, null, low }.Order(new XPromoAd.BidComparer()));
        high.SetMlPredictValues(4, 9);
        high.CampaignDisplayed();
        Assert.Equal([high, low], new[] { low, high }.Order(new XPromoAd.BidComparer()));
        Assert.Null(high.MlPredictValues.modelBid);

        static XPromoAd Bidding(float bid) => new(new XPromoCreative(), [new XPromoCampaign { type = "ml", maxBid = bid }]);
    }

    /// <summary>
    /// The saved turn of campaign "timestamp_P_0" is the key of campaign P's first timestamp, which holds a text: set aside
    /// beside the save, however the served id would lead out of the data folder.
    /// </summary>
    [Theory]
    [InlineData("P")]
    [InlineData("/../../x")]
    public void A_campaign_id_that_names_another_s_timestamp_sets_that_aside_beside_the_save(string shown)
    {
        // The data folder moves one level down, so a file that an id with "/../../x" led out of it
        // would turn up beside "data" in the listing below.
        string outside = Kit.DataFolder, data = Path.Combine(outside, "data");
        Kit.Host = Kit.Host with { DataFolder = data };
        try
        {
            Kit.Launch();
            new XPromoAd(new XPromoCreative(), [Testing(shown)]).CampaignDisplayed();
            var clashing = new XPromoAd(new XPromoCreative(), [Testing($"timestamp_{shown}_0"), Testing("next")]);
            Assert.Equal($"timestamp_{shown}_0", clashing.Campaign!.campaignID);

            Assert.Equal([data], Directory.GetFileSystemEntries(outside));
            // One file only, and directly in the data folder: the slashes of the id must not have
            // made folders on the way.
            string kept = Assert.Single(Directory.GetFiles(data, "*.unreadable-*", SearchOption.AllDirectories));
            Assert.Equal(data, Path.GetDirectoryName(kept));
            string key = $"{BucketXPromo.CAMPAIGN_INDEX_TIMESTAMP}{shown}_0";
            // The saved text is the epoch second of the showing, so this comparison needs the
            // clock to stand where it stood then.
            string shownAt = TimeUtils.GetEpochTimeSeconds().ToString(CultureInfo.InvariantCulture);
            Assert.Equal(KeptValue.Holding(key, shownAt), File.ReadAllText(kept));
        }
        finally
        {
            // The rig then deletes the test's folder, with all that is in it.
            Kit.Quit().Host = Kit.Host with { DataFolder = outside };
        }

        // Any id but "next" gets index 0, which puts the clashing campaign ahead of "next" and
        // makes its turn matter.
        static XPromoCampaign Testing(string id) =>
            new() { campaignID = id, type = "testing", impressionIndex = id == "next" ? 1 : 0 };
    }

    [Fact]
    public void A_prediction_sends_its_table_as_it_is_and_a_failed_query_is_reported()
    {
        // Takes the place of the hits scripted in the constructor, so that the query ends in the
        // delegate's failure call.
        Backend.On("xpromo/query", Reply.Coded(404, "Not found"));
        LaunchOnline();
        new XPromoServer(this).GetXPromo("2.1");
        XPromoPredictRequest.RequestXPromoPredict(new(new JsonTable { ["ltv"] = 2 }), null, result => m_answer = result, null);
        // The query fails, so m_answer can only come from the prediction's callback. Both outcomes
        // are awaited because the two requests are under way together.
        Kit.AwaitUntil(() => m_hasFailed && m_answer is not null);
        var call = Assert.Single(Backend.CallsTo("xpromo/predict"));
        Assert.Equal(("POST", """{"ltv":2}"""), (call.Method, call.Args));
    }

    private XPromoAd LaunchAndFetch()
    {
        LaunchOnline();
        // Without this, a second call in the same test would stop waiting at once and build its ad
        // from the previous answer.
        m_answer = null;
        new XPromoServer(this).GetXPromo("2.1");
        Kit.AwaitUntil(() => m_answer is not null);
        return new XPromoAd(
            m_answer!.GetHit<XPromoCreative>("creative")!, m_answer.GetHit<XPromoStruct>("campaigns")!.orderedCampaigns!);
    }

    private sealed class WithCampaignBucket : SaveDataInterface
    {
        public override void CreateProjectBuckets(List<BucketBase> bucketsToAdd) => bucketsToAdd.Add(new BucketXPromo());
    }
}
