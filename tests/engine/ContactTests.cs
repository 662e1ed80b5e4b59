/*
 * Checks collision in two ways: by asking Penetrates directly, which needs no step, and by letting
 * fixed steps report contacts to a Listener. The direct tests compare the answer with distances
 * worked out by hand or by a simple formula. The others step by Clock.FIXED_DELTA and compare the
 * phases that were heard, in order.
 */
namespace Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    /// <summary>The gap closes at this distance between the centres of a unit box and the other shape, along x.</summary>
    [Theory]
    [InlineData("box", 0, 1)]
    [InlineData("box", 45, 1.2071f)]
    [InlineData("sphere", 0, 1)]
    [InlineData("capsule", 0, 1)]
    [InlineData("capsule", 90, 1.5f)]
    [InlineData("hull", 45, 1.2071f)]
    public void Shapes_that_only_touch_do_not_penetrate(string shape, float degrees, float reach)
    {
        // The box reaches 0.5 along x and the reach adds the other shape's half: 0.5 for an
        // upright shape, 0.7071 for a cube turned by 45 degrees, 1 for a capsule lying along x.
        var box = new SceneObject("Box").At(100, 0, 0).Spawn().Add(new BoxCollider());
        var other = new SceneObject("Other").Turned(0, 0, degrees).Spawn().Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider(BuiltIn.Cube) { IsConvex = true },
        });

        // The gaps stand for centres together, a slight overlap, touching and apart. Touching
        // needs some tolerance: 1.2071 is cut off from 1.20711, and floats near 100 are about
        // 0.000008 apart.
        Assert.Equal([true, true, false, false], new[] { -reach, -0.01f, 0, 0.01f }.Select(gap =>
        {
            other.SceneObject.At(100 + reach + gap, 0, 0);
            return box.Penetrates(other);
        }));
    }

    [Fact]
    public void A_ball_penetrates_a_turned_and_stretched_box_when_its_nearest_point_is_within_reach()
    {
        var box = new SceneObject("Box").Scaled(3, 1, 0.4f).Spawn().Add(new BoxCollider());
        var ball = new SceneObject("Ball").Scaled(1.5f).Spawn().Add(new SphereCollider());
        for (int i = 0; i < 3000; i++)
        {
            box.Transform.EulerAngles = Anywhere(180);
            ball.Transform.Position = Anywhere(1.6f);
            // In the box's own space the nearest point is found by clamping each axis to half a
            // unit. This also holds for the stretched box, since it is stretched along its own
            // axes, which stay at right angles.
            var nearest =
                box.Transform.ToWorld(Vector3.Clamp(box.Transform.ToLocal(ball.Transform.Position), new(-0.5f), new(0.5f)));
            // The ball's radius is 0.5 * 1.5 = 0.75. A centre inside the box has distance 0 and so
            // a gap of -0.75.
            float gap = Vector3.Distance(nearest, ball.Transform.Position) - 0.75f;
            // Gaps within 0.01 are not judged. The comparison with 0 binds tighter than the
            // equality, so the sign of the gap is compared with the answer.
            Assert.True(Math.Abs(gap) < 0.01f || gap < 0 == ball.Penetrates(box), $"Wrong answer for a gap of {gap}.");
        }

        static Vector3 Anywhere(float reach) =>
            reach * new Vector3(Chance.Range(-1f, 1), Chance.Range(-1f, 1), Chance.Range(-1f, 1));
    }

    /// <summary>
    /// The room's walls are 5 from its centre. At x = 0 the ball, of radius 0.5, touches no wall
    /// and is heard only if the room is filled; at x = 5 it sits in a wall.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(false, 5, "Begin")]
    [InlineData(true, 0, "Begin")]
    public void A_mesh_is_hollow_unless_it_is_convex(bool isConvex, float x, string heard)
    {
        new SceneObject("Room", new MeshCollider(BuiltIn.Cube) { IsConvex = isConvex }).Scaled(10).Spawn();
        new SceneObject("Ball", new SphereCollider(), new Listener().As(out var ball)).At(x, 1, 2).Spawn();
        m_host.Step(1, Clock.FIXED_DELTA);
        Assert.Equal(heard, string.Join(' ', ball.Heard));
    }

    [Fact]
    public void A_contact_outlasts_a_blink_of_its_collider_and_ends_when_that_is_destroyed()
    {
        new SceneObject("Floor", new BoxCollider().As(out var floor)).Spawn();
        // The crate's box just touches the floor's top, which is enough for a contact. Its sphere
        // is about 0.64 from the floor's nearest edge and out of reach, and must not end or double
        // what the box began.
        new SceneObject("Crate", new BoxCollider(), new SphereCollider(), new Listener().As(out var crate)).At(0.9f, 1, 0)
            .Spawn();
        m_host.Step(1, Clock.FIXED_DELTA);
        // Off and on again between two steps leaves the contact as it was, so the next step gives
        // Stay and not End and Begin.
        floor.Enabled = false;
        floor.Enabled = true;
        m_host.Step(1, Clock.FIXED_DELTA);
        floor.SceneObject.DestroyNow();
        // The second step shows that End comes once.
        m_host.Step(2, Clock.FIXED_DELTA);
        Assert.Equal([ContactPhase.Begin, ContactPhase.Stay, ContactPhase.End], crate.Heard);
    }

    private sealed class Listener : Component, IContactHandler
    {
        public List<ContactPhase> Heard { get; } = [];

        public void OnContact(Contact contact) => Heard.Add(contact.Phase);
    }
}
