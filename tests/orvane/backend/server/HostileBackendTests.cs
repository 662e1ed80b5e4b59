using System.Diagnostics;
using System.Text.Json.Nodes;
using OVServer.Server;
using Vialbloom;
using Vialbloom.Content;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>
/// The whole game, played for a minute of its clock, against a backend that answers every request in the same hostile
/// way. Whatever the answer, the backend hears each request a handful of times at most, and the game goes on.
/// </summary>
public sealed class HostileBackendTests(ITestOutputHelper output)
{
    private const float MINUTE = 60;
    private const int MOST_SENDS_OF_A_REQUEST = 8;
    private const string BOTH = "live uat";

    private static readonly Dictionary<string, Reply> s_answers = new()
    {
        ["2xx with garbage"] = new(200, "garbage"),
        ["truncated JSON"] = Reply.Success() with { Body = Reply.Success().Body[..30] },
        ["3xx to nowhere"] = Reply.RedirectTo("http://127.0.0.1:1/nowhere"),
        ["202"] = new(202),
        ["400"] = Refusal(400),
        ["401"] = Refusal(401),
        ["403"] = Refusal(403),
        ["404"] = Refusal(404),
        ["409"] = Reply.Coded(409, "Conflict"),
        ["421"] = new(421),
        ["423"] = new(423),
        ["426"] = new(426),
        ["428"] = new(428),
        ["429"] = new(429),
        ["500"] = new(500, "<html>"),
        ["503"] = new(503),
        ["reset"] = Reply.Dropped,
        ["dropped connection"] = Reply.CutShort,
        ["slow drip"] = new(200, "{") { Length = 1 << 20, Chunks = Drip() },
    };

    /// <summary>Each answer to a player and to an install that has none, and a redirect from every environment.</summary>
    public static TheoryData<string, bool, string, string> Answers()
    {
        var rows = new TheoryData<string, bool, string, string>();
        foreach (bool hasPlayer in (bool[])[false, true])
        {
            foreach (string answer in s_answers.Keys)
                rows.Add(answer, hasPlayer, BOTH, "live");
            rows.Add("421", hasPlayer, "live", "live");
            rows.Add("421", hasPlayer, "uat", "uat");
            rows.Add("421", hasPlayer, BOTH, "uat");
            rows.Add("421", hasPlayer, BOTH, "staging");
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void No_answer_makes_the_game_ask_again_and_again_or_holds_up_its_frames_or_its_quitting(
        string answer, bool hasPlayer, string addresses, string environment)
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Coins(0));
        if (addresses.Contains("live"))
            game.Settings[Server.LIVE_ADDRESS_SETTING] = backend.LiveAddress;
        if (addresses.Contains("uat"))
            game.Settings[Server.UAT_ADDRESS_SETTING] = backend.UatAddress;
        game.Settings["Analytics:Address"] = backend.StreamAddress;
        Prepare(game, hasPlayer, environment);
        backend.OnEverything(_ => s_answers[answer]);

        // A batch of events that is refused for good is reported, as the batch made at the quit may be.
        if (s_answers[answer].Status is >= 400 and < 500 and not (421 or 423 or 426 or 428 or 429))
            game.ExpectError("EventErrorCallback");

        // Every few frames the sockets are given a moment, so that answers come in as they would.
        var sinceLastFrame = Stopwatch.StartNew();
        var longestFrame = TimeSpan.Zero;
        game.AfterEachFrame = () =>
        {
            longestFrame = TimeSpan.FromTicks(Math.Max(longestFrame.Ticks, sinceLastFrame.Elapsed.Ticks));
            if (Clock.Frame % 10 == 0)
                Thread.Sleep(1);
            sinceLastFrame.Restart();
        };
        game.Open().Play();
        for (int move = 0; Clock.RealTime < MINUTE; move++)
        {
            // The demand for an update leaves no game to play.
            if (GameManager.Instance.Grid is null)
                game.Pass(1);
            else
                game.Drag(move % Tuning.TrayCells.X, CellOf(move)).Pass(1);
        }
        var quitting = Stopwatch.StartNew();
        game.Quit();
        quitting.Stop();

        var sends = backend.Calls.CountBy(RequestOf).ToList();
        foreach (var (request, count) in sends)
            output.WriteLine($"{count,4}  {request}");
        output.WriteLine($"longest frame {longestFrame.TotalMilliseconds:0} ms, quit {quitting.ElapsedMilliseconds} ms");
        Assert.All(sends, send => Assert.True(send.Value <= MOST_SENDS_OF_A_REQUEST, $"{send.Value} sends of {send.Key}"));
        Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    /// <summary>The cells of the board in turn, row by row, whether or not they are free.</summary>
    private static Int2 CellOf(int move) => (move % Tuning.BoardCells.X, move / Tuning.BoardCells.X % Tuning.BoardCells.Y);

    private static Reply Refusal(int status) => new(status, $$"""{"message": "No", "status": {{status}}}""");

    private static async IAsyncEnumerable<byte[]> Drip()
    {
        while (true)
        {
            await Task.Delay(50);
            yield return " "u8.ToArray();
        }
    }

    /// <summary>What the game asked for, without what changes from one send of it to the next.</summary>
    private static string RequestOf(BackendCall call) =>
        $"{call.Method} {call.Path} {(call.Environment == "outside" ? $"{call.Body.Length} bytes" : call.Args)}";

    private static void Prepare(HeadlessHost host, bool hasPlayer, string environment)
    {
        var preferences = new JsonObject
        {
            ["currentServerEnviroment"] = (int)Enum.Parse<ServerEnviromentID>(environment, ignoreCase: true),
        };
        if (hasPlayer)
        {
            preferences["authPlayerId"] = LoopbackBackend.PLAYER_ID;
            preferences["authCreationKey"] = LoopbackBackend.CREATION_KEY;
        }
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), preferences.ToJsonString());
    }
}
