/*
 * Calls the request builders one after another against a single launched rig and checks what
 * reaches the backend. After each call the local function Expect drains the queue and compares the
 * newest call's method, path and arguments with the expected text. The order matters, since Expect
 * looks only at the last call.
 */
using OVServer.Server;

namespace Tests.Backend;

public class RequestBuilderTests
{
    private const string PLAYER = LoopbackBackend.PLAYER_ID;

    [Fact]
    public void Each_builder_sends_its_own_arguments()
    {
        using var rig = new BackendRig().Launch();
        var players = new PlayerServer(null);

        new GDPRServer().UpdateGDPRAgreed("v2", false, 5);
        Expect("PUT gdpr/consent", ",'consent_list':[{'consent_id':'v2','status':'refused','device_time':5}]");

        GameSettingsRequest.RequestGameSettings(new(), null, null, null);
        Expect("GET games-settings");

        players.GetPlayer(rig.Server, "other");
        Expect("GET users/other", ",'player_ids':['other']");

        players.UpdatePlayer(PLAYER, "SE");
        Expect($"PUT users/{PLAYER}", ",'country':'SE'");

        players.UpdatePlayerAdvertisingID(PLAYER, "");
        Expect($"PUT users/{PLAYER}");

        players.UpdateAcquisition(PLAYER, new() { source = "s" });
        Expect(
            $"PUT users/{PLAYER}",
            ",'acquisition':{'status':null,'source':'s','source_hash':null,'campaign':null,'campaign_hash':null}");

        // A hits size of zero is still sent, as 'hits_size':0, so zero does not count as unset.
        ServerAnalytics.Send(new([1], true) { hitsSize = 0, filterBy = "f" }, null, null);
        Expect("POST analytics_events", ",'hits_size':0,'filter_by':'f','events':[1],'force_record_analytics':true");

        AdsRequests.MopubILRD(new("v", "d", 5, "u"), null, null);
        Expect("POST mopub-impressions", ",'vendor_id':'v','ildr_response':'d','device_time_ms':5,'client_unique_id':'u'");

        PlayersRequest.FacebookaAuthenticate(new(PLAYER, "id", "b", "code", "i", "en", "g", "e", "v"), null, null, null);
        // No arguments of its own are expected here, because the login's values travel as fields
        // of the call, as the next check shows.
        Expect("POST users/facebook-authenticate");
        Assert.Equal("code", rig.Backend.Calls[^1].Field("facebook_auth_code"));

        // ownArgs starts with a comma because it is put straight after the limit and sort_by that
        // every call here carries.
        void Expect(string line, string ownArgs = "")
        {
            rig.Drain();
            var call = rig.Backend.Calls[^1];
            Assert.Equal(line, $"{call.Method} {call.Path}");
            // Double quotes become single ones so that the expected JSON needs no escapes; the
            // order of the arguments counts too.
            Assert.Equal($"{{'limit':1000,'sort_by':'new'{ownArgs}}}", call.Args!.Replace('"', '\''));
        }
    }
}
