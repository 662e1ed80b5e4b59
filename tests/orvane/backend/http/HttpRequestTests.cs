/*
 * Checks the headers of an HTTP.Request by itself, then how the client follows redirects when a
 * BackendRig sends requests to its loopback backend. The backend's record of calls shows which
 * redirects were followed.
 */
using OVServer.Server;

namespace Tests.Backend;

public class HttpRequestTests
{
    [Fact]
    public void Headers_are_trimmed_found_in_any_case_and_may_hold_several_values()
    {
        var request = new HTTP.Request("POST", "https://backend.example/", "{}");
        request.AddHeader(" X-Tag ", " a ");
        request.AddHeader("x-tag", "b");
        request.SetHeader("CONTENT-TYPE", "text/plain");

        // A header with several values gives the first, trimmed, and an unknown one gives an empty
        // string rather than null.
        Assert.Equal(("a", ""), (request.GetHeader("X-TAG"), request.GetHeader("unknown")));
        Assert.Equal(["content-type: text/plain", "x-tag: a", "x-tag: b"], request.GetHeaders());
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("0.0.0.0", false)]
    public void A_redirect_is_followed_only_to_where_a_request_may_be_sent(string host, bool isFollowed)
    {
        using var rig = new BackendRig().Launch();

        // Linux takes 0.0.0.0 for this machine, which the address does not say, so here it stands for a remote server.
        string target = new UriBuilder(rig.Backend.StreamAddress) { Host = host }.Uri.ToString();
        rig.Backend.On("hop", Reply.RedirectTo(target, 307));
        var asked = rig.Ask(
            new Request { method = "POST", urlOverride = rig.Backend.OutsideAddress + "hop", requestData = { argsString = "{}" } });

        Assert.Equal(isFollowed ? ["hop", "stream"] : ["hop"], rig.Backend.Calls.Select(call => call.Path));
        // A redirect that is refused ends the request with the redirect's own status as its error.
        Assert.Equal(isFollowed ? null : """{"code":307}""", asked.Error);
    }

    [Theory]
    [InlineData("loop", 1)]
    [InlineData("new address", 11)]
    [InlineData("post, then get", 1)]
    public void A_chain_of_redirects_ends_where_it_would_go_round_or_lose_the_body_or_after_ten(string chain, int calls)
    {
        using var rig = new BackendRig().Launch();
        string hop = rig.Backend.OutsideAddress + "hop";
        int hops = 0;
        rig.Backend.On("hop", call => chain switch
        {
            "loop" => new Reply(307) { Location = hop },
            "new address" => Reply.RedirectTo($"{hop}?{++hops}", 307),
            _ => call.Method == "POST" ? Reply.RedirectTo(hop) : new Reply(200),
        });
        rig.Ask(new Request { method = "POST", urlOverride = hop, requestData = { argsString = "{}" } });
        Assert.Equal(calls, rig.Backend.Calls.Count);
    }
}
