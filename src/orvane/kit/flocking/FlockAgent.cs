using OVCore.Utils;

namespace OVGameplay;

/// <summary>Gives its body a velocity each frame that follows the leader and keeps clear of the rest of the flock.</summary>
public class FlockAgent : BaseBehaviour
{
    private const float REPULSION_WHILE_NOT_FOLLOWING = 0.05f;

    public float m_minPersonalSpaceWeighting = 0.8f;
    public float m_maxPersonalSpaceWeighting = 1.25f;
    public bool m_canMove = true;
    public FollowMode m_followMode;

    private float m_personalSpaceWeighting = 1;
    private FlockLead? m_flockLead;
    private Vector3 m_lastKnownVelocity;
    private IFlockableAgent? m_flockableAgent;

    public enum FollowMode
    {
        NORMAL,
        DONT_MOVE_TOWARDS_LEADER,
    }

    /// <summary>The last velocity that it worked out while it could move.</summary>
    public Vector3 LastKnownVelocity => m_lastKnownVelocity;

    public void RegisterFlockableAgent(IFlockableAgent agent) => m_flockableAgent = agent;

    /// <summary>Leaves its present flock and joins another, if one is given.</summary>
    public void SetFlockLead(FlockLead? flockLead)
    {
        m_flockLead?.RemoveAgent(this);
        m_flockLead = flockLead;
        flockLead?.RegisterFlockAgent(this);
    }

    public void RemoveFlockLead() => SetFlockLead(null);

    public void SetCanMove(bool canMove) => m_canMove = canMove;

    public void SetFollowMode(FollowMode followMode) => m_followMode = followMode;

    protected override void OnFirstFrame() =>
        m_personalSpaceWeighting = Chance.Range(m_minPersonalSpaceWeighting, m_maxPersonalSpaceWeighting);

    protected override void OnFrame()
    {
        var velocity = Vector3.Zero;
        if (m_canMove && m_flockLead is { CanLead: true } lead)
            velocity = m_lastKnownVelocity = MathHelper.LimitMagnitude(FlockVelocity(lead), lead.MaxVelocity);
        m_flockableAgent?.SetVelocity(velocity);
    }

    /// <summary>The way to another object along the ground.</summary>
    internal Vector3 OffsetTo(Transform other) => (other.Position - Transform.Position) with { Y = 0 };

    private Vector3 FlockVelocity(FlockLead lead)
    {
        var matching = lead.VelocityMatchWeighting * lead.GetLeadVelocity();
        var repulsion = lead.RepulsionWeighting * m_personalSpaceWeighting * lead.CumulativeRepulsiveForce(this);
        if (m_followMode == FollowMode.DONT_MOVE_TOWARDS_LEADER)
            return matching + REPULSION_WHILE_NOT_FOLLOWING * repulsion;

        var toLeader = OffsetTo(lead.GetLeadTransform());
        float pull = MathHelper.KeyInterpolate(toLeader.Length(), lead.MinAttractionRange, lead.MaxAttractionRange, 0, 1);
        return matching + lead.AttractionWeighting * pull * toLeader.Normalised() + repulsion;
    }
}
