/*
 * Runs once, on creation, as a chain in which each step starts the next: fade in, sound and
 * particles, a pause, the bar's fill, fade out. With no score controller or a last score of 0 it
 * stays transparent.
 */
namespace Vialbloom;

/// <summary>A trophy that appears, bursts, fills and fades when the game that has just ended scored.</summary>
public sealed class TrophyWidget : Component
{
    private const float HIDE_VALUE = 0;
    private const float SHOW_VALUE = 1;
    private const float TWEEN_DURATION = 0.2f;
    private const float PFX_DURATION = 1;
    private const float TWEEN_DELAY = 0.9f;
    private const float FILL_AMOUNT = 0.3f;
    private const float FINAL_FILL_AMOUNT = 0.5f;

    public ParticleEffect m_pfx = null!;
    public CanvasGroup m_canvasGroup = null!;
    public Image m_progressBar = null!;

    private readonly Wait m_pfxWait = Wait.Seconds(PFX_DURATION);

    protected override void OnCreated()
    {
        (m_progressBar.Fill, m_canvasGroup.Alpha) = (FILL_AMOUNT, HIDE_VALUE);
        if (GameManager.Instance.Score is { ScoreAtGameOver: > 0 })
            Fade(SHOW_VALUE, TWEEN_DELAY).Then(Collect);
    }

    private void Collect()
    {
        Orvane.PlayOneShotSFX(GameAudio.Clips.trophyCollect);
        m_pfx.Play();
        StartSequence(Hide());
    }

    private IEnumerable<Wait> Hide()
    {
        // Lets the particles play for a second before the bar moves from 0.3 to 0.5.
        yield return m_pfxWait;
        Tweens.Value(m_progressBar, m_progressBar.Fill, FINAL_FILL_AMOUNT, TWEEN_DURATION, fill => m_progressBar.Fill = fill)
            .Then(() => Fade(HIDE_VALUE, TWEEN_DURATION));
    }

    /// <summary>
    /// The second argument is the delay, not the length, which is fixed at 0.2 seconds. Earlier
    /// tweens on the group are killed so that two fades do not compete.
    /// </summary>
    private Tween Fade(float alpha, float delay)
    {
        m_canvasGroup.KillTweens();
        return m_canvasGroup.FadeTo(alpha, TWEEN_DURATION).After(delay);
    }
}
