namespace OVGameplay;

/// <summary>
/// What a cost and a value have in common: a table by level, or else a formula, which is linear unless flagged.
/// </summary>
public abstract class UpgradeCurve
{
    /// <summary>Wins over <see cref="quadratic"/>.</summary>
    public bool exponential;
    public bool quadratic;
    public float increaseValue;

    /// <summary>Any entries replace the formula, and the last one stands for every higher level.</summary>
    public float[] manualEntry = [];

    /// <summary>The level itself, or with a table the last level that has an entry of its own.</summary>
    protected int Counted(int level) => manualEntry.Length > 0 ? manualEntry.ClampIndex(level) : level;

    protected float Evaluate(int level, float initial, float linearStep) =>
        manualEntry.Length > 0 ? manualEntry[Counted(level)]
        : exponential ? initial * MathF.Pow(increaseValue, level)
        : quadratic ? initial + increaseValue * level * level
        : initial + linearStep * level;
}

/// <summary>What the next level costs, and when the player is nudged to buy it.</summary>
public sealed class UpgradeCost : UpgradeCurve
{
    public const int NEVER = -1;

    public long initialValue;
    public int gamesPlayedThisBootBeforeAdsOffered;

    /// <summary>How often an affordable upgrade may be passed by before it is hinted at again, or <see cref="NEVER"/>.</summary>
    public int attemptsWhilstAvailableBeforeUpgradeHint;

    /// <summary>A percentage.</summary>
    public int freeUpgradeAfterUpgradingChance;
    public bool forceUpgradeOnHint;

    /// <summary>A linear cost rises by a whole number.</summary>
    public float At(int level) => Evaluate(level, initialValue, MathF.Round(increaseValue));
}

/// <summary>What each level is worth.</summary>
public sealed class UpgradeValue : UpgradeCurve
{
    public float initialValue;

    /// <summary>0 or less means no limit.</summary>
    public float maxValue;

    /// <summary>Taken off once for each level.</summary>
    public float decay;

    public float At(int level) => Math.Min(
        Evaluate(level, initialValue, increaseValue) - decay * Counted(level), maxValue > 0 ? maxValue : float.PositiveInfinity);
}

/// <summary>The level at which an upgrade sells out or, when the cap is internal, goes on selling but stops growing.</summary>
public sealed class UpgradeLevelCap
{
    public bool isCapped;
    public bool cappedInternal;
    public int maxLevel;
}

/// <summary>How much of its value an upgrade loses at each tick, and the range that the value stays in.</summary>
public sealed class UpgradeDecayData
{
    public float minValue;
    public float maxValue;
    public bool enabled;
    public float decay;
}
