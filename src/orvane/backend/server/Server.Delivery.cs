using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    /// <summary>The longest wait that a Retry-After can ask for: a longer one is taken for this.</summary>
    public const float LONGEST_RETRY_AFTER = 300;

    /// <summary>The real time that a quit gives the requests on their way to be answered.</summary>
    private static readonly TimeSpan s_quitGrace = TimeSpan.FromSeconds(0.5);

    private bool m_hasWarnedOfRetryAfter;
    private bool m_isUndeliveredWriteAsked;
    private ExponentialRetry? m_undeliveredRewrite;
    private bool m_isUndeliveredRewriteWaiting;

    /// <summary>The answer asks for the same request later: it came too early, too often, to the wrong place, or in a fault.</summary>
    private static bool IsLater(long? status) => status is 408 or 421 or 425 or 429 or (>= 500 and < 600);

    /// <summary>The answer says that this request can never be taken.</summary>
    private static bool IsNever(long? status) => status is >= 400 and < 500 && !IsLater(status);

    private static bool IsSuccessStatus(long? status) => status is >= 200 and < 300;

    /// <summary>
    /// Fails the entry, except that a request kept for later launches which the answer asks to come back later is sent again
    /// after its back-off. Kept, it is set aside only when the backend took it, or refused it for good, which is said.
    /// </summary>
    private void Refused(QueueItem item, HTTP.Response response, JsonTable error)
    {
        long? code = error.Integer("code");
        bool isLater = response.status is 0 or (>= 300 and < 400) || IsLater(response.status) || IsLater(code);
        if (isLater && Undelivered.Contains(item))
        {
            RetryQueueItem(item, forceRetry: true, leastWait: RetryAfterOf(response));
            return;
        }
        if (!isLater && (IsNever(response.status) || IsNever(code)))
        {
            if (Undelivered.Remove(item))
                Log.Warning($"The backend refuses {item.Name} with {code ?? response.status}, so it is not sent again.");
        }
        else if (!isLater && IsSuccessStatus(response.status))
        {
            // The backend has taken it, though its answer cannot be read.
            Undelivered.Remove(item);
        }
        QueueItemError(item, error);
    }

    /// <summary>The seconds that the answer asks the client to wait, held to a range that a player can live with.</summary>
    private float RetryAfterOf(HTTP.Response response)
    {
        string text = response.GetHeader("Retry-After");
        if (text.Length == 0)
            return 0;
        double? seconds = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number
            : RetryConditionHeaderValue.TryParse(text, out var value) && value.Date is { } date
                ? (date - DateTimeOffset.FromUnixTimeMilliseconds(TimeUtils.GetEpochTimeMills())).TotalSeconds
                : null;
        if (seconds is double.NaN)
            seconds = null;
        float wait = (float)Math.Clamp(seconds ?? 0, 0, LONGEST_RETRY_AFTER);
        if (seconds is null or > LONGEST_RETRY_AFTER && !m_hasWarnedOfRetryAfter)
        {
            string asked = seconds is { } given ? FormattableString.Invariant($"{given:0.###} s") : "an unreadable time";
            Log.Warning($"The backend asks the client to wait {asked} before it asks again; it waits {wait} s.");
            m_hasWarnedOfRetryAfter = true;
        }
        return wait;
    }

    /// <summary>Has the undelivered requests written as the frame ends, off the frame thread, so that a kill loses none.</summary>
    private void WriteUndeliveredAtEndOfFrame()
    {
        if (!m_isUndeliveredWriteAsked)
            m_isUndeliveredWriteAsked = CoroutineHelper.Run(WriteUndelivered()) != null;
    }

    private IEnumerable<Wait> WriteUndelivered()
    {
        yield return Wait.EndOfFrame;
        m_isUndeliveredWriteAsked = false;
        if (Undelivered.HasUnsavedChanges)
            WriteOutCache(threaded: true);
    }

    /// <summary>
    /// Has the undelivered requests written again, after a back-off, when their last write failed, so that a folder that
    /// takes writes again holds them before any change comes to ask for it.
    /// </summary>
    private void RewriteUndeliveredAfterFailure(float seconds)
    {
        m_undeliveredRewrite ??= new ExponentialRetry(() =>
        {
            m_isUndeliveredRewriteWaiting = false;
            WriteUndeliveredAtEndOfFrame();
        });
        if (m_isUndeliveredRewriteWaiting)
        {
            m_undeliveredRewrite.Update(seconds);
        }
        else if (!Undelivered.HasUnsavedChanges)
        {
            m_undeliveredRewrite.ResetPow();
        }
        else if (!m_isUndeliveredWriteAsked)
        {
            m_isUndeliveredRewriteWaiting = true;
            m_undeliveredRewrite.StartRetryTimer();
        }
    }

    /// <summary>
    /// Sends what is due and gives the undelivered requests on their way a moment of real time for their answers, which are
    /// then taken up at once, so that a request the backend took is not kept. Whatever is still unanswered is cancelled.
    /// </summary>
    private void AwaitUndeliveredAnswers()
    {
        CheckQueue();
        var grace = Stopwatch.StartNew();
        foreach (var item in m_requestQueue.Values.Where(Undelivered.Contains).ToList())
        {
            if (item.status != QueueStatus.IN_PROGRESS || item.transfer is not { webRequest: { } call } transfer)
                continue;
            var left = s_quitGrace - grace.Elapsed;
            if (left > TimeSpan.Zero && call.WaitUntilDone(left))
            {
                foreach (var _ in ProcessResponseRecieved(transfer, item, atOnce: true)) { }
            }
        }
        foreach (var item in m_requestQueue.Values)
            item.transfer?.webRequest?.Cancel();
    }
}
