namespace UI.Widgets;

/// <summary>Shows the best score, once there is one.</summary>
public sealed class HighScoreWidget : Component
{
    /// <summary>What is shown and hidden.</summary>
    public SceneObject m_bg = null!;

    public Label? m_scoreText;
    public Label? m_scoreTextMesh;

    /// <summary>It stays hidden until the best score is beaten.</summary>
    public bool m_hideOnStart;

    private long m_highScore;

    protected override void OnCreated() => Listen(GameplayEvents.ReachedNewHighScore, UpdateHighScore);

    protected override void OnFirstFrame()
    {
        if (m_hideOnStart)
            m_bg.Active = false;
        else
            UpdateHighScore();
    }

    private void UpdateHighScore()
    {
        m_highScore = GameManager.Instance.Score?.HighScore ?? 0;
        m_bg.Active = m_highScore > 0;
        SetScore(m_highScore);
    }

    private void SetScore(long score)
    {
        m_scoreText?.Text = $"{score}";
        m_scoreTextMesh?.Text = $"{score}";
    }
}
