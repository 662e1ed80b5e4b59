/*
 * Checks how the client's queue decides whether a request is sent, joined to another, answered
 * from the cache or held back, and how the player's secrets are stored. Each test launches a rig
 * with a loopback backend, hands in requests, lets frames run, and compares what the callers got
 * with the calls the backend recorded. Queue returns while the entry may still be open, so it
 * serves where the state in between matters, whereas the outcome of Ask is read straight away.
 * Whatever must already hold at start-up, such as settings or failing files, is arranged before
 * Launch.
 */
using OVCore.Utils;
using OVServer.Server;
using static Tests.Backend.BackendRig;

namespace Tests.Backend;

public class QueueTests
{
    [Theory]
    [InlineData("GET")]
    [InlineData("PUT")]
    public void A_request_arrives_whole_and_signed_whatever_its_characters(string method)
    {
        // These characters would break an unescaped form body: & and = split fields, + reads as a
        // space, % starts an escape, and é takes two bytes in UTF-8.
        const string AWKWARD = "a&b=c +%é\"#";
        using var rig = new BackendRig().Launch();
        var request = new Request { method = method, endpoint = "users", uriObject = LoopbackBackend.PLAYER_ID, action = "act" };
        request.requestData.args!["text"] = AWKWARD;
        Assert.Single(rig.Ask(request).Results);

        var call = Assert.Single(rig.Backend.Calls);
        Assert.Equal((method, $"users/{LoopbackBackend.PLAYER_ID}/act"), (call.Method, call.Path));
        Assert.Equal(AWKWARD, (string?)call.RequestData!["args"]!["text"]);
        string[] fields = ["install_id", "game_id", "game_edition_id", "game_edition_version", "auth_resource_variant"];
        Assert.Equal(
            [rig.Server.AuthDetails.authInstallId, "voderevizo", "android", "1.0.0.1646", ""], fields.Select(call.Field));
    }

    /// <summary>
    /// The comparison is exact, so %7B in place of %7b would fail. A space becomes +, é becomes its
    /// two UTF-8 bytes, the marks * ( ~ ) stay as they are, and a null value is written as the word
    /// null.
    /// </summary>
    [Fact]
    public void The_query_is_escaped_in_lower_case() =>
        Assert.Equal("a+b=%7b%c3%a9*(~)%2f&c=null", Server.SerializePayload(new() { ["a b"] = "{é*(~)/", ["c"] = null }));

    [Fact]
    public void Identical_requests_share_one_transfer_and_one_failing_caller_spoils_nothing()
    {
        using var rig = new BackendRig().Launch();
        rig.Host.ExpectError("caller failed");
        rig.Server.QueueRequest(Get(), "", null, _ => throw new InvalidOperationException("caller failed"), null, 0, -1);
        // This request differs in its method, yet the one recorded call is the GET, so it joined
        // the transfer already queued. It also gets its result although the first caller's
        // callback throws.
        Assert.Single(rig.Ask(new Request { method = "POST", endpoint = "things" }).Results);
        Assert.Equal("GET", Assert.Single(rig.Backend.Calls).Method);

        // Sharing ends with the transfer: the same request, asked after the answer, makes a second
        // call.
        rig.Ask(Get());
        Assert.Equal(2, rig.Backend.Calls.Count);
        // The queue is checked every half second, so 0.6 s covers the check that removes ended
        // entries.
        rig.Host.StepSeconds(0.6f);
        Assert.Empty(rig.Server.GetRequestQueue());
    }

    [Fact]
    public void A_fresh_answer_saves_the_request_and_a_stale_one_precedes_it()
    {
        using var rig = new BackendRig().Launch();
        var first = rig.Ask(Get()).Result;
        rig.Host.Step(1, secondsEach: 10);
        long age = TimeUtils.GetEpochTimeMills() - first.GetCreationTime();

        // An answer is fresh only while its age is below the limit. At an age of 10,000 ms, a
        // limit of 10,001 returns the cached object and queues nothing, while a limit of 10,000
        // hands it over as stale and asks again.
        var fresh = rig.Queue(Get(), cacheTimeout: age + 1);
        Assert.Equal((first, 0, null), (fresh.Result, fresh.Stale.Count, fresh.Entry));

        var stale = rig.Queue(Get(), cacheTimeout: age);
        Assert.Equal([first], stale.Stale);
        rig.Drain();
        Assert.NotSame(first, stale.Result);
    }

    [Fact]
    public void An_answer_stamped_by_a_clock_far_ahead_is_stale_once_the_clock_is_set_right()
    {
        using var rig = new BackendRig().Launch();
        long now = TimeUtils.GetEpochTimeMills(), tenYears = TimeSpan.FromDays(3650).Ticks / TimeSpan.TicksPerMillisecond;
        static Reply At(long time) => Reply.Envelope(
            $$$"""{"status": {"code": 200, "message": "OK"}, "time": {{{time}}}, "resources": {"hits": {}, "order": []}}""");
        // The first answer from things is stamped ten years ahead. The one from other then sets
        // the clock right, which leaves the cached answer with an age of about minus 315 billion
        // ms. That is below any limit, so comparing the age with the limit alone would keep it
        // fresh for ten years.
        rig.Backend.On("things", At(now + tenYears), At(now)).On("other", At(now));
        var first = rig.Ask(Get()).Result;
        rig.Ask(Get("other"));

        var again = rig.Queue(Get(), cacheTimeout: 60_000);
        Assert.Equal([first], again.Stale);
        rig.Drain();
        Assert.NotSame(first, again.Result);
    }

    [Fact]
    public void While_frozen_only_the_cache_answers_until_an_exempt_request_brings_the_thaw()
    {
        using var rig = new BackendRig().Launch();
        // The flag is false here, yet the asserts below expect the client to be frozen after this
        // answer, and its own caller to get no result.
        rig.Backend.On("freeze", Reply.Success("""{"hits":{}, "order":[], "extra_data":{"freeze_requests":false}}"""));
        var cached = rig.Ask(Get()).Result;
        Assert.Empty(rig.Ask(Get("freeze")).Results);

        Assert.Same(cached, rig.Queue(Get()).Result);
        Assert.Null(rig.Queue(Get("uncached")).Entry);

        Assert.Single(rig.Ask(new Request { endpoint = "exempt", ignoreFrozenRequestsFlag = true }).Results);
        Assert.False(rig.Server.GetRequestsFrozen());
    }

    [Fact]
    public void Nothing_is_queued_without_a_player_and_nothing_is_sent_without_a_network()
    {
        using var rig = new BackendRig { HasPlayer = false }.Launch();
        Assert.Null(rig.Queue(Get()).Entry);

        rig.Host.IsOnline = false;
        // Without a player a request is turned away unless forceDoRequest is set, so this one gets
        // an entry. Two seconds offline span several checks of the queue and must leave it
        // untouched.
        var forced = rig.Queue(new Request { method = "POST", endpoint = "users", forceDoRequest = true });
        rig.Host.StepSeconds(2);
        Assert.Equal(QueueStatus.NEW_REQUEST, forced.Entry!.status);

        rig.Host.IsOnline = true;
        rig.Drain();
        Assert.Single(forced.Results);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://example.com/")]
    public void Without_a_safe_base_address_nothing_at_all_is_sent(string address)
    {
        using var rig = new BackendRig();
        rig.Host.Settings[Server.LIVE_ADDRESS_SETTING] = address;
        rig.Launch();
        // The second request names an address of its own that does work, so its waiting shows that
        // the base address holds back the whole queue.
        Asked[] callers = [rig.Queue(Get()), rig.Queue(new Request { urlOverride = rig.Backend.StreamAddress })];
        rig.Host.StepSeconds(2);
        Assert.All(callers, caller => Assert.Equal(QueueStatus.NEW_REQUEST, caller.Entry!.status));
    }

    [Fact]
    public void Arguments_without_a_json_form_fail_the_request()
    {
        using var rig = new BackendRig().Launch();
        var request = Get();
        request.requestData.args!["odd"] = new object();
        Assert.Single(rig.Ask(request).Errors);
        Assert.Empty(rig.Backend.Calls);
    }

    [Fact]
    public void A_secret_stays_among_the_preferences_until_protected_storage_has_taken_it()
    {
        using var rig = new BackendRig();
        // Only the temporary files of secrets fail, so ordinary preferences can still be written.
        rig.Host.ExpectError("Protected storage failed").Files.FailsWhen = (_, path) => path.EndsWith(".secret.tmp");
        // Files work again from here, but the key can reach the second launch only if the first
        // one left it in the preferences.
        rig.Launch().Host.Quit().Files.FailsWhen = (_, _) => false;

        Assert.Equal(LoopbackBackend.CREATION_KEY, rig.Launch().Server.AuthDetails.authCreationKey);
    }

    [Fact]
    public void Secrets_left_among_the_preferences_move_to_protected_storage_and_go_at_logout()
    {
        using var rig = new BackendRig().Launch();
        string installId = rig.Server.AuthDetails.authInstallId;
        rig.Host.Relaunch();
        var auth = rig.Server.AuthDetails;
        // The key is gone from the preferences but still known to the client, so it was moved and
        // not merely copied or lost.
        Assert.False(Preferences.Has("authCreationKey"));
        Assert.Equal((LoopbackBackend.CREATION_KEY, installId), (auth.authCreationKey, auth.authInstallId));

        auth.Logout();
        Assert.Equal((null, false), (Secrets.Get("authCreationKey"), Preferences.Has("authInstallId")));
    }
}
