/*
 * Builds the object tree and the clips with which a HammerVisual shows a hammer waiting, striking
 * and leaving. Visual makes the impact effect first, then the HammerVisual that refers to it, and
 * fills in the visual's transforms once the nested objects exist. The clips animate only the
 * innermost swing and leave the outer transforms, which HammerVisual holds, untouched. The hit
 * clip calls OnHammerHit at IMPACT, a time taken from Sounds.
 */
namespace Vialbloom.Content;

/// <summary>The hammers that fly in and strike a bottle.</summary>
public static class Hammers
{
    private const float IMPACT = Sounds.HAMMER_IMPACT;
    /// <summary>
    /// The blow falls within the last 0.08 s before the impact, so IMPACT has to be greater than
    /// that for the wind-up to fit into the clip.
    /// </summary>
    private const float WOUND_UP = IMPACT - 0.08f;
    private const float REBOUNDED = IMPACT + 0.2f;
    private const float WAITING_SCALE = 0.68f;

    /// <summary>The height of the head's lower face when it has landed.</summary>
    private const float LANDS_AT = 0.25f;

    /// <summary>In front of the offers, where the hammer hovers in sight while the player aims.</summary>
    private static readonly Vector3 s_waitsAt = new(-0.7f, -0.9f, -6.95f);

    public static SceneObject Visual(bool isLarge)
    {
        var impact = Effects.Impact().At(0, Stage.BOARD_TOP + 0.03f, 0).Scaled(isLarge ? 1.5f : 0.9f);
        var visual = new HammerVisual
        {
            m_parentStartingPosition = s_waitsAt,
            m_anim = new AnimatorHelper(),
            m_pfx = impact.Require<ParticleEffect>(),
        };
        visual.m_meshStartingRotation = visual.m_meshStrikeRotaion;
        // The head reaches 0.6 * size below its centre, so the large hammer's swing sits at 0.25 +
        // 0.6 * 1.7 = 1.27 to bring its lower face to 0.25.
        float size = isLarge ? 1.7f : 1.2f;
        // The target is the carrier's origin, so negating the strike position gives the way there;
        // its length becomes the handle's reach.
        var toTarget = -visual.m_meshStrikePosition;

        // The strike pose is given; inside it the swing is turned so that it is upright and its z points at the target.
        var swing = Model(isLarge ? 0x8F4FF0u : 0xF2383Fu, toTarget.Length(), size).At(0, LANDS_AT + 0.6f * size, 0);
        var aim = new SceneObject("Aim", swing);
        // At the blow the hammer object has the strike rotation, which the inverse cancels, so
        // only the look towards the target remains.
        aim.Transform.LocalRotation = Quaternion.Inverse(visual.m_meshStrikeRotaion) * Rotations.Looking(toTarget);

        var model = new SceneObject("Model", aim);
        var hammer = new SceneObject("Hammer", model).Inactive();
        // The impact hangs beside the hammer, not under it, so it neither turns with the hammer
        // nor depends on its being active.
        var carrier = new SceneObject("Carrier", hammer, impact);
        visual.m_model = model.Transform;
        visual.m_mesh = hammer.Transform;
        visual.m_parent = carrier.Transform;
        return new SceneObject(isLarge ? "Large hammer" : "Hammer",
            new Animator(Clips(swing, visual)), visual.m_anim, visual, carrier);
    }

    /// <summary>
    /// The hit opens on the idle clip's first pose and the outro on the hit's last, 18 degrees and
    /// 0.2 up. Change such pairs together, or the hammer jumps.
    /// </summary>
    private static Clip[] Clips(SceneObject swing, HammerVisual visual) =>
    [
        new Clip(HammerVisual.ANIM_HAMMER_IDLE, 1.2f).Looping()
            .Turn(swing, (0, Raised(40)), (0.6f, Raised(46)), (1.2f, Raised(40)))
            .Move(swing, (0, Up(0.9f)))
            .Scale(swing, (0, WAITING_SCALE)),
        new Clip(HammerVisual.ANIM_HAMMER_HIT, REBOUNDED)
            .Turn(swing,
                (0, Raised(40)),
                (WOUND_UP, Raised(95), Ease.OutQuad),
                (IMPACT, Raised(0), Ease.InQuad),
                (REBOUNDED, Raised(18), Ease.OutQuad))
            .Move(swing, (0, Up(0.9f)), (WOUND_UP, Up(1.5f), Ease.OutQuad), (IMPACT, Up(0), Ease.InQuad), (REBOUNDED, Up(0.2f)))
            .Scale(swing, (0, WAITING_SCALE), (WOUND_UP, 1, Ease.OutQuad))
            .Event(IMPACT, visual.OnHammerHit),
        new Clip(HammerVisual.ANIM_HAMMER_OUTRO, 0.25f)
            .Turn(swing, (0, Raised(18)), (0.25f, Raised(70)))
            .Move(swing, (0, Up(0.2f)), (0.25f, Up(1.6f)))
            .Scale(swing, (0, 1), (0.25f, 0, Ease.InBack)),
    ];

    /// <summary>A mallet held at the origin, with its head upright at <paramref name="reach"/> along z.</summary>
    private static SceneObject Model(uint headColour, float reach, float size) => new("Swing",
        Meshes.Drum("Handle", Materials.Painted(0xD89A58, 0.1f), 0.11f * size, reach + 0.5f).At(0, 0, -0.5f).Turned(90, 0, 0),
        Meshes.Drum("Grip", Materials.Painted(0x6A3FB8, 0.2f), 0.16f * size, 0.8f).At(0, 0, -0.6f).Turned(90, 0, 0),
        new SceneObject("Head",
            Meshes.Drum("Barrel", Materials.Painted(headColour, 0.3f), 0.42f, 1).At(0, -0.5f, 0),
            Meshes.Drum("Lower band", Materials.Gold, 0.5f, 0.28f).At(0, -0.6f, 0),
            Meshes.Drum("Upper band", Materials.Gold, 0.5f, 0.28f).At(0, 0.32f, 0)).At(0, 0, reach).Scaled(size));

    /// <summary>
    /// A positive turn about x would dip the z axis, hence the minus: 90 points the head straight
    /// up.
    /// </summary>
    private static Vector3 Raised(float degrees) => new(-degrees, 0, 0);

    private static Vector3 Up(float height) => new(0, height, 0);
}
