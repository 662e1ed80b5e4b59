namespace Vialbloom;

/// <summary>
/// Lists the rewards of a new level, which are paid as it opens. Collecting animates it away, and then introduces each
/// booster that the rewards have unlocked. The back button collects.
/// </summary>
public sealed class PopUpLevelReward : AnsweredPopUp
{
    public const string PREFAB_NAME = "Prefabs/Popups/Popup-PlayerLevelReward";
    public const string ANIM_POPUP_OUTRO = "Popup-PlayerLevelReward-Outro";

    /// <summary>The level that is left.</summary>
    public Label m_levelText = null!;

    public Label m_nextLevelText = null!;
    public Template<PlayerRewardCell> m_cellPrefab = null!;
    public Transform m_cellParent = null!;
    public XpRewardData m_rewardData = null!;

    private Action? m_onClose;
    private int m_previousLvl;

    public void SetOnClose(Action? onClose) => m_onClose = onClose;

    public void Config(int nextLvl)
    {
        m_previousLvl = nextLvl - 1;
        (m_levelText.Text, m_nextLevelText.Text) = ($"{m_previousLvl}", $"{nextLvl}");
        UpdateRewardUI();
    }

    public void OnCollectButtonPressed()
    {
        if (!TakeAnswer())
            return;
        m_onClose?.Invoke();
        m_anim.Play(ANIM_POPUP_OUTRO, OnClosePopUp);
    }

    protected override void OnBackPressed() => OnCollectButtonPressed();

    /// <summary>It keeps the board quiet until it is collected, also while it waits behind another pop-up.</summary>
    protected override bool Holds(object thing) => thing == BoardBlockers.Board && !IsAnswered;

    protected override void OnEnabled() => Orvane.PlayOneShotSFX(GameAudio.Clips.levelUp);

    private void UpdateRewardUI()
    {
        foreach (var cell in m_cellParent.Children)
            cell.SceneObject.Destroy();
        foreach (var (rewardID, amount) in m_rewardData.RewardsForLeaving(m_previousLvl))
            m_cellPrefab.Spawn(m_cellParent).SetValue(rewardID.Icon, amount, '+');
    }

    /// <summary>Pays the rewards of the level that is left. The level widget calls it once, as it stores the new level.</summary>
    public void CollectAllRewards()
    {
        var boosters = GameManager.Instance.BoosterManager;
        foreach (var (rewardID, amount) in m_rewardData.RewardsForLeaving(m_previousLvl))
        {
            if (rewardID.Value == m_rewardData.coinRewardId.Value)
            {
                Coins.Grant(amount);
            }
            else
            {
                boosters?.AddBooster(rewardID.Value, amount);
            }
        }
    }

    private void OnClosePopUp()
    {
        GameManager.Instance.BoosterManager?.IntroduceUnlockedBoosters();
        Close(true);
    }
}
