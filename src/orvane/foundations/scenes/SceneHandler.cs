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

    private readonly OrderedDictionary<string, List<string>> m_loadedSceneNames = [];
    private readonly Dictionary<string, List<SceneRoot>> m_loadedSceneRoots = [];
    private string? m_currentLoadingStage;
    private Vector3 m_nextRootForward = Vector3.UnitZ;
    private Vector3 m_nextRootPosition;
    private Vector3 m_lastScenarioStartPosition;

    public Vector3 OrientationForNextRoot => m_nextRootForward;

    public Vector3 PositionForNextRoot => m_nextRootPosition;

    public Vector3 LastScenarioStartlPosition => m_lastScenarioStartPosition;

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
            m_lastScenarioStartPosition = resetPosition ? Vector3.Zero : m_nextRootPosition;
        m_nextRootPosition = m_lastScenarioStartPosition + m_sceneStartOffset;

        m_loadedSceneNames.TryAdd(key, []);
        m_loadedSceneRoots.TryAdd(key, []);
        foreach (string scene in scenes)
        {
            m_loadedSceneNames[key].Add(scene);
            Scenes.Load(scene, SceneMode.Additive);
        }
        StartSequence(CoroutineUtils.WaitFrames(1, scenarioLoaded + (() => m_nextRootForward = Vector3.Zero)));
    }

    public void UnloadScenario(string key, Action? callback = null) => StartSequence(CleanCoroutine(callback, key));

    public void UnloadAll(Action? callback = null) => StartSequence(CleanCoroutine(callback, null));

    /// <summary>Unloads a scenario, or with no key all of them, and calls back a frame later.</summary>
    public IEnumerable<Wait> CleanCoroutine(Action? levelCleanCallback, string? scenarioId)
    {
        foreach (string key in scenarioId is null ? m_loadedSceneNames.Keys.ToArray() : [scenarioId])
        {
            if (m_loadedSceneRoots.Remove(key, out var roots))
                roots.ForEach(root => root.SceneObject.Destroy());
            if (m_loadedSceneNames.Remove(key, out var scenes))
                scenes.ForEach(scene => Scenes.Unload(scene));
        }
        yield return Wait.NextFrame;
        levelCleanCallback?.Invoke();
    }

    public IReadOnlyList<SceneRoot> GetAllRootsForScenario(string scenarioId) =>
        m_loadedSceneRoots.GetValueOrDefault(scenarioId) ?? [];

    /// <summary>Makes a root that has been put in place the end of the chain, and a part of the scenario loaded last.</summary>
    public void RegisterRoot(SceneRoot newSceneRoot)
    {
        m_nextRootForward = newSceneRoot.EndPointForward.Normalised();
        m_nextRootPosition = newSceneRoot.Transform.Position + newSceneRoot.EndPoint;
        if (m_currentLoadingStage is not null)
            m_loadedSceneRoots.GetValueOrDefault(m_currentLoadingStage)?.Add(newSceneRoot);
    }
}
