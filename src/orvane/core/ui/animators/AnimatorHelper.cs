namespace OVCore.UI;

/// <summary>Drives several layers of an animator at once, each with its own callback, and sets its parameters.</summary>
public sealed class AnimatorHelper : AnimatorDriver<AnimatorHelper.AnimationHelperState>
{
    private readonly Dictionary<int, LayerData> m_animatorLayerDatas = [];

    /// <summary>The layers whose latest request has not finished.</summary>
    private readonly List<int> m_activeKeys = [];

    public sealed record AnimationHelperState(string animationName) : AnimationState(animationName);

    private protected override IEnumerable<LayerData> TrackedLayers => m_activeKeys.Select(layer => m_animatorLayerDatas[layer]);

    /// <inheritdoc cref="UIAnimator.PlayAnimation"/>
    public bool Play(
        string animationName, Action? onFinished = null, float startTime = 0, bool checkIsPlayingFirst = false,
        float crossFade = 0, int layer = 0)
    {
        if (Accept(animationName, checkIsPlayingFirst, layer) is not { } state)
            return false;
        if (!m_animatorLayerDatas.TryGetValue(layer, out var data))
            m_animatorLayerDatas[layer] = data = new LayerData(this, layer);
        if (!m_activeKeys.Contains(layer))
            m_activeKeys.Add(layer);
        data.Play(m_animator!, state, onFinished, startTime, crossFade);
        return true;
    }

    public void SetStates(IEnumerable<string> allStates) => m_animStates = [.. allStates.Select(NewState)];

    /// <summary>The name of a layer's active state; empty before there is one.</summary>
    public string GetCurrentStateName(int layer = 0) =>
        m_animatorLayerDatas.GetValueOrDefault(layer)?.activeAnimationState?.animationName ?? "";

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
        for (int i = 0; i < m_activeKeys.Count; i++)
        {
            var data = m_animatorLayerDatas[m_activeKeys[i]];
            data.Track(m_animator!);
            if (data.animationFinished)
                m_activeKeys.RemoveAt(i--);
        }
    }
}
