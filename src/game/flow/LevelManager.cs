namespace Vialbloom;

/// <summary>Loads and unloads the scenes that the level order lists for the current stage.</summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    private string m_loadedScenarioKey = "";

    public void LoadCurrentStage(Action? callback)
    {
        var order = LevelOrderManager.Instance;
        var (level, stage) = (StageProgress.Level, StageProgress.Stage);
        m_loadedScenarioKey = order.GetSenarioKey(level, stage);
        SceneHandler.Instance.LoadScenario(m_loadedScenarioKey, order.GetScenes(level, stage), callback, keepSamePos: true);
    }

    /// <summary>With no stage loaded yet, the callback is never called.</summary>
    public void UnloadLastStage(Action? callback = null)
    {
        if (m_loadedScenarioKey.Length > 0)
            SceneHandler.Instance.UnloadScenario(m_loadedScenarioKey, callback);
    }

    public int ReturnCurrentlevel() => StageProgress.Level;

    public int CurrentLevelSize() => LevelOrderManager.Instance.GetStageCount(StageProgress.Level);

    public bool IsLastStage() => CurrentLevelSize() == StageProgress.Stage + 1;
}
