/*
 * Builds the sequences that change colours and alphas out of the float sequences in the rest of
 * the class. A colour change runs a number from 0 to 1 and mixes the two colours by it, while
 * fading an object runs the alpha itself and puts it into a colour read beforehand. The write to
 * the object is joined in front of the caller's callback, so the callback finds the object already
 * changed.
 */
namespace OVGameplay;

// A renderer is tinted through its own material, so that those that shared one with it stay as they are.
public static partial class CoroutineUtils
{
    /// <summary>
    /// Only reports the colours and writes to no object; the methods for a graphic, a material and
    /// a renderer supply the write as the callback.
    /// </summary>
    public static IEnumerable<Wait> LerpColour(
        Colour startColour, Colour endColour, float duration, Action<Colour> valueChangedCallback, EaseChoice ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColourInternal(
            startColour, endColour, new(duration, ease, clamp, unscaledTime), valueChangedCallback, finishedCallback);

    /// <summary>
    /// Joining a null callback to the write leaves just the write, so onValueChanged needs no
    /// check. The graphic goes through Live at each write, not once at the start.
    /// </summary>
    public static IEnumerable<Wait> LerpGraphicColour(
        Graphic graphic, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColour(startColour, endColour, duration, (colour => Live(graphic).Colour = colour) + onValueChanged,
            ease, finishedCallback, clamp, unscaledTime);

    public static IEnumerable<Wait> LerpSpriteColour(
        Image sprite, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpGraphicColour(sprite, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// The material is written to directly, without the Live call that the other targets get.
    /// </summary>
    public static IEnumerable<Wait> LerpMaterialColour(
        Material material, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColour(startColour, endColour, duration, (colour => material.Colour = colour) + onValueChanged,
            ease, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// MaterialOf is asked again at each write, so its exception for a missing material comes from
    /// within the running sequence.
    /// </summary>
    public static IEnumerable<Wait> LerpRendererColour(
        Renderer renderer, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColour(startColour, endColour, duration, (colour => MaterialOf(renderer).Colour = colour) + onValueChanged,
            ease, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// The colour's own alpha is ignored. Both ends share its red, green and blue, so only the
    /// alpha moves, yet the callback gets the whole colour.
    /// </summary>
    public static IEnumerable<Wait> LerpAlpha(
        Colour color, float startAlpha, float endAlpha, float duration, Action<Colour> valueChangedCallback,
        EaseChoice ease = default, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColour(color.WithAlpha(startAlpha), color.WithAlpha(endAlpha), duration, valueChangedCallback,
            ease, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// The colour is read once, when this is called. If a red graphic is turned blue during the
    /// fade, the next step makes it red again with the new alpha.
    /// </summary>
    public static IEnumerable<Wait> LerpAlpha(
        Graphic graphic, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(startAlpha, endAlpha, duration,
            Fader(graphic.Colour, colour => Live(graphic).Colour = colour) + onValueChanged,
            finishedCallback, ease, clamp, unscaledTime);

    public static IEnumerable<Wait> LerpAlpha(
        Material material, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(startAlpha, endAlpha, duration,
            Fader(material.Colour, colour => material.Colour = colour) + onValueChanged,
            finishedCallback, ease, clamp, unscaledTime);

    /// <summary>
    /// Reading the starting colour calls MaterialOf at once, so a missing material throws here,
    /// before there is a sequence to run.
    /// </summary>
    public static IEnumerable<Wait> LerpAlpha(
        Renderer renderer, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(startAlpha, endAlpha, duration,
            Fader(MaterialOf(renderer).Colour, colour => MaterialOf(renderer).Colour = colour) + onValueChanged,
            finishedCallback, ease, clamp, unscaledTime);

    /// <summary>
    /// The group has an alpha of its own, so no colour has to be read or kept.
    /// </summary>
    public static IEnumerable<Wait> LerpAlpha(
        CanvasGroup canvasGroup, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(startAlpha, endAlpha, duration, (alpha => Live(canvasGroup).Alpha = alpha) + onValueChanged,
            finishedCallback, ease, clamp, unscaledTime);

    /// <summary>
    /// The pace applies to the way from 0 to 1, not to the colour's parts, so these all move in
    /// step. From alpha 0.2 to 0.6, a way of 0.5 reports 0.4.
    /// </summary>
    private static IEnumerable<Wait> LerpColourInternal(
        Colour start, Colour end, Pace pace, Action<Colour> report, Action? finished) =>
        LerpFloatInternal(0, 1, pace, way => report(Colour.Lerp(start, end, way)), finished);

    /// <summary>
    /// Holds on to the colour it is given and replaces its alpha at each call, so later changes to
    /// the object's tint are not seen.
    /// </summary>
    private static Action<float> Fader(Colour colour, Action<Colour> write) => alpha => write(colour.WithAlpha(alpha));

    /// <summary>
    /// Fails with the renderer's name in the message rather than passing a null material on to the
    /// write.
    /// </summary>
    private static Material MaterialOf(Renderer renderer) =>
        Live(renderer).OwnMaterial ?? throw new InvalidOperationException($"{renderer} has no material.");
}
