using OVAnalytics.Analytics;
using OVCore;
using OVCore.Utils;
using static OVCore.SaveData.BucketGameplaySubmodule;
using static OVGameSettings.GameSettings.GameSettings;

namespace OVGameplay;

/// <summary>
/// The game's upgrades by name, with their saved levels. A game registers them and then calls <see cref="Configure"/>.
/// A name that was never registered throws, and a negative level stands for the upgrade's current one.
/// </summary>
public sealed partial class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public const int MAX_CHANCE_FREE_UPGRADE = 100;

    private const string UPGRADES_EVENT = "upgrades";
    private const int CURRENT_LEVEL = -1;

    /// <summary>Carries the name of the upgrade that gained a level.</summary>
    public static readonly Signal<string> UpgradeUpgraded = new();
    public static readonly Signal Configured = new();

    // An upgrade has the same index in each of the three lists.
    private readonly Dictionary<string, int> m_upgradeIndex = [];
    private readonly List<int> m_upgradeLevel = [];
    private readonly List<UpgradeData> m_upgradeData = [];
    private readonly List<bool> m_hintsActive = [];
    private int m_nUpgrades;

    private bool m_initialised;
    private bool m_isLocalised = true;
    private string m_lastUpgrade = "";

    /// <summary>Whether the upgrades' names and formats are localisation keys.</summary>
    public bool IsLocalised => m_isLocalised;

    public void SetLocalised(bool localised) => m_isLocalised = localised;

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void Register(string name, UpgradeData upgradeData, int defaultLevel = 0)
    {
        m_upgradeIndex.Add(name, m_nUpgrades);
        m_upgradeLevel.Add(Orvane.GetInt(UPGRADE_MANAGER_UPGRADE, defaultLevel, name));
        m_upgradeData.Add(upgradeData);
        m_hintsActive.Add(false);
        m_nUpgrades++;
    }

    /// <summary>Registers an upgrade and then updates it from remote settings.</summary>
    public void Register(string name, UpgradeData data, UpgradeSettings upgradeData, int defaultLevel = 0)
    {
        Register(name, data, defaultLevel);
        UpdateUpgrade(name, upgradeData);
    }

    /// <summary>Retunes the upgrade's data in place, so for everything that holds it.</summary>
    public void UpdateUpgrade(string name, UpgradeSettings upgradeData) => GetUpgradeData(name).Apply(upgradeData);

    /// <summary>Ends registration. From now on time away is paid for, starting with the time since the last run.</summary>
    public void Configure()
    {
        m_initialised = true;
        if (m_hasOfflineEarnings)
            CheckOfflineEarnings();
        Configured.Raise();
    }

    /// <summary>Books one level. It neither takes money nor minds the cap: the caller buys first.</summary>
    public void Upgrade(string name, bool videoReward = false, string? currencyId = null, float multiplier = 1)
    {
        long cost = videoReward ? 0 : GetCost(name, CURRENT_LEVEL, multiplier);
        int level = GetLevel(name) + 1;
        OverrideLevel(name, level);
        UpgradeUpgraded.Raise(name);
        SendPellixEvents(name, level, videoReward, cost, BaseBank.Instance.Money(currencyId));
        m_lastUpgrade = name;
    }

    /// <summary>Sets a level of 0 or more. An unknown name is ignored.</summary>
    public void OverrideLevel(string name, int level)
    {
        if (!m_upgradeIndex.TryGetValue(name, out int index))
            return;
        m_upgradeLevel[index] = level;
        Orvane.SetInt(UPGRADE_MANAGER_UPGRADE, level, name);
    }

    /// <summary>Puts every level back to 0. Decay and hints stay.</summary>
    public void ResetAll() => m_upgradeIndex.Keys.ForEach(name => OverrideLevel(name, 0));

    /// <summary>Lets the value decay by one tick, and saves, unless it is at its least already.</summary>
    public void TryDecay(string name)
    {
        var data = GetUpgradeData(name);
        if (!data.CanDecay() || data.GetValue(GetLevel(name)) - DecayOf(name) <= data.GetDecayMin())
            return;
        Orvane.SetFloat(UPGRADE_DECAY, DecayOf(name) + data.GetDecayValue(), name);
        Orvane.Save();
    }

    public void SetUpgradeHintActive(string name, bool active) => m_hintsActive[IndexOf(name)] = active;

    public bool AreAllHintsActive() => !m_hintsActive.Contains(false);

    /// <summary>The name of the upgrade bought last; empty when there is none.</summary>
    public string GetLastUpgradeType() => m_lastUpgrade;

    /// <summary>Forgets the last upgrade if it is this one.</summary>
    public void LastUpgradePurchasedForVideo(string type)
    {
        if (m_lastUpgrade == type)
            m_lastUpgrade = "";
    }

    private static float DecayOf(string name) => Orvane.GetFloat(UPGRADE_DECAY, 0, name);

    private static void SendPellixEvents(string name, int level, bool videoReward, long cost, long balance)
    {
        var upgraded = new GenericEvent();
        upgraded.SetEventName(UPGRADES_EVENT);
        upgraded.SetStringParam(0, name);
        upgraded.SetStringParam(1, FormattableString.Invariant($"{name}_{level}"));
        upgraded.SetBoolParam(0, videoReward);
        upgraded.SetIntParam(0, level);
        upgraded.SetIntParam(1, (int)cost);
        upgraded.SetIntParam(2, (int)balance);
        Umbrella.Analytics.CloseEventWithKey<GenericEvent>(Umbrella.Analytics.AddEventWithKey(upgraded));
    }

    private int IndexOf(string name) => m_upgradeIndex.TryGetValue(name, out int index)
        ? index
        : throw new KeyNotFoundException($"No upgrade is registered as \"{name}\".");
}
