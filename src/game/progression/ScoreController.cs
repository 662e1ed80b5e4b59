namespace Vialbloom;

/// <summary>Keeps the running score, which is saved as it changes, and the best score, which is saved when a game ends.</summary>
public sealed class ScoreController : Component
{
    private int m_currentScore;
    private int m_highScore;
    private int m_scoreOnGameOver;
    private int m_scoreOnMerge;

    public int CurrentSessionScore => m_currentScore;
    public long HighScore => m_highScore;

    /// <summary>The score of the game that ended last; 0 while one runs.</summary>
    public int ScoreAtGameOver => m_scoreOnGameOver;

    /// <summary>A new best is announced only once an earlier game has set one.</summary>
    public void AddScore(int score)
    {
        SetCurrentScore(int.CreateSaturating((long)m_currentScore + score));
        if (m_highScore > 0 && m_highScore < m_currentScore)
        {
            m_highScore = m_currentScore;
            GameplayEvents.SendReachedNewHighScore();
        }

        GameplayEvents.SendScoreUpdate(m_currentScore);
    }

    /// <summary>Ends the running game's score.</summary>
    public void SaveScore()
    {
        Log.Debug($"[SCORE] score: {m_currentScore}");
        m_highScore = Math.Max(m_highScore, m_currentScore);
        Orvane.SetInt(BucketGameplay.HIGH_SCORE_KEY, m_highScore);
        m_scoreOnGameOver = m_currentScore;
        SetCurrentScore(0);
    }

    protected override void OnCreated()
    {
        GameManager.Instance.RegisterGridScoreController(this);
        Listen(GameplayEvents.GameStarted, () => m_scoreOnGameOver = 0);
        Listen(GameplayEvents.RestartedGame, OnRestartedGame);
        Listen(GameplayEvents.BottleFilledWithLiquid, (_, _) => AddScore(m_scoreOnMerge));

        m_scoreOnMerge = ConfigParams.Instance.playerLevelConfig.xpOnMerge;
        m_highScore = SavedRange.GetInt(BucketGameplay.HIGH_SCORE_KEY, 0, 0, int.MaxValue);
        m_currentScore = SavedRange.GetInt(BucketGameplay.CURRENT_GAME_SCORE_KEY, 0, 0, int.MaxValue);
        Log.Debug($"[SCORE] loaded score: {m_currentScore}");
    }

    private void OnRestartedGame()
    {
        m_scoreOnGameOver = 0;
        SetCurrentScore(0);
    }

    private void SetCurrentScore(int score) => Orvane.SetInt(BucketGameplay.CURRENT_GAME_SCORE_KEY, m_currentScore = score);
}
