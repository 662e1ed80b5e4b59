using OVCore.Utils;
using OVServer.Objects;

namespace OVServer.Server;

/// <summary>One entry of the request queue: a request and everyone who waits for its answer.</summary>
public sealed class QueueItem(Request request, string uri)
{
    public readonly long creationTimeStamp = TimeUtils.GetEpochTimeMills();
    public QueueStatus status = QueueStatus.NEW_REQUEST;
    public string uri = uri;
    public readonly Request request = request;

    /// <summary>A temporary document that this request creates on the backend. It is retried without limit.</summary>
    public ServerObjectBase? dependantObject;

    /// <summary>Seconds that each sending waits for its answer, by the game's clock or in real time, whichever is first.
    /// </summary>
    public float responseTimeout;

    /// <summary>A cached answer younger than this many milliseconds saves the request.</summary>
    public long cacheTimeout;
    public bool sessionAvailable;
    public int timeoutRetryCount;
    public bool showPopupForErrors;
    public string cacheKey = "";
    public JsonTable options = [];
    public bool ditchRequestIfCanceled;
    public int numRetries;
    public readonly List<QueueCallbacks> callbacks = [];
    public RunningSequence? timeoutCoroutine;

    /// <summary>The environment of the backend that the entry was last sent to.</summary>
    internal ServerEnviromentID sentTo;

    private ExponentialRetry? m_resendBackOff;
    private bool m_isBackingOff;

    /// <summary>The method and the address without its query, to name the request in the log.</summary>
    internal string Name => $"{request.method} {uri.Split('?')[0]}";

    /// <summary>To be sent at the next check of the queue.</summary>
    public bool IsPending => status is QueueStatus.NEW_REQUEST or QueueStatus.REPEAT or QueueStatus.REFRESH;

    /// <summary>Not yet ended, so that an identical request joins it.</summary>
    public bool IsActive => IsPending || status == QueueStatus.IN_PROGRESS;

    /// <summary>Pending, and not holding back before it is sent again.</summary>
    internal bool IsDue => IsPending && !m_isBackingOff;

    /// <summary>The transfer of the last send, until its answer has been taken up.</summary>
    internal HTTP.Request? transfer;

    /// <summary>Holds back the next send, for longer each time, up to a minute, and for at least this many seconds.</summary>
    internal void BackOff(float leastSeconds = 0)
    {
        m_resendBackOff ??= new ExponentialRetry(() => m_isBackingOff = false);
        m_resendBackOff.StartRetryTimer(leastSeconds);
        m_isBackingOff = true;
    }

    /// <summary>Counts real seconds off the back-off.</summary>
    internal void CountDown(float seconds) => m_resendBackOff?.Update(seconds);
}
