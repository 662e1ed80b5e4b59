/*
 * Plays the player's sign-in over several launches of a KitHost against a LoopbackBackend. A
 * launch without a stored player posts to "users" and raises NewPlayer; one with a stored id and
 * key asks for PLAYER_PATH, signed, and raises GotPlayer. The constructor hooks both events to
 * counters, which the tests wait on with AwaitUntil before they look at calls, files, events or
 * warnings. What one launch stores in the data folder is what the next one starts from, so the
 * order of Launch, Quit, Kill and Relaunch is part of each test.
 */
using System.Text.Json.Nodes;
using OVCore;
using OVCore.Devices;
using OVCore.SaveData;
using OVCore.Utils;
using OVServer.ClientAB;
using OVServer.Events;
using OVServer.Server;

namespace Tests.Backend;

public sealed class PlayerTests : IDisposable
{
    private const string PLAYER_PATH = "users/" + LoopbackBackend.PLAYER_ID;
    private const string INCOMPLETE = "NewPlayerError code: -1, status: No player or no creation key in the answer";

    private readonly KitHost m_kit = new();
    private readonly LoopbackBackend m_backend = new();
    private readonly RecordingCrashReporter m_crashes = new();
    private readonly ClientABTestScriptable m_tests = new();
    /// <summary>
    /// Both counts run on through all launches of a test, so a wait names the total so far: the
    /// second fetch is awaited as m_fetched == 2.
    /// </summary>
    private int m_created, m_fetched;

    public PlayerTests()
    {
        m_backend.Serving(m_kit);
        m_kit.Services.Add(m_crashes);
        m_kit.BeforeStart = bootstrap =>
        {
            ServerEvents.NewPlayer.Add(_ => m_created++);
            ServerEvents.GotPlayer.Add(_ => m_fetched++);
            bootstrap.SceneObject.Add(new OVGameplay.Analytics());
            // The interface holds the same m_tests object at each launch, so a test can change the
            // A/B tests before a launch or between two.
            bootstrap.m_serverInterface = new ServerInterface { m_clientAB = m_tests };
        };
    }

    /// <summary>
    /// A creation succeeds only with both a player and a creation key; the last two rows each lack
    /// one of them. An answer without a code of its own is reported as -1.
    /// </summary>
    public static TheoryData<Reply, string> FailedCreations => new()
    {
        { Reply.Coded(409, "Conflict"), "NewPlayerError code: 409, status: Conflict" },
        { Reply.Envelope("""{"status":{}, "resources":{}}"""), "NewPlayerError code: -1, status: none" },
        { Reply.Hits(LoopbackBackend.PlayerJson), INCOMPLETE },
        { Reply.Success("""{"creation_key":"k"}"""), INCOMPLETE },
    };

    public void Dispose()
    {
        // The host goes first, while the backend it talks to still stands, and the backend is
        // disposed even if the host's disposal throws.
        using (m_backend)
            m_kit.Dispose();
    }

    [Fact]
    public void The_first_launch_creates_the_player_unsigned_and_the_second_fetches_it_signed()
    {
        m_kit.Launch().AwaitUntil(() => m_created == 1);
        var creation = Assert.Single(m_backend.CallsTo("users"));
        Assert.Equal(("POST", null, VendorID.get()), (creation.Method, creation.Signature, creation.Field("vendor_id")));
        Assert.Equal(
            (Umbrella.Core.DeviceGetLanguageCode(), null), (creation.Field("locale"), creation.Field("client_ab_groups")));

        // After a kill there is no orderly quit to save anything, so the id and key must have been
        // stored by the time the creation was announced.
        m_kit.Kill().Launch().AwaitUntil(() => m_fetched == 1);
        Assert.NotNull(Assert.Single(m_backend.CallsTo(PLAYER_PATH)).Signature);
        Assert.Equal((1, "SE", LoopbackBackend.PLAYER_ID), (m_created, Umbrella.Server.GetPlayerCountryCode(), m_crashes.UserId));

        // Quitting before the search means that whatever the quit writes is searched for the key
        // as well.
        m_kit.Quit();
        Assert.DoesNotContain(
            LoopbackBackend.CREATION_KEY, CacheFiles.EverythingIn(m_kit.DataFolder) + string.Concat(m_kit.LogLines));
    }

    [Fact]
    public void The_creation_event_carries_the_new_id_and_the_segments_of_its_own_answer()
    {
        m_backend.On("users", Reply.Success($$"""
            {"extra_data":{"creation_key":"{{LoopbackBackend.CREATION_KEY}}", "segment_ids":["s1", "s2"]},
             "object_id":"{{LoopbackBackend.PLAYER_ID}}", "{{LoopbackBackend.PLAYER_ID}}":{{LoopbackBackend.PlayerJson}}}
            """));
        m_kit.Launch().AwaitUntil(() => m_created == 1);

        var created = Assert.Single(m_kit.EventsNamed("player_created"));
        Assert.Equal(("s1,s2", LoopbackBackend.PLAYER_ID), (created.Text("game_segment_id"), created.Text("game_player_id")));
        Assert.Equal(Umbrella.Server.GetInstallID(), created.Text("app_install_id"));
    }

    /// <summary>
    /// A player id far longer than an id needs is a bad answer, said once, and never reaches the preferences, which would
    /// keep each of its characters escaped in six bytes. The longest of them comes raw, thrice, 24 MB on the wire.
    /// </summary>
    [Theory]
    [InlineData(AnswerBounds.MOST_ID_CHARACTERS, true)]
    [InlineData(AnswerBounds.MOST_ID_CHARACTERS + 1, false)]
    [InlineData(4_000_000, false)]
    public void A_player_id_longer_than_an_id_can_need_is_a_bad_answer_and_never_saved(int length, bool isCreated)
    {
        // The character takes two bytes in UTF-8 and the id stands three times in the answer, as a
        // key of hits, as object_id and in order: 4,000,000 × 2 × 3 gives the 24 MB.
        string id = new('\u0378', length);
        string player = $$"""{"object_type": "player", "object_id": "{{id}}", "country": "SE"}""";
        string resources = $$"""{"hits": {"{{id}}": {{player}} }, "order": ["{{id}}"], "creation_key": "k"}""";
        string inner = $$"""{"status": {"code": 200, "message": "OK"}, "resources": {{resources}} }""";
        // The inner JSON travels as a string, so its quotes are escaped. Nothing else needs it as
        // long as the text has no backslash or line break.
        m_backend.On("users", new Reply(200, $$"""{"response": "{{inner.Replace("\"", "\\\"")}}"}"""));
        // A refused answer raises no NewPlayer, so the wait must also end on a reported exception.
        m_kit.Launch().AwaitUntil(() => m_created == 1 || m_crashes.Exceptions.Count > 0);
        m_kit.Relaunch();

        Assert.Equal(isCreated ? id : "", Preferences.GetString("authPlayerId"));
        Assert.Equal(isCreated ? 0 : 1, m_kit.Warnings.Count(line => line.StartsWith("The backend's answer to POST ")));
        Preferences.WaitForWriter();
        Assert.All(Directory.GetFiles(m_kit.DataFolder), file => Assert.Null(m_kit.Files.WhyNotReadable(file)));
        Assert.Empty(Directory.GetFiles(m_kit.DataFolder, "*.unreadable-*"));
    }

    [Theory]
    [MemberData(nameof(FailedCreations))]
    public void A_failed_creation_stores_nothing_and_the_next_launch_sends_the_same_groups(Reply failure, string report)
    {
        // Weights of 0 and 1 make the draw certain: "open" gives its second group, letter B. The
        // test that assigns no players and the one without an id add nothing to the request.
        m_tests.clientABTests =
        [
            new() { quillonID = "open", groups = [new("never", 0), new("always", 1)] },
            new() { quillonID = "closed", assignPlayers = false, groups = [new("unused", 1)] },
            new() { groups = [new("nameless", 1)] },
        ];
        m_backend.On("users", failure);
        m_kit.Launch().AwaitUntil(() => m_crashes.Exceptions.Count > 0);
        Assert.Equal((report, "NewPlayerError"), (Assert.Single(m_crashes.Lines), m_crashes.Exceptions[0].Message));
        Assert.Equal((0, false, null), (m_created, Umbrella.Server.GetHasAuthPlayer(), Secrets.Get("authCreationKey")));

        // With the weights swapped, a new draw would give A. That the second request still says B
        // shows that the groups drawn at first were kept through the failure and the kill.
        m_tests.clientABTests[0].groups = [new("never", 1), new("always", 0)];
        m_kit.Kill().Launch().AwaitUntil(() => m_backend.Calls.Count == 2);
        Assert.All(m_backend.Calls, call => Assert.Equal("""{"open":"B"}""", call.Payload["client_ab_groups"]!.ToJsonString()));
        Assert.Equal("always", Umbrella.Server.GetClientABGroupIDFromTestID("open"));
        Assert.Null(Umbrella.Server.GetClientABGroupIDFromTestID("closed"));
    }

    /// <summary>A test without groups stores none for its group, which every later launch reads as none, quietly.</summary>
    [Fact]
    public void A_test_without_groups_reads_as_no_group_without_a_word()
    {
        m_tests.clientABTests = [new() { quillonID = "empty" }];
        m_kit.Launch().AwaitUntil(() => m_created == 1);
        // The second round shows that reading the stored value once did not disturb it.
        for (int launch = 0; launch < 2; launch++)
        {
            m_kit.Relaunch();
            Assert.Null(Umbrella.Server.GetClientABGroupIDFromTestID("empty"));
        }
        Assert.Empty(Directory.GetFiles(m_kit.DataFolder, "*.unreadable-*"));
        Assert.DoesNotContain(m_kit.Warnings, line => line.StartsWith(BucketClientAB.AB_TEST_GROUP));
    }

    /// <summary>
    /// A player id stored as a number cannot be the text that it is read as: it is set aside once, and the backup's id
    /// signs in as the same player at this launch and the next.
    /// </summary>
    [Fact]
    public void A_player_id_of_the_wrong_kind_is_set_aside_once_and_taken_from_the_backup()
    {
        m_kit.Launch().AwaitUntil(() => m_created == 1).Quit();
        string save = Path.Combine(m_kit.DataFolder, "preferences.json");
        // The backup must be copied before the id is spoiled, or it would hold the number too.
        File.Copy(save, save + ".bak", overwrite: true);
        var preferences = JsonNode.Parse(File.ReadAllText(save))!;
        preferences["authPlayerId"] = 12345;
        File.WriteAllText(save, preferences.ToJsonString());

        m_kit.Launch().AwaitUntil(() => m_fetched == 1).Relaunch().AwaitUntil(() => m_fetched == 2);
        Assert.Equal(1, m_created);
        Assert.Equal(2, m_backend.CallsTo(PLAYER_PATH).Count());
        // One file after two launches means that the second found nothing left to set aside.
        string setAside = Assert.Single(Directory.GetFiles(m_kit.DataFolder, "*.unreadable-*"));
        Assert.Equal(KeptValue.Holding("authPlayerId", "12345"), File.ReadAllText(setAside));
        Assert.Single(m_kit.Warnings, line => line.StartsWith("authPlayerId cannot be read"));
    }

    [Fact]
    public void A_player_whose_key_could_not_be_stored_is_created_again_at_the_next_launch()
    {
        m_kit.ExpectError("Protected storage failed").Files.FailsWhen = (_, path) => path.EndsWith(".secret.tmp");
        // NewPlayer is raised although the key was not stored. The folder takes writes again only
        // after the quit, so the first launch cannot store the key late.
        m_kit.Launch().AwaitUntil(() => m_created == 1).Quit().Files.FailsWhen = (_, _) => false;

        m_kit.Launch();
        // Checked before the new creation is awaited: without its key, the first player does not
        // count as one.
        Assert.False(Umbrella.Server.GetHasAuthPlayer());
        m_kit.AwaitUntil(() => m_created == 2);
        Assert.Equal(LoopbackBackend.CREATION_KEY, Secrets.Get("authCreationKey"));
    }

    [Fact]
    public void Groups_are_drawn_by_weight()
    {
        m_kit.Launch();
        var test = new ClientABTest { groups = [new("first", 1), new("second", 3)] };
        var system = new ClientABTestSystem();
        var draws =
            Enumerable.Range(0, 4000).CountBy(_ => system.SelectGroupForTest(test, out string letter) + letter).ToDictionary();

        // Weight 1 of 4 makes 1000 of 4000 draws likely, with a standard deviation of about 27, so
        // the range leaves more than three and a half deviations on each side.
        Assert.InRange(draws["firstA"], 900, 1100);
        // The sum leaves no room for another pairing, such as "firstB": the letter follows the
        // group's place in the list.
        Assert.Equal(4000, draws["firstA"] + draws["secondB"]);
        Assert.Equal((null, "A"), (system.SelectGroupForTest(new ClientABTest(), out string none), none));
    }

    [Theory]
    [InlineData("ab-12", false, true, true)]
    [InlineData("ab-12", true, false, false)]
    [InlineData("00-00", false, false, true)]
    public void The_advertising_id_leaves_only_as_a_hash_and_only_when_it_is_news(
        string id, bool known, bool updated, bool logged)
    {
        // The hash is taken of the upper-case id, so "ab-12" is hashed as "AB-12".
        string hash = Encryption.CalculateMD5Hash(id.ToUpperInvariant());
        m_kit.Launch().AwaitUntil(() => m_created == 1);
        string stored = $"\"advertising_id\":\"{(known ? hash : "")}\"";
        // The player must exist before this answer can be fetched, hence one launch to create it
        // and a relaunch to read the stored hash.
        m_backend.On(PLAYER_PATH, Reply.Hits(BackendRig.Document("player", LoopbackBackend.PLAYER_ID, stored)));
        m_kit.Relaunch().AwaitUntil(() => m_fetched == 1);

        Scenes.Find<DeviceSettingsManager>()!._OnAdvertisingIDReceived(id + "~true");
        // The token is an update that comes in every row. Waiting for it gives an unwanted
        // advertising update the time to show itself.
        Scenes.Find<AppDelegateLoudspeaker>()!._BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification("token");
        // The relaunch's fetch counts one, the token's update one, and the advertising id's
        // update, where expected, one more.
        m_kit.AwaitUntil(() => m_fetched == (updated ? 3 : 2));

        var updates = m_backend.CallsTo(PLAYER_PATH).Where(call => call.Method == "PUT").Select(call => call.Args!).ToList();
        Assert.Single(updates, args => args.Contains("\"push_notification_token\":\"token\""));
        Assert.Equal(updated, updates.Exists(args => args.Contains($"\"advertising_id\":\"{hash}\"")));
        Assert.Equal(logged ? [hash] : [], m_kit.EventsNamed("hashed_ad_id").Select(sent => sent.Text("game_advertiser_id")));
    }
}
