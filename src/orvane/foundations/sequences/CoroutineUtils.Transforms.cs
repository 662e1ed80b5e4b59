/*
 * Moves, scales or turns a transform over time, as sequences that the caller runs. The public
 * methods only pass their arguments on to private ones, and the transform is not touched until the
 * returned sequence takes its first step. Moves and scales share LerpVectorInternal, while the
 * rotations step through loops of their own. In each step the transform is written before the
 * caller's value callback runs, so that callback sees the new state.
 */
namespace OVGameplay;

// Whatever the ease, each of these puts the transform exactly on its target before it calls the finished callback.
public static partial class CoroutineUtils
{
    /// <summary>
    /// Goes from the given origin, wherever the transform stands at the time. With clamp on, an
    /// ease that swings outside 0 to 1 is cut off as well: IN_BACK gives about -0.09 at half time,
    /// which is held at 0.
    /// </summary>
    public static IEnumerable<Wait> MoveTo(
        Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        MoveToInternal(transform, isLocal: false, origin, target,
            new(duration, ease, clamp, unscaledTime), onValueChanged, finishedCallback);

    public static IEnumerable<Wait> MoveToLocal(
        Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        MoveToInternal(transform, isLocal: true, origin, target,
            new(duration, ease, clamp, unscaledTime), onValueChanged, finishedCallback);

    public static IEnumerable<Wait> ScaleTo(
        Transform transform, Vector3 startScale, Vector3 endScale, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        ScaleToInternal(
            transform, startScale, endScale, new(duration, ease, clamp, unscaledTime), onValueChanged, finishedCallback);

    /// <summary>Turns to Euler angles in 1 / <paramref name="rotationSpeed"/> seconds, reporting the angles on the way.</summary>
    public static IEnumerable<Wait> Rotate(
        Transform transform, Vector3 targetRot, float rotationSpeed, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool unscaledTime = false) =>
        RotateInternal(transform, targetRot, rotationSpeed, ease, unscaledTime, onValueChanged, finishedCallback);

    /// <summary>
    /// Starts from the rotation found at the first step, not at the call. With a duration of 0 that
    /// step sets the target and finishes, without a value report.
    /// </summary>
    public static IEnumerable<Wait> RotateTo(
        Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        RotateToInternal(
            transform, isLocal: false, targetRot, new(duration, ease, clamp, unscaledTime), onValueChanged, finishedCallback);

    public static IEnumerable<Wait> RotateToLocal(
        Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        RotateToInternal(
            transform, isLocal: true, targetRot, new(duration, ease, clamp, unscaledTime), onValueChanged, finishedCallback);

    private static IEnumerable<Wait> MoveToInternal(
        Transform transform, bool isLocal, Vector3 origin, Vector3 target, Pace pace, Action<Vector3>? report, Action? finished)
    {
        // Live is asked at each write, so a destroyed transform throws here and the report chained
        // behind is not reached.
        Action<Vector3> place = isLocal ? at => Live(transform).LocalPosition = at : at => Live(transform).Position = at;
        // Chained delegates run in order, and adding null changes nothing, so both callbacks can
        // be left out. The closing write of the target is not reported.
        return LerpVectorInternal(origin, target, pace, place + report, (() => place(target)) + finished);
    }

    private static IEnumerable<Wait> ScaleToInternal(
        Transform transform, Vector3 start, Vector3 end, Pace pace, Action<Vector3>? report, Action? finished)
    {
        Action<Vector3> resize = scale => Live(transform).LocalScale = scale;
        return LerpVectorInternal(start, end, pace, resize + report, (() => resize(end)) + finished);
    }

    private static IEnumerable<Wait> RotateInternal(
        Transform transform, Vector3 targetRot, float speed, EaseChoice ease, bool unscaledTime,
        Action<Vector3>? report, Action? finished)
    {
        var (start, end) = (transform.Rotation, Rotations.Euler(targetRot));
        // At speed 2 and frames of 0.125 seconds the steps fall at 0, 0.25, 0.5 and 0.75, and the
        // end follows. The speed must be above 0 for the fraction to reach 1.
        for (float fraction = 0; fraction < 1; fraction += FrameTime(unscaledTime) * speed)
        {
            // The way is clamped whatever the ease, so overshoot is lost. The fraction stays below
            // 1, where the circular eases still have a value.
            Live(transform).Rotation = Quaternion.Slerp(start, end, Math.Clamp(ease.Evaluate(fraction), 0, 1));
            report?.Invoke(transform.EulerAngles);
            yield return Wait.NextFrame;
        }
        Live(transform).Rotation = end;
        finished?.Invoke();
    }

    private static IEnumerable<Wait> RotateToInternal(
        Transform transform, bool isLocal, Vector3 targetRot, Pace pace, Action<Vector3>? report, Action? finished)
    {
        Action<Quaternion> turn = isLocal ? to => Live(transform).LocalRotation = to : to => Live(transform).Rotation = to;
        var (start, end) = (isLocal ? transform.LocalRotation : transform.Rotation, Rotations.Euler(targetRot));
        // Time is added before each turn: a duration of 1 with frames of 0.4 gives steps at 0.4,
        // 0.8 and 1.2. The condition also keeps a duration of 0 from reaching the division.
        for (float time = 0; time < pace.Duration;)
        {
            time += FrameTime(pace.UnscaledTime);
            // The fraction can pass 1 in the last step; WayAt limits the result, not the input,
            // and only with clamp on.
            var rotation = Quaternion.Lerp(start, end, pace.WayAt(time / pace.Duration));
            turn(rotation);
            // These are the angles of the blended rotation itself, so a local turn reports local
            // angles.
            report?.Invoke(rotation.ToEuler());
            yield return Wait.NextFrame;
        }
        // The last way need not be exactly 1, so the end is written once more before finishing.
        turn(end);
        finished?.Invoke();
    }
}
