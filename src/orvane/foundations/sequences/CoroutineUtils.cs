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
        After(
            Progress(duration, ease, clamp, unscaledTime, way => valueChangedCallback(float.Lerp(startValue, endValue, way))),
            finishedCallback);

    public static IEnumerable<Wait> LerpVector(
        Vector3 startValue, Vector3 endValue, float duration, Action<Vector3> valueChangedCallback, EaseChoice ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(0, 1, duration, way => valueChangedCallback(Vector3.Lerp(startValue, endValue, way)),
            finishedCallback, ease, clamp, unscaledTime);

    private static IEnumerable<Wait> After(Wait wait, Action? finishedCallback)
    {
        yield return wait;
        finishedCallback?.Invoke();
    }

    /// <summary>Reports the eased fraction once a frame, up to and including the frame that goes past the duration.</summary>
    private static Wait Progress(float duration, EaseChoice ease, bool clamp, bool unscaledTime, Action<float> report)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float elapsed = 0; elapsed <= duration;)
            {
                elapsed += FrameTime(unscaledTime);
                float fraction = duration > 0 ? elapsed / duration : 1;
                report(Limited(ease.Evaluate(Limited(fraction, clamp)), clamp));
                yield return Wait.NextFrame;
            }
        }
    }

    private static float FrameTime(bool unscaledTime) => unscaledTime ? Clock.RealDelta : Clock.Delta;

    private static float Limited(float fraction, bool clamp) => clamp ? Math.Clamp(fraction, 0, 1) : fraction;

    /// <summary>The target itself; throws when it has been destroyed, which ends the sequence.</summary>
    private static T Live<T>(T target) where T : ScenePart
    {
        ObjectDisposedException.ThrowIf(target.IsDestroyed, target);
        return target;
    }
}
