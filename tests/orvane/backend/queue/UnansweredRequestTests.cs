using System.Diagnostics;
using System.Text.Json.Nodes;
using OVServer.Server;
using Vialbloom;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>
/// A backend that takes the connection and says nothing, or drips a byte at a time, for ten minutes of the game's clock,
/// and then recovers. A caller hears of it within two minutes, and a kept consent is taken once in the same launch.
/// </summary>
public sealed class UnansweredRequestTests(ITestOutputHelper output)
{
    private const string CONSENT = "gdpr/consent";
    private const int MINUTES = 10;
    private const double LONGEST_WAIT = 120;
    private const string TIMED_OUT = """{"code":-100, "status":"Max specified timeout reached"}""";

    /// <param name="failure">"late" holds the consent's answer back until the recovery, which comes after its time-out.</param>
    [Theory]
    [InlineData("silent")]
    [InlineData("drip")]
    [InlineData("late")]
    public void A_caller_hears_within_two_minutes_and_a_kept_consent_is_taken_once_after_the_backend_recovers(string failure)
    {
        using var rig = new BackendRig().Launch();
        var recovery = new TaskCompletionSource();
        var failing = failure switch
        {
            "silent" => Reply.Never,
            "drip" => new Reply(200, "{") { Length = 1 << 20, Chunks = Drip() },
            _ => Reply.Success() with { After = recovery.Task },
        };
        rig.Backend.OnEverything(_ => recovery.Task.IsCompleted ? Reply.Success() : failing);
        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        var caller = rig.Queue(BackendRig.Get());
        double? heardAt = null;
        for (int second = 0; second < MINUTES * 60; second++)
        {
            rig.Host.Step(1, secondsEach: 1);
            Thread.Sleep(2);
            if (caller.Errors.Count > 0)
                heardAt ??= Clock.RealTime;

            // A late answer comes once the consent has been given up for the first time.
            if (failure == "late" && Consent(rig)?.status == QueueStatus.REPEAT)
                break;
        }
        recovery.SetResult();
        Wind(rig, 150);

        int sent = rig.Backend.CallsTo(CONSENT).Count, taken = rig.Backend.Answered.Count(answer => answer.Call.Path == CONSENT);
        output.WriteLine($"heard after {heardAt:0} s, consent sent {sent} times, taken {taken}");
        Assert.InRange(heardAt ?? double.PositiveInfinity, 0, LONGEST_WAIT);
        Assert.Equal((TIMED_OUT, 0), (caller.Error, caller.Results.Count));
        Assert.Equal(1, taken);
        if (failure == "late")
            Assert.Equal(1, sent);
    }

    /// <summary>The whole game: the settings that a silent backend never gave are asked for again after their time-out.</summary>
    [Fact]
    public void The_game_asks_again_for_the_settings_that_a_silent_backend_never_gave()
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Coins(0));
        backend.Serving(game).OnEverything(_ => Reply.Never);
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), new JsonObject
        {
            ["authPlayerId"] = LoopbackBackend.PLAYER_ID,
            ["authCreationKey"] = LoopbackBackend.CREATION_KEY,
        }.ToJsonString());
        game.Open().Play();
        for (int second = 0; second < LONGEST_WAIT + 60; second++)
        {
            game.Step(1, secondsEach: 1);
            Thread.Sleep(2);

            // The settings are asked for as they are read, which a pause does.
            if (second % 30 == 0)
                game.SetFocus(false).SetFocus(true);
        }

        Assert.InRange(backend.CallsTo("games-settings").Count, 2, 4);
    }

    /// <summary>The game's clock stands still while a caller waits, as it does in a frame that never ends.</summary>
    [Fact]
    public void A_caller_hears_once_its_time_out_has_passed_in_real_time_whatever_the_game_s_clock()
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.OnEverything(_ => Reply.Never);
        rig.Host.StepSeconds(0.5f);
        var caller = rig.Queue(BackendRig.Get(), timeout: 1);
        rig.Server.FlushQueue();
        var waited = Stopwatch.StartNew();
        while (caller.Errors.Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(10);
            rig.Host.Step(secondsEach: 0);
        }

        output.WriteLine($"heard after {waited.ElapsedMilliseconds} ms");
        Assert.Equal(TIMED_OUT, caller.Error);
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(0.9), TimeSpan.FromSeconds(3));
    }

    private static QueueItem? Consent(BackendRig rig) =>
        rig.Server.GetRequestQueue().Values.FirstOrDefault(entry => entry.uri.Contains(CONSENT, StringComparison.Ordinal));

    private static async IAsyncEnumerable<byte[]> Drip()
    {
        while (true)
        {
            await Task.Delay(50);
            yield return " "u8.ToArray();
        }
    }

    /// <summary>Winds the clock a second at a time, and gives the answers on their way a moment of real time.</summary>
    private static void Wind(BackendRig rig, float seconds)
    {
        for (float second = 0; second < seconds; second++)
        {
            rig.Host.Step(1, secondsEach: 1);
            for (int frame = 0; frame < 5; frame++)
            {
                Thread.Sleep(1);
                rig.Host.Step(secondsEach: 0);
            }
        }
    }
}
