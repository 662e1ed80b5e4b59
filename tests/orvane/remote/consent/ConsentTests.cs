/*
 * Follows the consent question from the settings that bring it up to the stored answer, the post
 * to the backend and the permission to track. The constructor prepares the backend's answers and
 * the pop-up before a launch. Some tests then call Ask, click controls by name and step the kit
 * until the pop-up has gone; others write an agreement straight into storage and relaunch, to see
 * how it fares against the backend's record. Permissions gather in m_canTrack, whose last entry is
 * the one in force.
 */
using System.Security.Cryptography;
using OVCore;
using OVCore.Devices;
using OVGDPR;
using Vialbloom.Content;

namespace Tests.Remote;

public sealed class ConsentTests : RemoteRig
{
    private const string POLICY = "https://example.com/privacy";
    /// <summary>
    /// Both the fetch (GET) and the update (PUT) of the player go to this path, so ServePlayer
    /// tells them apart by method.
    /// </summary>
    private const string PLAYER_PATH = "users/" + LoopbackBackend.PLAYER_ID;

    /// <summary>
    /// Belongs to the test and not to a launch, so it keeps the permissions of earlier launches as
    /// well; assertions read the last entry.
    /// </summary>
    private readonly List<bool> m_canTrack = [];

    public ConsentTests()
    {
        ServeConsentSettings();
        ServePlayer(Reply.Hits(LoopbackBackend.PlayerJson));
        // Added with += because the rig's own handler, which runs first, installs the server
        // interface and the count of settings updates. An assignment would drop both.
        Kit.BeforeStart += bootstrap =>
        {
            bootstrap.m_gdprInterface = bootstrap.SceneObject.Add(ConsentPopUp.Interface());
            GDPREvents.GDPRCanTrackEvent.Add(m_canTrack.Add);
        };
    }

    /// <summary>
    /// Searched for at each read, so it follows the pop-up across relaunches and turns null once it
    /// has closed.
    /// </summary>
    private static PopUpGDPR? PopUp => Scenes.Find<PopUpGDPR>();

    /// <summary>The answers to the question that the backend has had.</summary>
    private List<string?> SentAnswers =>
    [
        .. Backend.CallsTo("gdpr/consent")
            .Select(call => call.RequestData!["args"]!["consent_list"]![0]!)
            .Where(answer => (string?)answer["consent_id"] == "1")
            .Select(answer => (string?)answer["status"]),
    ];

    [Fact]
    public void Agreeing_takes_a_tick_and_is_stored_sent_and_allows_tracking()
    {
        Ask();
        Attribution.ReportStart();
        // Without the tick, the agree button must leave the question unanswered, while the link
        // works regardless.
        Kit.Click("GDPR.IAgree").Click("PrivacyLink");
        Assert.False(Umbrella.GDPR.HasAnsweredGDPR());
        Assert.Equal([new Uri(POLICY)], Kit.OpenedAddresses);
        Assert.False(m_canTrack[^1]);

        Kit.Click("TickBox").Click("GDPR.IAgree").StepSeconds(1);
        // Agreeing does not close the pop-up: the same one goes on to a closing text with only OK
        // left to press, and that press ends it.
        Assert.Equal(Umbrella.Localisation.GetLocalisedString("GDPR.AndroidRevokeConsent"), PopUp!.m_body.Text);
        Assert.All(["PrivacyLink", "TickBox", "GDPR.NoThanks"], name => Assert.Null(Scenes.Find(name)));
        Kit.Click("GDPR.OK").AwaitUntil(() => PopUp is null && SentAnswers.Count > 0);

        Assert.Equal(["consented"], SentAnswers);
        Assert.True(m_canTrack[^1]);
        Assert.Equal(["initialise", "start"], Attribution.Calls);
        Assert.Equal("Agree", Assert.Single(Kit.EventsNamed("player_popup"))["app_action_context"]);
        // A kill gives no chance to save on the way out, so the agreement must already be on disk
        // by now.
        Kit.Kill().Launch().StepSeconds(1);
        Assert.Equal((true, null), (Umbrella.GDPR.HasGivenConsent(), PopUp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refusing_is_an_answer_too_and_ends_attribution_for_good(bool sdkHadReportedItsStart)
    {
        Ask();
        if (sdkHadReportedItsStart)
            Attribution.ReportStart();
        // After No Thanks the agree button confirms the refusal, which is why the answer sent is
        // still "refused".
        Kit.Click("TickBox").Click("GDPR.NoThanks").Click("GDPR.IAgree").AwaitUntil(() => PopUp is null && SentAnswers.Count > 0);
        if (!sdkHadReportedItsStart)
            Attribution.ReportStart();

        Assert.Equal(["refused"], SentAnswers);
        Assert.False(m_canTrack[^1]);
        Assert.Equal("No Thanks", Assert.Single(Kit.EventsNamed("player_popup"))["app_action_context"]);
        LaunchOnline();
        Assert.Null(PopUp);
        // One stop is expected whether the SDK reported its start before or after the refusal. The
        // last initialise belongs to the relaunch, which no longer starts the SDK.
        Assert.Equal(["initialise", "start", "stop", "initialise"], Attribution.Calls);
    }

    /// <summary>
    /// Regions match whatever their case, and an empty one counts as covered. The test launches
    /// twice, so bootsRequired of 2 is met and 3 is not.
    /// </summary>
    [Theory]
    [InlineData("gb", "", true)]
    [InlineData("", "", true)]
    [InlineData("US", "", false)]
    [InlineData("US", """, "euCountries": ["US"]""", true)]
    [InlineData("GB", """, "bootsRequired": 2""", true)]
    [InlineData("GB", """, "bootsRequired": 3""", false)]
    [InlineData("GB", """, "sessionsRequired": 9""", false)]
    public void The_question_is_asked_where_and_when_the_settings_say(string region, string members, bool isAsked)
    {
        Phone.Country = region;
        ServeConsentSettings(members);
        LaunchOnline();
        // The second launch raises the boot count to two, and the loss and return of focus gives
        // the resume that can bring the question.
        Kit.Relaunch().Step().SetFocus(false).SetFocus(true);
        Assert.Equal(isAsked ? 1 : 0, OVCore.UI.PopUpBase.NumPopupsActive());
    }

    [Fact]
    public void A_delayed_question_waits_for_a_resume_and_cannot_be_refused_unless_that_is_allowed()
    {
        // Only these two settings are changed, and nothing waits for the served ones, which would
        // allow a refusal; so the button for it must be off.
        Kit.ChangeSettings = settings => (settings.gdpr.enabled, settings.idfaSettings!.delayGDPRshow) = (true, true);
        Kit.Launch();
        Assert.Null(PopUp);
        Kit.Step();
        Assert.False(PopUp!.m_noThanks.Active);
    }

    /// <summary>
    /// Outside the covered region the advertising id plays no part. In GB the stored agreement is
    /// not enough by itself: of the three ids, only the one that is not all zeros allows tracking.
    /// </summary>
    [Theory]
    [InlineData("US", "00000000-0000-0000-0000-000000000000", true)]
    [InlineData("GB", "00000000-0000-0000-0000-000000000000", false)]
    [InlineData("GB", "", false)]
    [InlineData("GB", "00000000-0000-0000-0000-000000000001", true)]
    public void Where_the_rules_apply_the_device_must_allow_tracking_as_well(string region, string advertisingId, bool canTrack)
    {
        (Phone.Country, Phone.AdvertisingId) = (region, advertisingId);
        Kit.Launch();
        // Storage can be written only once a launch has set up Umbrella.Core, and the relaunch
        // then finds the agreement as an earlier answer.
        StoreAgreement();
        Kit.Relaunch();
        List<bool> delayed = [];
        GDPREvents.DelayedGDPRCanTrackEvent.Add(delayed.Add);
        // The delayed event has to come between 1.9 and 2.4 seconds after the relaunch, and with
        // the same value as the immediate one.
        Kit.StepSeconds(1.9f);
        Assert.Empty(delayed);
        Kit.StepSeconds(0.5f);
        Assert.Equal((canTrack, canTrack), (m_canTrack[^1], delayed[^1]));
    }

    /// <summary>
    /// The stored agreement has time 2000. An older refusal (1000) is overruled by sending the
    /// agreement again, while one of the same time is left alone. A record under another consent id
    /// does not count, even at 3000, so the agreement is sent. A revocation ends the consent
    /// although it is older, and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData("1", "consented", 1000, false, true)]
    [InlineData("1", "refused", 1000, true, true)]
    [InlineData("1", "refused", 2000, false, true)]
    [InlineData("1", "admin_revoked", 1000, false, false)]
    [InlineData("older version", "refused", 3000, true, true)]
    public void The_stored_answer_wins_over_the_backends_record_unless_that_revokes_it(
        string consentId, string status, long time, bool isSentAgain, bool stillHolds)
    {
        LaunchOnline();
        StoreAgreement();
        ServePlayer(WithRecord(consentId, status, time));
        Kit.Quit();
        // Counted after the quit, so that answers from the first launch stay out of the
        // comparison.
        int sentBefore = SentAnswers.Count;
        LaunchOnline();
        Kit.AwaitQueue();

        // Distinct lets the same answer go out more than once; what matters here is whether it is
        // sent and with which status.
        Assert.Equal(isSentAgain ? ["consented"] : [], SentAnswers.Skip(sentBefore).Distinct());
        Assert.Equal(
            (true, stillHolds, stillHolds), (Umbrella.GDPR.HasAnsweredGDPR(), Umbrella.GDPR.HasGivenConsent(), m_canTrack[^1]));
    }

    [Fact]
    public void A_player_answer_without_a_record_leaves_the_held_one_in_force()
    {
        Phone.AdvertisingId = "00000000-0000-0000-0000-000000000000";
        LaunchOnline();
        StoreAgreement();
        // The fetch brings a record that agrees with the stored answer, but the answer to an
        // update brings the player alone. That absence must not be taken for a lost record and set
        // off another post.
        ServePlayer(WithRecord("1", "consented", 2000), updated: Reply.Hits(LoopbackBackend.PlayerJson));
        Kit.Quit();
        int sentBefore = SentAnswers.Count;
        LaunchOnline();
        Kit.AwaitQueue();

        // A push token makes the game update the player, which is how the PUT is provoked.
        Scenes.Find<AppDelegateLoudspeaker>()!._BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification("token");
        Kit.AwaitUntil(() => Backend.CallsTo(PLAYER_PATH).Any(call => call.Method == "PUT")).AwaitQueue();
        Assert.Empty(SentAnswers.Skip(sentBefore));
    }

    /// <summary>What a kill leaves on disk after each frame is what the next launch starts from, once the backend is back.</summary>
    [Fact]
    public void An_answer_given_while_the_backend_is_off_arrives_once_whatever_frame_a_kill_comes_in()
    {
        Ask();
        Backend.On("gdpr/consent", Reply.Dropped);
        List<Dictionary<string, byte[]>> leftByKills = [];
        // Takes a snapshot after each frame from the moment the answer counts as given, so each
        // stage of storing and sending it is caught.
        Kit.AfterEachFrame = () =>
        {
            if (Umbrella.GDPR.HasAnsweredGDPR())
                leftByKills.Add(LeftByAKill());
        };
        Kit.Click("TickBox").Click("GDPR.IAgree").StepSeconds(1);
        Kit.Click("GDPR.OK").StepSeconds(3);
        // Taken off before the kill, so that the snapshots cover only the frames stepped above.
        Kit.AfterEachFrame = null;
        Kit.Kill();

        Backend.On("gdpr/consent", Reply.Success());
        // Frames that left identical files would only repeat the same launch, so each state is
        // tried once.
        foreach (var left in leftByKills.DistinctBy(files => string.Join(',', files.Select(Fingerprint))))
        {
            // Files that an earlier round wrote and this snapshot lacks would otherwise leak into
            // the launch.
            foreach (string path in Directory.GetFiles(Kit.DataFolder))
                File.Delete(path);
            foreach (var (name, bytes) in left)
                File.WriteAllBytes(Path.Combine(Kit.DataFolder, name), bytes);
            int before = TakenAnswers;
            LaunchOnline();
            // The queue is emptied first, so a second post would be counted; the kill then stops
            // the game before the next round replaces its files.
            Kit.AwaitQueue().Kill();
            Assert.Equal(1, TakenAnswers - before);
        }
    }

    [Fact]
    public void A_policy_link_that_is_no_web_address_is_not_opened()
    {
        Ask();
        // Changed while the pop-up is already showing, so the click must read the link afresh: an
        // address kept from before would be opened and fail the test.
        Settings.gdpr.privacyPolicyLink = "file:///etc/passwd";
        Kit.Click("PrivacyLink");
        Assert.Empty(Kit.OpenedAddresses);
    }

    [Fact]
    public void Further_paragraphs_and_links_are_added_in_order()
    {
        // Runs after the constructor's handler, which creates the m_gdprInterface that is changed
        // here. The three entries make four labels, since the second has no link and the third no
        // body.
        Kit.BeforeStart += bootstrap => bootstrap.m_gdprInterface!.m_gdprData!.bodyLinks =
        [
            new() { bodyKey = "GDPR.Body", linkKey = "GDPR.Link" },
            new() { bodyKey = "GDPR.BodyAlt" },
            new() { linkKey = "GDPR.OK" },
        ];
        Ask();
        Assert.Equal(
            ((string[])["GDPR.Body", "GDPR.Link", "GDPR.BodyAlt", "GDPR.OK"]).Select(Umbrella.Localisation.GetLocalisedString),
            PopUp!.m_textGroup.SceneObject.GetAllBelow<Label>().Select(label => label.Text));
    }

    /// <summary>The answers to the question that the backend has taken.</summary>
    private int TakenAnswers => Backend.Answered.Count(answer => answer.Call.Path == "gdpr/consent" && answer.Reply.Status == 200
        && (string?)answer.Call.RequestData!["args"]!["consent_list"]![0]!["consent_id"] == "1");

    /// <summary>The data folder as a kill would leave it now, with every write that was handed off done.</summary>
    private Dictionary<string, byte[]> LeftByAKill()
    {
        // Both writers must be done before the folder is read, or the snapshot could miss a write
        // that was already handed off.
        Preferences.WaitForWriter();
        FileWriter.WaitForAll();
        return Directory.GetFiles(Kit.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    /// <summary>
    /// Covers name and content, so a renamed or a changed file makes a different state.
    /// </summary>
    private static string Fingerprint(KeyValuePair<string, byte[]> file) =>
        file.Key + Convert.ToHexString(SHA256.HashData(file.Value));

    /// <summary>
    /// Writes the agreement without the pop-up, under consent id 1 and with the fixed time 2000
    /// that the records' times are measured against.
    /// </summary>
    private static void StoreAgreement()
    {
        Umbrella.Core.SetBool("agreed_", true, "1");
        Umbrella.Core.SetLong("time_agreed_", 2000, "1");
    }

    /// <summary>A fetch of the player that brings the backend's record of one answer.</summary>
    private static Reply WithRecord(string consentId, string status, long time) => Reply.Success($$$"""
        {"hits": {"player": {{{LoopbackBackend.PlayerJson}}} }, "order": ["player"], "helper_objects": {"record": {
            "object_type": "gdpr_consent_record", "object_id": "record",
            "consents": [{"consent_id": "{{{consentId}}}", "status": "{{{status}}}", "device_time": {{{time}}} }] } } }
        """);

    /// <summary>Updates are refused unless told otherwise, since a record in their answer would be reconciled again.</summary>
    private void ServePlayer(Reply fetched, Reply? updated = null) =>
        Backend.On(PLAYER_PATH, call => call.Method == "GET" ? fetched : updated ?? new Reply(404));

    /// <summary>
    /// The members are placed straight after the fixed ones, so a non-empty text must begin with a
    /// comma. A later call replaces the settings served by the constructor, and must come before
    /// the launch that is to fetch them.
    /// </summary>
    private void ServeConsentSettings(string members = "") => Backend.On("games-settings", Reply.Settings(
        $$""" "gdpr": {"enabled": true, "allowNoConsent": true, "privacyPolicyLink": "{{POLICY}}"{{members}} }"""));

    /// <summary>Without a splash, it is the first resume after the settings that brings the question.</summary>
    private void Ask()
    {
        LaunchOnline();
        Kit.SetFocus(false).SetFocus(true).StepSeconds(1);
        Assert.NotNull(PopUp);
    }
}
