/*
 * Checks HTTPRequester against a loopback server: an answer is read as the type handed in with its
 * own request, and a failure does not arrive as data. The response and the error event both feed
 * m_received in order of arrival, and the tests step the host until enough has come in. The served
 * bodies carry SECRET, and after each test Dispose searches the log for it.
 */
namespace Tests.Tooling;

public sealed class HTTPRequesterTests : IDisposable
{
    private const string SECRET = "hunter2";

    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly LoopbackBackend m_server = new();
    private readonly List<object> m_received = [];

    public HTTPRequesterTests()
    {
        HTTPRequester.HTTPResponseReceived.Add(m_received.Add);
        HTTPRequester.HTTPErrorReceived.Add(m_received.Add);
    }

    /// <summary>
    /// The host goes before the server it talks to. The log is searched last, so lines written
    /// while shutting down count too.
    /// </summary>
    public void Dispose()
    {
        using (m_server)
            m_host.Dispose();
        Assert.DoesNotContain(m_host.LogLines, line => line.Contains(SECRET));
    }

    [Fact]
    public void Overlapping_requests_are_each_read_as_their_own_type()
    {
        // Holds back the answer to the first request until the second has been answered. A
        // requester that remembered a single expected type would then mix the two up.
        var turn = new TaskCompletionSource();
        string starter = $$"""
            {"projectConfigSettings": [{"configName": ["A"], "generateNewKeyStore": true}], "unknown": 1,
             "editorToolSettings": {"keystoreSettings": {"passSuffix": "{{SECRET}}"} } }
            """;
        m_server.On("stream/slow", new Reply(200, starter) { After = turn.Task })
            .On("stream/quick", new Reply(200, """{"text": "hi"}"""));
        HTTPRequester.PostRequest(m_server.StreamAddress + "/slow", new ProjectStarterData());
        HTTPRequester.GetData(m_server.StreamAddress + "/quick", new Greeting());
        m_host.AwaitUntil(() => m_received.Count == 1);
        turn.SetResult();
        m_host.AwaitUntil(() => m_received.Count == 2);

        Assert.Equal("hi", Assert.IsType<Greeting>(m_received[0]).text);
        var data = Assert.IsType<ProjectStarterData>(m_received[1]);
        // A key missing from the body leaves its field null, and the body's "unknown" key does no
        // harm.
        Assert.True(data.projectConfigSettings is [{ configName: ["A"], generateNewKeyStore: true, companyName: null }]);
        Assert.Equal(SECRET, data.editorToolSettings.keystoreSettings.passSuffix);
        // GetData is expected to send a POST with an empty body as well, just like PostRequest.
        Assert.All(m_server.Calls, call => Assert.Equal(("POST", ""), (call.Method, call.Body)));
    }

    /// <summary>
    /// The last body breaks off as JSON right before the secret. That is logged, without quoting
    /// the body, but raises neither event, hence its count of 0, while the failed requests raise
    /// the error event once.
    /// </summary>
    [Theory]
    [InlineData(500, $$"""{"text": "{{SECRET}}"}""", "Error While Sending: HTTP status 500", 1)]
    [InlineData(0, "", "Error While Sending: ", 1)]
    [InlineData(200, $$"""{"text": t{{SECRET}}}""", "The answer is not a Greeting", 0)]
    public void A_failure_is_logged_and_never_passed_on_as_data(int status, string body, string error, int errorEvents)
    {
        m_server.On("stream", new Reply(status, body));
        HTTPRequester.PostRequest(m_server.StreamAddress, new Greeting());
        m_host.ExpectError(error).AwaitUntil(m_host.Errors.Any);
        // Comparing types rather than texts shows that only error strings came in and no Greeting.
        Assert.Equal(Enumerable.Repeat(typeof(string), errorEvents), m_received.Select(received => received.GetType()));
    }

    private sealed class Greeting : ServerData
    {
        public string text = "";
    }
}
