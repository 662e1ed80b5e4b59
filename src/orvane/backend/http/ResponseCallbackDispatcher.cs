using System.Collections.Concurrent;

namespace HTTP;

/// <summary>Calls back, each frame and oldest first, every request that has ended.</summary>
public sealed class ResponseCallbackDispatcher : Component
{
    private static readonly PerRun<SceneObject> singletonGameObject =
        new(() => new SceneObject("HTTPResponseCallbackDispatcher").KeepAcrossLoads());

    private static readonly PerRun<ResponseCallbackDispatcher> singleton =
        new(() => singletonGameObject.Value.Add(new ResponseCallbackDispatcher()));

    /// <summary>May be added to from any thread.</summary>
    public readonly ConcurrentQueue<Request> requests = new();

    public static ResponseCallbackDispatcher Singleton => singleton.Value;

    protected override void OnFrame()
    {
        while (requests.TryDequeue(out var request))
            request.completedCallback?.Invoke(request);
    }
}
