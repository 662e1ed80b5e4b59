using System.Reflection;
using OVCore;
using OVCore.Utils;
using OVGameplay;

/// <summary>
/// Sets the saved progress to the level and stage of a scene, as soon as there is a level order, and then goes.
/// </summary>
public class LevelStageOverrider : BaseBehaviour
{
    // The kit does not know the game, so these are looked up by name.
    private const string LEVEL_MANAGER = "LevelManager";
    private const string TRANSLATION = "SceneToClientID";
    private const BindingFlags ANY_ACCESS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public string debugScene = "";

    /// <summary>Finds the first stage that has a scene. Where none has, the level is the level count and the stage 0.</summary>
    public static bool FindSceneLevelStage(string scene, out int level, out int stage)
    {
        var order = LevelOrderManager.Instance;
        for (level = 0; level < order.GetlevelCount(); level++)
        {
            for (stage = 0; stage < order.GetStageCount(level); stage++)
            {
                if (order.GetScenes(level, stage).Contains(scene))
                    return true;
            }
        }
        stage = 0;
        return false;
    }

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossLoads();
        Listen(Scenes.Loaded, OnSceneLoaded);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!LevelOrderManager.Exist)
            return;

        // It lasts until the end of the frame, and another scene may load before that.
        Scenes.Loaded.Remove(OnSceneLoaded);
        SceneObject.Destroy();
        if (!TranslateScene() || !FindSceneLevelStage(debugScene, out int level, out int stage))
            return;
        Umbrella.GameCore.ProgressManager.OverrideLevel(level);
        Umbrella.GameCore.ProgressManager.OverrideStage(stage);
    }

    /// <returns>False when the game has a level manager that cannot say by what name the level order knows the scene.</returns>
    private bool TranslateScene()
    {
        if (Scenes.FindAll<Component>().Find(component => component.GetType().Name == LEVEL_MANAGER) is not { } manager)
            return true;
        if (manager.GetType().GetMethod(TRANSLATION, ANY_ACCESS) is not { } method)
            return false;
        debugScene = method.Invoke(manager, [debugScene])?.ToString() ?? "";
        return true;
    }
}
