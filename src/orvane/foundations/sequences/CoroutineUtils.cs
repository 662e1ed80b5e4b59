namespace OVGameplay;

/// <summary>
/// Builds timed sequences, which the caller starts on a component. An interpolation takes its first step at the start
/// and ends in the frame after its last. <c>clamp</c> keeps it between its two ends, and <c>unscaledTime</c> runs it on
/// real time. One whose target is destroyed stops with an error in the log, and without its finished callback.
/// </summary>
public static partial class CoroutineUtils
{
    public static IEnumerable<Wait> Delay(float delayInSeconds, Action? finishedCallback) =>
        After(Wait.Seconds(delayInSeconds), finishedCallback);

    public static IEnumerable<Wait> DelayRealtime(float delayInSeconds, Action? finishedCallback) =>
        After(Wait.RealSeconds(delayInSeconds), finishedCallback);

    /// <summary>With no frames to wait, the callback runs inside the start call.</summary>
    public static IEnumerable<Wait> WaitFrames(int frames, Action? finishedCallback) =>
        After(Wait.For(Enumerable.Repeat(Wait.NextFrame, Math.Max(frames, 0))), finishedCallback);

    public static IEnumerable<Wait> WaitForEndOfFrame(Action? finishedCallback) => After(Wait.EndOfFrame, finishedCallback);

    public static IEnumerable<Wait> LerpFloat(
        float startValue, float endValue, float duration, Action<float> valueChangedCallback, Action? finishedCallback = null,
        EaseChoice ease = default, bool clamp = true, bool unscaledTime = false) =>
        LerpFloatInternal(startValue, endValue, new(duration, ease, clamp, unscaledTime), valueChangedCallback, finishedCallback);

    public static IEnumerable<Wait> LerpVector(
        Vector3 startValue, Vector3 endValue, float duration, Action<Vector3> valueChangedCallback, EaseChoice ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpVectorInternal(
            startValue, endValue, new(duration, ease, clamp, unscaledTime), valueChangedCallback, finishedCallback);

    private static IEnumerable<Wait> After(Wait wait, Action? finishedCallback)
    {
        yield return wait;
        finishedCallback?.Invoke();
    }

    /// <summary>Reports a value once a frame, up to and including the frame that goes past the duration.</summary>
    private static IEnumerable<Wait> LerpFloatInternal(float start, float end, Pace pace, Action<float> report, Action? finished)
    {
        for (float elapsed = 0; elapsed <= pace.Duration;)
        {
            elapsed += FrameTime(pace.UnscaledTime);
            float fraction = pace.Duration > 0 ? elapsed / pace.Duration : 1;
            report(float.Lerp(start, end, pace.WayAt(pace.Limited(fraction))));
            yield return Wait.NextFrame;
        }
        finished?.Invoke();
    }

    private static IEnumerable<Wait> LerpVectorInternal(
        Vector3 start, Vector3 end, Pace pace, Action<Vector3> report, Action? finished) =>
        LerpFloatInternal(0, 1, pace, way => report(Vector3.Lerp(start, end, way)), finished);

    private static float FrameTime(bool unscaledTime) => unscaledTime ? Clock.RealDelta : Clock.Delta;

    /// <summary>The target itself; throws when it has been destroyed, which ends the sequence.</summary>
    private static T Live<T>(T target) where T : ScenePart
    {
        ObjectDisposedException.ThrowIf(target.IsDestroyed, target);
        return target;
    }

    /// <summary>How an interpolation goes through its time.</summary>
    private readonly record struct Pace(float Duration, EaseChoice Ease, bool Clamp, bool UnscaledTime)
    {
        public float Limited(float fraction) => Clamp ? Math.Clamp(fraction, 0, 1) : fraction;

        // The last fraction can lie past 1, where the circular eases have no value.
        public float WayAt(float fraction) => Ease.Evaluate(fraction) is var way && float.IsNaN(way) ? 1 : Limited(way);
    }
}
