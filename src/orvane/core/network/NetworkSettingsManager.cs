using OVCore.UI;
using OVGameSettings.GameSettings;

namespace OVCore.Network;

/// <summary>Tells whether the device is offline, and stops play for that when the game settings ask for it.</summary>
public sealed class NetworkSettingsManager
{
    private CoreUI.IDelegate? m_delegate;

    public NetworkSettings Settings { get; } = new();

    public void Initialise(CoreUI.IDelegate? del) => m_delegate = del;

    public bool IsInAirplaneMode() => Settings.IsAirplaneMode();

    /// <summary>True when play may go on. Otherwise it shows the force-connection pop-up, whose closing calls back.</summary>
    public bool CheckCanPlay(Action? closedCallback)
    {
        if (!IsInAirplaneMode() || m_delegate?.GetForceConnectionPopUp() is not { } template || !IsConnectionRequired())
            return true;
        PopUpBase.ShowPopup<PopUpForceConnection>(template, closedCallback);
        return false;
    }

    private static bool IsConnectionRequired() =>
        Umbrella.GameSettings?.GetGameSettings()?.GetForceConnectionSettings() is { enabled: true } rule
        && Umbrella.Core.GetUseStats() is { } stats
        && stats.GetTotalNumberOfPlays() >= rule.showAfterXGames
        && stats.GetNumberOfBoots() >= rule.showAfterXBoots
        && stats.GetNumberOfSessions() >= rule.showAfterXSessions;
}
