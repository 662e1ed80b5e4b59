namespace Vialbloom.Content;

/// <summary>Carries a bottle by its mouth to its neighbour's, and tips it there.</summary>
public sealed class PourRig
{
    // The receiver's level rises from 0.12 s to 0.42 s, and the giver must be back before the chain's next step at 0.65 s.
    private const float FLOW_BEGINS = 0.12f;
    private const float FLOW_ENDS = 0.39f;
    private const float SECONDS = 0.56f;

    private const float POURING_HEIGHT = Meshes.VIAL_HEIGHT + 0.62f;
    private const float SPOUT = 0.09f;

    private readonly BottleRig m_bottle;
    private readonly SceneObject m_hinge;

    public PourRig(BottleRig bottle)
    {
        m_bottle = bottle;
        m_hinge = new SceneObject("Hinge", bottle.Body.At(0, -Meshes.VIAL_HEIGHT, 0));
        Carrier = new SceneObject("Carrier", m_hinge, bottle.Stream.At(0, -SPOUT, 0)).At(0, Meshes.VIAL_HEIGHT, 0);
    }

    public SceneObject Carrier { get; }

    /// <summary>The pour that leaves that many layers behind. The emptier the bottle gets, the further it tips.</summary>
    public Clip Clip(int keptLayers)
    {
        var contents = m_bottle.Contents;
        float tilt = 108 - 11 * keptLayers;
        var clip = new Clip(BottleAnimationState.GetPourAnimation(Bottle.NUM_LAYERS - keptLayers), SECONDS);

        // A little larger and brighter, it stands out from the bottles behind it.
        return m_bottle.Glowing(clip, (0, 0), (FLOW_BEGINS, 0.16f), (FLOW_ENDS, 0.16f), (SECONDS, 0))
            .Number(this, nameof(Reach), () => 0, Reach,
                (0, 0), (FLOW_BEGINS, 1, Ease.OutQuad), (FLOW_ENDS + 0.02f, 1), (SECONDS, 0))
            .Turn(m_hinge, (0, 0), (FLOW_BEGINS, Pitch(tilt - 20)), (FLOW_ENDS, Pitch(tilt)), (SECONDS, 0, Ease.OutQuad))
            .Scale(m_bottle.Shadow, (0, 1), (FLOW_BEGINS, 0), (FLOW_ENDS, 0), (SECONDS, 1))
            .Scale(m_hinge, (0, 1), (FLOW_BEGINS, 1.14f), (FLOW_ENDS, 1.14f), (SECONDS, 1))
            .Show(m_bottle.Stream, FLOW_BEGINS - 0.03f, FLOW_ENDS + 0.02f)
            .Scale(m_bottle.Stream,
                (FLOW_BEGINS - 0.03f, new Vector3(0.8f, 0.1f, 0.8f)),
                (FLOW_BEGINS + 0.04f, new Vector3(1, POURING_HEIGHT - 0.3f, 1), Ease.InQuad),
                (FLOW_ENDS - 0.06f, new Vector3(1, POURING_HEIGHT - 0.5f, 1)),
                (FLOW_ENDS + 0.02f, new Vector3(0.15f, POURING_HEIGHT - 0.6f, 0.15f)))
            .Number(contents, nameof(contents.Kept), () => 0, kept => contents.Kept = kept, (0, keptLayers))
            .Number(contents, nameof(contents.Drained), () => 0, share => contents.Drained = share,
                (FLOW_BEGINS, 0), (FLOW_ENDS, 1, Ease.Linear))
            .Event(FLOW_BEGINS, m_bottle.Bottle.m_liquidPour.PourStart)
            .Event(FLOW_ENDS, () => m_bottle.Bottle.m_liquidPour.PourEnd(keptLayers));

        static Vector3 Pitch(float degrees) => new(degrees, 0, 0);
    }

    /// <summary>Takes the mouth a share of the way to its place above the receiver.</summary>
    private void Reach(float share)
    {
        var root = m_bottle.Bottle.Transform;
        var heading = root.Forward;
        float distance = Math.Abs(heading.X) * Stage.CellSpacing.X + Math.Abs(heading.Z) * Stage.CellSpacing.Y;
        Carrier.At(0, float.Lerp(Meshes.VIAL_HEIGHT, POURING_HEIGHT, Ease.OutQuad(share)), distance * share);

        // Seen end on, a pour would hide its own stream: along z the bottle swings out to the side nearer the board's middle.
        Carrier.Turned(0, 72 * heading.Z * (root.Position.X < 0 ? -1 : 1) * share, 0);
    }
}
