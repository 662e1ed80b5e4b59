/*
 * Stays transparent until a new best score is announced, then plays its intro with a sound and
 * fades out when the intro ends.
 */
namespace UI.Widgets;

/// <summary>Celebrates the first new best score of its life.</summary>
public sealed class HighScoreFlavorText : Component
{
    public const string ANIM_HIGHSCORE_INTRO = "HIghScore-Intro";

    private const float TWEEN_DURATION = 0.2f;

    public CanvasGroup m_canvasGroup = null!;
    public AnimatorHelper m_anim = null!;

    private bool m_playedOnce;

    protected override void OnCreated()
    {
        m_canvasGroup.Alpha = 0;
        Listen(GameplayEvents.ReachedNewHighScore, PLayHighScoreAnimation);
    }

    private void PLayHighScoreAnimation()
    {
        // Once the best is beaten, each further gain in that game announces it again, so later
        // events are dropped here.
        if (m_playedOnce)
            return;
        m_playedOnce = true;
        Orvane.PlayOneShotSFX(GameAudio.Clips.highScore);
        m_canvasGroup.Alpha = 1;
        m_anim.Play(ANIM_HIGHSCORE_INTRO, () => m_canvasGroup.FadeTo(0, TWEEN_DURATION));
    }
}
