/*
 * Draws the score on creation, on a restart and on each score update, reading it from GameManager
 * and not from the event. Only an update makes it bounce.
 */
namespace UI.Widgets;

/// <summary>Shows the running score, which jumps as it grows.</summary>
public sealed class ScoreWidget : Component
{
    public Label m_scoreText = null!;

    protected override void OnCreated()
    {
        ShowScore();
        Listen(GameplayEvents.RestartedGame, ShowScore);
        Listen(GameplayEvents.ScoreUpdated, _ =>
        {
            ShowScore();
            Transform.Bounce(0.3f);
        });
    }

    private void ShowScore() => m_scoreText.Text = $"{GameManager.Instance.GetCurrentScore()}";
}
