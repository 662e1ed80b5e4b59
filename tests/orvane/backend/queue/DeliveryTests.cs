using System.Diagnostics;
using System.Text;
using OVServer.Cache;
using OVServer.Server;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>
/// The requests that are kept for later launches, a consent answer and a batch of events, each met by one way in which a
/// backend fails, after which it recovers. The backend's own count says that each is taken exactly once, or, refused for
/// good, never asked again and named in one warning.
/// </summary>
public sealed class DeliveryTests(ITestOutputHelper output)
{
    private const string CONSENT = "gdpr/consent", BATCH = "stream";
    private const float LONG_ENOUGH = 150;
    private const string BATCH_BODY = """{"event":"one"}{"event":"two"}""";

    public enum Ending
    {
        CarryOn,
        Quit,
        Kill,
    }

    /// <summary>What the backend says first. "no answer" says nothing until it has recovered.</summary>
    private static readonly Dictionary<string, Func<bool, Task, Reply>> s_failures = new()
    {
        ["408"] = (_, _) => new(408),
        ["421"] = (_, _) => new(421),
        ["425"] = (_, _) => new(425),
        ["429"] = (_, _) => new(429),
        ["429, Retry-After"] = (_, _) => new(429) { RetryAfter = "20" },
        ["500"] = (_, _) => new(500, "<html>"),
        ["503"] = (_, _) => new(503),
        ["202"] = (_, _) => new(202),
        ["no answer"] = (isBatch, recovered) => Taken(isBatch) with { After = recovered },
        ["reset"] = (_, _) => Reply.Dropped,
        ["redirect to nowhere"] = (_, _) => Reply.RedirectTo("http://127.0.0.1:1/nowhere"),
        ["400"] = (_, _) => new(400, """{"message": "No", "status": 400}"""),
        ["404"] = (_, _) => new(404),
        ["200, not JSON"] = (_, _) => new(200, "garbage"),
    };

    public static TheoryData<string, bool, Ending> Rows()
    {
        var rows = new TheoryData<string, bool, Ending>();
        foreach (string failure in s_failures.Keys)
        {
            foreach (bool isBatch in (bool[])[false, true])
            {
                foreach (var ending in Enum.GetValues<Ending>())
                    rows.Add(failure, isBatch, ending);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_kept_request_is_taken_once_after_the_backend_recovers_or_is_refused_for_good_aloud(
        string failure, bool isBatch, Ending ending)
    {
        using var rig = new BackendRig().Launch();
        string path = isBatch ? BATCH : CONSENT;
        var recovery = new TaskCompletionSource();
        var failing = s_failures[failure](isBatch, recovery.Task);
        rig.Backend.On(path, _ => recovery.Task.IsCompleted ? Taken(isBatch) : failing);
        if (isBatch)
            QueueBatch(rig);
        else
            new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        Settle(rig);

        if (ending == Ending.Quit)
            rig.Host.Quit();
        else if (ending == Ending.Kill)
            rig.Host.Kill();

        // An answer that comes after the client has gone reaches nobody.
        if (ending != Ending.CarryOn)
            Assert.True(SpinWait.SpinUntil(() => rig.Backend.Waiting == 0, TimeSpan.FromSeconds(5)));
        recovery.SetResult();
        if (ending != Ending.CarryOn)
            rig.Host.Launch();
        Wind(rig, LONG_ENOUGH);

        // Maintenance pauses the backend's requests for the rest of the launch.
        if (failure == "503" && !isBatch && ending == Ending.CarryOn)
        {
            Assert.Equal(0, Takes());
            rig.Host.Relaunch();
            Wind(rig, 5);
        }

        int sent = rig.Backend.CallsTo(path).Count, taken = Takes();
        var refusals = rig.Host.Warnings.Where(line => line.Contains(path) && line.Contains(failure)).ToList();
        output.WriteLine($"sent {sent}, taken {taken}, refusals named {refusals.Count}");
        if (failure is "400" or "404")
            Assert.Equal((1, 0, 1), (sent, taken, refusals.Count));
        else
            Assert.Equal((1, 0), (taken, refusals.Count));

        // The backend has taken what it answered with a success while the client still listened.
        int Takes() => rig.Backend.Answered.Count(answer =>
            answer.Call.Path == path && answer.Reply.Status is >= 200 and < 300 && (isBatch || answer.Reply.Status != 202));
    }

    [Fact]
    public void The_kept_requests_are_written_as_the_frame_that_changes_them_ends_and_in_no_other_frame()
    {
        using var rig = new BackendRig().Launch();
        int writes = 0;
        rig.Host.Files.FailsWhen = (operation, path) =>
        {
            if (operation == "Write" && path.Contains(ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP))
                Interlocked.Increment(ref writes);
            return false;
        };
        rig.Host.IsOnline = false;
        rig.Host.Step(10);
        FileWriter.WaitForAll();
        Assert.Equal(0, writes);

        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        new GDPRServer().UpdateGDPRAgreed("v2", agreed: true, 5);
        rig.Host.Step();
        FileWriter.WaitForAll();
        Assert.Equal((1, true), (writes, Cache(rig).Contains("v2")));
        rig.Host.Step(600);
        FileWriter.WaitForAll();
        Assert.Equal(1, writes);

        // Requests read back at launch are on disk as they stand.
        rig.Host.Kill().Launch().Step(60);
        FileWriter.WaitForAll();
        Assert.Equal(1, writes);

        rig.Host.IsOnline = true;
        rig.Drain();
        FileWriter.WaitForAll();
        Assert.DoesNotContain("consent_list", Cache(rig));

        static string Cache(BackendRig rig) => Encoding.Latin1.GetString(CacheFiles.Unpack(
            File.ReadAllBytes(Path.Combine(rig.Host.DataFolder, ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP + "1"))));
    }

    /// <summary>A write of the kept requests that the folder refused is made again once it takes writes, change or none.</summary>
    [Fact]
    public void Kept_requests_whose_write_failed_reach_the_disk_once_the_folder_takes_writes_again()
    {
        using var rig = new BackendRig().Launch();
        bool isRefused = true;
        rig.Host.ExpectError("Failed to serialize");
        rig.Host.Files.FailsWhen = (operation, path) =>
            isRefused && operation == "Write" && path.Contains(ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP);
        rig.Host.IsOnline = false;
        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        rig.Host.Step(60);
        FileWriter.WaitForAll();
        isRefused = false;
        rig.Host.StepSeconds(6);
        rig.Host.Kill();
        rig.Host.IsOnline = true;
        rig.Host.Launch();
        Wind(rig, 10);

        Assert.Single(rig.Backend.CallsTo(CONSENT));
    }

    /// <summary>A wait asked for holds back the back-off's first step; one out of range is named once and held to it.</summary>
    [Theory]
    [InlineData("20", 20, false)]
    [InlineData("1", 5, false)]
    [InlineData("date, 40 s on", 40, false)]
    [InlineData("86400000000", Server.LONGEST_RETRY_AFTER, true)]
    [InlineData("soon", 5, true)]
    public void A_retry_after_sets_the_least_wait_within_a_bound(string retryAfter, float wait, bool isNamed)
    {
        using var rig = new BackendRig().Launch();
        if (retryAfter.StartsWith("date", StringComparison.Ordinal))
            retryAfter = rig.Host.Calendar.GetUtcNow().AddSeconds(wait).ToString("R");
        rig.Backend.On(CONSENT, new Reply(429) { RetryAfter = retryAfter }, new Reply(429) { RetryAfter = retryAfter }, Reply.Success());
        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        Settle(rig);
        float waited = 0;
        for (; rig.Backend.Calls.Count == 1 && waited < 400; waited++)
            Wind(rig, 1);
        Wind(rig, 400);

        // A date counts in whole seconds.
        Assert.InRange(waited, wait - 1, wait + 2);
        Assert.Equal(isNamed ? 1 : 0, rig.Host.Warnings.Count(line => line.Contains("asks the client to wait")));
        Assert.Equal(3, rig.Backend.CallsTo(CONSENT).Count);
    }

    /// <summary>The batch that a backend answers in the moment that the quit gives it is not kept; another is sent again.</summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(null, 2)]
    public void A_batch_posted_as_the_game_quits_is_taken_once_and_the_quit_waits_a_moment_at_most(
        int? answerMilliseconds, int sends)
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.On(BATCH, _ => answerMilliseconds is { } delay ? new Reply(200) { After = Task.Delay(delay) } : Reply.Never);
        QueueBatch(rig);
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        var quitting = Stopwatch.StartNew();
        rig.Host.Quit();
        quitting.Stop();
        rig.Backend.On(BATCH, new Reply(200));
        rig.Host.Launch();
        Wind(rig, 10);

        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Equal((sends, 1), (rig.Backend.CallsTo(BATCH).Count, rig.Backend.Answered.Count(answer => answer.Call.Path == BATCH)));
    }

    /// <summary>
    /// Another request pauses the queue, for 30 s or for the launch, while the consent is on its way; the backend's success
    /// for it comes in the pause. The consent has been taken, and it is not sent again in this launch or the next.
    /// </summary>
    [Theory]
    [InlineData(421)]
    [InlineData(503)]
    public void A_kept_request_taken_while_the_queue_is_paused_is_not_sent_again(int pausing)
    {
        using var rig = new BackendRig().Launch();
        var release = new TaskCompletionSource();
        rig.Backend.On(CONSENT, _ => Reply.Success() with { After = release.Task });
        rig.Backend.On("things", new Reply(pausing));
        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        rig.Queue(BackendRig.Get());
        rig.Host.AwaitUntil(() => rig.Server.IsQueuePaused);
        release.SetResult();
        rig.Host.AwaitUntil(() => rig.Backend.Answered.Any(answer => answer.Call.Path == CONSENT));
        Settle(rig);
        Wind(rig, 100);
        rig.Host.Relaunch();
        Wind(rig, 100);

        Assert.Equal((1, 1), (rig.Backend.CallsTo(CONSENT).Count, rig.Backend.Answered.Count(answer => answer.Call.Path == CONSENT)));
    }

    /// <summary>
    /// The stream has moved, until it recovers. A redirect that would post the batch on there keeps it; one that would ask
    /// there for something else, without the batch, is no delivery, so the batch stays kept, even through a relaunch.
    /// </summary>
    [Theory]
    [InlineData(301, false)]
    [InlineData(302, false)]
    [InlineData(303, false)]
    [InlineData(307, true)]
    [InlineData(308, true)]
    public void A_kept_batch_is_taken_only_by_an_answer_to_it_wherever_it_is_redirected(int status, bool isFollowed)
    {
        using var rig = new BackendRig().Launch();
        bool hasRecovered = false;
        string moved = rig.Backend.OutsideAddress + "moved";
        rig.Backend.On(BATCH, _ => hasRecovered ? new Reply(200) : Reply.RedirectTo(moved, status));
        rig.Backend.On("moved", new Reply(200));
        QueueBatch(rig);
        rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > 0);
        Wind(rig, 10);
        rig.Host.Relaunch();
        hasRecovered = true;
        Wind(rig, LONG_ENOUGH);

        var taken = rig.Backend.Answered.Where(answer => answer.Reply.Status == 200).Select(answer => answer.Call).ToList();
        output.WriteLine(string.Join(", ", rig.Backend.Calls.Select(call => $"{call.Method} {call.Path}")));
        Assert.Equal((1, "POST", BATCH_BODY), (taken.Count, taken[0].Method, taken[0].Body));
        Assert.Equal(isFollowed ? "moved" : BATCH, taken[0].Path);
        Assert.Equal(isFollowed ? 1 : 0, rig.Backend.CallsTo("moved").Count);
    }

    /// <summary>A request to an address that no request may go to is refused in one line, and kept for no later launch.</summary>
    [Fact]
    public void A_kept_request_to_an_address_that_may_not_be_used_is_refused_in_one_line_and_not_kept()
    {
        const string NOWHERE = "http://stream.example/batches";
        using var rig = new BackendRig().Launch();
        var refused = Enumerable.Range(0, 2).Select(_ => rig.Queue(Batch(NOWHERE))).ToList();
        Wind(rig, 10);
        rig.Host.Relaunch();
        Wind(rig, 10);

        Assert.All(refused, asked => Assert.Contains("neither HTTPS", asked.Error));
        Assert.Single(rig.Host.Warnings, line => line.Contains(NOWHERE));
        Assert.Empty(rig.Server.GetRequestQueue());
    }

    /// <summary>The backend's answer that takes the request.</summary>
    private static Reply Taken(bool isBatch) => isBatch ? new Reply(200) : Reply.Success();

    /// <summary>Queues a batch as the analytics post it, to an address outside the backend.</summary>
    private static void QueueBatch(BackendRig rig) =>
        rig.Server.QueueRequest(Batch(rig.Backend.StreamAddress), "", null, null, null, 0, Server.NO_TIMEOUT);

    private static Request Batch(string address) => new()
    {
        method = "POST",
        urlOverride = address,
        requestData = { argsString = BATCH_BODY },
        saveRequestOnExit = true,
        forceDoRequest = true,
        retryRequestFromDisk = true,
        ignoreFrozenRequestsFlag = true,
    };

    private static void Wind(BackendRig rig, float seconds)
    {
        for (float second = 0; second < seconds; second++)
        {
            rig.Host.Step(1, secondsEach: 1);
            Settle(rig);
        }
    }

    /// <summary>Gives the answers on their way a moment of real time to come in, while the wound clock stands still.</summary>
    private static void Settle(BackendRig rig)
    {
        for (int frame = 0; frame < 200 && rig.Server.GetRequestQueue().Values.Any(entry => entry.status == QueueStatus.IN_PROGRESS); frame++)
        {
            Thread.Sleep(1);
            rig.Host.Step(secondsEach: 0);
        }
    }
}
