using System.Text;

namespace Engine;

/// <summary>A request on its way. The frame thread polls <see cref="IsDone"/> and then reads the outcome.</summary>
public sealed class HttpCall
{
    /// <summary>
    /// The largest body that is taken, no more than a file holds, since a body is often kept in one: a larger one ends the
    /// call with an error, its status kept.
    /// </summary>
    public const int LARGEST_BODY = (int)FileStatus.MOST_BYTES;

    /// <summary>What an answer of unknown length is gathered in: less than the runtime takes for a large object.</summary>
    private const int CHUNK = 64 << 10;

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

    /// <param name="budget">What the bodies being read may hold at once; this one's share is given back when it is done.</param>
    internal static HttpCall Start(
        HttpClient client, HttpRequestMessage request, float timeoutSeconds, ByteBudget budget, CancellationToken endOfRun)
    {
        var call = new HttpCall();
        call.m_work = Task.Run(() => call.Exchange(client, request, timeoutSeconds, budget, endOfRun), CancellationToken.None);
        return call;
    }

    private async Task Exchange(
        HttpClient client, HttpRequestMessage request, float timeoutSeconds, ByteBudget budget, CancellationToken endOfRun)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(m_cancellation.Token, endOfRun);
        try
        {
            if (timeoutSeconds > 0)
                stop.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            byte[]? body = await ReadBody(response.Content, budget, stop.Token);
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

    /// <summary>
    /// Reads the body into one array of the length that the answer announces, or, when it announces none, in chunks that
    /// are joined once at the end, so that the body is held once: never in a growing buffer and its copy.
    /// </summary>
    /// <returns>Null when the body is too large to take.</returns>
    private async Task<byte[]?> ReadBody(HttpContent content, ByteBudget budget, CancellationToken stop)
    {
        long? announced = content.Headers.ContentLength;
        if (announced > LARGEST_BODY)
            return null;
        await using var stream = await content.ReadAsStreamAsync(stop);
        if (announced is not { } length)
            return await ReadUnknown(stream, budget, stop);
        await budget.Take(length, stop);
        try
        {
            return await ReadKnown(stream, (int)length, stop);
        }
        finally
        {
            budget.Give(length);
        }
    }

    private async Task<byte[]> ReadKnown(Stream stream, int length, CancellationToken stop)
    {
        var body = new byte[length];
        for (int at = 0; at < length;)
        {
            int count = await stream.ReadAsync(body.AsMemory(at, Math.Min(CHUNK, length - at)), stop);
            if (count == 0)
                throw new IOException("The answer ended before its announced length.");
            at += count;
            Interlocked.Add(ref m_received, count);
            Progress = at / (float)length;
        }
        return body;
    }

    private async Task<byte[]?> ReadUnknown(Stream stream, ByteBudget budget, CancellationToken stop)
    {
        List<byte[]> chunks = [];
        long held = 0;
        try
        {
            int length = 0;
            for (int count = CHUNK; count == CHUNK; length += count)
            {
                Take(CHUNK);
                var chunk = new byte[CHUNK];
                count = await stream.ReadAtLeastAsync(chunk, CHUNK, throwOnEndOfStream: false, stop);
                Interlocked.Add(ref m_received, count);
                if (length + count > LARGEST_BODY)
                    return null;
                chunks.Add(count == CHUNK ? chunk : chunk[..count]);
            }

            // The chunks are let go once they are joined.
            Take(length);
            var body = new byte[length];
            int at = 0;
            foreach (var chunk in chunks)
            {
                chunk.CopyTo(body, at);
                at += chunk.Length;
            }
            return body;
        }
        finally
        {
            budget.Give(held);
        }

        void Take(long bytes)
        {
            if (!budget.TryTake(bytes))
                throw new HttpRequestException("The downloads under way hold all the room there is.");
            held += bytes;
        }
    }
}
