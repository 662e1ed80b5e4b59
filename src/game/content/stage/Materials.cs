/*
 * Holds the stage's shaders and shared materials, and makes new materials for a given colour or
 * size. Decal and Particles fix the draw state and order for their kind, and With adds shader
 * values. Higher orders are drawn later: halos have -11, hollows -10, patches -9, markers -8,
 * ripples -6 and the other particles 10. Rehearsal draws Samples early, so a shader missing from
 * there would first be compiled in the middle of play.
 */
namespace Vialbloom.Content;

/// <summary>The surfaces of the stage. Each shader is the file of that name, with light.glsl in front of it.</summary>
public static class Materials
{
    private const int ON_THE_GROUND = -10;
    private const int IN_FRONT = 10;

    /// <summary>
    /// Static fields are set from top to bottom, so the shaders must stay above the materials: Gold
    /// reads s_painted and Flash reads s_glow, which would still be null if they were declared
    /// further down.
    /// </summary>
    private static readonly Shader s_painted = Load("painted");
    private static readonly Shader s_prop = Load("prop");
    private static readonly Shader s_wood = Load("wood");
    private static readonly Shader s_velvet = Load("velvet");
    private static readonly Shader s_patch = Load("patch");
    private static readonly Shader s_hollow = Load("hollow");
    private static readonly Shader s_marker = Load("marker");
    private static readonly Shader s_stream = Load("stream");
    private static readonly Shader s_glow = Load("glow");

    /// <summary>
    /// One material can serve many vials, because VialContents writes levels and colours to the
    /// renderer's values and not to the material.
    /// </summary>
    public static readonly Material Vial = new(Load("vial", Source("vial.vert"))) { State = DrawState.Translucent };
    public static readonly Material Wall = new(Load("wall"), Colour.Hex(0x6A3FC0)) { Order = 2 };
    public static readonly Material Gold = Painted(0xFFC233, gloss: 0.35f);

    public static readonly Material Blossom = Particles(Load("blossom"), DrawState.Translucent);
    public static readonly Material Droplet = Particles(Load("droplet"), DrawState.Translucent);
    public static readonly Material Sparkle = Particles(Load("sparkle"), DrawState.Translucent);
    public static readonly Material Flash = Particles(s_glow, DrawState.Glowing);
    /// <summary>
    /// This bypasses Particles, so it keeps the depth test of DrawState.Translucent, and its order
    /// puts it just after the decals.
    /// </summary>
    public static readonly Material Ripple = new(Load("ripple")) { State = DrawState.Translucent, Order = ON_THE_GROUND + 4 };

    /// <summary>One material for each shader and state that the stage uses.</summary>
    public static IEnumerable<Material> Samples =>
    [
        Vial, Wall, Gold, Wood(0), Prop(0), Blossom, Droplet, Sparkle, Flash, Ripple, Liquid(default),
        Marker(default, default, 0), Hollow(default, default, 0), Patch(default, default, 0, 0), Velvet(0, default, 0),
    ];

    public static Material Liquid(Colour colour) => new(s_stream, colour);

    public static Material Painted(uint colour, float gloss = 0) =>
        new Material(s_painted, Colour.Hex(colour)).With("_Gloss", new(gloss));

    /// <summary>For things at the edge of the lamp's light, which may shine a little by themselves.</summary>
    public static Material Prop(uint colour, float shine = 0) => new(s_prop, Colour.Hex(colour, shine));

    /// <param name="order">Opaque surfaces that lie under others are drawn after them, where most of them is hidden.</param>
    public static Material Wood(uint colour, float plankWidth = 100, int order = 0) =>
        new Material(s_wood, Colour.Hex(colour)) { Order = order }.With("_PlankWidth", new(plankWidth));

    /// <summary>
    /// The size has to match the slab that wears it, as in Stage's tray, where a cloth of 7.7 by
    /// 2.88 gives half sizes of 3.85 and 1.44.
    /// </summary>
    public static Material Velvet(uint colour, Vector2 size, float corner) =>
        new Material(s_velvet, Colour.Hex(colour)).With("_Shape", new Vector4(size / 2, corner, 0));

    /// <summary>A soft light behind everything that is played with.</summary>
    public static Material Halo(Colour colour) => new(s_glow, colour) { State = DrawState.Glowing, Order = ON_THE_GROUND - 1 };

    public static Material Patch(Colour colour, Vector2 size, float corner, float softness) =>
        Decal(s_patch, colour, size, corner, 1, softness);

    public static Material Hollow(Colour colour, Vector2 size, float corner) => Decal(s_hollow, colour, size, corner, 0);

    public static Material Marker(Colour colour, Vector2 size, float corner) => Decal(s_marker, colour, size, corner, 2);

    /// <summary>
    /// The layer settles how overlapping decals stack, whatever order they are added in. _Shape
    /// packs half the width, half the depth, the corner and the softness.
    /// </summary>
    private static Material Decal(Shader shader, Colour colour, Vector2 size, float corner, int layer, float softness = 0) =>
        new Material(shader, colour) { State = DrawState.Translucent, Order = ON_THE_GROUND + layer }
            .With("_Shape", new Vector4(size / 2, corner, softness));

    /// <summary>
    /// The with expression copies the state, so the shared one keeps its own depth test.
    /// Comparing.Always lets particles show even where something nearer has been drawn.
    /// </summary>
    private static Material Particles(Shader shader, DrawState state) =>
        new(shader) { State = state with { DepthTest = Comparing.Always }, Order = IN_FRONT };

    /// <summary>
    /// Changes the given material and returns the same one. The callers pass a material they have
    /// just made, so no shared one is altered.
    /// </summary>
    private static Material With(this Material material, string name, Vector4 value)
    {
        material.Values[name] = value;
        return material;
    }

    /// <summary>
    /// The vertex argument is source text, not a file name.
    /// </summary>
    private static Shader Load(string name, string? vertex = null) =>
        new(name, Source("light.glsl") + Source($"{name}.frag"), vertex);

    /// <summary>
    /// Static fields call this while the class initialises, so an exception here surfaces as a
    /// TypeInitializationException at the first use of Materials.
    /// </summary>
    private static string Source(string file) => ResourceFile.Embedded(typeof(Materials).Assembly, file).Text;
}
