using OVCore.Utils;

namespace OVGameplay;

/// <summary>Holds a flock's agents and its weights. Distances are along the ground, and destroyed agents do not count.</summary>
public class FlockLead : BaseBehaviour
{
    private const float REPULSION_REACH = 10;

    /// <summary>Agents repel each other within ten times this distance.</summary>
    public float m_repulsiveRange = 1.5f;

    public float m_minAttractionRange = 2;
    public float m_maxAttractionRange = 8;
    public float m_repulsionWeighting = 2;
    public float m_velocityMatchWeighting = 0.5f;
    public float m_attractionWeighting = 46.8f;
    public float m_maxVelocity = 10;

    private readonly List<FlockAgent> m_flockAgentPawns = [];
    private IFlockLead? m_flockLead;

    public delegate bool CanAgentDoSomething(FlockAgent agent);

    public float MinAttractionRange => m_minAttractionRange;

    public float MaxAttractionRange => m_maxAttractionRange;

    public float RepulsionWeighting => m_repulsionWeighting;

    public float VelocityMatchWeighting => m_velocityMatchWeighting;

    public float AttractionWeighting => m_attractionWeighting;

    public float MaxVelocity => m_maxVelocity;

    internal bool CanLead => !IsDestroyed && m_flockLead is not (null or ScenePart { IsDestroyed: true });

    private IFlockLead Source => m_flockLead ?? throw new InvalidOperationException($"{this} has nothing registered to follow.");

    private List<FlockAgent> Agents
    {
        get
        {
            m_flockAgentPawns.RemoveAll(static agent => agent.IsDestroyed);
            return m_flockAgentPawns;
        }
    }

    public void RegisterFlockable(IFlockLead flockable) => m_flockLead = flockable;

    /// <returns>The size of the flock with it.</returns>
    public int RegisterFlockAgent(FlockAgent agent)
    {
        m_flockAgentPawns.Add(agent);
        return SizeOfFlock();
    }

    public void RemoveAgent(FlockAgent agentToRemove) => m_flockAgentPawns.Remove(agentToRemove);

    /// <summary>The agents go on following, but no longer keep clear of each other.</summary>
    public void ClearAgentList() => m_flockAgentPawns.Clear();

    public int SizeOfFlock() => Agents.Count;

    public Vector3 GetLeadVelocity() => Source.GetVelocity();

    public Transform GetLeadTransform() => Source.GetTransform();

    public float RepulsiveForce(float distance) => m_repulsiveRange / distance;

    public Vector3 CumulativeRepulsiveForce(FlockAgent fromAgent)
    {
        var force = Vector3.Zero;
        float reach = REPULSION_REACH * m_repulsiveRange;
        foreach (var agent in Agents)
        {
            var offset = fromAgent.OffsetTo(agent.Transform);
            if (offset != Vector3.Zero && offset.LengthSquared() < reach * reach)
                force -= offset.Normalised() * RepulsiveForce(offset.Length());
        }
        return force;
    }

    /// <summary>The nearest other agent, the earlier of equals.</summary>
    public FlockAgent? GetClosestAgent(FlockAgent fromTarget) =>
        GetClosestAgentThatCanDoSomething(fromTarget, static _ => true, float.PositiveInfinity);

    /// <param name="radius">Compared with the squared distance: 4 admits agents nearer than 2.</param>
    public FlockAgent? GetClosestAgentThatCanDoSomething(FlockAgent fromAgent, CanAgentDoSomething canDoDelegate, float radius)
    {
        FlockAgent? closest = null;
        foreach (var agent in Agents)
        {
            float squaredDistance = fromAgent.OffsetTo(agent.Transform).LengthSquared();
            if (agent != fromAgent && squaredDistance < radius && canDoDelegate(agent))
                (closest, radius) = (agent, squaredDistance);
        }
        return closest;
    }

    /// <summary>The mean of its own position and those of its agents, heights included.</summary>
    public Vector3 GetCentrePosition() =>
        Agents.Aggregate(Transform.Position, (sum, agent) => sum + agent.Transform.Position) / (SizeOfFlock() + 1);
}
