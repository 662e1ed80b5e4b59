using OVCore;
using OVCore.UI;
using static OVCore.SaveData.BucketGameplaySubmodule;

namespace OVGameplay;

/// <summary>
/// The shop button of one registered upgrade. It needs an <see cref="AnimatorHelper"/> with the five states on its
/// object, and a button on or below it that its template binds to <see cref="OnPressed"/>.
/// </summary>
public sealed partial class UpgradeButton : Component
{
    public const string ANIM_UPGRADEBUTTON_DEFAULT = "UpgradeButton-Default";
    public const string ANIM_UPGRADEBUTTON_DISABLED = "UpgradeButton-Disabled";
    public const string ANIM_UPGRADEBUTTON_MAXED = "UpgradeButton-Maxed";
    public const string ANIM_UPGRADEBUTTON_SHAKE = "UpgradeButton-Shake";
    public const string ANIM_UPGRADEBUTTON_PRESSED = "UpgradeButton-Pressed";

    private const float VFX_PRESS_SPAWN_TIME = 1;

    /// <summary>The upgrade's name in the registry.</summary>
    public string m_upgradeType = null!;
    public CostType m_costType = CostType.MONEY;
    public string? m_currencyID;
    public string? m_currencyDescription;

    /// <summary>A localisation key when the registry is localised.</summary>
    public string m_levelFormat = "Level {0}";
    public Label m_costText = null!;
    public Label? m_nameText;
    public Label? m_levelText;
    public Label? m_valueText;
    public SceneObject? m_FTUEUpgradeArrow;

    /// <summary>Shown while every upgrade is hinted at, to leave the player nothing else to press.</summary>
    public SceneObject? m_uiBlocker;
    public Template? m_onPressVFX;

    private AnimatorHelper m_animatorHelper = null!;
    private Button m_button = null!;
    private bool m_isLocalised;
    private bool m_started;
    private long m_upgradeCost;
    private int m_index;

    /// <summary>What a level is paid with.</summary>
    public enum CostType
    {
        MONEY,
    }

    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    private bool IsAtLevelCap => Upgrades.IsAtLevelCap(m_upgradeType);

    private bool CanAffordInDefaultCurrency => BaseBank.Instance.CanAfford(m_upgradeCost);

    public void OnPressed()
    {
        CoinPurchase();
        if (SceneObject.IsActiveInScene)
            StartSequence(CoroutineUtils.WaitFrames(1, PlayPressAnim));
    }

    /// <summary>
    /// Starts shaking every <paramref name="waveDelay"/> seconds while it can be bought, later the higher its index.
    /// </summary>
    public void SetWaveAnimParams(int index, float waveButtonDelay, float waveDelay)
    {
        m_index = index;
        StartSequence(Wave(waveButtonDelay, waveDelay));
    }

    protected override void OnCreated()
    {
        m_animatorHelper = SceneObject.Require<AnimatorHelper>();
        m_button = SceneObject.GetBelow<Button>(includeInactive: true)!;
        m_isLocalised = Upgrades.IsLocalised;
        Listen(BaseBank.MoneyValueChanged, (_, _, _) => UpdateUI());
    }

    protected override void OnEnabled()
    {
        if (m_started)
            UpdateUI();
    }

    protected override void OnFirstFrame()
    {
        m_nameText?.Text = Upgrades.GetName(m_upgradeType);
        if (BaseBank.Instance.CanAfford(Upgrades.GetCost(m_upgradeType)))
            Orvane.IncrementAndSetInt(UPGRADE_AFFORD_COUNT, 0, m_upgradeType);
        SetOrder();
        UpdateUI();
        m_started = true;
    }

    private void CoinPurchase()
    {
        if (IsAtLevelCap || !BaseBank.Instance.Purchase(m_upgradeCost, m_currencyDescription, m_currencyID))
        {
            m_button.Interactable = false;
            return;
        }

        Orvane.PlayOneShotSFX(Umbrella.Audio.AudioSoundList.UpgradeButton);
        Orvane.SetInt(UPGRADE_AFFORD_COUNT, 0, m_upgradeType);
        SpawnPressVFX();
        Upgrades.Upgrade(m_upgradeType, videoReward: false, m_currencyID);
        Orvane.SetInt(UPGRADE_UNAFFORD_COUNT, 0, m_upgradeType);
        Orvane.SetBool(UPGRADE_PURCHASED, true, m_upgradeType);
        UpdateUI();
        if (!IsAtLevelCap)
            SetToDefaultState();
    }
}
