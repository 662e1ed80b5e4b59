/*
 * Checks what a player is offered for time spent away, and that it is paid once. Register sets up
 * a bank and a rate per minute, Away moves the calendar while the app is out of focus, and the
 * return of focus may open the pop-up that PopUp looks up. Pressing one of its buttons pays the
 * bank and reports an event.
 */
using OVGameplay;
using Tests.Foundations;
using Vialbloom.Content;
using static OVGameSettings.GameSettings.GameSettings;

namespace Tests.Kit;

public sealed class OfflineEarningsTests : IDisposable
{
    private const string COLLECT = "Collect";

    private readonly KitHost m_kit = KitHost.Start();

    public OfflineEarningsTests() => m_kit.Catalog.AddModulePopUps();

    private static OfflineEarningsPopUp? PopUp => Scenes.Find<OfflineEarningsPopUp>();

    public void Dispose() => m_kit.Dispose();

    /// <summary>
    /// Exactly 60 seconds is too short, and so is a clock that went backwards. A rate of 12.5
    /// counts as 12, so 179 seconds give 2 × 12 = 24, and three hours are held to 120 minutes,
    /// giving 1,440. Huge amounts stop at the largest int, and negative ones show as zero.
    /// </summary>
    [Theory]
    [InlineData(10, 60, null)]
    [InlineData(10, -500, null)]
    [InlineData(10, 61, "$10")]
    [InlineData(12.5f, 179, "$24")]
    [InlineData(12.5f, 10_800, "$1,440")]
    [InlineData(1e9f, 7200, "$2,147,483,647")]
    [InlineData(-3, 120, "$0")]
    public void Whole_minutes_within_the_window_are_offered(float rate, int secondsAway, string? amount)
    {
        Register(rate);
        Away(secondsAway);
        Assert.Equal(amount, PopUp?.m_amountUI.Text);
    }

    [Fact]
    public void The_time_between_two_launches_is_paid_once()
    {
        Register(10);
        m_kit.Quit().Calendar.Advance(TimeSpan.FromMinutes(5));
        m_kit.Launch();
        // No focus changes here: the offer comes from registering and configuring after the
        // launch, and is worth 5 × 10 = 50. The later Configure must not offer those minutes
        // again.
        Register(10);
        m_kit.StepSeconds(1).Click(COLLECT).StepSeconds(1);
        UpgradeManager.Instance.Configure();
        Assert.Equal((50, null), (BaseBank.Instance.Money(), PopUp));
    }

    [Theory]
    [InlineData(5, COLLECT, 20, "COLLECT")]
    [InlineData(5, "Double", 40, "DOUBLE")]
    [InlineData(0, "Triple", 60, "TRIPLE")]
    public void A_button_pays_its_multiple_and_a_second_press_pays_nothing(
        int tripleAfter, string button, int paid, string action)
    {
        Rig.Bank();
        // These limits are in milliseconds. Being away for 90 seconds falls short of the lower
        // one, and 900 seconds are held to the upper one, which holds two whole minutes, so the
        // base amount is 20.
        var settings = new UpgradeSettings { value = new() { initialValue = 10 }, minTimeAway = 90_500, maxTimeAway = 120_999 };
        UpgradeManager.Instance.RegisterOfflineEarnings(
            "offline", new(), settings, new() { ignoreDoubleTargetShowTriple = tripleAfter });
        UpgradeManager.Instance.Configure();
        Away(90);
        Assert.Null(PopUp);

        Away(900);
        var buttons = PopUp!.m_earningsButtons!;
        m_kit.StepSeconds(1).Click(button);
        // Calling the handler directly reaches it whether or not a triple button is on show. The
        // bank must still hold only what the first press paid.
        buttons.OnTriplePressed();

        var report = m_kit.EventsNamed("player_interaction")[^1];
        Assert.Equal(paid, BaseBank.Instance.Money());
        Assert.Equal(
            ["reward_offline_earnings", action, paid],
            [report["app_action_context"], report["app_action_type"], report["app_action_value"]]);
    }

    [Fact]
    public void The_largest_amount_is_tripled_without_going_negative()
    {
        Register(1);
        Away(100);
        PopUp!.Configure(7200, 1e9f, new VideoRewardButtonSettings());
        PopUp.m_earningsButtons!.OnTriplePressed();
        // The bank counts in long, so the tripled amount fits, whereas the reported value is held
        // to the int range. The 3L makes the multiplication long; in int this constant would not
        // compile.
        Assert.Equal(3L * int.MaxValue, BaseBank.Instance.Money());
        Assert.Equal(int.MaxValue, m_kit.EventsNamed("player_interaction")[^1]["app_action_value"]);
    }

    [Fact]
    public void An_open_pop_up_keeps_others_away_only_until_it_is_destroyed()
    {
        Register(10);
        Away(100);
        Away(100);
        // Two absences have left one pop-up. Destroying it without a press must let the next
        // absence open another.
        Assert.Single(Scenes.FindAll<OfflineEarningsPopUp>()).SceneObject.DestroyNow();
        Away(100);
        Assert.NotNull(PopUp);
    }

    private static void Register(float rate)
    {
        Rig.Bank();
        UpgradeManager.Instance.RegisterOfflineEarnings("offline", new() { m_value = { initialValue = rate } });
        UpgradeManager.Instance.Configure();
    }

    private void Away(int seconds)
    {
        m_kit.Step().SetFocus(false).Calendar.Advance(TimeSpan.FromSeconds(seconds));
        m_kit.SetFocus(true);
    }
}
