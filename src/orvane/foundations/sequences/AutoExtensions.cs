/*
 * Wraps each sequence in a call that can be made on the object it changes: the arguments go on to
 * the CoroutineUtils method, and the sequence it returns goes to CoroutineHelper.Run. The
 * overloads for colour and alpha are picked by the type of the receiver, which decides what is
 * written and when a missing material is noticed. No handle is kept here, so starting a second
 * sequence on the same object does not stop the first; a caller who wants that has to stop the
 * earlier handle itself.
 */
using OVCore.Utils;
using static OVGameplay.CoroutineUtils;

namespace OVGameplay;

/// <summary>
/// Starts the sequences of <see cref="CoroutineUtils"/> on the shared runner, where they outlive the caller and its
/// scene. Each returns the handle that stops it, or null when the app is shutting down.
/// </summary>
public static class AutoExtensions
{
    /// <summary>
    /// Both ends come from the caller. The transform's present position is not read here, so pass
    /// it as the origin to go on from where the object stands.
    /// </summary>
    public static RunningSequence? AutoMoveTo(
        this Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            MoveTo(transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Takes the same arguments as AutoMoveTo but runs MoveToLocal, so the two can be swapped
    /// without a compile error and the points have to suit the one that is called.
    /// </summary>
    public static RunningSequence? AutoMoveToLocal(
        this Transform transform, Vector3 origin, Vector3 target, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            MoveToLocal(transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The starting scale is the caller's to give; the present one is not read here.
    /// </summary>
    public static RunningSequence? AutoScaleTo(
        this Transform transform, Vector3 startScale, Vector3 endScale, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            ScaleTo(transform, startScale, endScale, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The number after the target is a speed, where the other methods take a duration. Both are
    /// floats, so changing between this and AutoRotateTo compiles but alters what the number means.
    /// There is also no clamp to pass on.
    /// </summary>
    public static RunningSequence? AutoRotate(
        this Transform transform, Vector3 targetRot, float rotationSpeed, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool unscaledTime = false) =>
        CoroutineHelper.Run(Rotate(transform, targetRot, rotationSpeed, ease, onValueChanged, finishedCallback, unscaledTime));

    /// <summary>
    /// Only the target is given, unlike a move or a scaling, which are handed both ends.
    /// </summary>
    public static RunningSequence? AutoRotateTo(
        this Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            RotateTo(transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Differs from AutoRotateTo only in running RotateToLocal.
    /// </summary>
    public static RunningSequence? AutoRotateToLocal(
        this Transform transform, Vector3 targetRot, float duration, EaseChoice ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            RotateToLocal(transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Writes the whole colour, alpha included, so an alpha fade running on the same graphic would
    /// compete with it.
    /// </summary>
    public static RunningSequence? AutoLerpColourTo(
        this Graphic graphic, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpGraphicColour(
                graphic, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Changes the very material that is passed in, and with it whatever else is drawn with that
    /// material. Use the overload for a renderer to tint one object alone.
    /// </summary>
    public static RunningSequence? AutoLerpColourTo(
        this Material material, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpMaterialColour(
                material, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// A renderer without a material is noticed only when the sequence writes a colour, not by this
    /// call.
    /// </summary>
    public static RunningSequence? AutoLerpColourTo(
        this Renderer renderer, Colour startColour, Colour endColour, float duration, EaseChoice ease = default,
        Action<Colour>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpRendererColour(
                renderer, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The graphic's colour is read during this call and kept for the whole fade, so set any new
    /// tint before starting it.
    /// </summary>
    public static RunningSequence? AutoLerpAlphaTo(
        this Graphic graphic, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpAlpha(graphic, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// As with a graphic, the tint is the one that the material has at the time of this call.
    /// </summary>
    public static RunningSequence? AutoLerpAlphaTo(
        this Material material, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpAlpha(material, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The renderer's material is looked up before the sequence is handed to the runner, so a
    /// renderer without one makes this call itself throw.
    /// </summary>
    public static RunningSequence? AutoLerpAlphaTo(
        this Renderer renderer, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpAlpha(renderer, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Sets the group's own alpha and touches no colour, so tints may change freely while it runs.
    /// </summary>
    public static RunningSequence? AutoLerpAlphaTo(
        this CanvasGroup canvasGroup, float startAlpha, float endAlpha, float duration, EaseChoice ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        CoroutineHelper.Run(
            LerpAlpha(canvasGroup, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The receiver is only the starting number and is not changed; the values reach the caller
    /// through the callback, which is required here. There is no choice of unscaled time, and
    /// LerpFloat is left to its default for it.
    /// </summary>
    public static RunningSequence? AutoLerpTo(
        this float startValue, float endValue, float duration, Action<float> valueChangedCallback,
        Action? finishedCallback = null, OVEase.Type type = OVEase.Type.LINEAR, bool clamp = true) =>
        CoroutineHelper.Run(LerpFloat(startValue, endValue, duration, valueChangedCallback, finishedCallback, type, clamp));
}
