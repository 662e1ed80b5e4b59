/*
 * Checks the panel of collect, double and triple buttons, and the analytics about reward offers.
 * The constructor wires the panel to three clickable tiles; a test then calls Config, steps the
 * kit until the buttons appear, and clicks one by name. Callbacks are gathered in m_calls, and the
 * saved count of ignored double offers decides whether double or triple is shown. Dispose shuts
 * the kit down after each case.
 */
using OVCore;
using OVCore.UI;
using OVGameplay;
using Vialbloom.Content;
using static OVCore.SaveData.BucketGameplaySubmodule;
using static OVGameSettings.GameSettings.GameSettings;

namespace Tests.Foundations;

public sealed class RewardButtonTests : IDisposable
{
    /// <summary>
    /// The kit has to be the first field, since the panel below is spawned into it. The information
    /// pop-up is supplied for the press made offline.
    /// </summary>
    private readonly KitHost m_kit = KitHost.Start(
        bootstrap => bootstrap.m_coreUIInterface!.m_prefabInfoPopUp = new(KitPopUps.Info));
    private readonly VideoEarningsButtons m_panel = Rig.Spawn(new VideoEarningsButtons());
    private readonly VideoRewardButtonSettings m_settings = new() { earningsType = "level", ignoreDoubleTargetShowTriple = 3 };
    private readonly List<string> m_calls = [];

    public RewardButtonTests()
    {
        // The tiles are 200 wide and stand 300 apart, so they do not overlap and a click meets one
        // button.
        m_panel.m_collectButton = Part("Collect", -300, m_panel.OnCollectPressed);
        m_panel.m_doubleButton = Part("Double", 0, m_panel.OnDoublePressed);
        m_panel.m_tripleButton = Part("Triple", 300, m_panel.OnTriplePressed);

        static VideoEarningsButtons.ButtonConfig Part(string name, float x, Action onClick) =>
            new() { m_visual = Rig.Tile(name, x, new Button(onClick).As(out var button)), m_button = button };
    }

    /// <summary>
    /// This relies on the search by name passing over buttons that the panel has hidden.
    /// </summary>
    private static string Shown =>
        string.Join(' ', new[] { "Collect", "Double", "Triple" }.Where(name => Scenes.Find(name) is not null));

    /// <summary>
    /// The count is kept under the earnings type, so "level" must match the one in m_settings.
    /// </summary>
    private static int IgnoreCount => Orvane.GetInt(DOUBLE_BUTTON_IGNORE_COUNT, 0, "level");

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_plain_form_shows_only_collect_from_the_next_frame()
    {
        m_kit.SoundList.ButtonPositive = Rig.Sound("positive");
        var heard = Rig.Listen();
        m_panel.Config(300, button => m_calls.Add($"{button}"));
        Assert.Equal("", Shown);
        m_kit.Step().Click("Collect").StepSeconds(1);
        Assert.Equal(["Collect", "COLLECT", "positive"], [Shown, .. m_calls, .. heard]);
    }

    /// <summary>
    /// Delays are in milliseconds and cut down to whole seconds: 1999 gives 1 and 2500 gives 2. The
    /// looks are taken at 0.9, 1.1, 1.9 and 2.1 seconds. With the clock scale at 0, the wait must
    /// run on unscaled time.
    /// </summary>
    [Fact]
    public void The_buttons_come_after_the_whole_seconds_of_their_delays_even_while_time_is_stopped()
    {
        (m_settings.collectButtonDelayTime, m_settings.doubleTripleButtonDelayTime, Clock.Scale) = (1999, 2500, 0);
        Configure();
        Assert.Equal(["", "Collect", "Collect", "Collect Double"], new[] { 0.9f, 0.2f, 0.8f, 0.2f }.Select(seconds =>
        {
            m_kit.StepSeconds(seconds);
            return Shown;
        }));
    }

    /// <summary>
    /// A delay of zero is valid and raises no warning. Negative and oversized ones are held to the
    /// limit and warned about, one line for each setting. The largest long also checks that the
    /// conversion does not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(8_640_000_000_000, true)]
    [InlineData(long.MaxValue, true)]
    public void However_long_the_served_delays_the_buttons_come_within_ten_seconds(long served, bool warned)
    {
        (m_settings.collectButtonDelayTime, m_settings.doubleTripleButtonDelayTime) = (served, served);
        Configure();
        m_kit.StepSeconds(VideoEarningsButtons.LONGEST_DELAY_MS / 1000f + 0.1f);
        Assert.Equal("Collect Double", Shown);
        Assert.Equal(warned, m_kit.Warnings.Any(line => line.StartsWith($"collectButtonDelayTime is {served}")));
        Assert.Equal(warned, m_kit.Warnings.Any(line => line.StartsWith($"doubleTripleButtonDelayTime is {served}")));
    }

    /// <summary>
    /// The target is 3. At 2 the double is offered, and collecting instead raises the count to 3,
    /// while taking the double leaves it. From 3 on the triple is offered: taking it sets the count
    /// to 0, and collecting gives 4, or 0 if the settings ask for a reset.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Collect", "COLLECT x1", 3)]
    [InlineData(2, false, "Double", "DOUBLE x2", 2)]
    [InlineData(3, false, "Triple", "TRIPLE x3", 0)]
    [InlineData(3, false, "Collect", "COLLECT x1", 4)]
    [InlineData(3, true, "Collect", "COLLECT x1", 0)]
    public void Passing_double_by_earns_a_triple_offer(int ignored, bool resets, string button, string reward, int ignoredAfter)
    {
        Orvane.SetInt(DOUBLE_BUTTON_IGNORE_COUNT, ignored, "level");
        m_settings.resetDoubleIgnoreCount = resets;
        Configure();
        m_kit.Step().Click(button);
        Assert.Equal(["clicked", reward], m_calls);
        Assert.Equal((ignored < 3 ? "Collect Double" : "Collect Triple", ignoredAfter), (Shown, IgnoreCount));
    }

    [Fact]
    public void An_offer_pressed_offline_only_shows_the_information_pop_up()
    {
        Configure();
        m_kit.IsOnline = false;
        m_kit.Step().Click("Double");
        // No callback runs, not even the one for the click, and the press does not count as an
        // ignored offer.
        Assert.Equal((0, 0, 1), (m_calls.Count, IgnoreCount, PopUpBase.NumPopupsActive()));
    }

    [Fact]
    public void Offers_are_counted_and_an_offering_button_reports_whether_it_was_pressed()
    {
        Rig.Spawn(new RewardAdOfferedTrigger { m_triggerOnEnable = true });
        List<SceneObject> offers = [Offer("coins"), Offer("gems")];
        m_kit.Step().Click(offers[1]);
        // The unpressed offer has nothing to report until it goes away, so the objects are
        // destroyed and a frame is stepped before the events are read.
        offers.DestroyAllAndClear();
        m_kit.Step();
        Umbrella.Analytics.FlushSession();

        Assert.Equal(["True gems shop", "False coins shop"], m_kit.Slots("in_game_rv_offered"));
        // The offers are reported as one event carrying the total, not as an event for each.
        Assert.Equal(2, Assert.Single(m_kit.EventsNamed("ad_reward_offered"))["app_ad_value"]);

        static SceneObject Offer(string reward) =>
            Rig.Tile(
                reward, 0, new Button(), new InGameRVOfferedAnalyticsButton { m_offerReward = reward, m_adLocation = "shop" });
    }

    private void Configure() =>
        m_panel.Config(300, m_settings, _ => m_calls.Add("clicked"), (button, times) => m_calls.Add($"{button} x{times}"));
}
