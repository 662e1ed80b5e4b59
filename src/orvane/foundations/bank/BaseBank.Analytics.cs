/*
 * Turns bank transactions into analytics events, with repeats merged into one running event.
 * ReportEarnings filters gains for SendBankAnalyticsEvent, which gets the event to fill in from
 * TransactionEvent. The last id, its key and the running sum are replaced together, because the
 * sum belongs to the open event alone.
 */
using OVAnalytics.Analytics;
using OVCore;

namespace OVGameplay;

public abstract partial class BaseBank
{
    protected const string EVENT_NAME = "bank_transaction";
    protected const string EARNED_CONTEXT = "currency_earned";
    protected const string PURCHASE_CONTEXT = "purchase";
    protected const string OVERRIDE_CONTEXT = "override";

    private string? m_lastBankEventId;
    private int m_bankEventKey;
    private int m_totalBankEventMoney;

    /// <summary>Reports a transaction. Like ones that follow each other within a stage add up in one open event.</summary>
    public void SendBankAnalyticsEvent(string eventType, int money, int total, string? context = null, string? rewardType = null)
    {
        if (Orvane.GetGameSettings()?.gameplaySettings is not { enableBankAnalytics: true })
            return;

        // Must come before the sum is touched, since a new id sets it back to 0. Level and stage
        // are in the id, so a new stage opens a new event.
        var transaction = TransactionEvent($"{eventType}{context}{rewardType}{Orvane.CurrentLevel}/{Orvane.CurrentStage}");
        // Gains of 50 and then 30 under one id give 80 here, while the total below is simply
        // overwritten.
        transaction.SetIntParam(0, m_totalBankEventMoney += money);
        transaction.SetIntParam(1, total);
        if (!string.IsNullOrEmpty(context))
            transaction.SetStringParam(0, context);
        if (!string.IsNullOrEmpty(rewardType))
            transaction.SetStringParam(1, rewardType);
        transaction.SetStringParam(2, eventType);
    }

    /// <summary>
    /// An empty context still passes; null, zero and losses do not.
    /// </summary>
    protected void ReportEarnings(long money, long total, string? context, string? rewardType)
    {
        if (money > 0 && context is not null)
            SendBankAnalyticsEvent(EARNED_CONTEXT, (int)money, (int)total, context, rewardType);
    }

    private GenericEvent TransactionEvent(string id)
    {
        bool continues = id == m_lastBankEventId;
        var transaction = continues ? Umbrella.Analytics.GetOrJoinEventWithKey<GenericEvent>(m_bankEventKey) : new GenericEvent();
        transaction.SetEventName(EVENT_NAME);
        if (continues)
            return transaction;

        // Closes the previous event while its key is still held, as the next statement replaces
        // the key.
        if (m_lastBankEventId is not null)
            Umbrella.Analytics.CloseEventWithKey<GenericEvent>(m_bankEventKey);
        (m_lastBankEventId, m_bankEventKey, m_totalBankEventMoney) = (id, Umbrella.Analytics.AddEventWithKey(transaction), 0);
        return transaction;
    }
}
