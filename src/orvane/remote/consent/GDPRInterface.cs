namespace OVGDPR;

/// <summary>Holds the game's consent question and its pop-up for the <see cref="GDPRManager"/>.</summary>
public sealed class GDPRInterface : Component, GDPRManager.IDelegate
{
    public GDPRData? m_gdprData;
    public Template? m_prefabGDPR;

    public GDPRData? GetGDPRData() => m_gdprData;

    public Template? GetGDPRPopUpPrefab() => m_prefabGDPR;
}
