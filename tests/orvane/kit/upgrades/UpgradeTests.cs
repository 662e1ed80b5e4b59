/*
 * Checks the arithmetic of costs and values and the manager that stores levels by name. The curve
 * and cap tests work on UpgradeData alone and need no host. Those that go through the manager
 * start a host first, since levels, decay, events and reports live there, and must register a name
 * before asking about it.
 */
using OVGameplay;
using Tests.Foundations;
using static OVGameSettings.GameSettings.GameSettings;

namespace Tests.Kit;

public class UpgradeTests
{
    /// <summary>
    /// Entries by hand win over a curve and hold at the last one: 40 × 2 = 80. The linear increase
    /// of 2.5 counts as 2, so (100 + 4 × 2) × 2 = 216. Exponential wins over quadratic: 10 × 1.5³ ×
    /// 2 = 67.5, cut to 67. Quadratic gives (10 + 1.5 × 3²) × 2 = 47; cutting before doubling would
    /// give 46.
    /// </summary>
    public static TheoryData<UpgradeCost, int, long> Costs => new()
    {
        { new() { manualEntry = [10, 20, 40], exponential = true }, 5, 80 },
        { new() { initialValue = 100, increaseValue = 2.5f }, 4, 216 },
        { new() { initialValue = 10, increaseValue = 1.5f, exponential = true, quadratic = true }, 3, 67 },
        { new() { initialValue = 10, increaseValue = 1.5f, quadratic = true }, 3, 47 },
    };

    /// <summary>
    /// The first is 10 + 4 × 2.5 - 4 × 0.5 = 18. The second would reach 90 but is held to 50. The
    /// third holds at its last entry and loses the decay of 2 once, not four times.
    /// </summary>
    public static TheoryData<UpgradeValue, float> Values => new()
    {
        { new() { initialValue = 10, increaseValue = 2.5f, decay = 0.5f }, 18 },
        { new() { initialValue = 10, increaseValue = 20, maxValue = 50 }, 50 },
        { new() { manualEntry = [10, 30], decay = 2 }, 28 },
    };

    /// <summary>
    /// Looked up on each use, so a test that relaunches the host does not keep hold of the earlier
    /// manager.
    /// </summary>
    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    [Theory]
    [MemberData(nameof(Costs))]
    public void A_cost_follows_its_curve_and_is_cut_after_doubling(UpgradeCost cost, int level, long expected) =>
        Assert.Equal(expected, new UpgradeData { m_cost = cost }.GetCost(level, multiplier: 2));

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_follows_its_curve_its_decay_and_its_limit(UpgradeValue value, float atLevel4) =>
        Assert.Equal(atLevel4, new UpgradeData { m_value = value }.GetValue(4));

    /// <summary>
    /// At level 8 an internal cap of 5 gives the value of level 5, though the formatted text still
    /// says 8 and the upgrade is not sold out. A hard cap leaves the value at 8 but reports level 5
    /// as sold out.
    /// </summary>
    [Theory]
    [InlineData(true, 5, false)]
    [InlineData(false, 8, true)]
    public void An_internal_cap_holds_the_value_back_unseen_and_a_hard_one_sells_out(bool isInternal, float value, bool soldOut)
    {
        var data = new UpgradeData
        {
            m_value = { increaseValue = 1 },
            m_levelCap = { isCapped = true, cappedInternal = isInternal, maxLevel = 5 },
        };
        Assert.Equal(
            (value, "8s", soldOut),
            (data.GetValue(8), data.GetFormattedValue(8, localised: false), data.IsAtLevelCap(5)));
    }

    [Fact]
    public void Decay_is_saved_at_once_stops_at_the_least_value_and_outlasts_a_reset()
    {
        using var kit = KitHost.Start();
        var data = new UpgradeData
        {
            m_value = { initialValue = 10 },
            m_decayData = new() { enabled = true, decay = 5, minValue = 2, maxValue = 9 },
        };
        Upgrades.Register("speed", data);
        List<float> values = [];
        while (values.Count < 4)
        {
            values.Add(Upgrades.GetValue("speed"));
            Upgrades.TryDecay("speed");
        }
        // Decay is taken from the full 10 and only then held between 2 and 9: 10 becomes 9, 5
        // stays, and 0 becomes 2.
        Assert.Equal([9, 5, 2, 2], values);

        // Kill ends the run without an orderly quit, so the decay must have been stored already.
        // Only 10 was stored, because decay stops once the least value is reached: 17 - 10 = 7,
        // even after the reset of levels.
        kit.Kill().Launch();
        data.m_value.initialValue = 17;
        Upgrades.Register("speed", data, defaultLevel: 3);
        Upgrades.ResetAll();
        Assert.Equal((0, 7), (Upgrades.GetLevel("speed"), Upgrades.GetValue("speed")));
    }

    [Fact]
    public void Remote_settings_replace_the_tuning_but_a_refused_registration_changes_nothing()
    {
        using var kit = KitHost.Start();
        var settings = new UpgradeSettings
        {
            cost = new() { initialValue = 1234, attemptsWhilstAvailableBeforeUpgradeHint = 4 },
            order = 2,
        };
        var data = new UpgradeData
        {
            m_cost = { manualEntry = [5], forceUpgradeOnHint = true },
            m_levelCap = { isCapped = true },
        };
        Upgrades.SetLocalised(false);
        Upgrades.Register("speed", data, settings);

        Assert.Equal(
            ("$1,234", 2, false),
            (Upgrades.GetCostFormatted("speed"), Upgrades.GetOrder("speed"), Upgrades.IsAtLevelCap("speed")));
        Assert.Equal(
            (0, false),
            (Upgrades.GetAttemptsWhilstAvailableBeforeUpgradeHint("speed"), Upgrades.GetForceUpdateOnHint("speed")));

        settings.order = 7;
        // The name is already taken. Registration must refuse before it copies the settings, or
        // the order would read 7 below.
        Assert.Throws<ArgumentException>(() => Upgrades.Register("speed", data, settings));
        Assert.Throws<KeyNotFoundException>(() => Upgrades.GetCost("income"));
        Assert.Equal(2, data.GetOrder());
    }

    [Fact]
    public void A_level_from_a_video_is_announced_and_reported_as_free()
    {
        using var kit = KitHost.Start();
        Rig.Bank(70);
        int announced = 0;
        Upgrades.Register("speed", new() { m_cost = { initialValue = 50 } }, defaultLevel: 2);
        // The listener reads the level during the event, so 3 shows that the level is raised
        // before it is announced.
        UpgradeManager.UpgradeUpgraded.Add(name => announced = Upgrades.GetLevel(name));
        Upgrades.Upgrade("speed", videoReward: true);

        Assert.Equal((3, "speed"), (announced, Upgrades.GetLastUpgradeType()));
        // The columns include the video flag, the new level, the price paid and the money left:
        // nothing is charged, and the bank keeps its 70.
        Assert.Equal(["True 3 0 70 speed speed_3"], kit.Slots("upgrades"));
    }
}
