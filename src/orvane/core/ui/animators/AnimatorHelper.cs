namespace OVCore.UI;

/// <summary>Drives several layers of an animator at once, each with its own callback, and sets its parameters.</summary>
public sealed class AnimatorHelper : AnimatorDriver<AnimatorHelper.AnimationHelperState>
{
    private readonly List<LayerData> m_animatorLayerDatas = [];

    public sealed record AnimationHelperState(string animationName) : AnimationState(animationName);

    private protected override IEnumerable<LayerData> TrackedLayers =>
        m_animatorLayerDatas.Where(layer => !layer.animationFinished);

    /// <inheritdoc cref="UIAnimator.PlayAnimation"/>
    public bool Play(
        string animationName, Action? onFinished = null, float startTime = 0, bool checkIsPlayingFirst = false,
        float crossFade = 0, int layer = 0)
    {
        if (Accept(animationName, checkIsPlayingFirst, layer) is not { } state)
            return false;
        while (m_animatorLayerDatas.Count <= layer)
            m_animatorLayerDatas.Add(new LayerData(this, m_animatorLayerDatas.Count));
        m_animatorLayerDatas[layer].Play(m_animator!, state, onFinished, startTime, crossFade);
        return true;
    }

    public void SetStates(IEnumerable<string> allStates) => m_animStates = [.. allStates.Select(NewState)];

    /// <summary>The name of a layer's active state; empty before there is one.</summary>
    public string GetCurrentStateName(int layer = 0) =>
        m_animatorLayerDatas.ElementAtOrDefault(layer)?.activeAnimationState?.animationName ?? "";

    public float GetCurrentStateNormalisedTime(int layer = 0) => GetAnimator()?.StateOf(layer).NormalisedTime ?? 0;

    public IReadOnlyDictionary<string, float>? GetAnimatorParameters() => GetAnimator()?.Parameters;

    public void SetFloat(string name, float value) => GetAnimator()?.SetParameter(name, value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetFloat(name, 1);

    protected override AnimationHelperState NewState(string animationName) => new(animationName);

    protected override void OnFrame()
    {
        // By index, because a callback may play on a layer that is not in the list yet.
        for (int layer = 0; layer < m_animatorLayerDatas.Count; layer++)
        {
            if (!m_animatorLayerDatas[layer].animationFinished)
                m_animatorLayerDatas[layer].Track(m_animator!);
        }
    }
}
