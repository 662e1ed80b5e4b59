/*
 * Checks what becomes of a queued request when the backend answers, redirects, refuses, stays
 * silent or drops the connection. A test sets replies for an endpoint, queues requests, steps the
 * host, and then reads the entry's status, the callbacks its caller got and the calls the backend
 * saw. Game time moves only as far as the steps say, so waits of minutes pass quickly, while
 * AwaitUntil lets frames run until a real loopback transfer has had its effect. The chosen
 * environment outlives a launch, which is why the redirect tests relaunch before they look at it
 * again.
 */
using OVServer.Server;
using static OVServer.Server.QueueStatus;
using static Tests.Backend.BackendRig;

namespace Tests.Backend;

public class ResponseTests
{
    /// <summary>
    /// The error for an envelope whose status or resources is missing or is not an object.
    /// </summary>
    private const string MALFORMED = """{"code":-1, "status":"Malformed response"}""";
    /// <summary>
    /// The error for a status object without a numeric code, where "200" in quotes counts as none.
    /// Unlike a malformed answer, it passes the resources on to the caller.
    /// </summary>
    private const string UNCODED = """{"code":-1, "status":null, "resources":{}}""";

    /// <summary>
    /// How long an answer keeps the queue from sending other requests, as told by a second request
    /// looked at after 29 and after 31 seconds.
    /// </summary>
    public enum Pause
    {
        None,
        ThirtySeconds,
        ForGood,
    }

    /// <summary>
    /// The code inside an envelope outranks the HTTP status: 205 inside a 500 succeeds, and 204
    /// inside a 200 fails. Without an envelope, a status in the body outranks the HTTP one, so a
    /// 400 that says 409 is reported as 409. REPEAT and IN_PROGRESS rows carry no error because
    /// their callers have not been told anything yet.
    /// </summary>
    public static TheoryData<Reply, QueueStatus, string?, Pause> Outcomes => new()
    {
        { Reply.Coded(200, "OK"), FINISHED, null, Pause.None },
        { Reply.Coded(201, "OK"), FINISHED, null, Pause.None },
        { Reply.Coded(203, "OK"), FINISHED, null, Pause.None },
        { Reply.Coded(205, "OK") with { Status = 500 }, FINISHED, null, Pause.None },
        { Reply.Coded(204, "No", """{"why":1}"""), ERROR, """{"code":204, "status":"No", "resources":{"why":1}}""", Pause.None },
        { Reply.Coded(0, "No", "{}"), ERROR, """{"code":0, "status":"No", "resources":{}}""", Pause.None },
        { Reply.Envelope("""{"status":{}, "resources":{}}"""), ERROR, UNCODED, Pause.None },
        { Reply.Envelope("""{"status":{"code":"200"}, "resources":{}}"""), ERROR, UNCODED, Pause.None },
        { Reply.Envelope("""{"status":{"code":200}}"""), ERROR, MALFORMED, Pause.None },
        { Reply.Envelope("""{"status":200, "resources":{}}"""), ERROR, MALFORMED, Pause.None },
        { Reply.Coded(200, "OK", "[]"), ERROR, MALFORMED, Pause.None },
        { new(200, """{"response":{}}"""), ERROR, MALFORMED, Pause.None },
        { new(400, """{"message":"Bad", "status":409}"""), ERROR, """{"code":409, "status":"Bad"}""", Pause.None },
        { new(502, "<html>"), ERROR, """{"code":502, "status":"HTTP status 502"}""", Pause.None },
        { new(200, "[]"), ERROR, """{"code":200, "status":"OK"}""", Pause.None },
        { Reply.Dropped, REPEAT, null, Pause.None },
        { new(202), REPEAT, null, Pause.ThirtySeconds },
        { new(421), ERROR, """{"code":421, "status":"Misdirected request"}""", Pause.ThirtySeconds },
        { new(428), REPEAT, null, Pause.ForGood },
        { new(503), REPEAT, null, Pause.ForGood },
        { new(423), IN_PROGRESS, null, Pause.ForGood },
        { new(426), IN_PROGRESS, null, Pause.ForGood },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_answer_has_its_outcome(Reply reply, QueueStatus status, string? error, Pause pause)
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.On("things", reply);
        var asked = rig.Queue(Get());
        // The pause has to end the wait too, because 423 and 426 leave the entry IN_PROGRESS.
        rig.Host.AwaitUntil(() => asked.Entry!.status is not (NEW_REQUEST or IN_PROGRESS) || rig.Server.IsQueuePaused);
        Assert.Equal((status, status == FINISHED ? 1 : 0, error), (asked.Entry!.status, asked.Results.Count, asked.Error));

        var next = rig.Queue(Get("next"));
        // After 29 s only an answer without a pause has let the next request go. The two further
        // seconds pass the 30 s mark, so what still waits then is paused for good.
        rig.Host.Step(1, secondsEach: 29);
        Assert.Equal(pause == Pause.None, next.Entry!.status != NEW_REQUEST);
        rig.Host.Step(2, secondsEach: 1);
        Assert.Equal(pause != Pause.ForGood, next.Entry.status != NEW_REQUEST);
    }

    [Fact]
    public void A_request_without_an_answer_is_sent_again_unchanged_without_limit_and_ever_less_often()
    {
        using var rig = new BackendRig().Launch();
        // Five dropped connections and one success make the six calls counted at the end.
        rig.Backend.On("things", [.. Enumerable.Repeat(Reply.Dropped, 5), Reply.Success()]);
        var asked = rig.Queue(new Request { method = "POST", endpoint = "things" });
        // The waits grow by 10 s, then by 20 s, and stop growing at 60 s.
        foreach (float backOff in (float[])[5, 15, 35, 60, 60])
        {
            // The step ends one second before the entry is due, and the next one ends half a
            // second after, which leaves room for the half-second check. For a wait of 15 s the
            // entry is seen at 14 s and at 15.5 s.
            rig.Host.AwaitUntil(() => asked.Entry!.status == REPEAT).Step(1, secondsEach: backOff - 1);
            Assert.Equal(REPEAT, asked.Entry!.status);
            rig.Host.Step(1, secondsEach: 1.5f);
            Assert.Equal(IN_PROGRESS, asked.Entry.status);
        }
        rig.Drain();

        Assert.Single(asked.Results);
        Assert.Equal(6, rig.Backend.Calls.Count);
        // All six bodies must be equal, so nothing in them may be renewed for a later attempt.
        Assert.Single(rig.Backend.Calls.DistinctBy(call => call.Body));
    }

    /// <summary>Each pause of the backend's lasts 30 s, and the entry's own back-off grows alongside it.</summary>
    public static TheoryData<Reply, bool, float[]> Resends => new()
    {
        { new(202), true, [30, 30, 35, 60, 60] },

        // From the live environment to the test one, to the last one, and then nowhere new.
        { new(421), false, [0.5f, 0.5f, 30, 30, 35, 60] },
    };

    /// <summary>
    /// Each gap is the longer of the 30 s pause and the entry's back-off of 5, 15, 35, 60 and 60 s,
    /// which gives 30, 30, 35, 60, 60. In the second row two redirects go on at the next check, and
    /// only then does the same series begin.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resends))]
    public void An_entry_that_is_asked_to_come_again_comes_no_sooner_than_its_back_off_allows(
        Reply reply, bool hasPlayer, float[] gaps)
    {
        using var rig = new BackendRig { HasPlayer = hasPlayer }.Launch();
        rig.Backend.On(hasPlayer ? "things" : "users", reply);
        rig.Queue(hasPlayer ? Get() : new Request { method = "POST", endpoint = "users", forceDoRequest = true });
        var sentAt = new List<double>();
        // Calls that arrived since the last frame get that frame's time, so a send is known to
        // about a tenth of a second.
        rig.Host.AfterEachFrame = () => sentAt.AddRange(Enumerable.Repeat(Clock.RealTime, rig.Backend.Calls.Count - sentAt.Count));
        // One more send than there are gaps is needed. The limit of a minute beyond their sum ends
        // the loop when sends fail to come.
        for (double end = Clock.RealTime + gaps.Sum() + 60; sentAt.Count <= gaps.Length && Clock.RealTime < end;)
        {
            // The host's clock runs far ahead of real time, so the short sleep after each frame
            // gives the loopback transfer a chance to keep up.
            rig.Host.Step(1, secondsEach: 0.1f);
            Thread.Sleep(1);
        }

        // The queue is checked every half second, and an answer or a send may take a few frames to arrive.
        double[] measured = [.. sentAt.Zip(sentAt.Skip(1), (earlier, later) => later - earlier)];
        // Zip stops at the shorter list, so without this check missing sends would pass unnoticed.
        Assert.Equal(gaps.Length, measured.Length);
        Assert.All(measured.Zip(gaps), gap => Assert.InRange(gap.First, gap.Second - 0.6, gap.Second + 5));
        // The refusals go on after the last environment is reached, but the log mentions it once.
        Assert.Equal(hasPlayer ? 0 : 1, rig.Host.LogLines.Count(line => line.Contains("stays where it is")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_too_large_to_take_fails_its_request(bool isOutside)
    {
        using var rig = new BackendRig().Launch();
        // One byte more than 64 MiB, which is 67,108,865 bytes.
        var huge = new Reply(200) { Bytes = new byte[(64 << 20) + 1] };
        rig.Backend.On("things", huge);
        rig.Backend.On("stream", huge);
        var asked = rig.Ask(isOutside
            ? new() { method = "POST", urlOverride = rig.Backend.StreamAddress, requestData = { argsString = "{}" } }
            : Get());

        // The code stays 200 because the transfer itself went well. The single call shows that
        // such an answer is not asked for again, unlike a dropped connection.
        Assert.Equal((ERROR, """{"code":200, "status":"The answer is too large."}"""), (asked.Entry!.status, asked.Error));
        Assert.Empty(asked.Results);
        Assert.Single(rig.Backend.Calls);
    }

    [Fact]
    public void An_answer_that_arrives_during_a_pause_is_dropped_and_asked_for_again()
    {
        using var rig = new BackendRig().Launch();
        var asked = rig.Queue(Get());
        // The flush has to come before the pause, so that the request is already on its way when
        // the queue stops.
        rig.Server.FlushQueue();
        rig.Server.PauseQueue();
        rig.Host.AwaitUntil(() => asked.Entry!.status == REPEAT);
        Assert.Empty(asked.Results);

        rig.Server.UnPauseQueue();
        rig.Drain();
        // The first answer was dropped without telling the caller, so two calls yield one result.
        Assert.Equal((1, 2), (asked.Results.Count, rig.Backend.Calls.Count));
    }

    [Fact]
    public void The_time_out_fails_a_waiting_entry_and_spares_one_that_has_ended()
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.On("silent", Reply.Never);
        var silent = rig.Queue(Get("silent"), timeout: 200);
        var prompt = rig.Queue(Get(), timeout: 200);
        // The prompt entry must have ended before the clock jumps 200 s, or it would be as overdue
        // as the silent one.
        rig.Host.AwaitUntil(() => prompt.Results.Count > 0).Step(1, secondsEach: 200);

        Assert.Equal(
            (TIMEOUT, """{"code":-100, "status":"Max specified timeout reached"}"""), (silent.Entry!.status, silent.Error));
        Assert.Equal((FINISHED, null), (prompt.Entry!.status, prompt.Error));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(409)]
    public void An_answer_after_the_time_out_tells_nobody(int code)
    {
        using var rig = new BackendRig().Launch();
        // The backend holds its answer until this is completed, which puts the answer after the
        // time-out however fast the machine is.
        var release = new TaskCompletionSource();
        long hourAhead = rig.Server.GetServerAdjustedEpochTimeMills() + 3_600_000;
        string inner = $$$"""{"time":{{{hourAhead}}}, "status":{"code":{{{code}}}}, "resources":{}}""";
        rig.Backend.On("things", Reply.Envelope(inner) with { After = release.Task });
        var asked = rig.Queue(Get(), timeout: 200);
        // The call must have reached the backend before time jumps, or there would be no late
        // answer to test.
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0).Step(1, secondsEach: 200);
        release.SetResult();

        // The answer's time shows that it has been read.
        rig.Host.AwaitUntil(() => rig.Server.GetUTCOffset() > 0).Step(5);
        // The one error is the time-out's own. A late success must not add a result, and a late
        // 409 must not add a second error or change the status.
        Assert.Equal((TIMEOUT, 0, 1), (asked.Entry!.status, asked.Results.Count, asked.Errors.Count));
    }

    /// <summary>
    /// From the backend itself a 503 would pause the queue and repeat the request. From an outside
    /// address it is a plain error for that one caller, and its text holds the code alone.
    /// </summary>
    [Theory]
    [InlineData(200, null)]
    [InlineData(503, """{"code":503}""")]
    public void An_outside_address_gets_the_raw_body_and_is_judged_by_its_status_alone(int status, string? error)
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.On("stream", new Reply(status));
        var asked =
            rig.Ask(new() { method = "POST", urlOverride = rig.Backend.StreamAddress, requestData = { argsString = "{}" } });

        // The body is argsString as given, with none of the fields that the client adds to its own
        // requests.
        Assert.Equal(("{}", 0), (rig.Backend.Calls[0].Body, rig.Backend.Calls[0].Payload.Count));
        // Success is one callback whose result is null, which differs from no callback at all.
        Assert.Equal(error == null ? [null] : [], asked.Results);
        Assert.Equal((error, false), (asked.Error, rig.Server.IsQueuePaused));
    }

    [Fact]
    public void Without_a_player_a_redirect_moves_to_the_test_environment_for_good()
    {
        using var rig = new BackendRig { HasPlayer = false }.Launch();
        rig.Backend.On("users", call => call.Environment == "live" ? new Reply(421) : Reply.Success());
        Assert.Single(rig.Ask(new Request { method = "POST", endpoint = "users", forceDoRequest = true }).Results);
        Assert.Equal(["live", "uat"], rig.Backend.Calls.Select(call => call.Environment));

        // The new launch must start from the stored environment and not from the live one.
        rig.Host.Relaunch();
        Assert.Equal((false, rig.Backend.UatAddress), (rig.Server.IsCurrentEnvironmentLive(), rig.Server.m_baseURI));
    }

    [Fact]
    public void Redirects_of_requests_sent_together_move_the_client_once_and_send_each_on_at_once()
    {
        using var rig = new BackendRig { HasPlayer = false }.Launch();
        // Everything sent to the live backend is refused, however many requests arrive there.
        rig.Backend.OnEverything(call => call.Environment == "live" ? new Reply(421) : Reply.Success());
        var asked = Enumerable.Range(0, 3).Select(i => rig.Queue(NewPlayer(i))).ToList();
        // The flush sends all three before any refusal can move the client.
        rig.Server.FlushQueue();
        rig.Host.AwaitUntil(() => asked.All(caller => caller.Results.Count == 1));

        // All three were sent to the live backend, so each goes on to where the first refusal moved the client.
        Assert.True(Clock.RealTime < 10, $"answered after {Clock.RealTime:0} s");
        Assert.Equal(3, rig.Backend.Calls.Count(call => call.Environment == "uat"));
        // The second and third refusals come from live, which the client has already left. If they
        // counted as new refusals, they would push it past this environment to the next.
        Assert.Equal((int)ServerEnviromentID.UAT, Preferences.GetInt("currentServerEnviroment"));
        Assert.DoesNotContain(rig.Host.LogLines, line => line.Contains("stays where it is"));

        // The number makes the requests differ, as identical ones would share a single transfer.
        static Request NewPlayer(int n) =>
            new() { method = "POST", endpoint = "users", forceDoRequest = true, requestData = { args = new() { ["n"] = n } } };
    }

    [Fact]
    public void A_redirect_to_an_environment_without_an_address_stays_put_and_waits_its_turn()
    {
        using var rig = new BackendRig { HasPlayer = false };
        // The setting goes before Launch, so the client starts without a test address.
        rig.Host.Settings.Remove(Server.UAT_ADDRESS_SETTING);
        rig.Launch().Backend.On("users", new Reply(421), new Reply(421), Reply.Success());
        var asked = rig.Queue(new Request { method = "POST", endpoint = "users", forceDoRequest = true });
        // Each refusal pauses the queue for 30 s, so a step of 31 s lets the same request go out
        // again.
        for (int refusals = 0; refusals < 2; refusals++)
            rig.Host.AwaitUntil(() => rig.Server.IsQueuePaused).Step(1, secondsEach: 31);
        rig.Drain();

        Assert.Single(asked.Results);
        Assert.Equal(["live", "live", "live"], rig.Backend.Calls.Select(call => call.Environment));
        // Two refusals leave one line in the log.
        Assert.Single(rig.Host.LogLines, line => line.Contains("no address, so the client stays where it is"));
        rig.Host.Relaunch();
        Assert.Equal((true, rig.Backend.LiveAddress), (rig.Server.IsCurrentEnvironmentLive(), rig.Server.m_baseURI));
    }

    [Fact]
    public void The_backends_time_sets_the_offset_of_later_requests()
    {
        using var rig = new BackendRig().Launch();
        long hourAhead = rig.Server.GetServerAdjustedEpochTimeMills() + 3_600_000;
        rig.Backend.On("things", Reply.Envelope($$$"""{"time":{{{hourAhead}}}, "status":{"code":200}, "resources":{}}"""));
        // An answer's creation time is the backend's time, taken over exactly, and not the moment
        // it arrived.
        Assert.Equal(hourAhead, rig.Ask(Get()).Result.GetCreationTime());

        rig.Ask(Get("next"));
        // The request after the answer already carries the new offset.
        Assert.Equal(rig.Server.GetUTCOffset().ToString(), rig.Backend.Calls[1].Field("utc_offset"));
    }

    [Fact]
    public void Every_mutated_answer_ends_its_entry_with_one_callback()
    {
        // The sample holds objects under resources, hits, extra data and helper objects, so that a
        // mutation can strike any of these readers.
        const string INNER = """
            {"time":1893499200000, "status":{"code":200, "message":"OK"}, "resources":{"object_id":"b", "order":["p"],
             "b":{"object_type":"bank", "balances":{"gold":5}}, "extra_data":{"segment_ids":["s"]},
             "hits":{"p":{"object_type":"player", "last_active":1, "acquisition":[{"source":"x"}]}},
             "helper_objects":{"settings":{"gdpr":{"euCountries":["SE"]}, "pushNotificationInfos":[{"title":"t"}]}}}}
            """;
        using var rig = new BackendRig().Launch();
        // The fixed seed gives the same mutations in each run, so a failure can be repeated.
        var random = new Random(1);
        foreach (int[] round in Enumerable.Range(0, 600).Chunk(60))
        {
            var callers = round.Select(QueueMutated).ToList();
            rig.Drain();
            // Neither silence nor a second callback is allowed, whether the mutated answer still
            // reads as a success or not.
            Assert.All(callers, caller => Assert.Equal(1, caller.Results.Count + caller.Errors.Count));
        }
        // The answers were cached to disk, so a new launch has to read back whatever was kept of
        // them.
        rig.Host.Relaunch();
        Assert.DoesNotContain(rig.Host.LogLines, line => line.Contains("unreadable"));

        Asked QueueMutated(int i)
        {
            // One reply in four has its whole body mutated, wrapper included. The others keep the
            // wrapper whole, so that the damage reaches the readers behind it.
            var reply = i % 4 == 0 ? new(200, random.Mutate(Reply.Envelope(INNER).Body)) : Reply.Envelope(random.Mutate(INNER));
            // Each request has an endpoint of its own, so none shares a transfer or a cached
            // answer with another.
            rig.Backend.On($"m{i}", reply);
            return rig.Queue(new Request { endpoint = $"m{i}", cacheToDisk = true });
        }
    }

    [Fact]
    public void A_silent_or_dead_server_holds_up_neither_frames_nor_quitting()
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.On("things", Reply.Never);
        var silent = rig.Queue(Get());
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        // The address changes only after the first call has reached the silent server. Requests
        // sent from now on go to a loopback port where no connection is expected to succeed.
        rig.Server.m_baseURI = "http://127.0.0.1:1/";
        var dead = rig.Queue(Get("dead"));
        // More than two retries show that the dead address is tried again while the silent
        // connection stays open.
        rig.Host.AwaitUntil(() => dead.Entry!.numRetries > 2);

        // The silent server never lets go, so a frame or a quit that waited for it would not return. Its caller has heard of
        // the time-out, while the connection is still open.
        rig.Host.StepSeconds(60);
        Assert.Equal((TIMEOUT, 1), (silent.Entry!.status, rig.Backend.Waiting));
        rig.Host.Quit();
    }
}
