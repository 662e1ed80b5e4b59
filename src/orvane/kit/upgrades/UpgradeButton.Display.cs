/*
 * Keeps the button's texts, hint, blocker and animation in line with the upgrade's level and the
 * player's money. UpdateUI does the redrawing: it runs on the first frame, on later enabling, when
 * money changes, after a purchase and after the press animation. It also refreshes m_upgradeCost,
 * which the purchase, the hint and the shaking all go by. Wave runs beside it as a coroutine and
 * reads that state at each turn.
 */
using static OVCore.SaveData.BucketGameplaySubmodule;

namespace OVGameplay;

public sealed partial class UpgradeButton
{
    /// <summary>A hint is for an upgrade that can be bought but never was, or that has been passed by too often since.</summary>
    private bool DeservesHint
    {
        get
        {
            int patience = Upgrades.GetAttemptsWhilstAvailableBeforeUpgradeHint(m_upgradeType);
            // NEVER is -1, which a count of 0 would already reach, hence its own test. With a
            // patience of 3, an upgrade bought before is hinted at once OnFirstFrame has found it
            // affordable three times since the last purchase, which zeroes the count.
            bool isOverdue = patience != UpgradeCost.NEVER && Orvane.GetInt(UPGRADE_AFFORD_COUNT, 0, m_upgradeType) >= patience;
            bool wasBought = Orvane.GetBool(UPGRADE_PURCHASED, false, m_upgradeType);
            return !IsAtLevelCap && CanAffordInDefaultCurrency && (isOverdue || !wasBought);
        }
    }

    private void UpdateUI()
    {
        int shownLevel = Upgrades.GetLevel(m_upgradeType) + 1;
        // Stored before DeservesHint is read below, which tests the player's money against it.
        m_upgradeCost = Upgrades.GetCost(m_upgradeType);
        m_costText.Text = Upgrades.GetCostFormatted(m_upgradeType);
        m_valueText?.Text = Upgrades.GetValueFormatted(m_upgradeType);
        m_levelText?.Text = m_isLocalised
            ? Orvane.GetLocalisedText(m_levelFormat, shownLevel)
            : string.Format(m_levelFormat, shownLevel);
        if (m_FTUEUpgradeArrow is not null)
            EnableUpgradeHint(DeservesHint);

        // Comes after the texts, since at the cap a localised button replaces both price and
        // level.
        if (IsAtLevelCap)
        {
            SetMaxLevelVisual();
        }
        else if (m_costType == CostType.MONEY)
        {
            m_button.Interactable = BaseBank.Instance.CanAfford(m_upgradeCost, m_currencyID);
            PlayRestingAnim(affordable: m_button.Interactable);
        }
    }

    private void SetOrder()
    {
        if (Upgrades.GetOrder(m_upgradeType) is >= 0 and var order)
            Transform.SiblingIndex = order;
    }

    private void EnableUpgradeHint(bool enable)
    {
        // Recorded first, so that AreAllHintsActive below counts this button's new state.
        Upgrades.SetUpgradeHintActive(m_upgradeType, enable);
        m_FTUEUpgradeArrow?.Active = enable;
        if (Upgrades.GetForceUpdateOnHint(m_upgradeType))
            m_uiBlocker?.Active = Upgrades.AreAllHintsActive();
    }

    private void SetMaxLevelVisual()
    {
        if (m_isLocalised)
        {
            m_costText.Text = Orvane.GetLocalisedText("UpgradeButtons.Max");
            m_levelText?.Text = m_costText.Text;
        }
        m_button.Interactable = false;
        m_animatorHelper.Play(ANIM_UPGRADEBUTTON_MAXED);
    }

    private void SetToDefaultState() => PlayRestingAnim(CanAffordInDefaultCurrency);

    private void PlayRestingAnim(bool affordable) =>
        m_animatorHelper.Play(affordable ? ANIM_UPGRADEBUTTON_DEFAULT : ANIM_UPGRADEBUTTON_DISABLED);

    /// <summary>
    /// UpdateUI is the callback that takes the button from the pressed state back to a resting or
    /// maxed one.
    /// </summary>
    private void PlayPressAnim() => m_animatorHelper.Play(ANIM_UPGRADEBUTTON_PRESSED, UpdateUI);

    private IEnumerable<Wait> Wave(float waveButtonDelay, float waveDelay)
    {
        // Waited only once, so it offsets each later shake: with delays of 0.3 and 2.5, index 2 is
        // due after 3.1 seconds, then 5.6. A turn that skips its shake still waits, which keeps
        // the buttons in step.
        yield return Wait.Seconds(waveButtonDelay * m_index);
        while (true)
        {
            yield return Wait.Seconds(waveDelay);

            // A shake ends in the default state, which would make a sold-out upgrade look for sale.
            if (CanAffordInDefaultCurrency && !IsAtLevelCap)
                m_animatorHelper.Play(ANIM_UPGRADEBUTTON_SHAKE, () => m_animatorHelper.Play(ANIM_UPGRADEBUTTON_DEFAULT));
        }
    }

    private void SpawnPressVFX()
    {
        if (m_onPressVFX?.Spawn(Transform) is not { } effect)
            return;
        effect.Active = true;
        Tweens.Delay(VFX_PRESS_SPAWN_TIME, effect).Then(effect.Destroy);
    }
}
