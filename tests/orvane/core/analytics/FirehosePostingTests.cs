/*
 * Runs analytics events through a launched kit into a loopback backend and checks what is posted
 * to the stream address, posted again, reported or thrown away. xUnit builds the class anew for
 * each test, so the constructor gives each its own kit, backend and crash reporter. A test that
 * needs other settings assigns ChangeSettings or BeforeStart again, which has to happen before
 * Launch. Posts shows what reached the backend, while the kit's Events show the same events as
 * they were recorded.
 */
using System.Text;
using System.Text.Json;
using OVAnalytics.Analytics;
using OVCore;

namespace Tests.Core;

public sealed class FirehosePostingTests : IDisposable
{
    private readonly KitHost m_kit = new();
    private readonly LoopbackBackend m_backend = new();
    private readonly RecordingCrashReporter m_crashes = new();

    public FirehosePostingTests()
    {
        m_backend.Serving(m_kit);
        m_kit.Services.Add(m_crashes);
        m_kit.BeforeStart = bootstrap => bootstrap.SceneObject.Add(new OVGameplay.Analytics());
        // A thousand events are more than these short launches record, so a test that keeps this
        // setting gets its batch by taking the focus away.
        m_kit.ChangeSettings = settings => settings.firehoseSettings = new() { enabled = true, countToSend = 1000 };
        m_kit.Settings[FirehoseProvider.UAT_ADDRESS_SETTING] = m_backend.StreamAddress;
    }

    private IReadOnlyList<BackendCall> Posts => m_backend.CallsTo("stream");

    public void Dispose()
    {
        // The kit goes first, while the backend can still answer it, and the backend is released
        // even if the kit's disposal throws.
        using (m_backend)
            m_kit.Dispose();
    }

    [Fact]
    public async Task A_batch_is_one_post_of_objects_that_all_carry_the_player_id()
    {
        m_kit.Launch().AwaitUntil(() => Umbrella.Server.GetHasAuthPlayer());
        m_kit.SetFocus(false).AwaitUntil(() => Posts.Count > 0);

        var body = new MemoryStream(Encoding.UTF8.GetBytes(Assert.Single(Posts).Body));
        // The body is a run of JSON objects with no array around them, which only parses with
        // topLevelValues.
        var posted = await JsonSerializer.DeserializeAsyncEnumerable<JsonElement>(body, topLevelValues: true).ToListAsync();
        Assert.Equal(m_kit.Events.Select(sent => sent["event_info_type"]), posted.Select(sent => Text(sent, "event_info_type")));
        // The first event was recorded before there was a player, so its id must have been filled
        // in between recording and posting.
        Assert.Equal("", m_kit.Events[0]["game_player_id"]);
        Assert.All(posted, sent => Assert.Equal(LoopbackBackend.PLAYER_ID, Text(sent, "game_player_id")));

        static string? Text(JsonElement sent, string key) => sent.GetProperty(key).GetString();
    }

    [Fact]
    public void A_served_batch_size_beyond_the_ceiling_holds_back_no_more_than_the_ceiling()
    {
        m_kit.ChangeSettings = settings => settings.firehoseSettings = new() { enabled = true, countToSend = 2_000_000_000 };
        m_kit.Launch().AwaitUntil(() => Umbrella.Server.GetHasAuthPlayer());
        // The second condition ends the loop one event past the ceiling, so a batch that is never
        // posted fails at the wait below and does not loop for ever.
        while (Posts.Count == 0 && m_kit.Events.Count <= FirehoseProvider.MOST_EVENTS_PER_BATCH)
            Umbrella.Analytics.AddEvent(new ProgressionSchema("held"));
        m_kit.AwaitUntil(() => Posts.Count > 0);

        // Neighbouring objects meet as "}{", so three objects hold two such seams and split into
        // three pieces.
        Assert.Equal(FirehoseProvider.MOST_EVENTS_PER_BATCH, Assert.Single(Posts).Body.Split("}{").Length);
        Assert.Single(m_kit.Warnings, line => line.StartsWith("firehoseSettings.countToSend is 2000000000"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(500, false)]
    [InlineData(400, true)]
    public void A_batch_is_posted_again_until_it_is_taken_and_reported_only_when_refused_for_good(int status, bool isRefused)
    {
        m_backend.On("stream", new Reply(status), new Reply(200));
        m_kit.ExpectError("EventErrorCallback").Launch().StepSeconds(0.1f);
        m_kit.SetFocus(false).AwaitUntil(() => Posts.Count > 0).SetFocus(true);
        for (int second = 0; second < 20; second++)
            m_kit.Step(1, secondsEach: 1).FinishTransfers();

        // Later events may go out in batches of their own, so only posts with the first body
        // count: two when 0 or 500 is followed by 200, one when 400 ends it.
        Assert.Equal(isRefused ? 1 : 2, Posts.Count(post => post.Body == Posts[0].Body));
        if (isRefused)
            Assert.StartsWith($"EventErrorCallback statusCode: {status}, vendorID: ", Assert.Single(m_crashes.Lines));
        else
            Assert.Empty(m_crashes.Lines);
    }

    [Fact]
    public void A_served_address_that_may_not_be_used_is_named_once_and_nothing_is_posted_or_kept()
    {
        const string NOWHERE = "http://stream.example/batches";
        m_kit.ChangeSettings = settings => settings.firehoseSettings = new() { enabled = true, countToSend = 1, apiEndPoint = NOWHERE };
        m_kit.Launch().AwaitUntil(() => Umbrella.Server.GetHasAuthPlayer());
        for (int batch = 0; batch < 3; batch++)
            Umbrella.Analytics.AddEvent(new ProgressionSchema("refused"));
        // Losing focus, waiting and quitting each give a kept batch the chance to be posted or
        // written before the data folder is searched.
        m_kit.SetFocus(false).SetFocus(true).StepSeconds(2).Quit();

        Assert.DoesNotContain(m_backend.Calls, call => call.Environment == "outside");
        Assert.Single(m_kit.Warnings, line => line.StartsWith("firehoseSettings.apiEndPoint is neither an HTTPS address"));
        Assert.DoesNotContain("event_info_type", CacheFiles.EverythingIn(m_kit.DataFolder));
    }

    [Fact]
    public void Outside_the_live_environment_batches_are_thrown_away()
    {
        m_kit.BeforeStart = _ => Preferences.Set("currentServerEnviroment", 2);
        m_kit.Launch();
        Umbrella.Analytics.FlushSession();
        m_kit.AwaitUntil(() => Umbrella.Server.GetHasAuthPlayer()).Quit();

        Assert.Empty(Posts);
        Assert.DoesNotContain("event_info_type", CacheFiles.EverythingIn(m_kit.DataFolder));
    }
}
