namespace Gameplay.FTUE;

/// <summary>The hand that taps on a new booster's button.</summary>
public sealed class FtueTapAndRelease : Component
{
    public const string ANIM_ANIM_FTUETAPANDRELEASE = "Anim-FTUETapAndRelease";

    public AnimatorHelper m_anim = null!;

    protected override void OnCreated() => m_anim.Play(ANIM_ANIM_FTUETAPANDRELEASE);
}
