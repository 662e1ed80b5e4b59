using System.Diagnostics;
using System.Text.Json.Nodes;
using OVServer.Server;
using Vialbloom;
using Vialbloom.Content;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>The whole game for a minute of its clock against a backend that answers everything in one hostile way.</summary>
public sealed class HostileBackendTests(ITestOutputHelper output)
{
    private const float MINUTE = 60;
    private const int MOST_SENDS_OF_AN_ENTRY = 8;

    public enum Standing
    {
        NoPlayer,
        Player,
    }

    private static readonly Reply s_drip = new(200, "{") { Length = 1 << 20, Chunks = Drip() };

    public static TheoryData<string, Standing, string> Answers()
    {
        var rows = new TheoryData<string, Standing, string>();
        foreach (string answer in s_answers.Keys)
        {
            foreach (var standing in Enum.GetValues<Standing>())
                rows.Add(answer, standing, "live uat @live");
        }
        foreach (var standing in Enum.GetValues<Standing>())
        {
            foreach (string addresses in (string[])["live @live", "uat @uat", "live uat @uat", "live uat @staging"])
                rows.Add("421", standing, addresses);
        }
        return rows;
    }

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
        ["slow drip"] = s_drip,
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void No_answer_makes_the_game_ask_again_and_again_or_stops_its_frames_or_its_quitting(
        string answer, Standing standing, string addresses)
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Coins(0));
        string[] parts = addresses.Split(' ');
        if (parts.Contains("live"))
            game.Settings[Server.LIVE_ADDRESS_SETTING] = backend.LiveAddress;
        if (parts.Contains("uat"))
            game.Settings[Server.UAT_ADDRESS_SETTING] = backend.UatAddress;
        game.Settings["Analytics:Address"] = backend.StreamAddress;
        Prepare(game, standing, parts.Single(part => part.StartsWith('@'))[1..]);
        backend.OnEverything(_ => s_answers[answer]);

        // Every few frames the sockets are given a moment, so that answers come in as they would.
        var sinceLastFrame = Stopwatch.StartNew();
        TimeSpan longestFrame = default;
        game.AfterEachFrame = () =>
        {
            longestFrame = TimeSpan.FromTicks(Math.Max(longestFrame.Ticks, sinceLastFrame.Elapsed.Ticks));
            if (Clock.Frame % 4 == 0)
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
                game.Drag(move % Tuning.TrayCells.X, (move % Tuning.BoardCells.X, move / Tuning.BoardCells.X % Tuning.BoardCells.Y)).Pass(1);
        }
        var quitting = Stopwatch.StartNew();
        game.Quit();
        quitting.Stop();

        var sends = backend.Calls.GroupBy(EntryOf).Select(entry => (entry.Key, entry.Count())).ToList();
        foreach (var (entry, count) in sends)
            output.WriteLine($"{count,4}  {entry}");
        output.WriteLine($"longest frame {longestFrame.TotalMilliseconds:0} ms, quit {quitting.ElapsedMilliseconds} ms");
        Assert.All(sends, send => Assert.True(send.Item2 <= MOST_SENDS_OF_AN_ENTRY, $"{send.Item2} sends of {send.Key}"));
        Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    private static Reply Refusal(int status) => new(status, $$"""{"message": "No", "status": {{status}}}""");

    private static async IAsyncEnumerable<byte[]> Drip()
    {
        while (true)
        {
            await Task.Delay(50);
            yield return " "u8.ToArray();
        }
    }

    /// <summary>What the client sent, less what changes from one send of an entry to the next.</summary>
    private static string EntryOf(BackendCall call) =>
        $"{call.Method} {call.Path} {(call.Environment == "outside" ? call.Body.Length.ToString() : call.Args)}";

    private static void Prepare(HeadlessHost host, Standing standing, string environment)
    {
        var preferences = new JsonObject
        {
            ["currentServerEnviroment"] = environment switch { "uat" => 2, "staging" => 1, _ => 3 },
        };
        if (standing == Standing.Player)
        {
            preferences["authPlayerId"] = LoopbackBackend.PLAYER_ID;
            preferences["authCreationKey"] = LoopbackBackend.CREATION_KEY;
        }
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), preferences.ToJsonString());
    }
}
