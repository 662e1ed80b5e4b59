using System.Globalization;

namespace Engine;

/// <summary>
/// The bytes that the answers being read may hold at once. Only what holds nothing waits for room, after what came before
/// it: one that held part of its share while it waited for the rest could leave all waiting on each other. Safe from any
/// thread.
/// </summary>
internal sealed class ByteBudget(long most)
{
    /// <summary>An answer this small, such as the backend's, takes room that is free without queueing behind a large one.</summary>
    private const long SMALL = 64 << 10;

    private readonly LinkedList<(long Bytes, TaskCompletionSource Room)> m_waiting = [];
    private long m_held;
    private bool m_hasWarned;

    /// <summary>Waits until these bytes fit, which must be no more than the budget.</summary>
    /// <exception cref="OperationCanceledException">It was stopped while it waited, and holds nothing.</exception>
    public async Task Take(long bytes, CancellationToken stop)
    {
        LinkedListNode<(long, TaskCompletionSource)> turn;
        lock (m_waiting)
        {
            if ((m_waiting.Count == 0 || bytes <= SMALL) && m_held + bytes <= most)
            {
                m_held += bytes;
                return;
            }
            turn = m_waiting.AddLast((bytes, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)));
            WarnOnce();
        }
        using (stop.Register(() => GiveUp(turn, stop)))
            await turn.Value.Item2.Task;
    }

    /// <summary>Takes these bytes if they fit now, without waiting.</summary>
    public bool TryTake(long bytes)
    {
        lock (m_waiting)
        {
            if (m_held + bytes <= most)
            {
                m_held += bytes;
                return true;
            }
            WarnOnce();
            return false;
        }
    }

    public void Give(long bytes)
    {
        lock (m_waiting)
        {
            m_held -= bytes;
            LetIn();
        }
    }

    private void GiveUp(LinkedListNode<(long, TaskCompletionSource Room)> turn, CancellationToken stop)
    {
        lock (m_waiting)
        {
            if (turn.List is null)
                return;
            m_waiting.Remove(turn);
            turn.Value.Room.TrySetCanceled(stop);
            LetIn();
        }
    }

    private void LetIn()
    {
        while (m_waiting.First is { } first && m_held + first.Value.Bytes <= most)
        {
            m_held += first.Value.Bytes;
            m_waiting.RemoveFirst();
            first.Value.Room.TrySetResult();
        }
    }

    private void WarnOnce()
    {
        if (m_hasWarned)
            return;
        m_hasWarned = true;
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture,
            $"Downloads hold {most >> 20} MB at once, their most: one that announces its size waits for room, and one that does not fails."));
    }
}
