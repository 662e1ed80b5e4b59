/*
 * Builds the surroundings of the board from a few swept meshes, drums and balls. Room joins the
 * bench, the wall, the props and the drifting motes, while BoosterBackdrop makes a matching pair
 * of dark sheets to lay over bench and wall. Each prop is modelled standing on height 0 and goes
 * through Standing, which puts a shadow under it; Things then places and scales it.
 */
namespace Vialbloom.Content;

/// <summary>The room round the board: the bench, the wall, and the potion maker's things at the edge of the light.</summary>
public static class Workshop
{
    private const float WALL_Z = 7.1f;
    private const float HALF_WIDTH = 40;

    /// <summary>
    /// At -62 degrees the arc begins at a height of 0.55 - 0.55, about 0, so the flask stands on
    /// its origin. The outline starts at radius 0.29, which leaves the underside open, out of sight
    /// on the bench.
    /// </summary>
    private static readonly Mesh s_flask = Lathe.Sweep("Flask",
        [.. Lathe.Arc(0.62f, 0.55f, -62, 70), new(0.19f, 1.45f), new(0.26f, 1.5f), new(0.24f, 1.58f), new(0, 1.58f)], steps: 4);

    /// <summary>
    /// The outline climbs the outside, crosses the rim and drops inside to 0.7, where it closes as
    /// the surface that the leaves grow from.
    /// </summary>
    private static readonly Mesh s_pot = Lathe.Sweep("Pot",
    [
        new(0.36f, 0), new(0.5f, 0.62f), new(0.57f, 0.64f), new(0.57f, 0.82f), new(0.46f, 0.82f), new(0.44f, 0.7f), new(0, 0.7f),
    ], steps: 4);

    private static readonly Mesh s_cover = Lathe.Slab("Cover", new Vector2(2.1f, 1.5f), 0.08f, 0.06f, 0.03f);

    public static SceneObject Room() => new("Workshop",
        Sheet("Bench", Materials.Wood(0x8C5238, plankWidth: 2.1f, order: 2), Stage.BENCH_TOP),
        Backing("Wall", Materials.Wall, WALL_Z),
        Things().At(0, Stage.BENCH_TOP, 0),
        Effects.Motes().At(0, 0.8f, 6.2f));

    /// <summary>Dims the room, but not what stands on the bench. It starts inactive.</summary>
    public static SceneObject BoosterBackdrop()
    {
        // Order -5 comes after the decals and ripples, so the dusk covers those on the bench too.
        // The sheets lie 0.05 in front of bench and wall to pass the depth test, yet stay below
        // the board's top.
        var dusk = new Material(Shader.Unlit, Colour.Hex(0x120830, 0.66f)) { State = DrawState.Translucent, Order = -5 };
        return new SceneObject("Booster backdrop",
            Sheet("Bench", dusk, Stage.BENCH_TOP + 0.05f), Backing("Wall", dusk, WALL_Z - 0.05f)).Inactive();
    }

    /// <summary>
    /// The centre lies 14 before the wall and the half depth is 14, so the far edge meets the wall
    /// exactly and the near one is at z = -20.9.
    /// </summary>
    private static SceneObject Sheet(string name, Material material, float height) =>
        Meshes.Part(name, Meshes.Square, material).At(0, height, WALL_Z - 14).Scaled(HALF_WIDTH, 1, 14);

    /// <summary>
    /// The square faces up; a turn of -90 about x makes it face the player. With a half height of
    /// 10, its lower edge rests on the bench top.
    /// </summary>
    private static SceneObject Backing(string name, Material material, float z) =>
        Meshes.Part(name, Meshes.Square, material).At(0, Stage.BENCH_TOP + 10, z).Turned(-90, 0, 0).Scaled(HALF_WIDTH, 1, 10);

    /// <summary>
    /// Heights here count from the bench top, because Room lowers the whole group to it.
    /// </summary>
    private static SceneObject Things() => new("Things",
        Potion(0xFF6FC0).At(-3.95f, 0, 6.1f).Scaled(0.95f),
        Candle(0.7f).At(-4.75f, 0, 5.3f),
        Potion(0x3FE0D0).At(4.45f, 0, 5.6f).Scaled(0.75f),
        Plant().At(3.7f, 0, 6.4f).Scaled(0.9f),
        // The rest shows only in a wide window.
        Books(0x3F6FD8, 0xC8406A, 0x2FA070).At(-7, 0, 4.6f),
        Plant().At(-9.6f, 0, 5.6f).Scaled(1.5f),
        Potion(0xFFC233).At(-6.2f, 0, -0.4f).Scaled(1.1f),
        Potion(0x7FE060).At(-7.5f, 0, 0.7f).Scaled(0.8f),
        Candle(1.1f).At(-6.4f, 0, -4.2f),
        Potion(0xB070FF).At(7.2f, 0, 5).Scaled(1.5f),
        Candle(1.3f).At(9.2f, 0, 4.4f),
        Books(0xD88A30, 0x7040C0).At(6.8f, 0, -0.2f),
        Plant().At(6.6f, 0, -4).Scaled(1.15f));

    private static SceneObject Potion(uint colour) => Standing("Potion", 1.5f,
        Meshes.Part("Flask", s_flask, Materials.Prop(colour, shine: 0.45f)),
        Meshes.Drum("Cork", Materials.Prop(0xD8A060), 0.16f, 0.26f).At(0, 1.55f, 0),
        Meshes.Part("Glint", Meshes.Ball, Materials.Prop(0xFFFFFF, shine: 0.6f)).At(-0.26f, 0.95f, -0.36f).Scaled(0.09f),
        Halo(Colour.Hex(colour, 0.22f), 1.15f).At(0, 0.9f, -0.3f));

    private static SceneObject Candle(float height)
    {
        var flame = new SceneObject("Flame",
            Meshes.Part("Fire", Meshes.Ball, Materials.Prop(0xFFE9A0, shine: 1)).At(0, 0.2f, 0).Scaled(0.08f, 0.2f, 0.08f),
            Halo(Colour.Hex(0xFFA840, 0.5f), 0.9f).At(0, 0.2f, 0));
        // The length varies with the height, 1.7 s for a candle of 0.7 and 2.1 s for one of 1.1,
        // so unequal candles drift out of step. The last key must equal the first, or the loop
        // would show a jerk.
        var flicker = new Clip("Flicker", 1 + height).Looping()
            .Scale(flame, (0, 1), (0.3f, 1.12f), (0.55f, 0.94f), (0.9f, 1.07f), (1 + height, 1));
        return Standing("Candle", 1.1f,
            new Animator(flicker),
            Meshes.Drum("Dish", Materials.Prop(0xE0A030), 0.42f, 0.1f),
            Meshes.Drum("Wax", Materials.Prop(0xFFE8C8, shine: 0.35f), 0.2f, height),
            flame.At(0, height, 0));
    }

    private static SceneObject Plant()
    {
        var green = Materials.Prop(0x45C868, shine: 0.15f);
        // Each blade's foot is at its leaf's origin, so leaves tilt about the foot, from 12
        // degrees for the first to 60 for the last. Steps of 137.5 degrees, the golden angle, keep
        // them from lining up. The feet start at 0.65, hidden under the pot's surface at 0.7.
        var leaves = Enumerable.Range(0, 9).Select(leaf =>
            new SceneObject("Leaf", Meshes.Part("Blade", Meshes.Ball, green).At(0, 0.55f, 0).Scaled(0.2f, 0.55f, 0.06f))
                .At(0, 0.65f, 0).Turned(12 + 6 * leaf, 137.5f * leaf, 0));
        return Standing("Plant", 1.3f, [Meshes.Part("Pot", s_pot, Materials.Prop(0xE07850)), .. leaves]);
    }

    /// <summary>
    /// A book is 0.38 high: covers of 0.06 below and above, and pages of 0.06 * 4.4 = 0.264 between
    /// them. That is also the stacking step, so change both together. The turns run 22, 3 and -16
    /// degrees.
    /// </summary>
    private static SceneObject Books(params uint[] colours) => Standing("Books", 2.7f,
    [
        .. colours.Select((colour, index) => new SceneObject("Book",
            Meshes.Part("Back", s_cover, Materials.Prop(colour)).At(0, 0.06f, 0),
            Meshes.Part("Pages", s_cover, Materials.Prop(0xFFF0D0, shine: 0.15f)).At(0, 0.32f, 0).Scaled(0.94f, 4.4f, 0.92f),
            Meshes.Part("Front", s_cover, Materials.Prop(colour)).At(0, 0.38f, 0))
            .At(0, 0.38f * index, 0).Turned(0, 22 - 19 * index, 0)),
    ]);

    /// <summary>
    /// A corner of half the footprint makes the shadow a circle. As a child of the prop, it scales
    /// along with it.
    /// </summary>
    private static SceneObject Standing(string name, float footprint, params IReadOnlyList<ScenePart> parts) =>
        new(name, [Decals.Shadow(new Vector2(footprint), footprint / 2, footprint / 3, 0.55f), .. parts]);

    /// <summary>
    /// The tilt turns the upward-facing square roughly towards the usual camera, which looks down
    /// at about 47 degrees.
    /// </summary>
    private static SceneObject Halo(Colour colour, float radius) =>
        Meshes.Part("Halo", Meshes.Square, Materials.Halo(colour)).Turned(-47, 0, 0).Scaled(radius);
}
