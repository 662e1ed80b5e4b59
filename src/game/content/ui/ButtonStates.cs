/*
 * Builds the clips of a button under the state names that AnimatedButton declares. Ui.StateButton
 * supplies the parts: movement goes to the face, while the two dead states also show the grey
 * picture and fade the content. The intro hands over to the default state.
 */
using static Vialbloom.AnimatedButton;

namespace Vialbloom.Content;

/// <summary>The states of an <see cref="AnimatedButton"/>.</summary>
public static class ButtonStates
{
    private static readonly Colour s_lit = new(1, 1, 0.55f);

    /// <param name="dead">The grey face, which starts inactive.</param>
    public static Animator For(SceneObject face, SceneObject dead, SceneObject content)
    {
        return new Animator(
            Pulse(ANIM_BUTTON_DEFAULT, 1, 1.04f, seconds: 1.3f),
            Pulse(ANIM_BUTTON_HIGHLIGHTED, 1.02f, 1.1f, seconds: 0.7f),
            Pulse(ANIM_BUTTON_SELECTED, 1.06f, 1.08f, seconds: 1.3f),
            Pulse(ANIM_BUTTON_EQUIPPED, 0.96f, 0.98f, seconds: 2).Tint(face.Require<Image>(), (0, s_lit)),
            new Clip(ANIM_BUTTON_RV, 1.6f).Looping().Spin(face, (0, 0), (0.1f, 3), (0.25f, -3), (0.4f, 2), (0.5f, 0)),
            new Clip(ANIM_BUTTON_INTRO, Motion.IN_SECONDS).SpringIn(face).Then(ANIM_BUTTON_DEFAULT),
            new Clip(ANIM_BUTTON_OUTRO, Motion.OUT_SECONDS).SpringOut(face),
            new Clip(ANIM_BUTTON_PRESSED, 0.25f).Scale(face, (0, 0.94f), (0.12f, 1.08f, Ease.OutQuad), (0.25f, 1)),
            Dead(ANIM_BUTTON_DISABLED).Scale(face, (0, 1), (0.3f, 0.96f, Ease.OutBack)),
            Dead(ANIM_BUTTON_LOCKED).Slide(face, (0, 0), (0.06f, -12), (0.14f, 10), (0.22f, -6), (0.3f, 0)));

        // Ends on the scale it began with, so the loop has no jump: the default state goes from 1
        // to 1.04 at 0.65 s and back by 1.3 s.
        Clip Pulse(string state, float least, float most, float seconds) =>
            new Clip(state, seconds).Looping().Scale(face, (0, least), (seconds / 2, most), (seconds, least));

        // The single key at zero dims the content at once. The 0.3 s leave room for the last key
        // of the tracks that callers add.
        Clip Dead(string state) => new Clip(state, 0.3f).Show(dead).FadeAll(content, (0, ButtonGreying.DEAD_ALPHA));
    }
}
