/*
 * Registers and builds the offline earnings pop-up and the full-screen fade under the paths their
 * own classes define. PATH and the ANIM names without a prefix come from PopUpFullScreenFade
 * through the static using. The earnings pop-up hands its three buttons to a VideoEarningsButtons
 * component, which then has the objects, buttons and labels it needs to run them.
 */
using static OVGameplay.PopUpFullScreenFade;

namespace Vialbloom.Content;

/// <summary>The looks of the pop-ups that the kit's gameplay modules load by path.</summary>
public static class ModulePopUps
{
    private const float FADE_SECONDS = 0.3f;

    public static Catalog AddModulePopUps(this Catalog catalog) => catalog
        .AddTemplate(OfflineEarningsPopUp.PATH, OfflineEarnings)
        .AddTemplate(PATH, FullScreenFade);

    // The buttons turn up one by one. Collect has its room kept and the offer hangs below the panel, so nothing moves.
    private static SceneObject OfflineEarnings() => Ui.PopUp<OfflineEarningsPopUp>(popUp =>
    {
        // One instance serves as the pop-up's field, as the target of the presses and as the
        // component attached beside Collect.
        var buttons = popUp.m_earningsButtons = new VideoEarningsButtons();
        var collect = RewardButton("Collect", buttons.OnCollectPressed, Art.ButtonGreen, out buttons.m_collectButton);
        return
        [
            Ui.Title("OfflineEarnings.Title"),
            Ui.Paragraph("OfflineEarnings.Body", lines: 1),
            Ui.Picture(Art.CoinPile, 360),
            Ui.Text(out popUp.m_amountUI, Theme.Golden(120), Theme.CONTENT_WIDTH),
            Ui.Awaited(collect, out _).With(buttons),
            Offer("Double", buttons.OnDoublePressed, out buttons.m_doubleButton),
            Offer("Triple", buttons.OnTriplePressed, out buttons.m_tripleButton),
        ];
    });

    /// <summary>
    /// The button's centre lies half its height plus a gap below the panel's edge, so its top is
    /// one gap clear: with a height of 160 and a gap of 20, the centre is at -100 and the top at
    /// -20. Double and Triple get the same spot, so they cover each other if both are shown.
    /// </summary>
    private static SceneObject Offer(string name, Action onClick, out VideoEarningsButtons.ButtonConfig parts) =>
        RewardButton(name, onClick, Art.ButtonAmber, out parts).Pinned(Anchor.Bottom, 0, -Ui.BUTTON_HEIGHT / 2 - Theme.GAP);

    /// <summary>
    /// Bundles the whole object, its Button and its label, so the component can show, enable and
    /// word the button. The name is not a text key.
    /// </summary>
    private static SceneObject RewardButton(string name, Action onClick, Sprite face, out VideoEarningsButtons.ButtonConfig parts)
    {
        var button = Ui.TextButton(name, out var label, onClick, face);
        parts = new() { m_visual = button, m_button = button.Require<Button>(), m_text = label };
        return button;
    }

    private static SceneObject FullScreenFade()
    {
        var cover = Ui.Cover(Theme.Night, new CanvasGroup { Alpha = 0 }.As(out var opacity));
        // The names speak of the cover: ANIM_FADEIN takes it from clear to opaque and hides the
        // screen, ANIM_FADEOUT reveals it. The idle clip moves nothing, so the cover keeps its
        // starting opacity of 0. Real time keeps the fade independent of the game's clock.
        var clips = new Animator(
            new Clip(ANIM_IDLE),
            new Clip(ANIM_FADEIN, FADE_SECONDS).Fade(opacity, (0, 0), (FADE_SECONDS, 1)),
            new Clip(ANIM_FADEOUT, FADE_SECONDS).Fade(opacity, (0, 1), (FADE_SECONDS, 0)))
        { UsesRealTime = true };
        // The UIAnimator must come before the pop-up in this list, since the pop-up takes it from
        // the out variable.
        return cover.Named(nameof(PopUpFullScreenFade))
            .With(clips, new UIAnimator().As(out var animator), new PopUpFullScreenFade { m_animator = animator });
    }
}
