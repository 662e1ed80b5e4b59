/*
 * Checks how flock agents steer by their leader and neighbours, and how the leader answers queries
 * about its flock. The leader stands at the origin, and Agent places followers and assigns them to
 * it. VelocityOf steps one frame and reads the velocity that the agent handed to its Body, a stub
 * that stores it without moving, so positions stay as placed.
 */
using OVGameplay;
using static OVGameplay.FlockAgent;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class FlockTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly FlockLead m_lead = Spawn(new FlockLead { m_attractionWeighting = 4 });

    /// <summary>
    /// The leader needs a Body too, since its speed of 2 along z is read from there.
    /// </summary>
    public FlockTests() => m_lead.RegisterFlockable(m_lead.SceneObject.Add(new Body()));

    public void Dispose() => m_host.Dispose();

    /// <summary>The leader stands at the origin and goes along z at speed 2.</summary>
    [Theory]
    [InlineData(FollowMode.NORMAL, 1, 100, 0)]
    [InlineData(FollowMode.NORMAL, 5, 20, -2)]
    [InlineData(FollowMode.NORMAL, 12, 12, -4)]
    [InlineData(FollowMode.NORMAL, 5, 8, -4)]
    [InlineData(FollowMode.DONT_MOVE_TOWARDS_LEADER, 5, 8, -0.1f)]
    public void An_agent_matches_the_leader_is_drawn_to_it_and_keeps_clear_of_a_neighbour(
        FollowMode mode, float x, float neighbourX, float velocityX)
    {
        // The height of 30 must not matter: no y velocity results, and the neighbour at y 0 still
        // repels. At x 5 the pull is -2, and a neighbour at 8 adds another -2. The z of 1 is half
        // the leader's speed.
        var agent = Agent(x, y: 30);
        agent.SetFollowMode(mode);
        Agent(neighbourX);
        Near(new Vector3(velocityX, 0, 1), VelocityOf(agent));
    }

    [Fact]
    public void Speed_is_limited_and_is_zero_while_it_may_not_move_or_its_leader_is_gone()
    {
        var agent = Agent(20);
        // A pull this strong would exceed the limit, so the length shows the cap of 10.
        m_lead.m_attractionWeighting = 50;
        Assert.Equal(10, VelocityOf(agent).Length(), 0.001f);
        agent.SetCanMove(false);
        Assert.Equal(Vector3.Zero, VelocityOf(agent));
        agent.SetCanMove(true);
        m_lead.SceneObject.DestroyNow();
        Assert.Equal(Vector3.Zero, VelocityOf(agent));
    }

    [Fact]
    public void Queries_pass_over_agents_that_were_destroyed_or_have_left()
    {
        var (asking, dead, gone, first, second) = (Agent(0), Agent(1), Agent(1), Agent(3, y: 8), Agent(-3));
        dead.SceneObject.DestroyNow();
        gone.RemoveFlockLead();

        // Measured without height, both candidates are 3 away, and the one added first wins.
        // Counting y would make the second the nearest.
        Assert.Same(first, m_lead.GetClosestAgent(asking));
        Assert.Same(second, m_lead.GetClosestAgentThatCanDoSomething(asking, agent => agent != first, radius: 10));
        // The radius is held against the squared distance, 3 × 3 = 9, and must be greater: 10
        // finds the agent, 9 does not.
        Assert.Null(m_lead.GetClosestAgentThatCanDoSomething(asking, _ => true, radius: 9));
        // The leader counts as a member: heights 0, 8, 0 and its own 0 average to 8 / 4 = 2.
        Near(new Vector3(0, 2, 0), m_lead.GetCentrePosition());
        // Neighbours at 3 and -3 push equally hard in opposite directions and cancel out.
        Near(Vector3.Zero, m_lead.CumulativeRepulsiveForce(asking));
    }

    private FlockAgent Agent(float x, float y = 0)
    {
        var agent = Spawn(new FlockAgent { m_minPersonalSpaceWeighting = 2, m_maxPersonalSpaceWeighting = 2 });
        agent.RegisterFlockableAgent(agent.SceneObject.At(x, y, 0).Add(new Body()));
        agent.SetFlockLead(m_lead);
        return agent;
    }

    private Vector3 VelocityOf(FlockAgent agent)
    {
        // The velocity is set during the frame, so reading it without a step would return the
        // value from before the latest change.
        m_host.Step();
        return agent.Get<Body>()!.GetCurrentVelocity();
    }

    private sealed class Body : Component, IFlockableAgent, IFlockLead
    {
        private Vector3 m_velocity;

        public void SetVelocity(Vector3 velocity) => m_velocity = velocity;

        public Vector3 GetCurrentVelocity() => m_velocity;

        public Vector3 GetVelocity() => new(0, 0, 2);

        public Transform GetTransform() => Transform;
    }
}
