using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace TestSupport;

/// <summary>
/// A real HTTP server on loopback that plays the backend. It shares no code with the client: it checks every signature
/// itself, and a request that it had to refuse fails the test when the server is disposed. Unless told otherwise it
/// creates and serves one player, and answers anything else with an empty success.
/// </summary>
public sealed class LoopbackBackend : IDisposable
{
    /// <summary>Holds characters that an address must escape.</summary>
    public const string PLAYER_ID = "player #1&?";
    public const string CREATION_KEY = "loopback-creation-key";

    private readonly WebApplication m_server;
    private readonly CancellationTokenSource m_closing = new();
    private readonly ConcurrentQueue<BackendCall> m_calls = new();
    private readonly ConcurrentQueue<(BackendCall, Reply)> m_answered = new();
    private readonly ConcurrentQueue<string> m_refusals = new();
    private readonly ConcurrentDictionary<string, Func<BackendCall, Reply>> m_routes = new();
    private Func<BackendCall, Reply>? m_everything;
    private int m_openConnections;
    private int m_waiting;

    public LoopbackBackend()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen => listen.Use(next => async connection =>
        {
            Interlocked.Increment(ref m_openConnections);
            try
            {
                await next(connection);
            }
            finally
            {
                Interlocked.Decrement(ref m_openConnections);
            }
        })));
        m_server = builder.Build();
        m_server.Run(Serve);
        Task.Run(() => m_server.StartAsync()).Wait();

        On("users", Reply.Success($$"""{{{Hit(PlayerJson)}}, "creation_key": "{{CREATION_KEY}}"}"""));
        On("users/" + PLAYER_ID, Reply.Success($"{{{Hit(PlayerJson)}}}"));

        static string Hit(string player) => $$""" "hits": {"{{PLAYER_ID}}": {{player}}}, "order": ["{{PLAYER_ID}}"]""";
    }

    public static string PlayerJson => $$"""{"object_type": "player", "object_id": "{{PLAYER_ID}}", "country": "SE"}""";

    public string LiveAddress => Root + "/live/";

    public string UatAddress => Root + "/uat/";

    /// <summary>A base address outside the backend, where nothing is signed.</summary>
    public string OutsideAddress => Root + "/outside/";

    /// <summary>An address outside the backend, which takes raw bodies. Its path is "stream".</summary>
    public string StreamAddress => OutsideAddress + "stream";

    /// <summary>Every request so far, in order of arrival.</summary>
    public IReadOnlyList<BackendCall> Calls => [.. m_calls];

    /// <summary>The requests whose answer went out whole to a client that was still there, with that answer.</summary>
    public IReadOnlyList<(BackendCall Call, Reply Reply)> Answered => [.. m_answered];

    /// <summary>The requests that have arrived and whose clients still wait for their answers.</summary>
    public int Waiting => Volatile.Read(ref m_waiting);

    /// <summary>The connections that clients hold open to the server now, whether or not a request waits on them.</summary>
    public int OpenConnections => Volatile.Read(ref m_openConnections);

    private string Root => m_server.Urls.Single();

    public IReadOnlyList<BackendCall> CallsTo(string path) => [.. m_calls.Where(call => call.Path == path)];

    /// <summary>Points the host's next launch at this server.</summary>
    public LoopbackBackend Serving(HeadlessHost host)
    {
        host.Settings["Backend:LiveAddress"] = LiveAddress;
        host.Settings["Backend:UatAddress"] = UatAddress;
        return this;
    }

    /// <summary>Answers a path, such as "games-settings", in every environment. It is asked on a thread of the server.</summary>
    public LoopbackBackend On(string path, Func<BackendCall, Reply> answer)
    {
        m_routes[path] = answer;
        return this;
    }

    /// <summary>Answers every request, to any path and at any address, in place of the answers by path.</summary>
    public LoopbackBackend OnEverything(Func<BackendCall, Reply> answer)
    {
        m_everything = answer;
        return this;
    }

    /// <summary>Answers a path with each reply in turn, and with the last from then on.</summary>
    public LoopbackBackend On(string path, params Reply[] replies)
    {
        int served = -1;
        return On(path, _ => replies[Math.Min(Interlocked.Increment(ref served), replies.Length - 1)]);
    }

    public void Dispose()
    {
        m_closing.Cancel();
        Task.Run(() => m_server.DisposeAsync().AsTask()).Wait();
        if (!m_refusals.IsEmpty)
            throw new InvalidOperationException($"The backend refused:\n{string.Join('\n', m_refusals)}");
    }

    private static string Sign(string text) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(CREATION_KEY), Encoding.UTF8.GetBytes(text)));

    private static string? Objection(BackendCall call, HttpRequest request) => call switch
    {
        { Environment: "outside" } => null,
        _ when Uri.UnescapeDataString((string?)call.RequestData?["uri"] ?? "") != $"http://{request.Host}{request.Path.Value}" =>
            "it was written for another address",
        { Method: "POST", Path: "users", Signature: null } => null,
        _ when call.Signature != Sign(call.Field("request_data")!) => "the signature is wrong",
        _ when call.Field("auth_player_id") != PLAYER_ID || request.Query["auth_player_id"] != PLAYER_ID => "unknown player",
        _ => null,
    };

    private async Task Serve(HttpContext context)
    {
        int isWaiting = 1;
        Interlocked.Increment(ref m_waiting);
        using var gone = context.RequestAborted.Register(StopWaiting);
        try
        {
            await Answer(context);
        }
        finally
        {
            StopWaiting();
        }

        void StopWaiting()
        {
            if (Interlocked.Exchange(ref isWaiting, 0) == 1)
                Interlocked.Decrement(ref m_waiting);
        }
    }

    private async Task Answer(HttpContext context)
    {
        var call = await BackendCall.Read(context.Request);
        var reply = Reply.Coded(401, "Unauthorized");
        if (Objection(call, context.Request) is { } objection)
            m_refusals.Enqueue($"{call.Method} {call.Path}: {objection}");
        else
            reply = (m_everything ?? m_routes.GetValueOrDefault(call.Path))?.Invoke(call) ?? Reply.Success();
        m_calls.Enqueue(call);

        // A client that has gone is answered no more, and its connection is let go.
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(m_closing.Token, context.RequestAborted);
        try
        {
            await reply.After.WaitAsync(stop.Token);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            return;
        }
        if (reply.Status == 0)
        {
            context.Abort();
            return;
        }
        context.Response.StatusCode = reply.Status;
        context.Response.ContentLength = reply.Length;
        if (reply.Location is { } location)
            context.Response.Headers.Location = location;
        if (reply.RetryAfter is { } wait)
            context.Response.Headers.RetryAfter = wait;
        // In pieces, so that a client that reads slowly holds the server back rather than having it buffer the whole body.
        foreach (var piece in (reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body)).Chunk(64 << 10))
            await context.Response.Body.WriteAsync(piece);
        await foreach (byte[] chunk in (reply.Chunks ?? AsyncEnumerable.Empty<byte[]>()).WithCancellation(m_closing.Token))
        {
            await context.Response.Body.WriteAsync(chunk, m_closing.Token);
            await context.Response.Body.FlushAsync(m_closing.Token);
        }
        if (reply.IsCutShort)
        {
            context.Abort();
            return;
        }
        await context.Response.CompleteAsync();
        if (!context.RequestAborted.IsCancellationRequested)
            m_answered.Enqueue((call, reply));
    }
}
