/*
 * Supplies the functions that bend the progress of an interpolation, picked by type or by curve. A
 * type serves as an index into the function table, so the enumeration and the table must keep the
 * same order, and a new type needs its entry at the same place in both. NONE lies just past the
 * table's end and so falls back to linear. Curves worked out here define one direction and mirror
 * it as 1 - f(1 - x) for the other, while the in-out forms hand an in curve to Ease.InOut.
 */
namespace OVGameplay;

/// <summary>
/// The kit's ease curves. Each takes a fraction of the time, which it does not clamp, to a fraction of the way.
/// </summary>
public static partial class OVEase
{
    private const float IN_BACK_C1 = 1.70158f;
    /// <summary>
    /// One more than the square factor, so that Back gives exactly their difference, 1, at x = 1.
    /// </summary>
    private const float IN_BACK_C3 = IN_BACK_C1 + 1;
    private const float OUT_BACK_C1 = 1.70158f;
    private const float OUT_BACK_C3 = OUT_BACK_C1 + 1;
    private const float IN_OUT_BACK_C1 = 1.70158f;
    /// <summary>
    /// The larger factor deepens the dip of the curve given to Ease.InOut: about -0.2 at its
    /// lowest, against -0.1 for EaseInBack.
    /// </summary>
    private const float IN_OUT_BACK_C2 = IN_OUT_BACK_C1 * 1.525f;
    /// <summary>
    /// The square of OUT_BOUNCE_D1. The two must change together, or the arcs of the bounce no
    /// longer meet at 1.
    /// </summary>
    private const float OUT_BOUNCE_N1 = 7.5625f;
    private const float OUT_BOUNCE_D1 = 2.75f;

    /// <summary>In the order of <see cref="Type"/>.</summary>
    private static readonly EaseFunction[] s_functions =
    [
        Linear,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    ];

    /// <summary>
    /// The result may leave the range 0 to 1, and may be NaN, so callers must limit it where that
    /// matters.
    /// </summary>
    public delegate float EaseFunction(float value);

    /// <summary>The function that a type names; linear for a value that names none.</summary>
    public static EaseFunction GetEase(Type type) => s_functions.ElementAtOrDefault((int)type) ?? Linear;

    /// <summary>The function that follows a curve; linear without one.</summary>
    public static EaseFunction GetEase(Curve? curve) => curve is null ? Linear : curve.Evaluate;

    public static float Linear(float x) => x;

    public static float EaseInSine(float x) => Ease.InSine(x);
    public static float EaseOutSine(float x) => Ease.OutSine(x);
    public static float EaseInOutSine(float x) => Ease.InOutSine(x);

    public static float EaseInBack(float x) => Back(x, IN_BACK_C3, IN_BACK_C1);
    public static float EaseOutBack(float x) => 1 - Back(1 - x, OUT_BACK_C3, OUT_BACK_C1);
    public static float EaseInOutBack(float x) => Ease.InOut(static t => Back(t, IN_OUT_BACK_C2 + 1, IN_OUT_BACK_C2), x);

    public static float EaseInQuad(float x) => Ease.InQuad(x);
    public static float EaseOutQuad(float x) => Ease.OutQuad(x);
    public static float EaseInOutQuad(float x) => Ease.InOutQuad(x);

    public static float EaseInCubic(float x) => Ease.InCubic(x);
    public static float EaseOutCubic(float x) => Ease.OutCubic(x);
    public static float EaseInOutCubic(float x) => Ease.InOutCubic(x);

    public static float EaseInQuart(float x) => Ease.InQuart(x);
    public static float EaseOutQuart(float x) => Ease.OutQuart(x);
    public static float EaseInOutQuart(float x) => Ease.InOut(EaseInQuart, x);

    public static float EaseInQuint(float x) => x * x * x * x * x;
    /// <summary>
    /// Mirrors the in curve in both time and way: at 0.5 the in curve gives 0.03125 and this gives
    /// 0.96875.
    /// </summary>
    public static float EaseOutQuint(float x) => 1 - EaseInQuint(1 - x);
    public static float EaseInOutQuint(float x) => Ease.InOut(EaseInQuint, x);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0, so the start is set apart to begin
    /// exactly at 0. EaseOutExpo thereby ends exactly at 1, and Elastic starts at 0.
    /// </summary>
    public static float EaseInExpo(float x) => x == 0 ? 0 : float.Exp2(10 * x - 10);
    public static float EaseOutExpo(float x) => 1 - EaseInExpo(1 - x);
    public static float EaseInOutExpo(float x) => Ease.InOut(EaseInExpo, x);

    /// <summary>
    /// A quarter circle: 0.6 gives 1 - 0.8 = 0.2. Past 1 the root is of a negative number and the
    /// result is NaN, which Pace.WayAt turns into 1.
    /// </summary>
    public static float EaseInCirc(float x) => 1 - MathF.Sqrt(1 - x * x);
    public static float EaseOutCirc(float x) => 1 - EaseInCirc(1 - x);
    public static float EaseInOutCirc(float x) => Ease.InOut(EaseInCirc, x);

    public static float EaseInElastic(float x) => Elastic(x, period: 0.3f);
    public static float EaseOutElastic(float x) => 1 - EaseInElastic(1 - x);
    public static float EaseInOutElastic(float x) => Ease.InOut(static t => Elastic(t, period: 0.45f), x);

    public static float EaseInBounce(float x) => 1 - EaseOutBounce(1 - x);
    public static float EaseInOutBounce(float x) => Ease.InOut(EaseInBounce, x);

    /// <summary>
    /// Times OUT_BOUNCE_D1, the arcs meet at 1, 2 and 2.5, where both neighbours give 1, and the
    /// last ends on 1 at x = 1. In the switch, turn is the middle of an arc on that scale and
    /// height its lowest value.
    /// </summary>
    public static float EaseOutBounce(float x)
    {
        // A fall and three ever lower hops, each a parabola about its turning point.
        var (turn, height) = (x * OUT_BOUNCE_D1) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // For x = 0.5 the scaled time is 1.375, so the second arc applies: about -0.045 from its
        // turn, which gives 0.0156 + 0.75 = 0.7656.
        float fromTurn = x - turn / OUT_BOUNCE_D1;
        return OUT_BOUNCE_N1 * fromTurn * fromTurn + height;
    }

    /// <summary>
    /// Negative while cubic * x is below square, which is the pull back before the start.
    /// </summary>
    private static float Back(float x, float cubic, float square) => x * x * (cubic * x - square);

    /// <summary>
    /// A cosine wave inside the exponential curve, with its phase counted back from x = 1 so that
    /// it ends at exactly 1. With a period of 0.3, x = 0.7 is one full wave earlier and gives
    /// 0.125, while 0.85 is half a wave earlier and gives about -0.35.
    /// </summary>
    private static float Elastic(float x, float period) => EaseInExpo(x) * MathF.Cos((x - 1) * MathF.Tau / period);
}
