using System.Text;

namespace Engine;

/// <summary>A request on its way. The frame thread polls <see cref="IsDone"/> and then reads the outcome.</summary>
public sealed class HttpCall
{
    // No more than a file holds: a body is often kept in one.
    private const long LARGEST_BODY = FileStatus.MOST_BYTES;

    private readonly CancellationTokenSource m_cancellation = new();
    private Task m_work = Task.CompletedTask;
    private long m_received;

    private HttpCall() { }

    public bool IsDone => m_work.IsCompleted;

    /// <summary>The HTTP status, or 0 when no whole answer came. An answer too large to take keeps its status.</summary>
    public int Status { get; private set; }

    /// <summary>Why no whole answer came, or why it was not taken; null when one was, whatever its status.</summary>
    public string? Error { get; private set; }

    public bool IsSuccess => Error is null && Status is >= 200 and < 300;

    /// <summary>No whole answer came within the time-out.</summary>
    public bool IsTimedOut { get; private set; }

    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The answer's headers, found by name in any case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The bytes of the body that have arrived so far, which a slow answer shows to be still coming.</summary>
    public long Received => Interlocked.Read(ref m_received);

    /// <summary>The share of the body that has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Cancel() => m_cancellation.Cancel();

    /// <summary>Blocks until the call is done, or for at most this long.</summary>
    /// <returns>Whether it is done.</returns>
    public bool WaitUntilDone(TimeSpan most) => m_work.Wait(most);

    internal static HttpCall Failed(string error) => new() { Error = error };

    internal static HttpCall Start(
        HttpClient client, HttpRequestMessage request, float timeoutSeconds, CancellationToken endOfRun)
    {
        var call = new HttpCall();
        call.m_work = Task.Run(() => call.Exchange(client, request, timeoutSeconds, endOfRun), CancellationToken.None);
        return call;
    }

    private async Task Exchange(HttpClient client, HttpRequestMessage request, float timeoutSeconds, CancellationToken endOfRun)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(m_cancellation.Token, endOfRun);
        try
        {
            if (timeoutSeconds > 0)
                stop.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            byte[]? body = await ReadBody(response.Content, stop.Token);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                Headers[name] = string.Join(", ", values);

            // The server did answer, so whoever asked must not take a refusal for a lost connection and ask again.
            Status = (int)response.StatusCode;
            if (body is null)
                Error = "The answer is too large.";
            else
                (Body, Progress) = (body, 1);
        }
        catch (OperationCanceledException)
        {
            IsTimedOut = !m_cancellation.IsCancellationRequested && !endOfRun.IsCancellationRequested;
            Error = IsTimedOut ? "Request timeout" : "Request cancelled";
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }

    /// <returns>Null when the body is too large to take.</returns>
    private async Task<byte[]?> ReadBody(HttpContent content, CancellationToken stop)
    {
        await using var stream = await content.ReadAsStreamAsync(stop);
        var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, stop) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref m_received, count);
            if (body.Length > LARGEST_BODY)
                return null;
            if (content.Headers.ContentLength is > 0 and long total)
                Progress = body.Length / (float)total;
        }
        return body.ToArray();
    }
}
