namespace OVCore.UI;

/// <summary>Drives one layer of an animator at a time, and can start a state's motion from where the object stands.</summary>
public sealed class UIAnimator : AnimatorDriver<UIAnimator.UIAnimState>
{
    private const float FIRST_FRAME_ADVANCE = 0.02f;

    /// <summary>Moves the animation on a little at its first frame, so that the first pose is never seen.</summary>
    public bool m_useFirstFrameHack;

    private LayerData m_layer;
    private Vector3 m_startPosition;
    private bool m_isRelativePosition;
    private bool m_isOverrideFirstPosition;

    public UIAnimator() => m_layer = new(this, 0);

    /// <param name="isPositionRelative">The clip's positions are added to the one at which the state was started.</param>
    /// <param name="overrideFirstPosition">The object blends from where it stood into the clip's positions.</param>
    public sealed record UIAnimState(string animationName, bool isPositionRelative = false, bool overrideFirstPosition = false)
        : AnimationState(animationName);

    private protected override IEnumerable<LayerData> TrackedLayers => [m_layer];

    /// <summary>
    /// Plays a state from a normalised time, or fades into it over <paramref name="crossFade"/> seconds. Ignored, without
    /// a call back, while the animator is disabled or the object inactive, and for a state that is not listed.
    /// </summary>
    /// <returns>False when the request was ignored.</returns>
    public bool PlayAnimation(
        string animationName, Action? onFinished = null, float startTime = 0, bool checkIsPlayingFirst = false,
        float crossFade = 0, int layer = 0)
    {
        if (Accept(animationName, checkIsPlayingFirst, layer) is not { } state)
            return false;
        PlayAnimationInternal(state, onFinished, startTime, crossFade, layer);
        return true;
    }

    public void AddState(string name) => AnimStates.Add(NewState(name));

    /// <summary>The name of the active state; empty before there is one.</summary>
    public string GetCurrentAnim() => m_layer.activeAnimationState?.animationName ?? "";

    protected override UIAnimState NewState(string animationName) => new(animationName);

    protected override UIAnimState Renamed(UIAnimState state, string animationName) =>
        new(animationName, state.isPositionRelative, state.overrideFirstPosition);

    protected override void OnFirstFrame()
    {
        if (m_useFirstFrameHack)
            GetAnimator()?.Advance(FIRST_FRAME_ADVANCE);
    }

    protected override void OnFrame()
    {
        if (GetAnimator() is not { } animator)
            return;
        m_layer.Track(animator);

        // The animator may have gone on to another state by itself.
        TakePositionMode();
    }

    protected override void OnLateFrame()
    {
        if (m_animator is not { IsRunning: true })
            return;
        if (m_isRelativePosition)
        {
            Transform.LocalPosition += m_startPosition;
        }
        else if (m_isOverrideFirstPosition)
        {
            float played = m_layer.animationStarted ? Math.Clamp(m_animator.StateOf(m_layer.Layer).NormalisedTime, 0, 1) : 0;
            Transform.LocalPosition = Vector3.Lerp(m_startPosition, Transform.LocalPosition, played);
        }
    }

    private void PlayAnimationInternal(UIAnimState state, Action? onFinished, float startTime, float crossFade, int layer)
    {
        if (layer != m_layer.Layer)
            m_layer = new(this, layer);
        m_startPosition = Transform.LocalPosition;
        m_layer.Play(m_animator!, state, onFinished, startTime, crossFade);
        TakePositionMode();
    }

    private void TakePositionMode()
    {
        if (m_layer.State is { } state)
            (m_isRelativePosition, m_isOverrideFirstPosition) = (state.isPositionRelative, state.overrideFirstPosition);
    }
}
