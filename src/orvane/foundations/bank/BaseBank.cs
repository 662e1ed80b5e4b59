using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// The player's money, by currency. A missing currency id and the empty one both mean the default currency. A scene must
/// hold one of the bank's variants.
/// </summary>
public abstract partial class BaseBank : MonoSingleton<BaseBank>
{
    public static readonly DelegateSignal<BankTransactionDelegate> MoneyValueChanged = new();

    private readonly Dictionary<string, long> m_moneyAtStartOfStage = [];
    private Dictionary<string, long> m_newBankValue = [];

    /// <summary>Hears of a change: the new balance, the currency id (empty for the default one) and the difference.</summary>
    public delegate void BankTransactionDelegate(long totalAmount, string currencyID, long diffAmount);

    public static void SendMoneyValueChanged(long totalAmount, string? currencyID, long diffAmount) =>
        MoneyValueChanged.Handlers?.Invoke(totalAmount, currencyID ?? "", diffAmount);

    public override void Init()
    {
        SendMoneyValueChanged(Money(), null, 0);
        Listen(GameplayEvents.GameStarted, SetStageStartingMoney);
        Listen(MoneyValueChanged, (_, currencyID, _) => m_newBankValue[currencyID] = Money(currencyID));
    }

    public abstract long Money(string? currencyID = null);

    /// <summary>Changes the balance by any amount. Only a gain with a context is reported to analytics.</summary>
    public abstract void AddMoney(long money, string? context, string? rewardType, string? currencyID = null);

    public abstract void OverrideMoney(long money, string? currencyId = null);

    /// <returns>False, with nothing changed, when the player cannot afford it.</returns>
    public abstract bool Purchase(long cost, string? description = null, string? currencyID = null);

    public virtual bool CanAfford(long cost, string? currencyID = null) => Money(currencyID) >= cost;

    /// <summary>Starts counting the default currency's earnings afresh, as every game start does.</summary>
    public void SetStageStartingMoney() => SetStageStartingMoney("");

    public void SetStageStartingMoney(string? currencyID)
    {
        m_moneyAtStartOfStage[currencyID ?? ""] = Money(currencyID);
        m_newBankValue = new(m_moneyAtStartOfStage);
    }

    /// <summary>The change of the balance since its stage start was recorded; 0 when it never was.</summary>
    public long GetMoneyEarned(string? currencyID = null) =>
        m_moneyAtStartOfStage.TryGetValue(currencyID ?? "", out long atStart) ? m_newBankValue[currencyID ?? ""] - atStart : 0;
}
