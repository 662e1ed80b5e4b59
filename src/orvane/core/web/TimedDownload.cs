namespace OVCore.Utils;

/// <summary>
/// A GET that fails when nothing has come for a time-out of real time, which a paused game does not stop, so that a silent
/// server fails it like any other failure. A large file on a slow link takes as long as it takes, while it keeps coming.
/// </summary>
internal sealed class TimedDownload(string address, float timeoutSeconds)
{
    /// <summary>The seconds of real time without a byte after which a download with no time-out of its own fails.</summary>
    public const float DEFAULT_TIMEOUT = 60;

    public HttpCall Call { get; } = Http.Send(HttpMethod.Get, address);

    /// <summary>The time ran out, and the call was cancelled.</summary>
    public bool TimedOut { get; private set; }

    public bool IsSuccess => !TimedOut && Call.IsSuccess;

    /// <summary>Waits frame by frame, at least once, until the call is done or has gone silent for too long.</summary>
    /// <param name="eachFrame">Told after each frame of waiting.</param>
    public IEnumerable<Wait> Finish(Action? eachFrame = null)
    {
        double lastHeard = Clock.RealTime;
        long received = 0;
        do
        {
            yield return Wait.NextFrame;
            eachFrame?.Invoke();
            if (Call.Received > received)
                (received, lastHeard) = (Call.Received, Clock.RealTime);
            if (!Call.IsDone && Clock.RealTime - lastHeard > timeoutSeconds)
            {
                TimedOut = true;
                Call.Cancel();
                yield break;
            }
        } while (!Call.IsDone);
    }
}
