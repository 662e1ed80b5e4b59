/*
 * Checks how the local and the backend bank keep, announce and report money. Each test starts a
 * kit and spawns a bank in it, then compares balances, the static change event or the analytics
 * slots after a run of transactions. WatchChanges hears just what follows its call, so calling it
 * before or after the spawn decides whether the bank's opening announcement is in the list.
 */
using OVCore;
using OVGameplay;

namespace Tests.Foundations;

public class BankTests
{
    [Fact]
    public void Balances_are_kept_by_currency_announced_and_saved()
    {
        using var kit = KitHost.Start();
        var changes = WatchChanges();
        var bank = Rig.Spawn(new LocalBank());
        bank.AddMoney(10, "none", "collect");
        bank.AddMoney(5_000_000_000, "none", "collect", "gems");
        Assert.False(bank.Purchase(11));
        Assert.True(bank.Purchase(10));
        bank.OverrideMoney(40);
        // The first entry comes from the spawn itself. The refused purchase of 11 out of 10 adds
        // none, and the gems total is too large for an int.
        Assert.Equal([(0, "", 0), (10, "", 10), (5_000_000_000, "gems", 5_000_000_000), (0, "", -10), (40, "", 40)], changes);

        kit.Relaunch();
        bank = Rig.Spawn(new LocalBank());
        Assert.Equal((40, 40, 5_000_000_000), (bank.Money(), bank.Money(""), bank.Money("gems")));
    }

    /// <summary>
    /// The two gifts of 5 merge into one line of 10, and the zero gift leaves none. CompleteStage
    /// ends the group, so the purchases of 3 and 1 stay apart. The override reports 50 as its
    /// amount, not the step of 44 from 6.
    /// </summary>
    [Theory]
    [InlineData(
        true, new[] { "10 10 none collect currency_earned", "-3 7 purchase", "-1 6 purchase", "50 50 override override" })]
    [InlineData(false, new string[0])]
    public void Like_transactions_within_a_stage_are_reported_as_one(bool enabled, string[] expected)
    {
        using var kit = KitHost.Start(changeSettings: settings => settings.gameplaySettings!.enableBankAnalytics = enabled);
        var bank = Rig.Bank();
        bank.AddMoney(5, "none", "collect");
        bank.AddMoney(0, "other", "collect");
        bank.AddMoney(5, "none", "collect");
        bank.Purchase(3);
        Orvane.CompleteStage();
        bank.Purchase(1);
        bank.OverrideMoney(50);
        Umbrella.Analytics.FlushSession();
        Assert.Equal(expected, kit.Slots("bank_transaction"));
    }

    [Fact]
    public void Earnings_count_from_the_start_of_the_game()
    {
        using var kit = KitHost.Start();
        var bank = Rig.Bank(30);
        GameplayEvents.SendGameStartedEvent();
        bank.AddMoney(12, "none", "collect");
        Assert.Equal(12, bank.GetMoneyEarned());
    }

    [Fact]
    public void The_backend_bank_announces_under_its_default_currency_and_keeps_nothing()
    {
        using var kit = KitHost.Start();
        var bank = Rig.Spawn(new TovraBank { m_defaultCurrency = "coins" });
        var changes = WatchChanges();
        bank.AddMoney(7, "none", "collect");
        bank.OverrideMoney(9);
        // The purchases run inside this comparison, so the list checked next includes anything
        // they announce.
        Assert.Equal((0, false, true), (bank.Money("coins"), bank.Purchase(1), bank.Purchase(0)));
        Assert.Equal([(7, "coins", 7), (0, "coins", 0)], changes);
    }

    private static List<(long Total, string Currency, long Change)> WatchChanges()
    {
        List<(long, string, long)> changes = [];
        BaseBank.MoneyValueChanged.Add((total, currency, change) => changes.Add((total, currency, change)));
        return changes;
    }
}
