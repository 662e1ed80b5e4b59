using OVCore.Utils;

namespace OVCore.UI;

/// <summary>Plays listed states of an animator by name, and calls back once when a state has finished.</summary>
public abstract class AnimatorDriver<TState> : BaseBehaviour where TState : AnimationState
{
    /// <summary>With none, the animator on the same object.</summary>
    public Animator? m_animator;

    /// <summary>The states that it may play. With none, all of the animator's.</summary>
    public List<TState>? m_animStates;

    public bool m_continueAnimationOnEnable = true;
    public bool m_turnOnAnimatorOnEnable = true;

    public List<TState> AnimStates =>
        m_animStates ??= [.. GetAnimator()?.Clips.Select(clip => clip.Name).Distinct().Select(NewState) ?? []];

    /// <summary>The layers that are followed from frame to frame.</summary>
    private protected abstract IEnumerable<LayerData> TrackedLayers { get; }

    public Animator? GetAnimator() => m_animator ??= Get<Animator>();

    public void SetAnimator(Animator animator) => m_animator = animator;

    public void SetAnimatorSpeed(float speed) => GetAnimator()?.Speed = speed;

    /// <summary>Holds the pose; requests are ignored until the animator is enabled again.</summary>
    public void StopAnimator() => GetAnimator()?.Enabled = false;

    public List<string> GetAnimationList() => AnimStates.ConvertAll(state => state.animationName);

    public TState? GetAnimStateFromAnimationName(string name) => AnimStates.Find(state => state.animationName == name);

    public bool HasAnimationStateWithName(string stateName) => GetAnimStateFromAnimationName(stateName) is not null;

    public void ChangeAnimaState(int index, string animationName) =>
        AnimStates[index] = Renamed(AnimStates[index], animationName);

    protected abstract TState NewState(string animationName);

    protected virtual TState Renamed(TState state, string animationName) => NewState(animationName);

    protected override void OnEnabled()
    {
        if (GetAnimator() is not { } animator)
            return;
        animator.Enabled = m_turnOnAnimatorOnEnable;
        if (!m_continueAnimationOnEnable)
            return;
        foreach (var layer in TrackedLayers)
            layer.Resume(animator);
    }

    protected override void OnDisabled()
    {
        if (GetAnimator() is not { } animator)
            return;
        foreach (var layer in TrackedLayers)
            layer.NoteTime(animator);

        // An animator that went inactive with this object is still already, and stays ready for a request that comes
        // in the moment when the object is switched back on.
        if (animator.SceneObject.IsActiveInScene)
            animator.Enabled = false;
    }

    /// <summary>The state that a request would play; null when the request is to be ignored.</summary>
    private protected TState? Accept(string animationName, bool checkIsPlayingFirst, int layer) =>
        GetAnimator() is { Enabled: true } animator && SceneObject.IsActiveInScene && animator.HasState(animationName, layer)
        && !(checkIsPlayingFirst && animator.StateOf(layer).Name == animationName)
            ? GetAnimStateFromAnimationName(animationName)
            : null;

    /// <summary>Follows one layer of the animator from a request to its finish, and through the states that come after.</summary>
    private protected sealed class LayerData(AnimatorDriver<TState> driver, int layer)
    {
        private Action? animationCompleteCallback;

        public int Layer => layer;

        /// <summary>The state that was asked for and that the animator has not been seen to play yet.</summary>
        public TState? nextAnimationState { get; private set; }

        public TState? activeAnimationState { get; private set; }

        public float currentlClipTime { get; private set; }

        public bool animationFinished { get; private set; }

        public bool animationStarted => nextAnimationState is null && activeAnimationState is not null;

        public TState? State => nextAnimationState ?? activeAnimationState;

        /// <summary>The callback of an earlier request that has not finished is dropped.</summary>
        public void Play(Animator animator, TState state, Action? onFinished, float startTime, float crossFade)
        {
            (nextAnimationState, animationCompleteCallback, animationFinished) = (state, onFinished, false);
            currentlClipTime = crossFade > 0 ? 0 : startTime;
            if (crossFade > 0)
                animator.CrossFade(state.animationName, crossFade, layer);
            else
                animator.Play(state.animationName, layer, startTime);
        }

        public void Track(Animator animator)
        {
            var playing = animator.StateOf(layer);
            currentlClipTime = playing.NormalisedTime;
            if (nextAnimationState is not null)
            {
                if (nextAnimationState.animationNameHash == playing.NameHash)
                    (activeAnimationState, nextAnimationState) = (nextAnimationState, null);
                return;
            }

            bool movedOn = activeAnimationState?.animationNameHash != playing.NameHash;
            animationFinished = movedOn || playing.NormalisedTime >= 1;
            var callback = animationFinished ? Interlocked.Exchange(ref animationCompleteCallback, null) : null;
            if (movedOn && Listed(playing.NameHash) is { } following)
                (activeAnimationState, animationFinished) = (following, false);
            callback?.Invoke();
        }

        public void NoteTime(Animator animator)
        {
            if (animator.StateOf(layer) is var playing && playing.NameHash == State?.animationNameHash)
                currentlClipTime = playing.NormalisedTime;
        }

        public void Resume(Animator animator)
        {
            if (State is not null)
                animator.Play(State.animationName, layer, currentlClipTime);
        }

        private TState? Listed(int nameHash)
        {
            foreach (var state in driver.AnimStates)
            {
                if (state.animationNameHash == nameHash)
                    return state;
            }
            return null;
        }
    }
}
