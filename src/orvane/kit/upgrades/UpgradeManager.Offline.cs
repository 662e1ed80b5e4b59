using OVCore.UI;
using OVCore.Utils;
using static OVCore.SaveData.BucketGameplaySubmodule;
using static OVGameSettings.GameSettings.GameSettings;

namespace OVGameplay;

// Pays for time away. The value of one upgrade is the rate, in coins a minute.
public sealed partial class UpgradeManager
{
    public const int MIN_TIME_AWAY = 60;
    public const int MAX_TIME_AWAY = 7200;

    private string? m_offlineEarningsKey;
    private bool m_hasOfflineEarnings;
    private long m_minTimeAway;
    private long m_maxTimeAway;
    private VideoRewardButtonSettings? m_offlineEarningsButtonSettings;

    /// <summary>Epoch seconds in the 32 bits that are saved. They wrap in 2038, which their differences survive.</summary>
    private static int Now => unchecked((int)TimeUtils.GetEpochTimeSeconds());

    /// <summary>Registers the earnings upgrade, which pays after more than a minute away and for at most two hours.</summary>
    public void RegisterOfflineEarnings(string name, UpgradeData upgradeData, int defaultLevel = 0)
    {
        Register(name, upgradeData, defaultLevel);
        (m_offlineEarningsKey, m_hasOfflineEarnings, m_minTimeAway, m_maxTimeAway) = (name, true, MIN_TIME_AWAY, MAX_TIME_AWAY);
    }

    /// <summary>
    /// Registers the earnings upgrade with its tuning, its times and its pop-up's buttons from remote settings.
    /// </summary>
    public void RegisterOfflineEarnings(
        string name, UpgradeData data, UpgradeSettings upgradeData, VideoRewardButtonSettings? videoRewardButtonSettings,
        int defaultLevel = 0)
    {
        RegisterOfflineEarnings(name, data, defaultLevel);
        UpdateUpgrade(name, upgradeData);
        (m_minTimeAway, m_maxTimeAway) = (upgradeData.minTimeAway / 1000, upgradeData.maxTimeAway / 1000);
        m_offlineEarningsButtonSettings = videoRewardButtonSettings;
    }

    public void EnableOfflineEarnings(bool enabled) => m_hasOfflineEarnings = enabled;

    /// <summary>Counts time away from now.</summary>
    public void ResetOfflineTime() => Orvane.SetInt(WHILE_AWAY_TIME_STAMP, Now);

    protected override void OnPause(bool paused)
    {
        if (!m_hasOfflineEarnings || !m_initialised)
            return;
        if (paused)
            ResetOfflineTime();
        else
            CheckOfflineEarnings();
    }

    private void CheckOfflineEarnings()
    {
        int away = unchecked(Now - Orvane.GetInt(WHILE_AWAY_TIME_STAMP, Now));
        if (away <= m_minTimeAway || m_offlineEarningsKey is null || OfflineEarningsPopUp.IsShowing())
            return;
        PopUpBase.ShowPopup<OfflineEarningsPopUp>(OfflineEarningsPopUp.PATH)
            ?.Configure((int)Math.Min(away, m_maxTimeAway), GetValue(m_offlineEarningsKey), m_offlineEarningsButtonSettings);
    }
}
