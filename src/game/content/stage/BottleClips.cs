/*
 * Builds the animation clips of a standing bottle, one for each state, from keys that pair a time
 * with a value. For binds them to the parts of the rig it is given, so a set of clips belongs to
 * that rig. The clips move the body, while bursts of particles and the glow go through the rig's
 * effects and contents.
 */
using static Vialbloom.BottleAnimationState;

namespace Vialbloom.Content;

/// <summary>How a bottle moves in each of its states.</summary>
public static class BottleClips
{
    public static Clip[] For(BottleRig rig) =>
    [
        new Clip(ANIM_BOTTLE_IDLE),
        new Clip(ANIM_BOTTLE_COUNTER_MOVING_, 0.1f).Spin(rig.Body, (0, -6), (0.1f, -14)),
        new Clip(ANIM_BOTTLE_COUNTER_STOPMOMENTUM_, 0.55f)
            .Spin(rig.Body, (0, 0), (0.11f, 9), (0.26f, -5), (0.41f, 2), (0.55f, 0)),
        Squash(ANIM_BOTTLE_PLACED_ON_TABLE, rig, 0.8f),
        Squash(ANIM_BOTTLE_LAND, rig, 0.68f),
        Squash(ANIM_BOTTLE_HAMMER_BOUNCE, rig, 0.75f)
            .Move(rig.Body, (0.06f, Up(0)), (0.17f, Up(0.5f), Ease.OutQuad), (0.3f, Up(0), Ease.InQuad)),
        Empty(rig),
        Full(rig),
        Hammered(rig),
    ];

    /// <summary>
    /// The lowest height must be above 0, since the width grows as 1 / sqrt(height): 0.8 gives a
    /// width of about 1.12.
    /// </summary>
    private static Clip Squash(string state, BottleRig rig, float lowest) => new Clip(state, 0.3f)
        .Scale(rig.Body, (0, 1), (0.06f, Stretched(lowest), Ease.OutQuad), (0.17f, Stretched(1.08f)), (0.3f, 1));

    /// <summary>
    /// The body has shrunk to nothing by 0.17 s; the rest of the clip leaves time for the pop,
    /// which is not a child of the body and so keeps its size.
    /// </summary>
    private static Clip Empty(BottleRig rig) => rig.Glowing(new Clip(ANIM_BOTTLE_EMPTY_DEATH, 0.38f), (0, 0), (0.1f, 0.8f))
        .Scale(rig.Body, (0, 1), (0.09f, 1.25f, Ease.OutQuad), (0.17f, 0, Ease.InQuad))
        .Move(rig.Body, (0.09f, Up(0)), (0.17f, Up(0.7f), Ease.InQuad))
        .Event(0.11f, rig.Pop.Require<ParticleEffect>().Play);

    // The board pays for a full bottle 0.4 s after its clear began, if the bottle still exists: this must last longer.
    private static Clip Full(BottleRig rig) => rig.Glowing(new Clip(ANIM_BOTTLE_FULL_DEATH_02, 0.7f), (0.05f, 0), (0.3f, 0.9f))
        .Scale(rig.Body, (0, 1), (0.1f, Stretched(0.76f)), (0.22f, Stretched(1.2f) * 1.12f, Ease.OutQuad), (0.4f, 0, Ease.InBack))
        .Move(rig.Body, (0.1f, Up(0)), (0.25f, Up(0.5f), Ease.OutQuad), (0.4f, Up(1.7f), Ease.InQuad));

    private static Clip Hammered(BottleRig rig) => rig.Glowing(new Clip(ANIM_BOTTLE_HAMMERED, 0.5f), (0, 0.9f))
        .Scale(rig.Body, (0, Stretched(0.5f)), (0.1f, new Vector3(1.6f, 0.12f, 1.6f), Ease.OutQuad), (0.2f, 0))
        .Event(0, () =>
        {
            // The colours are read when the event fires, not when the clip is built, so they are
            // those the bottle holds at the blow. They must be set before Play.
            var splash = rig.Splash.Require<ParticleEffect>();
            splash.Emission = splash.Emission with { Colours = [.. rig.Contents.Colours, Colour.Hex(0xDDF2FF)] };
            splash.Play();
        });

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>The scale that gives a height and keeps the volume.</summary>
    private static Vector3 Stretched(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
