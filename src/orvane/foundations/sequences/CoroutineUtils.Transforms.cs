namespace OVGameplay;

// Whatever the ease, each of these puts the transform exactly on its target before it calls the finished callback.
public static partial class CoroutineUtils
{
    public static IEnumerable<Wait> MoveTo(
        Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Drive(value => Live(transform).Position = value,
            origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerable<Wait> MoveToLocal(
        Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Drive(value => Live(transform).LocalPosition = value,
            origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerable<Wait> ScaleTo(
        Transform transform, Vector3 startScale, Vector3 endScale, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Drive(value => Live(transform).LocalScale = value,
            startScale, endScale, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    /// <summary>Turns to Euler angles in 1 / <paramref name="rotationSpeed"/> seconds, reporting the angles on the way.</summary>
    public static IEnumerable<Wait> Rotate(
        Transform transform, Vector3 targetRot, float rotationSpeed, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool unscaledTime = false)
    {
        var (start, end) = (transform.Rotation, Rotations.Euler(targetRot));
        for (float fraction = 0; fraction < 1; fraction += FrameTime(unscaledTime) * rotationSpeed)
        {
            Live(transform).Rotation = Quaternion.Slerp(start, end, Math.Clamp(ease.Evaluate(fraction), 0, 1));
            onValueChanged?.Invoke(transform.EulerAngles);
            yield return Wait.NextFrame;
        }
        Live(transform).Rotation = end;
        finishedCallback?.Invoke();
    }

    public static IEnumerable<Wait> RotateTo(
        Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        RotateToInternal(() => transform.Rotation, value => Live(transform).Rotation = value,
            targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerable<Wait> RotateToLocal(
        Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        RotateToInternal(() => transform.LocalRotation, value => Live(transform).LocalRotation = value,
            targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    private static IEnumerable<Wait> Drive(
        Action<Vector3> write, Vector3 start, Vector3 end, float duration, EaseChoice ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        LerpVector(
            start, end, duration, write + onValueChanged, ease, (() => write(end)) + finishedCallback, clamp, unscaledTime);

    private static IEnumerable<Wait> RotateToInternal(
        Func<Quaternion> read, Action<Quaternion> write, Vector3 targetRot, float duration, EaseChoice ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime)
    {
        var (start, end) = (read(), Rotations.Euler(targetRot));
        for (float time = 0; time < duration;)
        {
            time += FrameTime(unscaledTime);

            // The last fraction lies past 1, where the circular eases have no value.
            float way = ease.Evaluate(time / duration);
            var rotation = Quaternion.Lerp(start, end, float.IsNaN(way) ? 1 : Limited(way, clamp));
            write(rotation);
            onValueChanged?.Invoke(rotation.ToEuler());
            yield return Wait.NextFrame;
        }
        write(end);
        finishedCallback?.Invoke();
    }
}
