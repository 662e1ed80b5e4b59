namespace OVCore.Utils;

/// <summary>
/// A GET that fails when nothing has come for a while of real time, which a paused game does not stop, so that a silent
/// server fails it like any other failure; and that fails, however it is coming on, once the caller's own time-out has
/// passed since it started, and never later than <see cref="LONGEST_SECONDS"/>, so that a server that drips cannot keep
/// it going for good.
/// </summary>
/// <param name="timeoutSeconds">Real time from the start after which the download fails; -1 for the longest.</param>
internal sealed class TimedDownload(string address, float timeoutSeconds = TimedDownload.NO_TIMEOUT)
{
    public const float NO_TIMEOUT = -1;

    /// <summary>The seconds of real time without a byte after which a download fails.</summary>
    public const float DEFAULT_TIMEOUT = 60;

    /// <summary>The most real time that a download takes, whatever its caller's time-out: as long as any request waits.</summary>
    public const float LONGEST_SECONDS = 120;

    // The caller's time-out, held to the longest; kept by the frames' clock here, and by the runtime's in the call itself.
    private readonly float m_limit = Limit(timeoutSeconds);

    public HttpCall Call { get; } = Http.Send(HttpMethod.Get, address, timeoutSeconds: Limit(timeoutSeconds));

    /// <summary>The time ran out, and the call was cancelled.</summary>
    public bool TimedOut { get; private set; }

    public bool IsSuccess => !TimedOut && Call.IsSuccess;

    /// <summary>Waits frame by frame, at least once, until the call is done or has gone silent for too long.</summary>
    /// <param name="eachFrame">Told after each frame of waiting.</param>
    public IEnumerable<Wait> Finish(Action? eachFrame = null)
    {
        double started = Clock.RealTime, lastHeard = started;
        long received = 0;
        do
        {
            yield return Wait.NextFrame;
            eachFrame?.Invoke();
            if (Call.Received > received)
                (received, lastHeard) = (Call.Received, Clock.RealTime);
            bool isTooLong = Clock.RealTime - started > m_limit;
            if (!Call.IsDone && (isTooLong || Clock.RealTime - lastHeard > DEFAULT_TIMEOUT))
            {
                TimedOut = true;
                Call.Cancel();
                yield break;
            }
        } while (!Call.IsDone);
    }

    private static float Limit(float timeoutSeconds) =>
        timeoutSeconds is NO_TIMEOUT or > LONGEST_SECONDS ? LONGEST_SECONDS : timeoutSeconds;
}
