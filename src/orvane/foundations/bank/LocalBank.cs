using static OVCore.SaveData.BucketGameplaySubmodule;

namespace OVGameplay;

/// <summary>
/// The bank whose balances are saved values. They reach storage with the next save; it asks for none itself. A balance
/// stops at the limits of a long rather than wrap, and a saved default balance below 0 is taken as 0.
/// </summary>
public sealed class LocalBank : BaseBank
{
    public override void Init()
    {
        SavedRange.GetLong(SIMPLE_BANK_MONEY, 0, 0, long.MaxValue);
        base.Init();
    }

    public override long Money(string? currencyID = null) => Orvane.GetLong(SIMPLE_BANK_MONEY, 0, currencyID);

    public override void AddMoney(long money, string? context, string? rewardType, string? currencyID = null)
    {
        ReportEarnings(money, Sum(Money(currencyID), money), context, rewardType);
        Change(currencyID, money);
    }

    public override void OverrideMoney(long money, string? currencyId = null)
    {
        SendBankAnalyticsEvent(OVERRIDE_CONTEXT, (int)money, (int)money, OVERRIDE_CONTEXT);
        Change(currencyId, money - Money(currencyId));
    }

    public override bool Purchase(long cost, string? description = null, string? currencyID = null)
    {
        if (!CanAfford(cost, currencyID))
            return false;
        SendBankAnalyticsEvent(PURCHASE_CONTEXT, (int)-cost, (int)(Money(currencyID) - cost));
        Change(currencyID, -cost);
        return true;
    }

    private void Change(string? currencyID, long difference)
    {
        long total = Sum(Money(currencyID), difference);
        Orvane.SetLong(SIMPLE_BANK_MONEY, total, currencyID);
        SendMoneyValueChanged(total, currencyID, difference);
    }

    private static long Sum(long balance, long difference) => long.CreateSaturating((Int128)balance + difference);
}
