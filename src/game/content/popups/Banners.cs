/*
 * Builds three banners that slide, drop or pop over the board, without the panel that Ui.PopUp
 * gives the other pop-ups. Each method creates the pop-up component, fills its fields with parts
 * of the picture, describes its motion as clips and puts everything on one layer. Clips are named
 * by the pop-up classes' constants, so a clip and the code that plays it meet through that name.
 */
namespace Vialbloom.Content;

/// <summary>The pop-ups under which the board can still be pressed.</summary>
public static class Banners
{
    public static SceneObject BoosterTarget()
    {
        // The lookup made here is also attached to the text below, so the pop-up can change the
        // wording through its field.
        var popUp = new PopUpBoosterScreen { m_boosterInfoText = new UITextLookup() };
        var banner = Ui.Plate(Art.Panel, 900, 280,
            Ui.Text(out _, Theme.Heading(56), 700, lines: 2).Shifted(0, 14).With(popUp.m_boosterInfoText),
            popUp.m_closeButton = Ui.CloseButton(popUp.OnClosePressed)).Pinned(Anchor.Top, 0, -212);
        var animator = new Animator(
            new Clip(PopUpBase.ANIM_INTRO, 0.5f).Lift(banner, (0.1f, 400), (0.5f, 0, Ease.OutBack)),
            new Clip(PopUpBase.ANIM_OUTRO, 0.18f).Lift(banner, (0, 0), (0.18f, 400, Ease.InQuad)));
        return Ui.Layer(nameof(PopUpBoosterScreen), animator, new UIAnimator(), popUp, banner);
    }

    public static SceneObject NewColour()
    {
        // The helper in this field must also go on the layer below, beside the animator.
        var popUp = new PopUpNewColour { m_animatorHelper = new AnimatorHelper() };
        var bottle = Ui.Bottle("Bottle", Ui.Liquid(out popUp.m_image)).Scaled(0.46f);
        var banner = Strip("GameScreen.NewColour", Ui.Box("Emblem", Flourishes.Sunburst(330, Theme.Gold), bottle))
            .Pinned(Anchor.Top, 0, -262);
        // The banner enters from 700 units left and leaves 700 to the right. The bottle's swell
        // ends at 0.46, the scale it was built with, so it comes to rest at its own size.
        var animator = new Animator(
            new Clip(PopUpNewColour.ANIM_ARRIVE, 1.1f)
                .Slide(banner, (0, -700), (0.45f, 0, Ease.OutBack)).FadeAll(banner, (0, 0), (0.15f, 1))
                .Fill(popUp.m_image, (0.2f, 0.2f), (0.8f, Ui.FULL_BOTTLE))
                .Scale(bottle, (0.7f, 0.46f), (0.85f, 0.56f), (1.1f, 0.46f, Ease.OutBack)),
            new Clip(PopUpNewColour.ANIM_FLY_OUT, 0.35f)
                .Slide(banner, (0, 0), (0.35f, 700, Ease.InBack)).FadeAll(banner, (0.24f, 1), (0.35f, 0)));
        return Ui.Layer(nameof(PopUpNewColour), animator, popUp.m_animatorHelper, popUp, banner);
    }

    public static SceneObject Shuffling()
    {
        const float SECONDS = 1.2f;
        var popUp = new PopUpShuffleVisual { m_anim = new AnimatorHelper() };
        var arrows = Ui.Picture(Art.Shuffle, 128);
        var banner = Strip("GameScreen.Shuffling", arrows).Shifted(0, -170);
        // A full turn of -360 degrees leaves the arrows looking as they began.
        var shuffling = new Clip(PopUpShuffleVisual.ANIM_SHUFFLING, SECONDS)
            .FadeAll(banner, (0, 0), (0.08f, 1), (SECONDS - 0.1f, 1), (SECONDS, 0))
            .Scale(banner, (0, 0.6f), (0.3f, 1, Ease.OutBack), (SECONDS - Motion.OUT_SECONDS, 1), (SECONDS, 0.6f, Ease.InBack))
            .Spin(arrows, (0.15f, 0), (0.9f, -360, Ease.InOutCubic));
        return Ui.Layer(nameof(PopUpShuffleVisual), new Animator(shuffling), popUp.m_anim, popUp, banner);
    }

    /// <summary>
    /// The text is 440 wide and centred at 76, so it starts at -144, which leaves the emblem at
    /// -226 the 82 units to its right.
    /// </summary>
    private static SceneObject Strip(string key, SceneObject emblem) => Ui.Plate(Art.Panel, 740, 190,
        Ui.Text(key, Theme.Heading(70), 440).Shifted(76, 12), emblem.Shifted(-226, 12));
}
