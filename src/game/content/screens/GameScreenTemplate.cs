/*
 * Builds the layer that surrounds the board in a game. The counters and the booster bar share one
 * CanvasGroup and are faded and slid by the show and hide clips, which are named by constants of
 * GameScreen. The flying coins, the tutorial hand and the curtain are separate layers above them.
 * The counters must be built before the coin layer, because Widgets.Coins yields the picture that
 * the coins fly to.
 */
namespace Vialbloom.Content;

/// <summary>What surrounds the board: counters above it, boosters below the tray, and the things that fly over it.</summary>
public static class GameScreenTemplate
{
    private const float SCORE_ROW = -216;
    /// <summary>
    /// The ribbon for a new best score hangs 40 units below this row, at -352.
    /// </summary>
    private const float BEST_ROW = -312;

    public static SceneObject Build()
    {
        var top = Ui.Centred("Top",
            Widgets.PlayerLevel(),
            Widgets.Coins(out var coin),
            Widgets.Settings(),
            Widgets.BestScore().Scaled(0.76f).Pinned(Anchor.Top, 12, BEST_ROW),
            Score().Pinned(Anchor.Top, 0, SCORE_ROW),
            NewBest().Pinned(Anchor.Top, 0, BEST_ROW - 40));
        var boosters = BoosterBar.Build();
        var controls = Ui.Layer("Controls", new CanvasGroup().As(out var group), top, boosters);

        // Showing slides the counters in from above and the boosters from below. Hiding reverses
        // this, and its last track has a single key of 0 at time 0: since 0 is not above 0,
        // TakesPointer turns false as the clip starts, and the controls take no presses while they
        // leave.
        var animator = new Animator(
            new Clip(GameScreen.ANIM_SHOW, 0.4f)
                .Fade(group, (0, 0), (0.15f, 1))
                .Lift(top, (0, 360), (0.4f, 0, Ease.OutBack)).Lift(boosters, (0, -300), (0.4f, 0, Ease.OutBack)),
            new Clip(GameScreen.ANIM_HIDE, 0.25f)
                .Fade(group, (0.1f, 1), (0.25f, 0))
                .Lift(top, (0, 0), (0.25f, 360, Ease.InQuad)).Lift(boosters, (0, 0), (0.25f, -300, Ease.InQuad))
                .Number(group, nameof(group.TakesPointer), () => 1, takes => group.TakesPointer = takes > 0, (0, 0)));
        // The last three stay outside the controls, so the fade and the slide leave them alone,
        // and the curtain comes last to cover everything else.
        return Ui.Layer(nameof(GameScreen),
            animator, new AnimatorHelper().As(out var anim), new GameScreen { m_anim = anim },
            controls, Wisp(coin), Guide(), Curtain());
    }

    private static SceneObject Score() =>
        Ui.Text(out var score, Theme.Bold(112), 520).Named("Score").With(new ScoreWidget { m_scoreText = score });

    private static SceneObject NewBest()
    {
        var ribbon = Ui.Plate(Art.Ribbon, 620, 160, Ui.Text("GameScreen.NewBest", Theme.Golden(70), 400).Shifted(0, 20));
        var sparks = Flourishes.Sparks(reach: 380);
        // The ribbon grows from nothing to 1.15 in a quarter of a second and then settles, with
        // the sparks set off at 0.15, while it is still growing.
        var flourish = new Clip(HighScoreFlavorText.ANIM_HIGHSCORE_INTRO, 1.6f)
            .Scale(ribbon, (0, 0), (0.25f, 1.15f, Ease.OutQuad), (0.45f, 1), (0.8f, 1.05f), (1.2f, 1))
            .Spin(ribbon, (0, -14), (0.25f, 5), (0.45f, -2), (0.65f, 0))
            .Event(0.15f, sparks.Require<ParticleEffect>().Play);
        return Ui.Box("NewBest",
            new Animator(new Clip("Idle"), flourish), new AnimatorHelper().As(out var anim), new CanvasGroup().As(out var group),
            new HighScoreFlavorText { m_anim = anim, m_canvasGroup = group }, sparks, ribbon);
    }

    private static SceneObject Wisp(SceneObject counter)
    {
        var area = Ui.Layer("CoinWisp");
        // The component needs the rect of the layer it sits on, so the layer is made first and the
        // component added afterwards.
        return area.With(new CoinWisp
        {
            m_rectTransform = area.Require<CanvasRect>(),
            m_coinPrefab = new(FlyingCoin),
            m_targetTransform = counter.Transform,
        });
    }

    /// <summary>
    /// The coin narrows to a quarter of its width and widens again within 0.45 seconds, which looks
    /// like a spin about its upright axis. The glow is a separate picture and keeps its shape.
    /// </summary>
    private static SceneObject FlyingCoin() => Ui.Box("FlyingCoin",
        Ui.Picture(Art.Glow, 220).Tinted(Theme.Gold),
        Ui.Picture(Art.Coin, 100).As(out var coin)
            .Repeating(0.45f, clip => clip
                .Scale(coin, (0, 1), (0.225f, new Vector3(0.25f, 1, 1), Ease.InSine), (0.45f, 1, Ease.OutSine))));

    /// <summary>
    /// The guide gets two rects, the carrier and the hand inside it. The hand's pivot is its
    /// fingertip, so turning the hand leaves the fingertip on the carrier's spot.
    /// </summary>
    private static SceneObject Guide()
    {
        var hand = Ui.Picture(Art.Hand, 190).Pivoted(Art.HandFingertip).Inactive();
        var carrier = Ui.Box("Carrier", hand);
        return Ui.Layer("FtueGuide",
            new FtueGuide { m_ftuePosHand = carrier.Require<CanvasRect>(), m_ftueRotHand = hand.Require<CanvasRect>() }, carrier);
    }

    /// <summary>The backdrop of the screen before, which clears to show the stage once that has loaded.</summary>
    private static SceneObject Curtain() => Ui.Layer("Curtain", new Image(Art.Backdrop).As(out var image))
        .Playing(0.4f, clip => clip.Fade(image, (0.08f, 1), (0.4f, 0)));
}
