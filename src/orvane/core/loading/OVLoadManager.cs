using OVCore;
using OVGameCore.Events;
using OVGameCore.Interface;

namespace OVGameCore.LoadGame;

/// <summary>Keeps the load screen up until the last object that registered as loading has unregistered.</summary>
public sealed class OVLoadManager
{
    private readonly HashSet<object> m_objectsRegistered = [];
    private SceneObject? m_loadScreen;

    /// <summary>
    /// Shows the load screen, which carries the wait for the game settings, if there is a template and a canvas.
    /// </summary>
    public void Initialise(GameCoreInterface? gameCoreInterface, SceneObject? canvas)
    {
        if (gameCoreInterface?.GetLoadingScreenPrefab() is { } template && canvas is not null)
            m_loadScreen = template.Spawn(canvas.Transform).With(new OVLoadGameSettings()).KeepAcrossLoads();
        else
            Umbrella.Core.TryShowIDFAPopUp(null);
    }

    public void AddObject(object objectReference) => m_objectsRegistered.Add(objectReference);

    public void UnregisterObject(object objectReference)
    {
        m_objectsRegistered.Remove(objectReference);
        if (m_objectsRegistered.Count > 0)
            return;
        m_loadScreen?.Destroy();
        OVLoadEvents.SendLoadScreenClosedEvent();
    }
}
