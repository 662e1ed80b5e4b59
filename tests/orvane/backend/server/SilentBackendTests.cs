using System.Text.Json.Nodes;
using OVServer.Server;
using Vialbloom;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>The whole game against a backend that takes every connection and never says a word.</summary>
public sealed class SilentBackendTests(ITestOutputHelper output)
{
    private const int MINUTES = 10;
    private const float TIMEOUT = 30;

    /// <summary>A caller that asks again each time its request times out, beside a request that is kept for later.</summary>
    [Fact]
    public void A_request_asked_again_after_its_time_out_gives_up_the_connection_of_the_attempt_before()
    {
        using var rig = new BackendRig().Launch();
        rig.Backend.OnEverything(_ => Reply.Never);
        new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);
        int most = 0;
        for (float second = 0; second < MINUTES * 60; second += TIMEOUT)
        {
            int sent = rig.Backend.Calls.Count;
            rig.Queue(BackendRig.Get(), timeout: TIMEOUT);
            rig.Host.AwaitUntil(() => rig.Backend.Calls.Count > sent).Step((int)TIMEOUT + 1, secondsEach: 1);

            // A connection that the client has let go takes the server a moment to close.
            SpinWait.SpinUntil(() => rig.Backend.OpenConnections <= 2, TimeSpan.FromSeconds(0.5));
            most = Math.Max(most, rig.Backend.OpenConnections);
        }
        output.WriteLine($"{rig.Backend.Calls.Count} calls, at most {most} connections open");
        Assert.Equal(2, most);
    }

    [Fact]
    public void A_silent_backend_is_held_to_one_connection_for_each_request_that_waits()
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Coins(0));
        game.Settings[Server.LIVE_ADDRESS_SETTING] = backend.LiveAddress;
        game.Settings[Server.UAT_ADDRESS_SETTING] = backend.UatAddress;
        game.Settings["Analytics:Address"] = backend.StreamAddress;
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), new JsonObject
        {
            ["authPlayerId"] = LoopbackBackend.PLAYER_ID,
            ["authCreationKey"] = LoopbackBackend.CREATION_KEY,
        }.ToJsonString());
        backend.OnEverything(_ => Reply.Never);
        game.Open().Play();

        for (int minute = 0; minute < MINUTES; minute++)
        {
            // Each pause flushes the events and sends whatever is due.
            game.Pass(30).SetFocus(false).SetFocus(true);
            game.Step(1800, secondsEach: 1 / 60f);
            Thread.Sleep(200);
            int waiting = backend.Calls.DistinctBy(call => (call.Method, call.Path, call.Args ?? call.Body)).Count();
            output.WriteLine($"minute {minute + 1}: {backend.OpenConnections} open, {backend.Waiting} waiting, {waiting} requests, {backend.Calls.Count} calls");
            Assert.InRange(backend.OpenConnections, 0, waiting);
        }
    }
}
