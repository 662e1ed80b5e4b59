/*
 * Builds the events for progress through stages, other named steps, currency changes and item
 * changes. Each takes its main values at construction, and only ProgressionSchema has setters for
 * optional details. Amounts and balances are passed on as given, so the caller must work them out
 * first.
 */
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>A stage was started, completed or failed.</summary>
public sealed class GameLevelProgressSchema : ClosedSchema
{
    public GameLevelProgressSchema(int level, int stage, ProgressState state) : base("game_level_progress")
    {
        SetDictValue<GameLevelValue>(level);
        SetDictValue<GameStageValue>(stage);
        // The state is sent as its lower-case name, so COMPLETE becomes "complete" and renaming a
        // member changes the data.
        SetDictValue<GameStageContext>(LowerCase(state));
    }

    public enum ProgressState
    {
        START,
        COMPLETE,
        FAIL,
    }
}

/// <summary>A named step of progress outside the stages.</summary>
public sealed class ProgressionSchema : ClosedSchema
{
    public ProgressionSchema(string itemName) : base("progression") => SetDictValue<AppActionType>(itemName);

    public void SetDescription(string description) => SetDictValue<AppActionContext>(description);

    public void SetValue(int value) => SetDictValue<AppActionValue>(value);
}

/// <summary>Currency was earned or spent.</summary>
public sealed class CurrencyTransactionSchema : ClosedSchema
{
    public CurrencyTransactionSchema(
        CurrencyType currencyType, string? currencyCode, long currencyValue, long newBalance, string description)
        : base("currency_transaction")
    {
        // Hard currency ignores the code. Soft currency with the code "gems" becomes
        // "soft_currency_gems", and without a code plain "soft_currency".
        SetDictValue<GameCurrencyType>(currencyType == CurrencyType.HARD ? "hard_currency"
            : string.IsNullOrEmpty(currencyCode) ? "soft_currency"
            : $"soft_currency_{currencyCode}");
        // The sign is kept as given, and no parameter of its own says whether currency was earned
        // or spent.
        SetDictValue<GameCurrencyAdjustment>(currencyValue);
        // Must be the balance after the change; it is not derived from the adjustment.
        SetDictValue<GameCurrencyBalance>(newBalance);
        SetDictValue<GameCurrencyContext>(description);
    }

    public enum CurrencyType
    {
        SOFT,
        HARD,
    }
}

/// <summary>Items were gained or used.</summary>
public sealed class GameItemSchema : ClosedSchema
{
    public GameItemSchema(string itemID, int quantity, string context) : base("game_item")
    {
        SetDictValue<GameItemType>(itemID);
        SetDictValue<GameItemValue>(quantity);
        SetDictValue<GameItemContext>(context);
    }
}
