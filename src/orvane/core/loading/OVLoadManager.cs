using OVGameCore.Events;

namespace OVGameCore.LoadGame;

/// <summary>Keeps the load screen up until the last object that registered as loading has unregistered.</summary>
public sealed class OVLoadManager
{
    private readonly HashSet<object> m_objectsRegistered = [];

    public void AddObject(object objectReference) => m_objectsRegistered.Add(objectReference);

    public void UnregisterObject(object objectReference)
    {
        m_objectsRegistered.Remove(objectReference);
        if (m_objectsRegistered.Count > 0)
            return;
        OVLoadEvents.SendLoadScreenClosedEvent();
    }
}
