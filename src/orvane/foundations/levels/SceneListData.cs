using OVServer.Objects;

namespace OVGameplay;

/// <summary>A looping list of levels, with the scenes that are loaded before and after each.</summary>
public abstract class SceneListData<TLevel>
{
    public SceneReference startScene;
    public SceneReference finalScene;
    public TLevel[] levels = [];

    /// <inheritdoc cref="LevelLoop.Index"/>
    public virtual int LoopedLevel(int levelIndex, int loopedLevelbuffer) =>
        LevelLoop.Index(levelIndex, levels.Length, loopedLevelbuffer);

    public virtual TLevel GetSceneData(int levelIndex, int loopedLevelbuffer) =>
        levels[LoopedLevel(levelIndex, loopedLevelbuffer)];

    public virtual int GetLevelCount() => levels.Length;

    /// <summary>For a derived list that has backend records to give.</summary>
    public virtual Level GetLevelData(int level, int loopedLevelBuffer) =>
        throw new NotImplementedException($"{GetType().Name} holds no backend level records.");
}

/// <summary>Levels of one scene each.</summary>
public class SimpleSceneListData : SceneListData<SimpleSceneListData.SceneData>
{
    public virtual SceneReference GetScene(int levelIndex, int loopedLevelBuffer) =>
        GetSceneData(levelIndex, loopedLevelBuffer).scene;

    /// <summary>One level, with whatever data the game gives it.</summary>
    public readonly record struct SceneData(SceneReference scene, object? m_customData = null)
    {
        public T? GetCustomData<T>() where T : class => m_customData as T;
    }
}

/// <summary>Levels of several scenes each, which are its stages or its chunks.</summary>
public class MultiSceneListData : SceneListData<MultiSceneListData.SceneData>
{
    public bool isDifficultyScaleData;
    public StageDifficultyData? stageDifficultyData;

    /// <summary>Loaded between any two chunks.</summary>
    public SceneReference inbetweenScene;

    public virtual SceneReference[] GetScenes(int levelIndex, int loopedLevelbuffer) =>
        GetSceneData(levelIndex, loopedLevelbuffer).scenes;

    public virtual string GetClientId(int levelIndex, int loopedLevelBuffer) =>
        GetSceneData(levelIndex, loopedLevelBuffer).clientId;

    /// <summary>One level, with whatever data the game gives it.</summary>
    public readonly record struct SceneData(string clientId, SceneReference[] scenes, object? m_customData = null)
    {
        public T? GetCustomData<T>() where T : class => m_customData as T;
    }
}
