using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Loads the scenes of a scenario on top of those that are open, and unloads them again by the scenario's key. Scenes
/// with a <see cref="SceneRoot"/> are chained in space, each starting where the one before it ended.
/// </summary>
public sealed class SceneHandler : MonoSingleton<SceneHandler>
{
    /// <summary>Added to the start of every scenario.</summary>
    public Vector3 m_sceneStartOffset;

    /// <summary>Whether a root is turned to the direction in which the one before it ended.</summary>
    public bool m_useOrientation;

    private readonly OrderedDictionary<string, Scenario> m_scenarios = [];
    private string? m_currentLoadingStage;

    public Vector3 OrientationForNextRoot { get; private set; } = Vector3.UnitZ;

    public Vector3 PositionForNextRoot { get; private set; }

    public Vector3 LastScenarioStartlPosition { get; private set; }

    public bool IsUsingOrientation => m_useOrientation;

    public void LoadScenario(
        string key, string scene, Action? sceneLoaded = null, bool resetPosition = false, bool keepSamePos = false) =>
        LoadScenario(key, [scene], sceneLoaded, resetPosition, keepSamePos);

    /// <summary>
    /// Loads scenes under a key, on from where the last scenario ended. The callback runs a frame later, once they are
    /// open.
    /// </summary>
    /// <param name="resetPosition">Start at the origin instead.</param>
    /// <param name="keepSamePos">Start where the last scenario started instead; this wins over a reset.</param>
    public void LoadScenario(
        string key, IEnumerable<string> scenes, Action? scenarioLoaded = null,
        bool resetPosition = false, bool keepSamePos = false)
    {
        m_currentLoadingStage = key;
        if (!keepSamePos)
            LastScenarioStartlPosition = resetPosition ? Vector3.Zero : PositionForNextRoot;
        PositionForNextRoot = LastScenarioStartlPosition + m_sceneStartOffset;

        foreach (string scene in scenes)
        {
            RecordOf(key).SceneNames.Add(scene);
            Scenes.Load(scene, SceneMode.Additive);
        }
        StartSequence(CoroutineUtils.WaitFrames(1, scenarioLoaded + (() => OrientationForNextRoot = Vector3.Zero)));
    }

    public void UnloadScenario(string key, Action? callback = null) => StartSequence(CleanCoroutine(callback, key));

    public void UnloadAll(Action? callback = null) => StartSequence(CleanCoroutine(callback, null));

    /// <summary>Unloads a scenario, or with no key all of them, and calls back a frame later.</summary>
    public IEnumerable<Wait> CleanCoroutine(Action? levelCleanCallback, string? scenarioId)
    {
        foreach (string key in scenarioId is null ? m_scenarios.Keys.ToArray() : [scenarioId])
        {
            if (!m_scenarios.Remove(key, out var scenario))
                continue;
            scenario.Roots.ForEach(root => root.SceneObject.Destroy());
            scenario.SceneNames.ForEach(scene => Scenes.Unload(scene));
        }
        yield return Wait.NextFrame;
        levelCleanCallback?.Invoke();
    }

    public IReadOnlyList<SceneRoot> GetAllRootsForScenario(string scenarioId) =>
        m_scenarios.GetValueOrDefault(scenarioId)?.Roots ?? [];

    /// <summary>Makes a root that has been put in place the end of the chain, and a part of the scenario loaded last.</summary>
    public void RegisterRoot(SceneRoot newSceneRoot)
    {
        OrientationForNextRoot = newSceneRoot.EndPointForward.Normalised();
        PositionForNextRoot = newSceneRoot.Transform.Position + newSceneRoot.EndPoint;
        if (m_currentLoadingStage is not null)
            RecordOf(m_currentLoadingStage).Roots.Add(newSceneRoot);
    }

    private Scenario RecordOf(string key) => m_scenarios.GetValueOrDefault(key) ?? (m_scenarios[key] = new Scenario([], []));

    private sealed record Scenario(List<string> SceneNames, List<SceneRoot> Roots);
}
