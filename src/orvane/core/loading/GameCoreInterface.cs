namespace OVGameCore.Interface;

/// <summary>Holds the load screen's template, on the start-up object.</summary>
public sealed class GameCoreInterface : Component
{
    public Template? m_loadingScreenPrefab;

    public Template? GetLoadingScreenPrefab() => m_loadingScreenPrefab;
}
