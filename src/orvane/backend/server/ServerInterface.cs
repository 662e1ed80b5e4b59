using OVServer.ClientAB;

namespace OVServer.Server;

/// <summary>The backend client's settings on the start-up object. A game derives from it to register its own documents.</summary>
public class ServerInterface : Component, Server.IDelegate
{
    public Template? m_prefabForceUpgradePopUp;
    public Template? m_prefabForceABSystem;
    public ClientABTestScriptable? m_clientAB;
    public bool m_overwriteGameIdOnUpdate;

    public ClientABTestScriptable? GetClientAB() => m_clientAB;

    public bool OverwriteGameIdOnUpdate() => m_overwriteGameIdOnUpdate;

    public virtual void RegisterServerObjects() { }

    public Template? GetForceUpgradePopUp() => m_prefabForceUpgradePopUp;

    public Template? GetForceABSystemPrefab() => m_prefabForceABSystem;
}
