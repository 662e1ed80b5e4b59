namespace HTTP;

/// <summary>The outcome of a request, meaningful once its callback runs.</summary>
public sealed class Response(Request request) : HttpHeaders
{
    public readonly Request request = request;

    public string Text => request.webRequest?.Text ?? "";

    /// <summary>Why no answer came or it was not taken, or the status that refused the request; otherwise "OK".</summary>
    public string message => request.webRequest?.Error ?? (status >= 400 ? $"HTTP status {status}" : "OK");

    /// <summary>Why no answer came or it was not taken; null when one was, whatever its status.</summary>
    public string? error => request.webRequest?.Error;

    /// <summary>No whole answer came within the request's time-out.</summary>
    public bool timedOut => request.webRequest?.IsTimedOut == true;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int status => request.webRequest?.Status ?? 0;

    /// <summary>The value that the answer gave the name, else the last one set here, else empty text.</summary>
    public string GetHeader(string name) =>
        request.webRequest?.Headers.GetValueOrDefault(name.Trim()) ?? GetHeaders(name).LastOrDefault("");
}
