/*
 * Describes each particle effect as an Emission, which one helper turns into a canvas object; the
 * sunburst is just a turning picture. Twinkles and confetti start when enabled, whereas sparks,
 * splash and coin fountain wait until their owner plays the component on the root. Upward is
 * positive, so gravity is negative.
 */
namespace Vialbloom.Content;

/// <summary>Light and particles for the canvas. An effect that does not play by itself has its component on its root.</summary>
public static class Flourishes
{
    /// <summary>
    /// Leaves out depth, so that particles fly within the plane of the canvas.
    /// </summary>
    private static readonly Vector3 s_flat = new(1, 1, 0);
    /// <summary>
    /// Runs over a particle's life from 0 to 1: it starts at a fifth of its size, is full at 15%,
    /// and shrinks to nothing over the last 30%, so it does not vanish abruptly.
    /// </summary>
    private static readonly Easing s_popAndShrink = new Curve((0, 0.2f), (0.15f, 1), (0.7f, 0.9f), (1, 0));
    private static readonly Colour[] s_gold = [Colour.White, Colour.Hex(0xFFF0A0), Theme.Gold];

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static SceneObject Sunburst(float size, Colour colour) =>
        Ui.Picture(Art.Rays, size, new ImageRotator { m_rotationSpeed = -14 }).Tinted(colour);

    /// <summary>Stars that twinkle for ever, here and there in an area.</summary>
    public static SceneObject Twinkles(float width, float height, float rate = 4) =>
        Effect(Art.Sparkle, playsByItself: true, new Emission
        {
            Rate = rate,
            Seconds = float.PositiveInfinity,
            Area = new(width / 2, height / 2, 0),
            Velocity = new(0, 14, 0),
            Lifetime = (0.9f, 1.7f),
            Size = (36, 84),
            Colours = s_gold,
            SizeOverLife = life => MathF.Sin(life * MathF.PI),
        });

    /// <summary>One shower, thrown up as soon as it is shown.</summary>
    public static SceneObject Confetti(int pieces = 56) => Effect(Art.Confetti, playsByItself: true, new Emission
    {
        Burst = pieces,
        Delay = 0.12f,
        Area = new(420, 20, 0),
        Axes = s_flat,
        Speed = (500, 1200),
        Velocity = new(0, 800, 0),
        Gravity = new(0, -1300, 0),
        Drag = 2.2f,
        Lifetime = (1.4f, 2.3f),
        Size = (22, 38),
        Angle = (0, 360),
        Spin = (-520, 520),
        Colours = [Theme.Gold, Theme.Rose, Theme.Leaf, Liquids.Aqua.uiColor, Liquids.Orange.uiColor, Liquids.Violet.uiColor],
    });

    /// <summary>A ring of stars that reaches about as far as it is told.</summary>
    public static SceneObject Sparks(float reach) => Effect(Art.Sparkle, playsByItself: false, new Emission
    {
        Burst = 16,
        Axes = s_flat,
        Speed = (reach * 2.5f, reach * 5),
        Drag = 4.5f,
        Lifetime = (0.5f, 0.9f),
        Size = (44, 90),
        Colours = s_gold,
        SizeOverLife = s_popAndShrink,
    });

    /// <summary>
    /// The shared lift of 300 against a pull of 1500 is spent after 0.2 s, so it gives way to
    /// falling well within a life of 0.4 to 0.6 s.
    /// </summary>
    public static SceneObject Splash(Colour colour) => Effect(Art.Drop, playsByItself: false, new Emission
    {
        Burst = 14,
        Area = new(40, 90, 0),
        Axes = s_flat,
        Speed = (260, 520),
        Velocity = new(0, 300, 0),
        Gravity = new(0, -1500, 0),
        Drag = 1.5f,
        Lifetime = (0.4f, 0.6f),
        Size = (26, 48),
        Colours = [colour],
        SizeOverLife = s_popAndShrink,
    });

    /// <summary>
    /// Throws 5 coins at once and about 14 more over 0.55 s (26 a second). The lift alone carries a
    /// coin some 190 units up and back in about 0.72 s, close to its lifetime. The constant alpha
    /// keeps coins solid, so they go by shrinking only.
    /// </summary>
    public static SceneObject CoinFountain() => Effect(Art.Coin, playsByItself: false, new Emission
    {
        Burst = 5,
        Rate = 26,
        Seconds = 0.55f,
        Axes = s_flat,
        Speed = (120, 420),
        Velocity = new(0, 1050, 0),
        Gravity = new(0, -2900, 0),
        Lifetime = (0.65f, 0.85f),
        Size = (56, 84),
        Spin = (-300, 300),
        SizeOverLife = s_popAndShrink,
        AlphaOverLife = _ => 1,
    });

    /// <summary>
    /// Names the object after its sprite, so twinkles and sparks share a name; tell them apart by
    /// reference.
    /// </summary>
    private static SceneObject Effect(Sprite sprite, bool playsByItself, Emission emission) => Ui.Box($"{sprite.Name}-effect",
        new ParticleEffect(emission) { PlaysWhenEnabled = playsByItself }, new ParticleImage(sprite));
}
