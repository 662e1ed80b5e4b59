using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    public const int MAX_RETRIES = 2;

    private static void CallFinished(QueueItem item, ResponseObjectHandler? result)
    {
        foreach (var caller in item.callbacks)
            Guard.Call(() => caller.finished?.Invoke(result));
    }

    /// <summary>Tells every caller of an entry that has not yet ended; the others have had their answer.</summary>
    private static void QueueItemError(QueueItem queueItem, JsonTable error, QueueStatus status = QueueStatus.ERROR)
    {
        if (!queueItem.IsActive)
            return;
        queueItem.status = status;
        foreach (var caller in queueItem.callbacks)
            Guard.Call(() => caller.error?.Invoke(error));
    }

    /// <summary>Ends an attempt that is still unanswered when its time-out has passed by the game's clock.</summary>
    private IEnumerable<Wait> TimeoutRequest(QueueItem queueItem, HTTP.Request attempt)
    {
        yield return Wait.RealSeconds(queueItem.responseTimeout);
        if (queueItem.transfer == attempt && queueItem.status == QueueStatus.IN_PROGRESS)
            TimedOut(queueItem);
    }

    /// <summary>
    /// Fails the entry for want of an answer in time, except that a kept request goes again after its back-off, as after
    /// any answer that asks for it later. Until then its attempt stays open, so that an answer that comes late still takes it.
    /// </summary>
    private void TimedOut(QueueItem item)
    {
        if (Undelivered.Contains(item))
            RetryQueueItem(item, forceRetry: true);
        else
            QueueItemError(item, Error(REQUEST_TIMEOUT, "Max specified timeout reached"), QueueStatus.TIMEOUT);
    }

    /// <summary>
    /// Has the entry sent again, once its back-off has passed, unless it goes somewhere new. Whatever the answer, an entry
    /// thus goes out ever less often, up to once a minute.
    /// </summary>
    /// <param name="leastWait">Seconds that the back-off waits at least.</param>
    private static void RetryQueueItem(QueueItem queueItem, bool forceRetry, bool atOnce = false, float leastWait = 0)
    {
        // An entry that has timed out has had its last word.
        if (!queueItem.IsActive)
            return;

        if (forceRetry || queueItem.numRetries < MAX_RETRIES || queueItem.dependantObject != null)
        {
            queueItem.status = QueueStatus.REPEAT;
            queueItem.numRetries++;
            if (!atOnce)
                queueItem.BackOff(leastWait);
        }
        else
        {
            QueueItemError(queueItem, Error(NETWORK_LOSS, "Max retries exceeded"));
        }
    }

    /// <returns>Whether the callers still wait for the answer, which they do not once the entry has timed out.</returns>
    private bool MarkDelivered(QueueItem item)
    {
        Undelivered.Remove(item);
        if (!item.IsActive)
            return false;
        item.status = QueueStatus.FINISHED;
        return true;
    }
}
