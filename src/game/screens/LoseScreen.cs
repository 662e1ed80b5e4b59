/*
 * Runs the end of a game in a fixed order. OnCreated fills the labels and hides the continue
 * button, then the entrance clip calls PlayCoinPfx, whose delayed ResetLevel wipes the game, pays
 * the coins and reveals the button. Pressing it plays the outro, and the end of that clip restarts
 * to the home screen.
 */
namespace Vialbloom;

/// <summary>Shows how the game ended, wipes it and pays the consolation. Only then can the player continue.</summary>
public sealed class LoseScreen : Screen
{
    public const string ANIM_ANIM_LOSESCREEN_OUTRO = "Anim-LoseScreen-Outro";

    private const float COIN_DELAY = 0.8f;

    public Label m_coin = null!;
    public Label m_score = null!;
    public Label m_highScore = null!;
    public AnimatorHelper m_anim = null!;
    public ParticleEffect m_coinPfx = null!;

    /// <summary>Its object is hidden until the coins have been paid.</summary>
    public Button m_continueButton = null!;

    /// <summary>The screen's entrance clip calls this, once.</summary>
    public void PlayCoinPfx()
    {
        Orvane.PlayOneShotSFX(GameAudio.Clips.coinsAdded);
        m_coinPfx.Play();
        StartSequence(CoroutineUtils.Delay(COIN_DELAY, ResetLevel));
    }

    public void OnContinuePressed()
    {
        // Goes first, so that a second press during the outro cannot send the analytics or start
        // the clip again.
        m_continueButton.Enabled = false;
        GameAudio.PlayMusic();
        AnalyticMangerVialbloom.Instance.BoardStartAnalytics.SendResetAfterBoardFull();
        m_anim.Play(ANIM_ANIM_LOSESCREEN_OUTRO, GameManager.Instance.RestartToHomeScreen);
    }

    protected override void OnCreated()
    {
        // Copied as text before ResetLevel wipes the progress, so the wipe cannot change what is
        // shown. Without a score object both labels keep their text.
        if (GameManager.Instance.Score is { } score)
            (m_score.Text, m_highScore.Text) = ($"{score.ScoreAtGameOver}", $"{score.HighScore}");
        m_coin.Text = $"{ConfigParams.Instance.coinPrefix}{ConfigParams.Instance.gameOverGrant}";
        m_continueButton.SceneObject.Active = false;
        BoardBlockers.Add(this);
    }

    protected override void OnEnabled()
    {
        Orvane.PlayOneShotSFX(GameAudio.Clips.loss);
        GameAudio.StopMusic();
    }

    private void ResetLevel()
    {
        GameManager.Instance.ResetProgress();
        GameManager.Instance.ResetLevel();
        Coins.Grant(ConfigParams.Instance.gameOverGrant);
        m_continueButton.SceneObject.Active = true;
    }
}
