namespace OVCore.Utils;

/// <summary>
/// A GET that ends within a time-out of real time, which a paused game does not stop, so that a silent server fails it like
/// any other failure.
/// </summary>
internal sealed class TimedDownload(string address, float timeoutSeconds)
{
    /// <summary>The seconds of real time that a download may take when it is given no time-out of its own.</summary>
    public const float DEFAULT_TIMEOUT = 60;

    public HttpCall Call { get; } = Http.Send(HttpMethod.Get, address);

    /// <summary>The time ran out, and the call was cancelled.</summary>
    public bool TimedOut { get; private set; }

    public bool IsSuccess => !TimedOut && Call.IsSuccess;

    /// <summary>Waits frame by frame, at least once, until the call is done or its time is over.</summary>
    /// <param name="eachFrame">Told after each frame of waiting.</param>
    public IEnumerable<Wait> Finish(Action? eachFrame = null)
    {
        double end = Clock.RealTime + timeoutSeconds;
        do
        {
            yield return Wait.NextFrame;
            eachFrame?.Invoke();
            if (!Call.IsDone && Clock.RealTime > end)
            {
                TimedOut = true;
                Call.Cancel();
                yield break;
            }
        } while (!Call.IsDone);
    }
}
