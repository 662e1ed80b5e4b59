/*
 * Builds the screen shown when a game has ended: a panel of results under a row with a trophy and
 * the coin counter. The LoseScreen component is made first, so that the labels and the continue
 * button can be written straight into its fields as the panel is built. The intro clip calls back
 * into that component to set off the coins, and the outro is named by a constant of LoseScreen.
 */
namespace Vialbloom.Content;

/// <summary>The score of the game that has ended, the best one, and the coins that the next game starts with.</summary>
public static class LoseScreenTemplate
{
    public static SceneObject Build()
    {
        // The helper is made here but joins the layer in the return statement; both places must
        // use this same instance.
        var screen = new LoseScreen { m_anim = new AnimatorHelper() };
        var panel = Ui.Panel(
            Ui.Title("LoseScreen.Title"),
            Ui.Column(0,
                Ui.Text("LoseScreen.Score", Theme.Heading(), Theme.CONTENT_WIDTH),
                Ui.Text(out screen.m_score, Theme.Golden(170), Theme.CONTENT_WIDTH).PoppingIn(0.3f)),
            Ui.Well(130,
                Ui.Picture(Art.Trophy, 104).Pinned(Anchor.Left, 90),
                Ui.Text("LoseScreen.Best", Theme.Heading(), 220).LeftAligned().Pinned(Anchor.Left, 274),
                Ui.Text(out screen.m_highScore, Theme.Bold(72), 280).Pinned(Anchor.Right, -180)),
            Ui.Well(250,
                Ui.Picture(Art.CoinPile, 240).Shifted(-150, 0).As(out var pile),
                Ui.Text(out screen.m_coin, Theme.Golden(110), 300).Shifted(150, 0),
                Flourishes.CoinFountain().Shifted(-150, 30).As(out var fountain)),
            Ui.Awaited(Ui.TextButton("Generic.Continue", screen.OnContinuePressed), out screen.m_continueButton)).Shifted(0, -70);
        screen.m_coinPfx = fountain.Require<ParticleEffect>();

        var backdrop = Ui.Backdrop();
        var top = Ui.Centred("Top", Trophy().Shifted(0, 720), Widgets.Coins(out _).Shifted(140, 0));
        // The coins burst at 0.75 seconds, while the pile swells towards its peak of 1.2 at 0.85.
        // The outro removes the top row and the panel but has no track for the backdrop, which
        // stays in view.
        var animator = new Animator(
            new Clip("Intro", 1.3f)
                .FadeAll(backdrop, (0, 0), (0.3f, 1)).FadeAll(top, (0.1f, 0), (0.4f, 1)).SpringIn(panel, at: 0.1f)
                .Scale(pile, (0.7f, 1), (0.85f, 1.2f), (1.3f, 1, Ease.OutBack))
                .Event(0.75f, screen.PlayCoinPfx),
            new Clip(LoseScreen.ANIM_ANIM_LOSESCREEN_OUTRO, Motion.OUT_SECONDS).FadeAll(top, (0, 1), (0.2f, 0)).SpringOut(panel));
        return Ui.Layer(nameof(LoseScreen),
            animator, screen.m_anim, screen, backdrop, Flourishes.Twinkles(1080, 1800, rate: 10), panel, top);
    }

    /// <summary>
    /// The bar is inset by 7 on every side, so the plate of 260 by 44 leaves it 246 by 30.
    /// </summary>
    private static SceneObject Trophy() => Ui.Box("Trophy",
        Flourishes.Sunburst(480, Theme.Gold.WithAlpha(0.8f)).Shifted(0, 30),
        Flourishes.Sparks(reach: 260).Shifted(0, 30).As(out var sparks),
        Ui.Picture(Art.Trophy, 200).Shifted(0, 30).Rocking(5, 1.2f),
        Ui.Plate(Art.PillDark, 260, 44, Widgets.Bar(out var fill).Filling(new Edges(7))).Shifted(0, -102),
        new CanvasGroup().As(out var group),
        new TrophyWidget { m_pfx = sparks.Require<ParticleEffect>(), m_canvasGroup = group, m_progressBar = fill });
}
