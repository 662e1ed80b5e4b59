/*
 * Draws one booster button from the state that the BoosterManager holds under its key, and hands
 * presses back to that manager. The first frame picks the locked or the unlocked look. After that,
 * events about money, purchases, use and a cancelled pop-up lead to Refresh, which reads the cost
 * and the units afresh, so no count is kept here. A press ends a running first-use prompt only if
 * the manager reports that it took effect.
 */
namespace Vialbloom;

/// <summary>The button of one booster: locked, or showing the units held, or else the price of one.</summary>
public sealed class BoosterButton : Component
{
    public const string ANIM_BUTTON_DEFAULT = AnimatedButton.ANIM_BUTTON_DEFAULT;
    public const string ANIM_BUTTON_DISABLED = AnimatedButton.ANIM_BUTTON_DISABLED;

    public string m_boosterKey = null!;

    /// <summary>It binds the click of this button itself.</summary>
    public Button m_button = null!;

    public SceneObject m_coloredBG = null!;
    public SceneObject m_lockBG = null!;
    public SceneObject m_lockIcon = null!;
    public Image m_icon = null!;
    public SceneObject m_count = null!;
    public Label m_countText = null!;

    /// <summary>The price badge, whose whole object is shown and hidden.</summary>
    public Image m_costBg = null!;

    public Label m_costText = null!;
    public AnimatorHelper m_anim = null!;
    public Template<FtueTapAndRelease> ftueTapAndReleasePrefab = null!;

    private FtueTapAndRelease? activeFtue;
    private BoosterData? m_boosterData;
    private Action? m_onFtueEnd;

    public string BoosterKey => m_boosterKey;

    private static BoosterManager Boosters => GameManager.Instance.BoosterManager!;

    /// <summary>Points a hand at the button, and keeps the board quiet, until it is pressed.</summary>
    public void PlayFTUE(Action onFtueEnd)
    {
        m_onFtueEnd = onFtueEnd;
        if (string.IsNullOrEmpty(m_boosterKey))
            return;
        activeFtue = ftueTapAndReleasePrefab.Spawn(Transform);
        (activeFtue.Transform.LocalPosition, activeFtue.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        BoardBlockers.Add(activeFtue);
    }

    protected override void OnCreated()
    {
        m_button.Clicked += OnPressedBtn;
        Listen(BaseBank.MoneyValueChanged, (_, _, _) => Refresh());
        Listen(GameplayEvents.BoosterUnlocked, OnBoosterUnlocked);
        Listen(GameplayEvents.BoosterUsed, _ => Refresh());
        Listen(GameplayEvents.BoosterBought, OnBoosterBought);
        Listen(GameplayEvents.BoosterPopupClosedManually, Refresh);
    }

    /// <summary>
    /// The manager fills its map in its own OnCreated, and a lookup made before that would find no
    /// booster and lock the button.
    /// </summary>
    protected override void OnFirstFrame() => SetupButton();

    private void SetupButton()
    {
        UpdateIcon();
        if (Boosters.IsUnlocked(m_boosterKey))
            Unlock();
        else
            Lock();
    }

    private void UpdateIcon()
    {
        // With an unknown key m_boosterData stays null, and SetPressable then leaves the sprite
        // alone.
        if (Boosters.GetBooster(m_boosterKey) is not { } booster)
            return;
        m_boosterData = booster.GetData();
        m_icon.Sprite = booster.Unlocked ? m_boosterData.icon : m_boosterData.lockedIcon;
        m_costText.Text = $"{booster.CurrentCost}";
    }

    private void Unlock()
    {
        m_anim.Play(ANIM_BUTTON_DEFAULT);
        ToggleButtonUI(true);
        Refresh();
    }

    private void Lock()
    {
        // Refresh passes over a locked booster, so both badges stay hidden until Unlock runs.
        m_count.Active = m_costBg.SceneObject.Active = false;
        m_anim.Play(ANIM_BUTTON_DISABLED);
        ToggleButtonUI(false);
    }

    private void ToggleButtonUI(bool enable)
    {
        m_lockIcon.Active = !enable;
        SetPressable(enable);
    }

    private void Refresh()
    {
        // This check also ensures that GetBooster finds a booster in ToggleButtonVisibility, where
        // its result is used without a null test.
        if (Boosters.IsUnlocked(m_boosterKey))
            ToggleButtonVisibility(BaseBank.Instance.Money());
    }

    private void ToggleButtonVisibility(long totalamount)
    {
        long cost = Boosters.GetCost(m_boosterKey);
        int units = Boosters.GetBooster(m_boosterKey)!.EquippedCount;
        (m_costText.Text, m_countText.Text) = ($"{cost}", $"{units}");
        (m_count.Active, m_costBg.SceneObject.Active) = (units > 0, units <= 0);
        // A held unit makes the balance irrelevant. At a cost of 100 with no units, a balance of
        // 100 enables the button and 99 disables it; with one unit, 0 is enough.
        if (units > 0 || totalamount >= cost)
            EnableButton();
        else
            DisableButton();
    }

    private void EnableButton() => SetPressable(true);

    private void DisableButton() => SetPressable(false);

    private void SetPressable(bool pressable)
    {
        (m_button.Interactable, m_coloredBG.Active, m_lockBG.Active) = (pressable, pressable, !pressable);
        // An unlocked booster that can't be afforded takes the locked sprite too, while m_lockIcon
        // stays hidden.
        if (m_boosterData is not null)
            m_icon.Sprite = pressable ? m_boosterData.icon : m_boosterData.lockedIcon;
    }

    private void OnBoosterUnlocked(object booster)
    {
        // The event carries the booster itself, so each button compares it by reference with its
        // own.
        if (booster == Boosters.GetBooster(m_boosterKey))
            Unlock();
    }

    private void OnBoosterBought(string boosterKey)
    {
        if (Boosters.IsUnlocked(m_boosterKey))
            Orvane.PlayOneShotSFX(GameAudio.Clips.purchaseHammer);
        Refresh();
    }

    private void OnPressedBtn()
    {
        HapticManager.Instance.TriggerHaptics(HapticsEnum.FAST_STRONG);
        Boosters.OnPressed(m_boosterKey, out bool canDisableButton);
        Refresh();
        if (canDisableButton && activeFtue.Exists())
            EndFtue(activeFtue);
        // This must follow Refresh, which could enable the button again. Cancelling the pop-up
        // sends an event that restores the button through Refresh. Shuffle keeps the state that
        // Refresh gave it.
        if (canDisableButton && m_boosterKey != Shuffle.KEY)
            DisableButton();
    }

    private void EndFtue(FtueTapAndRelease hand)
    {
        hand.SceneObject.Destroy();
        m_onFtueEnd?.Invoke();
        // Clearing the callback keeps it from running twice for one prompt.
        m_onFtueEnd = null;
    }
}
