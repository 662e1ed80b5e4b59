using OVCore.UI;

namespace OVGameplay;

/// <summary>A pop-up that covers the whole picture with a colour, so that what lies behind it can change unseen.</summary>
public sealed class PopUpFullScreenFade : PopUpBase
{
    public const string PATH = "Prefabs/Popups/PopUpFullScreenFade";
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_FADEIN = "FadeIn";
    public const string ANIM_FADEOUT = "FadeOut";

    public UIAnimator m_animator = null!;

    private bool m_doingFade;

    /// <summary>It hides a change behind whatever is open.</summary>
    protected override bool ShowsOverOthers => true;

    /// <summary>What it hides must finish changing before it goes, so the back button cannot take it away.</summary>
    protected override bool TakesNoAnswer => true;

    /// <summary>Covers the picture, uncovers it and closes. A call during such a fade is ignored.</summary>
    public void DoFade(Action? afterFadeInCallback, Action? finishedCallBack = null)
    {
        if (m_doingFade)
            return;
        m_doingFade = true;
        DoUpFade(afterFadeInCallback + (() => DoDownFade(Rest + finishedCallBack)));

        void Rest()
        {
            m_animator.PlayAnimation(ANIM_IDLE);
            m_doingFade = false;
        }
    }

    /// <summary>Covers the picture and stays.</summary>
    public void DoUpFade(Action? afterFadeInCallback) => m_animator.PlayAnimation(ANIM_FADEIN, afterFadeInCallback);

    /// <summary>Uncovers the picture and goes.</summary>
    /// <param name="close">Whether it goes as a pop-up does, with its sound and its closed callback.</param>
    public void DoDownFade(Action? afterFadeInCallback, bool close = true)
    {
        Action leave = close ? () => Close(playAudio: true) : SceneObject.Destroy;
        m_animator.PlayAnimation(ANIM_FADEOUT, afterFadeInCallback + leave);
    }

    public void SetAnimationSpeed(float speed) => m_animator.SetAnimatorSpeed(speed);

    public void SetColor(Colour colour) => SceneObject.GetBelow<Image>()?.Colour = colour;
}
