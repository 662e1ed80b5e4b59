/*
 * Builds the row of booster buttons, one for the hammer and one for the shuffle, with a cover and
 * a prompt that start inactive. Build makes the buttons first, then gives their BoosterButton
 * components, the cover and the prompt's label to one BoosterButtonGroup. Button fills the fields
 * of a BoosterButton while it builds the parts they refer to. The tapping hand is passed on as a
 * template, so it is no part of the tree made here.
 */
namespace Vialbloom.Content;

/// <summary>The booster buttons below the tray, with the cover, prompt and hand that introduce a new one.</summary>
public static class BoosterBar
{
    private const float HEIGHT_ON_SCREEN = 134;

    public static SceneObject Build()
    {
        // The centres are 260 apart and the buttons 186 wide, which leaves a gap of 74 between
        // them.
        SceneObject[] buttons =
        [
            Button(Tuning.Hammer, Art.ButtonBlue).Pinned(Anchor.Bottom, -130, HEIGHT_ON_SCREEN),
            Button(Tuning.Shuffle, Art.ButtonViolet).Pinned(Anchor.Bottom, 130, HEIGHT_ON_SCREEN),
        ];
        var cover = Ui.Cover(Theme.Dimmed).Inactive();

        // The prompt is moved to the height of the button, and its pivot holds it above the hand.
        var prompt = Ui.Text(out var promptText, Theme.Bold(76), 980).Named("Prompt").Pivoted(new(0.5f, -3.6f)).Inactive();
        var group = new BoosterButtonGroup
        {
            m_ftueBg = cover,
            m_ftueText = promptText,
            m_buttons = [.. buttons.Select(button => button.Require<BoosterButton>())],
        };
        // The cover is first in the layer of the buttons, so it lies behind them, while the prompt
        // comes after that layer and lies over both.
        return Ui.Layer("Boosters", group, Ui.Layer("Buttons", [cover, .. buttons]), prompt);
    }

    private static SceneObject Button(BoosterData booster, Sprite face)
    {
        // The clientId is the key that ties the button to its booster; it also names the button's
        // object below.
        var behaviour = new BoosterButton { m_boosterKey = booster.clientId, ftueTapAndReleasePrefab = new(TappingHand) };
        // Later children lie over earlier ones. As built, the grey face covers the coloured one
        // and the padlock shows, while the count and the price are inactive. The padlock and the
        // count share one spot, so just one of them should be active at a time.
        var button = Ui.Pressable(booster.clientId, null, 186, 176,
            behaviour.m_coloredBG = Ui.Layer("Live", new Image(face)),
            behaviour.m_lockBG = Ui.Layer("Dead", new Image(Art.ButtonGrey)),
            Ui.Picture(booster.lockedIcon, 124).Shifted(0, Theme.BUTTON_LIP + 2).As(out var icon),
            behaviour.m_lockIcon = Ui.Picture(Art.Padlock, 72).Pinned(Anchor.BottomRight, -8, 32),
            behaviour.m_count = Ui.Picture(Art.CountBadge, 78, Ui.Text(out behaviour.m_countText, Theme.Bold(46), 56))
                .Pinned(Anchor.BottomRight, -8, 32).Inactive(),
            Ui.Plate(Art.PillDark, 160, 56,
                Ui.Picture(Art.Coin, 62).Pinned(Anchor.Left, 24),
                Ui.Text(out behaviour.m_costText, Theme.Bold(42), 96).Shifted(24, 0))
                .Pinned(Anchor.Bottom, 0, 6).Inactive().As(out var price));
        (behaviour.m_button, behaviour.m_icon, behaviour.m_costBg) =
            (button.Require<Button>(), icon.Require<Image>(), price.Require<Image>());

        // Keys are pairs of seconds and value. The looping clip moves the icon from 0.3 to 0.9 of
        // its 6 seconds, so the icon rests for 5.4 seconds of each round. Both clips end at the
        // rest pose, with no turn and a scale of 1.
        var animator = new Animator(
            new Clip(BoosterButton.ANIM_BUTTON_DISABLED, 1)
                .Spin(behaviour.m_lockIcon, (0.4f, 0), (0.55f, 14), (0.7f, -10), (0.85f, 5), (1, 0)),
            new Clip(BoosterButton.ANIM_BUTTON_DEFAULT, 6).Looping()
                .Scale(icon, (0.3f, 1), (0.5f, 1.14f), (0.9f, 1))
                .Spin(icon, (0.3f, 0), (0.45f, 9), (0.62f, -7), (0.78f, 3), (0.9f, 0)));
        return button.With(animator, behaviour.m_anim = new AnimatorHelper(), behaviour);
    }

    private static SceneObject TappingHand()
    {
        var ring = Ui.Picture(Art.TapRing, 230);
        var hand = Ui.Picture(Art.Hand, 180).Pivoted(Art.HandFingertip);
        // The arm is turned by 140 degrees, so a negative lift moves the hand up the screen: -80
        // is about 61 units up and -16 about 12. The hand comes down at 0.35 seconds, just as the
        // ring appears and starts to grow. The ring is outside the arm and is not turned with it.
        var tap = new Clip(FtueTapAndRelease.ANIM_ANIM_FTUETAPANDRELEASE, 1.1f).Looping()
            .Lift(hand, (0, -80), (0.35f, -16, Ease.InQuad), (0.55f, -16), (1.1f, -80))
            .Scale(hand, (0.25f, 1), (0.4f, 0.88f), (0.55f, 0.88f), (0.8f, 1))
            .Scale(ring, (0.35f, 0.2f), (0.95f, 1.15f, Ease.OutCubic))
            .FadeAll(ring, (0.33f, 0), (0.38f, 1), (0.95f, 0));

        // It reaches in from above, since the button is too near the foot of the screen for a hand below it.
        return Ui.Box("TappingHand",
            new Animator(tap), new AnimatorHelper().As(out var anim), new FtueTapAndRelease { m_anim = anim },
            ring, Ui.Box("Arm", hand).Shifted(10, 20).Turned(0, 0, 140));
    }
}
