using System.Runtime.CompilerServices;
using OVCore;
using OVServer.Server;

namespace TestSupport;

/// <summary>Waits on the running kit's request queue itself, so that no test depends on how fast the sockets are.</summary>
public static class KitQueue
{
    private const int MOST_FRAMES = 15_000;

    private static IEnumerable<QueueItem> Entries => ServerOf(Scenes.Find<Bootstrap>()!).GetRequestQueue().Values;

    /// <summary>Steps until every request has ended, those that the answers lead to included.</summary>
    public static HeadlessHost AwaitQueue(this HeadlessHost host) => host.AwaitUntil(() => !Entries.Any(entry => entry.IsActive));

    /// <summary>Lets the requests that have been sent get their answers while the wound clock stands still.</summary>
    public static HeadlessHost FinishTransfers(this HeadlessHost host)
    {
        for (int frame = 0; Entries.Any(entry => entry.status == QueueStatus.IN_PROGRESS); frame++)
        {
            if (frame > MOST_FRAMES)
                throw new TimeoutException("A request was never answered.");
            Thread.Sleep(2);
            host.Step(secondsEach: 0);
        }
        return host;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_server")]
    private static extern ref Server ServerOf(Bootstrap bootstrap);
}
