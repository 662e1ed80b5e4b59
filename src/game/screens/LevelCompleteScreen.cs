namespace Vialbloom;

/// <summary>Pays for a finished level and goes home. The endless game never opens it.</summary>
public sealed class LevelCompleteScreen : Screen
{
    public long m_baseEarnings = 100;
    public VideoEarningsButtons m_videoEarningsButtons = null!;

    private long m_rewardAmount;

    protected override void OnFirstFrame()
    {
        m_rewardAmount = m_baseEarnings * (StageProgress.Level + 1);
        m_videoEarningsButtons.Config(m_rewardAmount, _ =>
        {
            Coins.Grant(m_rewardAmount);
            GameManager.Instance.RestartToHomeScreen();
        });
    }
}
