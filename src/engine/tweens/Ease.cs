namespace Engine;

/// <summary>Shapes progress: takes a fraction of the time and gives the fraction of the way.</summary>
public delegate float Easing(float fraction);

/// <summary>The named easings.</summary>
public static class Ease
{
    private const float OVERSHOOT = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InOutCubic = InOut(InCubic);
    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);
    public static readonly Easing InBack = t => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    /// <summary>Stays at the start until the time is up.</summary>
    public static readonly Easing Hold = t => t >= 1 ? 1 : 0;

    /// <summary>The easing that ends the way this one begins.</summary>
    public static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>This easing for the first half and its mirror image for the second.</summary>
    public static Easing InOut(Easing easeIn) => t => InOut(easeIn, t);

    /// <summary>One value of <see cref="InOut(Easing)"/>.</summary>
    public static float InOut(Easing easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
