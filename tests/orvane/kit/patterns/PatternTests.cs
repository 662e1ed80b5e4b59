/*
 * Steps movements, patterns and the drawer in ticks and compares the x of the moved object frame
 * by frame. Slide makes a movement of one unit a tick, so a path such as "1 2 3 4" gives both
 * position and time. Trace advances the host itself, once for each word, so every call carries on
 * where the last one stopped.
 */
using OVGameplay;
using static OVGameplay.PatternMovement;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class PatternTests : IDisposable
{
    /// <summary>
    /// A power of two, so ticks add up without rounding errors and a movement ends exactly on a
    /// frame.
    /// </summary>
    private const float TICK = 1 / 16f;

    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    /// <summary>A run takes four frames, from 0 to 4.</summary>
    [Theory]
    [InlineData(0, false, false, 0, "1 2 3 4 4", 1)]
    [InlineData(0, false, true, 0, "3 2 1 0 0", 1)]
    [InlineData(0, false, false, 1, "2 3 4 1 1", 1)]
    [InlineData(2, true, false, 0, "1 2 3 4 3 2 1 0 1 2 3 4 4", 1)]
    [InlineData(-1, false, false, 0, "1 2 3 4 1 2 3 4 1", 0)]
    public void A_movement_runs_by_its_settings_and_calls_back_once(
        int loops, bool pingpong, bool reversed, int phase, string path, int callbacks)
    {
        var movement = Spawn(Slide(0, 4));
        (movement.m_loops, movement.m_pingpong, movement.m_reversed, movement.m_initialTime) =
            (loops, pingpong, reversed, phase * TICK);
        // The parameter holds the number of calls expected and is counted down, so it must end at
        // 0. An endless run expects none, and a call would make it -1.
        movement.Play(_ => callbacks--);
        // A tuple is evaluated from left to right, so the movement has run before the callbacks
        // are read.
        Assert.Equal((path, 0), (Trace(movement, like: path), callbacks));
    }

    [Fact]
    public void The_overshoot_is_reported_and_a_scaled_parent_does_not_stretch_the_path()
    {
        float? overshoot = null;
        var movement = new SceneObject("Child").Spawn(new SceneObject("Parent").Scaled(2).Spawn().Transform).Add(Slide(0, 4));
        movement.Play(seconds => overshoot = seconds, timeOffset: TICK, speedMultiplier: 2);
        // One tick of offset and two of doubled time give 3. The next frame reaches 5, one beyond
        // the end, and that tick is reported in the movement's own time. Without allowing for the
        // parent's scale the path would read 6 8.
        Assert.Equal(("3 4", TICK), (Trace(movement, like: "3 4"), overshoot));
    }

    [Fact]
    public void Angles_are_blended_before_they_become_a_rotation_and_a_stop_can_reset_them()
    {
        var spin = Spawn(
            new PatternMovement { m_type = TYPE.ROTATION, m_end = new(0, 360, 0), m_duration = 4 * TICK, m_playAtStart = true });
        m_host.Step(3, TICK);
        // Three of four ticks make 270 degrees, which faces -x. Blending rotations instead would
        // not turn at all, since 0 and 360 degrees are the same rotation.
        Near(-Vector3.UnitX, spin.Transform.Forward);
        spin.Stop(reset: true);
        m_host.Step();
        Near(Vector3.UnitZ, spin.Transform.Forward);
    }

    [Fact]
    public void A_journey_follows_its_spline_and_faces_along_it()
    {
        var rider = new SceneObject("Rider").Spawn().Transform;
        var journey =
            Spawn(new PatternMovement { m_type = TYPE.SPLINE, m_duration = 3 * TICK, m_orientateToSplineDirection = true });
        (journey.m_spline, journey.m_MovementTransform) = (Spawn(new Spline()), rider);
        journey.PlayBackwards();
        m_host.Step(1, TICK);
        // The movement acts on the transform it was given, so the rider is checked and not the
        // object that carries the journey.
        Near(new Vector3(3, 0, 0), rider.Position);
        Near(Vector3.UnitX, rider.Forward);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-TICK)]
    public void No_duration_means_the_end_value(float timeOffset)
    {
        var pop =
            Spawn(new PatternMovement { m_type = TYPE.SCALE, m_end = new(3), m_playAtStart = true, m_timeOffset = timeOffset });
        // With the negative offset this one tick is used up by the delay, and the end value must
        // still be there in the same frame.
        m_host.Step(1, TICK);
        Assert.Equal(new Vector3(3), pop.Transform.LocalScale);
    }

    /// <summary>A later movement on the object has its first frame in the one in which the earlier ends.</summary>
    [Theory]
    [InlineData(false, 0, "1 2 3 11 12 13 14 1 2")]
    [InlineData(true, 0, "1 2 3 11 12 13 14 13 12 11 10 3 2 1 0 1")]
    [InlineData(false, 5, "12 13 14 1")]
    [InlineData(false, -6, "3 11 12")]
    public void A_pattern_plays_its_movements_in_turn(bool pingpong, int offset, string path)
    {
        var pattern = new Pattern { m_pingpong = pingpong, m_timeOffset = offset * TICK };
        new SceneObject("Platform", pattern, Slide(0, 4), new PatternMovement(), Slide(10, 14).As(out var last)).Spawn();
        // In the fourth frame the first slide ends and the later one already writes 11; the
        // movement of no duration between them takes no frame. An offset of 5 starts one tick into
        // the second slide, so 12 comes first. An offset of -6 is the same as 2 in a round of 8,
        // so 3 comes first.
        Assert.Equal(path, Trace(pattern, like: path));
        pattern.StopPattern();
        // One word means one frame, in which the stopped pattern must leave the object where it
        // was.
        Assert.Equal(path.Split(' ')[^1], Trace(last, like: "still"));
    }

    /// <summary>A round takes eight frames, or sixteen with ping-pong; 2^39 seconds are a whole number of rounds.</summary>
    [Theory]
    [InlineData(false, 549755813888f, "1 2 3 11 12 13 14 1 2")]
    [InlineData(false, -549755813888f, "1 2 3 11 12 13 14 1 2")]
    [InlineData(true, 549755813888f, "1 2 3 11 12 13 14 13 12 11 10 3 2 1 0 1")]
    [InlineData(false, 524288.3125f, "12 13 14 1")]
    [InlineData(true, 524288.3125f, "12 13 14 13 12")]
    public void An_offset_of_many_rounds_is_used_up_at_once(bool pingpong, float offsetSeconds, string path)
    {
        // A float of 2^39 has steps of 65536, so a tick added to it is lost: the offset has to be
        // reduced to a part of a round first. Of 524288.3125 there remains 0.3125 s, or five
        // ticks, which gives the same path as an offset of 5 above.
        var pattern = new Pattern { m_pingpong = pingpong, m_timeOffset = offsetSeconds };
        new SceneObject("Platform", pattern, Slide(0, 4), new PatternMovement(), Slide(10, 14)).Spawn();
        Assert.Equal(path, Trace(pattern, like: path));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_pattern_of_nothing_but_zero_durations_does_not_hang(float timeOffset)
    {
        var pattern = new Pattern { m_timeOffset = timeOffset };
        new SceneObject("Platform", pattern, new PatternMovement(), new PatternMovement { m_type = TYPE.POSITION }).Spawn();
        // With no duration to use up, going on to the next movement could repeat forever within
        // one frame. That the trace returns at all is the main check.
        Assert.Equal("1 1", Trace(pattern, like: "1 1"));
    }

    [Fact]
    public void A_drawer_makes_a_line_for_each_position_movement()
    {
        var drawer =
            new PatternDrawer { m_lineRenderPrefab = new(() => new("Rail", new LineRenderer { Points = [Vector3.One] })) };
        new SceneObject("Platform", drawer, Slide(0, 4), new PatternMovement(), Slide(10, 14)).Spawn();
        m_host.Step();
        // Two lines with two points each are expected: the prefab's own point is replaced, and the
        // movement in the middle, which is not a position movement, gets no line.
        Assert.Equal(
            [0, 4, 10, 14], drawer.SceneObject.GetAllBelow<LineRenderer>().SelectMany(line => line.Points).Select(end => end.X));
    }

    private static PatternMovement Slide(float from, float to) =>
        new() { m_type = TYPE.POSITION, m_initial = new(from, 0, 0), m_end = new(to, 0, 0), m_duration = 4 * TICK };

    /// <summary>Its x after each frame, for as many frames as there are words in a text.</summary>
    private string Trace(Component moved, string like) => string.Join(' ', like.Split(' ').Select(_ =>
    {
        m_host.Step(1, TICK);
        // Rounding keeps small errors of the blending out of the compared text.
        return MathF.Round(moved.Transform.Position.X, 2);
    }));
}
