using System.Globalization;
using static OVGameSettings.GameSettings.GameSettings;

namespace OVGameplay;

/// <summary>The tuning and texts of one upgrade. Levels count from 0.</summary>
public sealed class UpgradeData
{
    // When texts are localised, each of these five is a localisation key.
    public string m_costFormat = "${0}";
    public string m_costNumberFormat = "#,##0";
    public string m_valueFormat = "{0}s";
    public string m_valueNumberFormat = "#,##0";
    public string m_name = "override me";

    public UpgradeCost m_cost = new();
    public UpgradeValue m_value = new();
    public UpgradeLevelCap m_levelCap = new();
    public UpgradeDecayData? m_decayData;
    public bool m_freeUpgradeAfterUpgrading;

    /// <summary>The place of its button among its siblings; a negative one leaves the button where it is.</summary>
    public int m_order = -1;

    /// <summary>The price of going from this level to the next.</summary>
    public long GetCost(int level, float multiplier = 1) => (long)(m_cost.At(level) * multiplier);

    /// <param name="capped">Whether an internal cap holds the value back.</param>
    public float GetValue(int level, bool capped = true) =>
        m_value.At(capped && m_levelCap is { isCapped: true, cappedInternal: true } ? Math.Min(level, GetMaxLevel()) : level);

    /// <summary>Whether it is sold out at this level.</summary>
    public bool IsAtLevelCap(int level) => m_levelCap is { isCapped: true, cappedInternal: false } && level >= GetMaxLevel();

    public string GetName(bool localised) => Text(m_name, localised);

    public string GetFormattedCost(int level, bool localised, float multiplier = 1) =>
        Format(GetCost(level, multiplier), m_costFormat, m_costNumberFormat, localised);

    /// <summary>Shows the value as if there were no internal cap.</summary>
    public string GetFormattedValue(int level, bool localised) =>
        Format(GetValue(level, capped: false), m_valueFormat, m_valueNumberFormat, localised);

    public UpgradeLevelCap GetLevelCap() => m_levelCap;

    public int GetMaxLevel() => m_levelCap.maxLevel;

    public float GetInitValue() => m_value.initialValue;

    public int GetGamesPlayedThisBootForVideoReward() => m_cost.gamesPlayedThisBootBeforeAdsOffered;

    public int GetAttemptsWhilstAvailableBeforeUpgradeHint() => m_cost.attemptsWhilstAvailableBeforeUpgradeHint;

    public int GetFreeUpgradeAfterUpgradingChance() => m_cost.freeUpgradeAfterUpgradingChance;

    public bool GetForceUpgradeOnHint() => m_cost.forceUpgradeOnHint;

    public bool GetFreeUpgradeAfterUpgrading() => m_freeUpgradeAfterUpgrading;

    public int GetOrder() => m_order;

    public bool CanDecay() => m_decayData is { enabled: true };

    public float GetDecayMin() => m_decayData?.minValue ?? 0;

    public float GetDecayMax() => m_decayData?.maxValue ?? 0;

    public float GetDecayValue() => m_decayData?.decay ?? 0;

    public void SetUpgradeCostObject(UpgradeCost cost) => m_cost = cost;

    public void SetUpgradeValueObject(UpgradeValue value) => m_value = value;

    public void SetUpgradeLevelCapObject(UpgradeLevelCap levelCap) => m_levelCap = levelCap;

    public void SetDecaySettings(UpgradeDecayData? decayData) => m_decayData = decayData;

    public void SetFreeUpgradeAfterUpgrading(bool free) => m_freeUpgradeAfterUpgrading = free;

    public void SetOrder(int order) => m_order = order;

    /// <summary>
    /// Replaces the tuning with remote settings, which bring formulas only: tables and hint rules are dropped. A curve that
    /// the settings lack stays as it is.
    /// </summary>
    internal void Apply(UpgradeSettings settings)
    {
        if (settings.value is { } value)
        {
            SetUpgradeValueObject(new()
            {
                exponential = value.exponential,
                quadratic = value.quadratic,
                initialValue = value.initialValue,
                increaseValue = value.increaseValue,
                maxValue = value.maxValue,
                decay = value.decay,
            });
        }
        if (settings.cost is { } cost)
        {
            SetUpgradeCostObject(new()
            {
                exponential = cost.exponential,
                quadratic = cost.quadratic,
                initialValue = cost.initialValue,
                increaseValue = cost.increaseValue,
            });
        }
        SetUpgradeLevelCapObject(settings.levelCapSettings is { } cap
            ? new() { isCapped = cap.isCapped, cappedInternal = cap.cappedInternal, maxLevel = cap.maxLevel }
            : new());
        SetDecaySettings(settings.decaySettings is { } decay
            ? new() { minValue = decay.minValue, maxValue = decay.maxValue, decay = decay.decay, enabled = decay.enabled }
            : null);
        SetOrder(settings.order);
        SetFreeUpgradeAfterUpgrading(settings.freeUpgradeAfterUpgrading);
    }

    private static string Text(string textOrKey, bool localised) => localised ? Orvane.GetLocalisedText(textOrKey) : textOrKey;

    private static string Format(IFormattable number, string format, string numberFormat, bool localised) =>
        string.Format(Text(format, localised), number.ToString(Text(numberFormat, localised), CultureInfo.InvariantCulture));
}
