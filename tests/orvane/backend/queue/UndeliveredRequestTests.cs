/*
 * Follows a consent request that the backend has not settled through relaunches, freezes, a new
 * version and a kill, and counts how often the backend hears it. The tests share the launched rig
 * in m_rig, which xUnit makes afresh for each case, so no queue or save leaks between them. Most
 * queue a consent, disturb the host, relaunch so that the saved queue is read back, and drain
 * before they count calls or look at the queue.
 */
using OVCore.Utils;
using OVServer.Cache;
using OVServer.Server;

namespace Tests.Backend;

public sealed class UndeliveredRequestTests : IDisposable
{
    private const string CONSENT = "gdpr/consent";

    private readonly BackendRig m_rig = new BackendRig().Launch();

    /// <summary>
    /// The flag says whether a second send is expected: a 500, with or without a coded body, keeps
    /// the request, while a success, a 409 or a 404 ends it.
    /// </summary>
    public static TheoryData<Reply, bool> Answers => new()
    {
        { Reply.Success(), false },
        { Reply.Coded(409, "Conflict"), false },
        { new Reply(404), false },
        { new Reply(500), true },
        { Reply.Coded(500, "Fault"), true },
    };

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [MemberData(nameof(Answers))]
    public void Consent_is_sent_again_after_a_relaunch_only_if_the_server_was_at_fault(Reply answer, bool sentAgain)
    {
        // The answers are given in turn, so a resend meets a success and the second relaunch has
        // nothing left to send.
        m_rig.Backend.On(CONSENT, answer, Reply.Success());
        Consent(5);
        m_rig.Drain();
        for (int launch = 0; launch < 2; launch++)
        {
            // Whether the queue has yet dropped the ended entry must not decide what is saved.
            m_rig.Host.StepSeconds(sentAgain ? 1 : 0).Relaunch();
            m_rig.Drain();
        }

        // A 500 gives two calls, the first send and one resend, though there were two relaunches.
        Assert.Equal(sentAgain ? 2 : 1, m_rig.Backend.Calls.Count);
        // The resend carries the first signature, so it is the same request and not a new one made
        // from the same consent.
        Assert.Single(m_rig.Backend.Calls.DistinctBy(call => call.Signature));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_saved_request_outlasts_frozen_launches_and_a_new_version_and_is_delivered_once(
        bool frozen, bool newVersion, bool isAskedAgain)
    {
        // Going offline before the consent is queued keeps it from the backend, so only the saved
        // copy can deliver it.
        m_rig.Host.IsOnline = false;
        Consent(5);
        var auth = m_rig.Server.AuthDetails;
        auth.freezeRequests = frozen;
        if (newVersion)
            auth.authGameEditionVersion = "1.0.0.1";
        // The relaunches read these details back from the preferences, so they must be saved
        // before the first one.
        auth.SaveToPlayerPreferences();
        // The second relaunch shows that a request which was loaded but not sent is still saved.
        m_rig.Host.Relaunch().Relaunch();

        // The same answer again, which goes out even while requests are frozen, and delivers the saved one.
        if (isAskedAgain)
            Consent(5);
        m_rig.Host.IsOnline = true;
        m_rig.Drain();
        // Carries the flag that lets it out during a freeze, so the frozen rows get an answer too,
        // and the next drain can deliver the saved consent.
        m_rig.Ask(new Request { endpoint = "thaw", ignoreFrozenRequestsFlag = true });
        m_rig.Drain();
        // A copy still on disk would go out in this launch and make a second call.
        m_rig.Host.Relaunch();
        m_rig.Drain();
        Assert.Single(m_rig.Backend.CallsTo(CONSENT));
    }

    /// <summary>The first launch of a new version starts its cache again; a kill in that write finds the old file still there.</summary>
    [Fact]
    public void A_kill_in_the_first_write_of_a_new_version_loses_no_saved_request()
    {
        m_rig.Host.IsOnline = false;
        Consent(5);
        m_rig.Host.Step();
        m_rig.Server.AuthDetails.authGameEditionVersion = "1.0.0.1";
        m_rig.Server.AuthDetails.SaveToPlayerPreferences();
        // The quit comes before KillsWhen is set, so a whole file of the old version is on disk
        // when the next launch is killed.
        m_rig.Host.Quit();
        // Gives the point of the kill for a write: half its length for the cache file, as 500 for
        // 1000, and null for other paths, which are left alone.
        m_rig.Host.Files.KillsWhen = (path, length) =>
            path.Contains(ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP, StringComparison.Ordinal) ? length / 2 : null;
        m_rig.Host.Launch().Kill();
        m_rig.Host.IsOnline = true;
        m_rig.Host.Launch();
        m_rig.Drain();
        m_rig.Host.Relaunch();
        m_rig.Drain();

        Assert.Single(m_rig.Backend.CallsTo(CONSENT));
    }

    [Fact]
    public void A_saved_request_goes_out_while_the_freeze_lasts_as_it_did_before_the_relaunch()
    {
        const string FROZEN = """{"hits":{}, "order":[], "extra_data":{"freeze_requests":true}}""";
        // The first send is never answered, so the request is still waiting at the relaunch; the
        // second answer keeps the freeze on, so no thaw can explain the delivery.
        m_rig.Backend.On(CONSENT, Reply.Never, Reply.Success(FROZEN));
        m_rig.Server.AuthDetails.freezeRequests = true;
        m_rig.Server.AuthDetails.SaveToPlayerPreferences();
        Consent(5);
        // The first send must have reached the backend before the relaunch, or the count of two
        // below would not hold.
        m_rig.Host.AwaitUntil(() => m_rig.Backend.Calls.Count > 0);
        m_rig.Host.Relaunch();
        m_rig.Drain();
        m_rig.Host.Relaunch();
        m_rig.Drain();

        Assert.Equal(2, m_rig.Backend.CallsTo(CONSENT).Count());
        Assert.Empty(m_rig.Server.GetRequestQueue());
    }

    [Fact]
    public void A_waiting_request_is_signed_anew_for_the_address_of_the_next_launch()
    {
        // Only the live address stays silent, so the consent can be delivered only once it goes to
        // the other address.
        m_rig.Backend.On(CONSENT, call => call.Environment == "live" ? Reply.Never : Reply.Success());
        Consent(5);
        m_rig.Host.AwaitUntil(() => m_rig.Backend.Calls.Count > 0);
        // The live setting now points at the UAT address, which the next launch reads for the
        // request that waits.
        m_rig.Host.Settings[Server.LIVE_ADDRESS_SETTING] = m_rig.Backend.UatAddress;
        m_rig.Host.Relaunch();
        m_rig.Drain();

        // Two signatures but one set of arguments: the address changes what is signed, not what is
        // asked.
        Assert.Equal(2, m_rig.Backend.Calls.DistinctBy(call => call.Signature).Count());
        Assert.Single(m_rig.Backend.Calls.DistinctBy(call => call.Args));
    }

    [Fact]
    public void A_request_delivered_after_the_pause_saved_it_is_not_sent_again()
    {
        Consent(5);
        // Losing the focus saves the queue with the consent in it; the delivery that follows must
        // also remove it from that save.
        m_rig.Host.SetFocus(false);
        m_rig.Drain();
        m_rig.Host.Relaunch();
        Assert.Empty(m_rig.Server.GetRequestQueue());
    }

    /// <summary>A request dropped for want of room is named, once in a run, as a request refused for good is.</summary>
    [Fact]
    public void Only_the_newest_two_hundred_are_kept_and_the_first_one_dropped_is_named()
    {
        m_rig.Host.IsOnline = false;
        // The times 0 to 204 make 205 requests, five over the limit, so 0 to 4 are dropped and 5
        // to 204 remain in order.
        for (int time = 0; time < 205; time++)
            Consent(time);
        // A plain GET must not be saved: it would take one of the 200 places and has no
        // consent_list to read below.
        m_rig.Queue(BackendRig.Get());
        m_rig.Host.Relaunch();

        var answers =
            m_rig.Server.GetRequestQueue().Values.Select(entry => entry.request.requestData.args!.List("consent_list")![0]);
        Assert.Equal(Enumerable.Range(5, 200), answers.Select(answer => (int)((JsonTable)answer!).Integer("device_time")!));
        // Five requests are dropped, but only the first is named, so exactly one warning is
        // expected.
        Assert.Equal(
            $"More than 200 requests wait for the backend, so the oldest, PUT {m_rig.Backend.LiveAddress}{CONSENT}, is kept no more.",
            Assert.Single(m_rig.Host.Warnings, line => line.Contains("is kept no more")));
    }

    /// <summary>
    /// The time becomes the consent's device_time, which tells one request from another; the same
    /// time twice gives the same answer again.
    /// </summary>
    private static void Consent(long time) => new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, time);
}
