namespace Engine;

/// <summary>Sends HTTP requests off the frame thread. Addresses are HTTPS, or plain HTTP to this machine.</summary>
public static class Http
{
    /// <summary>Why a call to an address that <see cref="IsAllowed"/> refuses ends at once.</summary>
    public const string REFUSED_ADDRESS = "The address is neither HTTPS nor on this machine.";

    /// <summary>The longest real time that any call waits for its answer to begin, whatever its own time-out.</summary>
    public static readonly TimeSpan LongestWaitForAnswer = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The most bytes that the bodies being read may hold at once: four answers of the largest size, and hundreds of any real
    /// picture. An answer that announces its size takes all its room before it is read, and waits for it, since it is wanted
    /// and room comes as soon as another is done; one that does not can only take room as it comes, and fails when there is
    /// none, for it cannot wait while it holds what it has.
    /// </summary>
    public const long MOST_BYTES_HELD = 4L * HttpCall.LARGEST_BODY;

    private static readonly PerRun<CancellationTokenSource> s_endOfRun = new(() => new());
    private static readonly PerRun<ByteBudget> s_budget = new(() => new(MOST_BYTES_HELD));

    private static readonly PerRun<HttpClient> s_client = new(() =>
    {
        var network = Run.Current.Host.Network ?? new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false };
        return new HttpClient(new AllowedRedirects(network), disposeHandler: false) { Timeout = LongestWaitForAnswer };
    });

    /// <summary>Starts a request. Whatever goes wrong, a bad address included, ends the call with an error.</summary>
    /// <param name="timeoutSeconds">Real time after which the call fails, though the answer is still coming; 0 waits for as
    /// long as it keeps coming, once it has begun within <see cref="LongestWaitForAnswer"/>.</param>
    public static HttpCall Send(
        HttpMethod method,
        string address,
        byte[]? body = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = 0) =>
        Send(method, address, body is null ? null : new ByteArrayContent(body), headers, timeoutSeconds);

    /// <summary>As the other, with a body of text that is sent as UTF-8, which is encoded off the frame thread.</summary>
    public static HttpCall Send(
        HttpMethod method,
        string address,
        string text,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = 0) =>
        Send(method, address, new TextContent(text), headers, timeoutSeconds);

    private static HttpCall Send(
        HttpMethod method,
        string address,
        HttpContent? body,
        IEnumerable<KeyValuePair<string, string>>? headers,
        float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsAllowed(uri))
            return HttpCall.Failed(REFUSED_ADDRESS);

        var request = new HttpRequestMessage(method, uri) { Content = body };
        foreach (var (name, value) in headers ?? [])
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                return HttpCall.Failed($"The header {name} holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return HttpCall.Start(s_client.Value, request, timeoutSeconds, s_budget.Value, s_endOfRun.Value.Token);
    }

    /// <summary>Whether a request to this address would be sent at all.</summary>
    public static bool IsAllowed(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    internal static void CancelAll() => s_endOfRun.Value.Cancel();
}
