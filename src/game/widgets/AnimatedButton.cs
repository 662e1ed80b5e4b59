/*
 * Runs a button's action only after its press animation has ended, by handing the action to the
 * animator as the callback. Derived classes can override the click and pass another action to the
 * same press.
 */
namespace Vialbloom;

/// <summary>A button that is pressed once: it plays its press and then acts.</summary>
public class AnimatedButton : Component
{
    public const string ANIM_BUTTON_DEFAULT = "Button-Default";
    public const string ANIM_BUTTON_INTRO = "Button-Intro";
    public const string ANIM_BUTTON_OUTRO = "Button-Outro";
    public const string ANIM_BUTTON_DISABLED = "Button-Disabled";
    public const string ANIM_BUTTON_LOCKED = "Button-Locked";
    public const string ANIM_BUTTON_RV = "Button-RV";
    public const string ANIM_BUTTON_EQUIPPED = "Button-Equipped";
    public const string ANIM_BUTTON_SELECTED = "Button-Selected";
    public const string ANIM_BUTTON_HIGHLIGHTED = "Button-Highlighted";
    public const string ANIM_BUTTON_PRESSED = "Button-Pressed";

    public AnimatorHelper m_anim = null!;

    /// <summary>The template binds its click to <see cref="OnClicked"/>.</summary>
    public Button m_button = null!;

    public Action? m_onClick;

    public virtual void OnClicked() => PlayPressed(m_onClick);

    protected void PlayPressed(Action? onFinished)
    {
        // Switched off before the animation starts, so that a second click cannot run the action
        // twice. Nothing in this class switches it on again.
        m_button.Interactable = false;
        m_anim.Play(ANIM_BUTTON_PRESSED, onFinished);
    }
}
