using OVServer;

namespace HTTP;

/// <summary>One HTTP exchange, with no retry. Its callback runs on the main thread, whatever the outcome.</summary>
public class Request(string method, string uri, bool useCache = false) : HttpHeaders
{
    public readonly string method = method;
    public readonly string uri = uri;
    public readonly bool useCache = useCache;
    public HttpCall? webRequest;
    public Response? response;
    public Action<Request>? completedCallback;

    // Kept as text, because making its bytes is left to the thread that sends it.
    private readonly string? m_body;
    private ResponseAsyncHandler? m_responseHandler;

    public Request(string method, string uri, JsonTable data)
        : this(method, uri, JSON.JsonEncode(data) ?? throw new ArgumentException("The body has no JSON form.", nameof(data))) { }

    public Request(string method, string uri, string data) : this(method, uri)
    {
        m_body = data;
        AddHeader("Content-Type", "application/json");
    }

    public void AddHeader(string name, string value) => GetHeaders(name).Add(value.Trim());

    public void SetHeader(string name, string value)
    {
        GetHeaders(name).Clear();
        AddHeader(name, value);
    }

    /// <summary>The first value of the name, or empty text.</summary>
    public string GetHeader(string name) => GetHeaders(name).FirstOrDefault("");

    /// <summary>Of a header with several values, the last is sent.</summary>
    /// <param name="timeoutSeconds">Real time after which the exchange ends without an answer; 0 for the engine's bound.</param>
    public virtual void Send(Action<Request>? callback, float timeoutSeconds = 0)
    {
        completedCallback = callback;
        var sentHeaders =
            headers.Where(header => header.Value.Count > 0).ToDictionary(header => header.Key, header => header.Value[^1]);
        webRequest = m_body is null ? Http.Send(HttpMethod.Parse(method), uri, body: null, sentHeaders, timeoutSeconds)
            : Http.Send(HttpMethod.Parse(method), uri, m_body, sentHeaders, timeoutSeconds);
        GetResponse();
    }

    private void GetResponse()
    {
        response = new Response(this);
        m_responseHandler = new ResponseAsyncHandler(this);
        m_responseHandler.Start(() => ResponseCallbackDispatcher.Singleton.requests.Enqueue(this));
    }
}
