/*
 * Builds the animated lesson in which one half-full bottle pours into another, the full one clears
 * and a coin appears. Lesson sets out the parts and describes an intro clip and a three-second
 * loop, which the pop-up plays through its AnimatorHelper. Position and tilt act on a bottle, but
 * growing and shrinking act on the place that holds it, so the two movements have separate pivots.
 * The named moments are shared by all tracks, and must stay in rising order for the keys to make
 * sense.
 */
namespace Vialbloom.Content;

/// <summary>The first lesson: a bottle pours into its neighbour, which is then full and clears.</summary>
public static class TutorialPopUp
{
    // The moments of the loop, in seconds.
    private const float LIFT = 0.25f;
    /// <summary>
    /// The stream runs from POUR to POURED, 0.65 seconds. Then the giver is back upright at HOME,
    /// the receiver is gone at CLEAR, and both start to grow again at RETURN.
    /// </summary>
    private const float POUR = 0.8f;
    private const float POURED = 1.45f;
    private const float HOME = 1.8f;
    private const float CLEAR = 1.9f;
    private const float RETURN = 2.6f;
    private const float END = 3;

    // Heights of the liquid's surface above a bottle's mouth.
    private const float HALF_FULL = -238;
    /// <summary>
    /// FULL is 128 above HALF_FULL, which is two of the liquid's four 64-unit layers. Both are
    /// negative because the surface lies below the mouth.
    /// </summary>
    private const float FULL = -110;

    /// <summary>
    /// Distance between the two bottles, which stand at -130 and 130.
    /// </summary>
    private const float APART = 260;
    private const float FLOOR = -300;
    private const float PRIZE_HEIGHT = -110;
    /// <summary>
    /// How far above the receiver's mouth the stream begins; the stream's length and the giver's
    /// path are both worked out from it.
    /// </summary>
    private const float POURING_HEIGHT = 80;

    /// <summary>
    /// Pivot on the bottle sheet, as fractions of its width and height from the lower left.
    /// </summary>
    private static readonly Vector2 s_mouth = new(0.5f, 0.93f);
    private static readonly Colour s_colour = Liquids.Green.uiColor;

    /// <summary>
    /// The helper is stored in the pop-up and passed on to Lesson in one step, so both have the
    /// same one. The button is wrapped in Awaited, and m_continueButton lets the pop-up decide when
    /// it appears.
    /// </summary>
    public static SceneObject Build() => Ui.PopUp<PopUpMergeFtue>(popUp =>
    [
        Ui.Title("Tutorial.Title"),
        Ui.Plate(Art.WellDark, Theme.CONTENT_WIDTH, 640, Lesson(popUp.m_anim = new AnimatorHelper()).Scaled(0.86f)),
        Ui.Paragraph("Tutorial.Body"),
        Ui.Awaited(Ui.TextButton("Tutorial.Button", popUp.ClosePopUp), out popUp.m_continueButton),
    ]);

    private static SceneObject Lesson(AnimatorHelper driver)
    {
        // The length is 80 + 238 + 20 = 338. Hung from 76 above the mouth, the stream reaches down
        // to -262, which is 24 under the half-full surface, so its end stays below the liquid.
        var stream = Ui.Plate(Art.Pill, 26, POURING_HEIGHT - HALF_FULL + 20).Tinted(s_colour)
            .Pivoted(Anchor.Top).Pinned(s_mouth, 0, POURING_HEIGHT - 4).Inactive();
        // giver is the place and tipped the bottle inside it; the loop scales the first and moves
        // and turns the second.
        var giver = Standing(Bottle(out var given).As(out var tipped), -APART / 2);
        var receiver = Standing(Bottle(out var received, stream), APART / 2);
        var glow = Flourishes.Sunburst(520, Theme.Gold).Shifted(APART / 2, PRIZE_HEIGHT).Inactive();
        var prize = Ui.Box("Prize",
            Flourishes.Splash(s_colour).As(out var splash),
            Flourishes.Sparks(reach: 230).As(out var sparks),
            Ui.Picture(Art.Coin, 170).Inactive().As(out var coin)).Shifted(APART / 2, PRIZE_HEIGHT);
        var sounds = new AudioScripts();

        var intro = new Clip(PopUpMergeFtue.ANIM_LIQUID_MERGING_INTRO, 0.6f)
            .SpringIn(giver, at: 0.08f).SpringIn(receiver, at: 0.18f);
        // Both bottles are at scale 0 by 2.0 seconds and until RETURN, when the held keys snap the
        // liquid back to half full unseen. Scales, positions and levels end as they began, so the
        // loop repeats without a jump. Splash and sparks fire at 1.85, just ahead of the coin at
        // 1.9.
        var loop = new Clip(PopUpMergeFtue.ANIM_LIQUID_MERGING_LOOP, END)
            .Pour(tipped, given, stream)
            .Scale(giver, (HOME, 1), (HOME + 0.2f, 0, Ease.InBack), (RETURN, 0), (END, 1, Ease.OutBack))
            .Level(received, (POUR + 0.08f, HALF_FULL), (POURED + 0.05f, FULL), (RETURN, HALF_FULL, Ease.Hold))
            .Scale(receiver, (POURED, 1), (CLEAR - 0.12f, 1.1f), (CLEAR, 0, Ease.InBack), (RETURN, 0), (END, 1, Ease.OutBack))
            .Show(glow, POURED, RETURN).Scale(glow, (POURED, 0), (CLEAR, 1, Ease.OutQuad), (RETURN - 0.25f, 1), (RETURN, 0))
            .Show(coin, CLEAR, RETURN).Lift(coin, (CLEAR, 0), (RETURN, 40, Ease.OutCubic))
            .Scale(coin, (CLEAR, 0), (CLEAR + 0.25f, 1, Ease.OutBack), (RETURN - 0.2f, 1), (RETURN, 0, Ease.InBack))
            .Event(POUR, sounds.PlayFTUEMergingLiquids)
            .Event(CLEAR - 0.05f, splash.Require<ParticleEffect>().Play)
            .Event(CLEAR - 0.05f, sparks.Require<ParticleEffect>().Play);
        // The order is from back to front: the glow lies behind the bottles, the giver passes over
        // the receiver, and the prize covers them.
        return Ui.Box("Lesson",
            new Animator(intro, loop), driver, sounds, glow, Mat(-APART / 2), Mat(APART / 2), receiver, giver, prize);
    }

    /// <summary>The giver tips over the receiver's mouth, runs dry and goes home.</summary>
    private static Clip Pour(this Clip clip, SceneObject giver, LevelLiquid liquid, SceneObject stream)
    {
        // The move is relative to the giver's own place: 254 from -130 is 124, six short of the
        // receiver's mouth at 130.
        var overMouth = new Vector3(APART - 6, POURING_HEIGHT + 14, 0);
        // At 0.6 seconds the bottle is already at full height but just 156 across, so it rises
        // before it moves over its neighbour. The surface stays just under the mouth while
        // pouring, then drops to -420 in a hundredth of a second. That is 310 below FULL, more
        // than the 256 of all four layers, so nothing shows. The stream grows downward from its
        // top and ends by thinning to no width.
        return clip
            .Move(giver, (LIFT, 0), (POUR - 0.2f, overMouth with { X = APART * 0.6f }), (POUR, overMouth),
                (POURED, overMouth), (HOME, 0))
            .Spin(giver, (LIFT, 0), (POUR, -86), (POURED, -106), (HOME, 0))
            .Level(liquid, (LIFT, HALF_FULL), (LIFT + 0.2f, -215), (POUR, -4), (POURED - 0.1f, -10), (POURED, -40),
                (POURED + 0.01f, -420), (RETURN, HALF_FULL, Ease.Hold))
            .Show(stream, POUR, POURED + 0.05f)
            .Scale(stream, (POUR, new Vector3(1, 0, 1)), (POUR + 0.1f, 1, Ease.InQuad),
                (POURED - 0.12f, 1), (POURED + 0.05f, new Vector3(0, 1, 1)));
    }

    /// <summary>
    /// Animates the property through a getter and setter, with the liquid as the track's target, so
    /// the two bottles' levels stay apart.
    /// </summary>
    private static Clip Level(this Clip clip, LevelLiquid liquid, params Key[] levels) =>
        clip.Number(liquid, nameof(Level), () => liquid.Level, level => liquid.Level = level, levels);

    /// <summary>
    /// What is passed in goes before the liquid and so lies behind it. Pivot and pin are both the
    /// mouth, so the bottle turns there without leaving its place.
    /// </summary>
    private static SceneObject Bottle(out LevelLiquid liquid, params SceneObject[] behindLiquid)
    {
        liquid = new LevelLiquid { Colour = s_colour, Level = HALF_FULL };
        return Ui.Bottle("Bottle", [.. behindLiquid, Ui.Layer("Liquid", liquid).Pivoted(s_mouth)])
            .Pivoted(s_mouth).Pinned(s_mouth);
    }

    /// <summary>A bottle turns about its mouth, but grows and shrinks about its foot.</summary>
    private static SceneObject Standing(SceneObject bottle, float x) =>
        Ui.Box("Place", bottle).Sized(Art.BottleBack.Size.X, Art.BottleBack.Size.Y).Pivoted(Anchor.Bottom).Shifted(x, FLOOR);

    /// <summary>
    /// The mat is centred on the floor line, so a bottle's foot rests halfway up its 70 units. At
    /// 244 wide and 260 apart, the two mats leave a gap of 16.
    /// </summary>
    private static SceneObject Mat(float x) => Ui.Plate(Art.ButtonAmber, 244, 70).Shifted(x, FLOOR);
}
