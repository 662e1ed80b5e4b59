/*
 * Builds the stage's particle effects by pairing Emission settings with a renderer and a material.
 * Layer and Ripple make single effects, and Sparks is a ready-made layer. Bloom and Impact hang
 * such layers under a Ripple, whose effect is then the one on the root; each emission's Delay sets
 * the layers apart in time. Motes alone sets PlaysWhenEnabled, while the others leave the start to
 * their owner, as Hammers does by handing the impact's effect to its HammerVisual.
 */
namespace Vialbloom.Content;

/// <summary>The stage's particle effects. Each has a <see cref="ParticleEffect"/> on its root that plays all of it.</summary>
public static class Effects
{
    private static readonly Vector3 s_gravity = new(0, -16, 0);
    /// <summary>
    /// The size leaps from 0.2 to full at 0.18 of the life, eases to 0.9 at 0.7 and ends at
    /// nothing. A petal that lives 0.65 s is full size after about 0.12 s.
    /// </summary>
    private static readonly Easing s_popAndShrink = new Curve((0, 0.2f), (0.18f, 1), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Without any fade, a particle has to leave by shrinking, so this goes with size curves that
    /// end at 0; with another curve it would vanish abruptly.
    /// </summary>
    private static readonly Easing s_opaque = _ => 1;
    private static readonly Colour[] s_gold = [Colour.White, Colour.Hex(0xFFF0A0), Colour.Hex(0xFFD23C)];

    /// <summary>A full bottle's celebration: a blossom opens in its colour among petals and sparks.</summary>
    public static SceneObject Bloom(Colour colour)
    {
        // The lighter shade must stay last, because the flash takes shades[^1].
        Colour[] shades = [colour, colour, Colour.Lerp(colour, Colour.White, 0.4f)];
        // The delays let the blossom lead at 0.2 s, then the flash at 0.24 s, the ring at 0.26 s,
        // and petals and sparks at 0.28 s. The longest-lived petals end last, at 0.28 + 0.95 =
        // 1.23 s.
        return Ripple(Colour.Lerp(colour, Colour.White, 0.5f), size: 3.6f, delay: 0.26f).With(
            Layer("Flash", Materials.Flash, new Emission
            {
                Burst = 1,
                Delay = 0.24f,
                Lifetime = 0.45f,
                Size = 4.2f,
                Colours = [shades[^1]],
                SizeOverLife = Ease.OutQuart,
                AlphaOverLife = life => 0.55f * (1 - life),
            }).At(0, 1.3f, 0),
            Layer("Petals", Materials.Blossom, new Emission
            {
                Burst = 9,
                Delay = 0.28f,
                Speed = (4.5f, 7.5f),
                Velocity = new(0, 2, 0),
                Gravity = s_gravity / 3,
                Drag = 3.2f,
                Lifetime = (0.65f, 0.95f),
                Size = (0.34f, 0.56f),
                Spin = (-260, 260),
                Colours = shades,
                SizeOverLife = s_popAndShrink,
                AlphaOverLife = s_opaque,
            }).At(0, 1.3f, 0),
            Sparks(14, delay: 0.28f).At(0, 1.3f, 0),
            Layer("Blossom", Materials.Blossom, new Emission
            {
                Burst = 1,
                Delay = 0.2f,
                Velocity = new(0, 1.6f, 0),
                Drag = 2.5f,
                Lifetime = 0.8f,
                Size = 1.6f,
                Spin = -90,
                Colours = [colour],
                AlphaOverLife = s_opaque,
                SizeOverLife = new Curve((0, 0), (0.26f, 1.12f), (0.42f, 0.96f), (0.72f, 1.02f), (1, 0)),
            }).At(0, 1.7f, 0));
    }

    /// <summary>A puff of bubbles where an empty bottle was.</summary>
    public static SceneObject Pop() => Layer("Pop", Materials.Droplet, new Emission
    {
        Burst = 10,
        Area = new(0.2f, 0.4f, 0.2f),
        Speed = (3, 5),
        Drag = 6,
        Lifetime = (0.18f, 0.26f),
        Size = (0.16f, 0.3f),
        Colours = [Colour.Hex(0xDDF2FF, 0.9f)],
        SizeOverLife = s_popAndShrink,
    });

    /// <summary>Drops thrown out of a broken bottle, in whatever colours the emission is given.</summary>
    public static SceneObject Splash() => Layer("Splash", Materials.Droplet, new Emission
    {
        Burst = 20,
        Area = new(0.25f),
        Speed = (2, 5),
        Velocity = new(0, 4, 0),
        Gravity = s_gravity * 1.4f,
        Lifetime = (0.3f, 0.48f),
        Size = (0.16f, 0.36f),
        SizeOverLife = s_popAndShrink,
        AlphaOverLife = s_opaque,
    });

    public static SceneObject Landing() => Ripple(Colour.White.WithAlpha(0.7f), size: 2.1f);

    /// <summary>
    /// Calling At on the result replaces the ring's own height of 0.03, so a caller has to add that
    /// clearance itself.
    /// </summary>
    public static SceneObject Impact() => Ripple(Colour.Hex(0xFFF0C0), size: 5).With(Sparks(18).At(0, 0.8f, 0));

    /// <summary>Specks of light that drift in the air for ever.</summary>
    public static SceneObject Motes()
    {
        // The burst puts specks in the air at once, before the rate has built up a supply. Three a
        // second, living 4 to 7 s, then keep roughly 12 to 21 alive. The sine takes alpha from 0
        // to 1 at mid-life and back, so none pops in or out.
        var drift = new Emission
        {
            Burst = 10,
            Rate = 3,
            Seconds = float.PositiveInfinity,
            Area = new(12, 1.4f, 0.6f),
            Velocity = new(0, 0.16f, 0),
            Speed = (0, 0.12f),
            Lifetime = (4, 7),
            Size = (0.14f, 0.42f),
            Colours = [Colour.Hex(0xFFD080, 0.6f), Colour.Hex(0xE0A0FF, 0.5f)],
            AlphaOverLife = life => MathF.Sin(life * MathF.PI),
        };
        return new SceneObject("Motes",
            new ParticleEffect(drift) { PlaysWhenEnabled = true }, new ParticleRenderer(Materials.Halo(Colour.White)));
    }

    private static SceneObject Sparks(int count, float delay = 0) => Layer("Sparks", Materials.Sparkle, new Emission
    {
        Burst = count,
        Delay = delay,
        Speed = (4, 10),
        Drag = 4.5f,
        Lifetime = (0.4f, 0.75f),
        Size = (0.3f, 0.62f),
        Colours = s_gold,
        SizeOverLife = s_popAndShrink,
    });

    private static SceneObject Ripple(Colour colour, float size, float delay = 0)
    {
        var ring = new Emission
        {
            Burst = 1,
            Delay = delay,
            Lifetime = 0.4f,
            Size = size,
            Colours = [colour],
            SizeOverLife = Ease.OutCubic,
            AlphaOverLife = life => 1 - life,
        };
        // On the same surface, 0.03 keeps the ring above the decals, which lie at 0.01.
        return new SceneObject("Ripple", new ParticleEffect(ring), new ParticleRenderer(Materials.Ripple) { LiesFlat = true })
            .At(0, 0.03f, 0);
    }

    private static SceneObject Layer(string name, Material material, Emission emission) =>
        new(name, new ParticleEffect(emission), new ParticleRenderer(material));
}
