namespace Vialbloom;

/// <summary>The widgets around the board, which make way while a booster is aimed and when the board is full.</summary>
public sealed class GameScreen : Screen
{
    public const string ANIM_SHOW = "Show";
    public const string ANIM_HIDE = "Hide";

    public AnimatorHelper m_anim = null!;

    private string m_currentAnimationState = ANIM_SHOW;

    protected override void OnCreated()
    {
        Listen(GameplayEvents.BoosterEnabled, OnBoosterEnabled);
        Listen(GameplayEvents.GameOver, OnGameOver);
    }

    private void OnBoosterEnabled(bool disable) => GoTo(disable ? ANIM_HIDE : ANIM_SHOW);

    private void OnGameOver() => GoTo(ANIM_HIDE);

    private void GoTo(string state)
    {
        if (state != m_currentAnimationState)
            m_anim.Play(m_currentAnimationState = state);
    }
}
