/*
 * Answers questions about an upgrade by its name, without changing anything. IndexOf turns the
 * name into the index shared by the lists, and the UpgradeData found there does the arithmetic and
 * formatting. The manager adds what the data does not know: the current level, whether texts are
 * localised, and the saved decay.
 */
namespace OVGameplay;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// Hands out the registered object itself, so a change made through it shows in later queries.
    /// </summary>
    public UpgradeData GetUpgradeData(string name) => m_upgradeData[IndexOf(name)];

    public int GetLevel(string name) => m_upgradeLevel[IndexOf(name)];

    public long GetCost(string name, int level = CURRENT_LEVEL, float multiplier = 1) =>
        GetUpgradeData(name).GetCost(LevelOrCurrent(name, level), multiplier);

    /// <summary>The value that counts in play: held back by an internal cap, and less its decay.</summary>
    public float GetValue(string name, int level = CURRENT_LEVEL)
    {
        var data = GetUpgradeData(name);
        float value = data.GetValue(LevelOrCurrent(name, level));
        if (!data.CanDecay())
            return value;
        value -= DecayOf(name);
        // With a range of 2 to 8, a value of 10 gives 8 at no decay, 7 at a decay of 3 and 2 at a
        // decay of 9. A maximum of 0 is a real limit here, unlike the one in UpgradeValue.
        return value < data.GetDecayMin() ? data.GetDecayMin() : Math.Min(value, data.GetDecayMax());
    }

    public string GetCostFormatted(string name, int level = CURRENT_LEVEL, float multiplier = 1) =>
        GetUpgradeData(name).GetFormattedCost(LevelOrCurrent(name, level), IsLocalised, multiplier);

    /// <summary>Shows the value as if there were no internal cap and no decay.</summary>
    public string GetValueFormatted(string name, int level = CURRENT_LEVEL) =>
        GetUpgradeData(name).GetFormattedValue(LevelOrCurrent(name, level), IsLocalised);

    public string GetName(string name) => GetUpgradeData(name).GetName(IsLocalised);

    /// <summary>
    /// With a maxLevel of 5 the last sale is made at level 4.
    /// </summary>
    public bool IsAtLevelCap(string name) => GetUpgradeData(name).IsAtLevelCap(GetLevel(name));

    public int GetGamesPlayedThisBootForVideoReward(string name) => GetUpgradeData(name).GetGamesPlayedThisBootForVideoReward();

    public int GetAttemptsWhilstAvailableBeforeUpgradeHint(string name) =>
        GetUpgradeData(name).GetAttemptsWhilstAvailableBeforeUpgradeHint();

    public int GetFreeUpgradeAfterUpgradingChance(string name) => GetUpgradeData(name).GetFreeUpgradeAfterUpgradingChance();

    public bool GetForceUpdateOnHint(string name) => GetUpgradeData(name).GetForceUpgradeOnHint();

    public bool GetFreeUpgradeAfterUpgrading(string name) => GetUpgradeData(name).GetFreeUpgradeAfterUpgrading();

    public int GetOrder(string name) => GetUpgradeData(name).GetOrder();

    /// <summary>
    /// Level 0 is a real level, so only a negative one can mean the current.
    /// </summary>
    private int LevelOrCurrent(string name, int level) => level < 0 ? GetLevel(name) : level;
}
