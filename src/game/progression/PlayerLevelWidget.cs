/*
 * Adds experience for each filled bottle, saves it and animates the bar between the targets of the
 * current and the next level. When the target is reached it opens the reward pop-up, enters the
 * next level and has the rewards paid during the save. Level and experience are loaded once, on
 * creation, and kept in fields from then on.
 */
namespace Vialbloom;

/// <summary>Earns, shows and saves the player's experience, and opens the reward of each new level.</summary>
public sealed class PlayerLevelWidget : Component
{
    private const char INFIX = '/';

    public Label m_playerLevelText = null!;
    public Label m_xpText = null!;
    public Image m_fillImage = null!;

    private int m_currentTargetXP;
    private int m_previousTargetXp;
    private int m_currentLvl;
    private int m_currentXp;
    private Vector3 m_scaleBounce;
    private float m_fillDuration;
    private float m_scaleDuration;
    private Tween? m_scaleTween;
    private Tween? m_fillTween;
    /// <summary>
    /// Still refers to the last pop-up after it has closed, so Exists tells whether one is open.
    /// </summary>
    private PopUpLevelReward? m_popUp;

    private static PlayerLevelConfig Config => ConfigParams.Instance.playerLevelConfig;

    /// <summary>
    /// With targets 100 and 250, 130 experience gives 30 / 150 = 0.2. Equal targets give 0 instead
    /// of a division by zero. The clamp matters when experience passes the target while no level-up
    /// is possible.
    /// </summary>
    private float BarFraction => m_previousTargetXp == m_currentTargetXP
        ? 0
        : Math.Clamp((m_currentXp - m_previousTargetXp) / (float)(m_currentTargetXP - m_previousTargetXp), 0, 1);

    protected override void OnCreated()
    {
        m_scaleBounce = new Vector3(Config.scaleBounce);
        (m_fillDuration, m_scaleDuration) = (Config.fillDuration, Config.scaleDuration);
        LoadPlayerLevel();
        Listen(GameplayEvents.BottleFilledWithLiquid, (_, _) => UpdatePlayerXp());
        Listen(GameplayEvents.ResetProgress, DiscardPopUp);
        Listen(GameplayEvents.ResetLevel, DiscardPopUp);
    }

    private void LoadPlayerLevel()
    {
        m_currentXp = SavedLevel.Experience;
        EnterLevel(SavedLevel.Level);
        ShowProgress(BarFraction);
    }

    // What comes with the level is stored after it and before the flush, so that no write holds one without the other.
    private void SavePlayerLevel(Action? earnedWithIt)
    {
        Orvane.SetInt(BucketGameplay.PLAYER_LEVEL_KEY, m_currentLvl);
        Orvane.SetInt(BucketGameplay.PLAYER_CURRENT_XP_KEY, m_currentXp);
        // Coins.Grant flushes by itself, so the new level and experience must be set before this
        // call.
        earnedWithIt?.Invoke();
        Orvane.Save();
    }

    private void UpdatePlayerXp()
    {
        int gained = UpdateCurrentXp();
        // One level at most per bottle, and none while a reward pop-up exists. Experience beyond
        // the target is kept, and the first bottle after the pop-up has gone raises the level.
        bool levelUp = m_currentXp >= m_currentTargetXP && !m_popUp.Exists() && m_currentLvl < Config.MaxLevel;
        if (levelUp)
            ShowPopup();
        AnalyticMangerVialbloom.Instance.MakeMergeAnalytics.MakeMerge(gained, levelUp);
    }

    private int UpdateCurrentXp(Action? earnedWithIt = null)
    {
        // The sum is made in long and saturates, so it stops at int.MaxValue instead of turning
        // negative.
        m_currentXp = int.CreateSaturating((long)m_currentXp + Config.xpOnMerge);
        GameManager.Instance.UpdateXp(m_currentXp);
        UpdateProgressUI();
        SavePlayerLevel(earnedWithIt);
        return Config.xpOnMerge;
    }

    private void ShowPopup()
    {
        m_popUp = PopUpBase.ShowPopup<PopUpLevelReward>(PopUpLevelReward.PREFAB_NAME)!;
        m_popUp.SetOnClose(null);
        // Must come before IncreasePlayerLevel: it sets the level whose rewards are then paid, and
        // m_currentLvl is still the old one here.
        m_popUp.Config(m_currentLvl + 1);
        IncreasePlayerLevel(m_popUp);
    }

    /// <summary>
    /// The bottle that completes a level earns its experience a second time. The level's rewards are paid with it, in
    /// the same flush, so that a crash can neither lose them nor pay them twice.
    /// </summary>
    private void IncreasePlayerLevel(PopUpLevelReward popUp)
    {
        // Comes first, so that the update below saves the new level and draws the bar against its
        // targets.
        EnterLevel(m_currentLvl + 1);
        GameManager.Instance.UpdateLevel(m_currentLvl);
        AnalyticMangerVialbloom.Instance.LevelStartAnalytic.GainLevel();
        UpdateCurrentXp(popUp.CollectAllRewards);
    }

    private void EnterLevel(int level)
    {
        (m_currentLvl, m_previousTargetXp, m_currentTargetXP) = (level, Config.TargetXp(level), Config.TargetXp(level + 1));
        m_playerLevelText.Text = $"{level}";
    }

    private void UpdateProgressUI()
    {
        m_scaleTween?.Kill();
        m_fillTween?.Kill();
        // A punch killed halfway leaves its scale behind, and the next one would start from it.
        Transform.LocalScale = Vector3.One;
        m_fillTween = Tweens.Value(this, m_fillImage.Fill, BarFraction, m_fillDuration, ShowProgress, Ease.OutQuart);
        m_scaleTween = Transform.PunchScale(m_scaleBounce, m_scaleDuration);
    }

    private void ShowProgress(float fill) =>
        (m_fillImage.Fill, m_xpText.Text) = (fill, $"{m_currentXp}{INFIX}{m_currentTargetXP}");

    /// <summary>
    /// Drops only the display, since the rewards were paid when it opened.
    /// </summary>
    private void DiscardPopUp() => m_popUp?.SceneObject.Destroy();
}
