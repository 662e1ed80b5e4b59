namespace OVGameplay;

/// <summary>
/// The bank for balances that the backend holds. It reports transactions but keeps nothing: every balance is 0.
/// </summary>
public sealed class TovraBank : BaseBank
{
    /// <summary>The id under which changes of the default currency are announced.</summary>
    public string? m_defaultCurrency;

    public override long Money(string? currencyID = null) => 0;

    public override void AddMoney(long money, string? context, string? rewardType, string? currencyID = null)
    {
        ReportEarnings(money, money, context, rewardType);
        Announce(currencyID, money);
    }

    public override void OverrideMoney(long money, string? currencyId = null) =>
        SendBankAnalyticsEvent(OVERRIDE_CONTEXT, (int)money, (int)money);

    public override bool Purchase(long cost, string? description = null, string? currencyID = null)
    {
        if (!CanAfford(cost, currencyID))
            return false;
        SendBankAnalyticsEvent(PURCHASE_CONTEXT, (int)-cost, (int)-cost);
        Announce(currencyID, -cost);
        return true;
    }

    private void Announce(string? currencyID, long difference) =>
        SendMoneyValueChanged(difference, string.IsNullOrEmpty(currencyID) ? m_defaultCurrency : currencyID, difference);
}
