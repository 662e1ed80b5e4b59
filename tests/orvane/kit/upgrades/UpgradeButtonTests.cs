/*
 * Checks the upgrade button from press to purchase: its texts, animation states, hint arrow and
 * the bank behind it. Shop registers an upgrade and builds its button, while ButtonFor builds only
 * the button, for an upgrade that is already registered. Tests step the host so the button can
 * refresh, click it by its tile name, and read the state back with State. Upgrades and the bank
 * are reached through shared managers, so both must be set up before the button's first step.
 */
using OVCore.UI;
using OVGameplay;
using Tests.Foundations;
using static OVGameplay.UpgradeButton;

namespace Tests.Kit;

public sealed class UpgradeButtonTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void A_press_buys_a_level_that_survives_a_relaunch()
    {
        var bank = Rig.Bank(125);
        var button = Shop("speed");
        m_kit.Step();
        Assert.Equal(
            ("Level 1", "$100", true),
            (button.m_levelText!.Text, button.m_costText.Text, button.m_FTUEUpgradeArrow!.Active));

        m_kit.Click("speed").Step(2);
        Assert.Equal((ANIM_UPGRADEBUTTON_PRESSED, true), (State(button), Scenes.Find("Sparkle") is not null));
        // The wait outlasts the pressed animation and the effect. The second click finds 25 coins
        // against a price of 150, so it buys nothing and the single report below stays the only
        // one.
        m_kit.StepSeconds(1.1f).Click("speed");
        Assert.Equal((25, ANIM_UPGRADEBUTTON_DISABLED, null), (bank.Money(), State(button), Scenes.Find("Sparkle")));
        Assert.Equal(["False 1 100 25 speed speed_1"], m_kit.Slots("upgrades"));

        m_kit.Relaunch();
        bank = Rig.Bank();
        button = Shop("speed");
        m_kit.Step();
        // The 25 coins kept from before the relaunch and these 125 make exactly the 150 needed. No
        // step follows, so the button has to react to the change of money itself.
        bank.AddMoney(125, null, null);
        Assert.Equal(
            ("Level 2", "$150", ANIM_UPGRADEBUTTON_DEFAULT),
            (button.m_levelText!.Text, button.m_costText.Text, State(button)));
    }

    /// <summary>
    /// With a patience of 2, the first new button after the purchase shows no hint and the second
    /// does. A patience of -1 keeps the hint from coming back.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, true })]
    [InlineData(-1, new[] { false, false })]
    public void After_a_purchase_the_hint_returns_once_the_upgrade_has_been_passed_by_often_enough(int patience, bool[] expected)
    {
        Rig.Bank(1000);
        var button = Shop("speed", data => data.m_cost = new()
        {
            attemptsWhilstAvailableBeforeUpgradeHint = patience,
            forceUpgradeOnHint = true,
        });
        m_kit.Step().Click("speed");
        // The items are checked in order, and every pass replaces the button, since building a new
        // one is what counts as passing the upgrade by. The blocker appears with the arrow because
        // the hint is set to force the upgrade.
        Assert.All(expected, hinted =>
        {
            button.SceneObject.DestroyNow();
            button = ButtonFor("speed");
            m_kit.Step();
            Assert.Equal((hinted, hinted), (button.m_FTUEUpgradeArrow!.Active, button.m_uiBlocker!.Active));
        });
    }

    [Fact]
    public void A_sold_out_upgrade_takes_no_coins_and_sits_the_wave_out()
    {
        var bank = Rig.Bank(1000);
        // The cap is switched on with its default level, at which this upgrade is sold out from
        // the start.
        UpgradeButton[] buttons = [Shop("speed"), Shop("income"), Shop("maxed", data => data.m_levelCap.isCapped = true)];
        buttons[0].Transform.Parent!.SceneObject.Add(new UpgradeButtonGroup());
        m_kit.Step().Click("maxed");
        // This goes past the Button component, so the handler itself must also refuse to sell.
        buttons[2].OnPressed();

        // The sequence is evaluated one item at a time, so waiting for the second shake begins
        // after the first was seen. The wave reaches the second button 0.3 seconds after the
        // first.
        Assert.Equal([2.5, 2.8], buttons[..2].Select(button =>
        {
            m_kit.StepUntil(() => State(button) == ANIM_UPGRADEBUTTON_SHAKE);
            return Math.Round(Clock.Time, 1);
        }));
        m_kit.StepSeconds(1);
        Assert.Equal([ANIM_UPGRADEBUTTON_DEFAULT, ANIM_UPGRADEBUTTON_DEFAULT, ANIM_UPGRADEBUTTON_MAXED], buttons.Select(State));
        Assert.Equal(1000, bank.Money());
    }

    [Fact]
    public void A_localised_button_looks_its_texts_up_and_says_when_it_is_sold_out()
    {
        Rig.Bank(100);
        UpgradeManager.Instance.Register("speed", new()
        {
            m_name = "Upgrade.Speed",
            m_costFormat = "Upgrade.SpeedBenefitFormat",

            // As a number format, this key's text puts braces round the number.
            m_costNumberFormat = "Upgrade.SpeedCostFormat",
            m_cost = { initialValue = 100 },
            m_levelCap = { isCapped = true, maxLevel = 1 },
        });
        // The button already exists at this point, but its texts are filled in by the step below,
        // so the format and name can still be set.
        var button = ButtonFor("speed");
        (button.m_levelFormat, button.m_nameText) = ("Upgrade.GenericLevel", new());
        m_kit.Step();
        Assert.Equal(("Speed", "Level 1", "x{100}"), (button.m_nameText.Text, button.m_levelText!.Text, button.m_costText.Text));

        // The bank holds just the price of 100, and the cap of 1 is reached by this purchase. The
        // texts are checked without a step, so the press itself must update them.
        m_kit.Click("speed");
        Assert.Equal(("Max", "Max"), (button.m_levelText.Text, button.m_costText.Text));
        Assert.False(button.Get<Button>()!.Interactable);
    }

    private static string State(UpgradeButton button) => button.SceneObject.Require<Animator>().StateOf().Name;

    private static UpgradeButton Shop(string name, Action<UpgradeData>? tune = null)
    {
        var data = new UpgradeData { m_cost = { initialValue = 100, increaseValue = 50 } };
        tune?.Invoke(data);
        // Without this, the names and formats would be treated as localisation keys.
        UpgradeManager.Instance.SetLocalised(false);
        UpgradeManager.Instance.Register(name, data);
        return ButtonFor(name);
    }

    private static UpgradeButton ButtonFor(string name)
    {
        var button = new UpgradeButton
        {
            m_upgradeType = name,
            m_costText = new(),
            m_levelText = new(),
            m_FTUEUpgradeArrow = new("Arrow"),
            m_uiBlocker = new("Blocker"),
            m_onPressVFX = new(() => new SceneObject("Sparkle").Inactive()),
        };
        // The shake and pressed states last 0.2 seconds, which sets how long tests must wait for
        // the button to settle.
        var animator = new Animator(
            new(ANIM_UPGRADEBUTTON_DEFAULT), new(ANIM_UPGRADEBUTTON_DISABLED), new(ANIM_UPGRADEBUTTON_MAXED),
            new(ANIM_UPGRADEBUTTON_SHAKE, 0.2f), new(ANIM_UPGRADEBUTTON_PRESSED, 0.2f));
        Rig.Tile(name, 0, animator, new AnimatorHelper(), new Button(button.OnPressed), button);
        return button;
    }
}
