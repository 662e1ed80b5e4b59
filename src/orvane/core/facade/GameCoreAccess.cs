using OVGameCore.LoadGame;

namespace OVCore;

/// <summary>The load screen and the player's stage progress.</summary>
public sealed class GameCoreAccess(OVLoadManager? loadManager)
{
    private readonly ProgressManagerAccess m_progressManagerAccess = new();

    public ProgressManagerAccess ProgressManager => m_progressManagerAccess;

    /// <summary>Holds the load screen up until the object is unregistered.</summary>
    public void RegisterObject(object objectReference) => loadManager?.AddObject(objectReference);

    public void UnregisterObject(object objectReference) => loadManager?.UnregisterObject(objectReference);
}
