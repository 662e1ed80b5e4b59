namespace Engine;

/// <summary>Starts and kills tweens. Unless it is given an easing, a tween eases out-quad.</summary>
public static class Tweens
{
    private static readonly PerRun<LiveList<Tween>> s_running = new(() => new());

    /// <summary>Hands each value on the way from one number to another to <paramref name="apply"/>.</summary>
    /// <param name="target">What the tween dies with and can be killed by.</param>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> apply, Easing? ease = null) =>
        new(target, seconds, ease, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>A tween that only takes time.</summary>
    public static Tween Delay(float seconds, object? target = null) => new(target, seconds, null, null);

    public static Tween MoveTo(this Transform target, Vector3 position, float seconds, Easing? ease = null) =>
        Vector(target, () => target.Position, position, value => target.Position = value, seconds, ease);

    public static Tween MoveLocalTo(this Transform target, Vector3 position, float seconds, Easing? ease = null) =>
        Vector(target, () => target.LocalPosition, position, value => target.LocalPosition = value, seconds, ease);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds, Easing? ease = null) =>
        Vector(target, () => target.LocalScale, scale, value => target.LocalScale = value, seconds, ease);

    public static Tween RotateLocalTo(this Transform target, Quaternion rotation, float seconds, Easing? ease = null) =>
        From(target, () => target.LocalRotation,
            (from, t) => target.LocalRotation = Quaternion.Slerp(from, rotation, t), seconds, ease);

    /// <summary>Moves to a world position in arcs of the given height.</summary>
    public static Tween JumpTo(this Transform target, Vector3 position, float height, int jumps, float seconds) =>
        From(target, () => target.Position, (from, t) =>
        {
            float arc = t * jumps % 1;
            target.Position = Vector3.Lerp(from, position, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
        }, seconds, Ease.Linear);

    /// <summary>Knocks the scale out by an amount and lets it swing back to rest.</summary>
    public static Tween PunchScale(this Transform target, Vector3 amount, float seconds, int swings = 3) =>
        From(target, () => target.LocalScale,
            (rest, t) => target.LocalScale = rest + amount * Swing(t, swings), seconds, Ease.Linear);

    public static Tween FadeTo(this IFadeable target, float alpha, float seconds, Easing? ease = null) =>
        From(target, () => target.Alpha, (from, t) => target.Alpha = float.Lerp(from, alpha, t), seconds, ease);

    /// <summary>A tween of anything.</summary>
    /// <param name="apply">Gets what <paramref name="read"/> gave at the first step, and the eased fraction.</param>
    public static Tween From<T>(object? target, Func<T> read, Action<T, float> apply, float seconds, Easing? ease = null) =>
        new(target, seconds, ease, () =>
        {
            var start = read();
            return t => apply(start, t);
        });

    /// <summary>Kills every tween that has this target.</summary>
    public static void KillTweens(this ScenePart target)
    {
        foreach (var tween in s_running.Value)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => s_running.Value.Add(tween);

    internal static void Remove(Tween tween) => s_running.Value.Remove(tween);

    internal static void Advance()
    {
        foreach (var tween in s_running.Value)
        {
            if (!Guard.Call(tween, static tween => tween.Advance()))
                tween.Kill();
        }
    }

    private static Tween Vector(
        Transform target, Func<Vector3> read, Vector3 to, Action<Vector3> write, float seconds, Easing? ease) =>
        From(target, read, (from, t) => write(Vector3.Lerp(from, to, t)), seconds, ease);

    private static float Swing(float t, int swings) => MathF.Sin(t * MathF.PI * swings) * (1 - t);
}
