/*
 * Creates the parts of one bottle and wires the Bottle component to them. The constructor builds
 * the glass, liquid layers and shadows; the clips are then made against these parts, and Assemble
 * joins parts and clips under one object. Its caller passes either Body itself or a carrier for
 * it. The parts are created once, so each bottle needs its own rig.
 */
namespace Vialbloom.Content;

/// <summary>The parts of one bottle, by name, for its clips to move.</summary>
public sealed class BottleRig
{
    private readonly SceneObject m_landing = Effects.Landing();

    public BottleRig()
    {
        var vial = new MeshRenderer(Meshes.Vial, Materials.Vial);
        // Contents and Bottle get these same renderers, so both work on one set of layers.
        MeshRenderer[] layers = [.. Enumerable.Range(0, Bottle.NUM_LAYERS).Select(_ => new MeshRenderer())];
        Contents = new VialContents(layers, vial);
        var sloshing = new Liquid
        {
            m_fillAmount = 0,
            m_wobbleSpeedMove = 2.4f,
            m_recovery = 2.6f,
            m_thickness = 10,
            m_maxWobble = 0.035f,
        };
        // The clips move Body, while Bottle is given the transform of the Vial inside it, so the
        // two movements add up instead of overwriting each other.
        Body = new SceneObject("Body",
            new SceneObject("Vial",
            [
                vial, sloshing, Contents,
                .. layers.Select(layer => new SceneObject("Layer", layer).Scaled(1, Bottle.LAYER_HEIGHT, 1).Inactive()),
            ]).As(out var turned));
        Shadow = Decals.Shadow(new Vector2(1.35f), 0.67f, softness: 0.36f, strength: 0.55f).At(0.07f, 0, 0.05f);
        // Stream and m_landing exist by now because initialisers run before the constructor's
        // body; Shadow has to be assigned first.
        Bottle = new Bottle
        {
            m_liquidMeshs = layers,
            m_bottleTransform = turned.Transform,
            m_placeShadow = Shadow,
            m_fakeShadow = Decals.Shadow(new Vector2(1.3f), 0.65f, softness: 0.6f, strength: 0.4f)
                .With(new Grounded()).Inactive(),
            m_landPfx = m_landing.Require<ParticleEffect>(),
            m_pouringLiquid = Stream.Require<MeshRenderer>(),
            m_animatorHelper = new AnimatorHelper(),
        };
        // Set afterwards, because the pour needs the finished Bottle and Bottle needs the pour.
        Bottle.m_liquidPour = new LiquidPour { m_bottle = Bottle, m_liquidParent = turned.Transform };
    }

    public Bottle Bottle { get; }

    public VialContents Contents { get; }

    /// <summary>The glass and its liquid, with its pivot at the foot.</summary>
    public SceneObject Body { get; }

    public SceneObject Shadow { get; }

    public SceneObject Stream { get; } = Meshes.Part("Stream", Meshes.Stream, Materials.Liquid(Colour.White)).Inactive();

    public SceneObject Pop { get; } = Effects.Pop().At(0, 0.7f, 0);

    public SceneObject Splash { get; } = Effects.Splash().At(0, 0.4f, 0);

    /// <param name="moving">The body, or whatever carries it.</param>
    public SceneObject Assemble(SceneObject moving, IReadOnlyList<Clip> clips) => new("Bottle",
        new Animator(clips), Bottle.m_animatorHelper, Bottle, Bottle.m_liquidPour,
        moving, Shadow, Bottle.m_fakeShadow, m_landing, Pop, Splash);

    /// <summary>
    /// Adds a track that writes Contents.Glow: the keys (0, 0) and (0.1, 0.8) raise it to 0.8 in
    /// 0.1 s.
    /// </summary>
    public Clip Glowing(Clip clip, params Key[] amounts) =>
        clip.Number(Contents, nameof(Contents.Glow), () => 0, glow => Contents.Glow = glow, amounts);

    /// <summary>Keeps a carried bottle's shadow on the board below it.</summary>
    private sealed class Grounded : Component
    {
        /// <summary>
        /// Takes x and z from the parent but a fixed height, so the object must have a parent.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position = Transform.Parent!.Position with { Y = Stage.TRAY_TOP };
    }
}
