/*
 * Checks the spline's geometry, the editing of its control points, and the components that draw or
 * place objects along it. Most tests start from m_spline, whose points lie on one line so that
 * expected values can be worked out by hand, and change it before reading it back. Curves are
 * cubic and share their end points: indices 0, 3 and 6 are anchors, and the others are handles.
 * The drawer and the placer work only as the host steps.
 */
using OVGameplay;
using static OVGameplay.BezierControlPointMode;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class SplineTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    /// <summary>Two straight curves along x, 3 and 9 long.</summary>
    private readonly Spline m_spline =
        Spawn(new Spline { m_points = [.. new[] { 0, 1, 2, 3, 6, 9, 12 }.Select(x => x * Vector3.UnitX)] });

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// At t = 0.25 the first of two curves is half done, giving 1.5, while a quarter of the total
    /// length of 12 gives 3. Values of t outside 0 to 1 are held to the ends.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 1.5f, 3)]
    [InlineData(0.5f, 3, 6)]
    [InlineData(7, 12, 12)]
    public void A_point_is_found_by_curve_or_by_length_in_either_space(float t, float byCurve, float byLength)
    {
        m_spline.SceneObject.At(0, 5, 0).Turned(0, -90, 0);
        Near(new Vector3(0, 5, byCurve), m_spline.GetPoint(t));
        Near(Vector3.UnitZ, m_spline.GetVelocity(t).Normalised());
        // With the world space flag on, the points are taken as they stand, so the move and turn
        // made above no longer show.
        m_spline.m_distributedEvaluation = m_spline.m_isInWorldSpace = true;
        Near(new Vector3(byLength, 0, 0), m_spline.GetPoint(t));
    }

    [Fact]
    public void A_bent_curve_has_the_right_point_slope_length_and_closest_sample()
    {
        m_spline.Points = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];
        Near(new Vector3(0.5f, 0.75f, 0), m_spline.GetPoint(0.5f));
        // The derivative at 0.25 is 3 × 0.75² = 1.6875 up, 6 × 0.75 × 0.25 = 1.125 across and 3 ×
        // 0.25² = 0.1875 down, which leaves 1.5 upwards.
        Near(new Vector3(1.125f, 1.5f, 0), m_spline.GetVelocityGlobal(0.25f));
        // The bounds are given backwards and out of range, yet the whole curve is measured; its
        // exact length is 2.
        Assert.Equal(2, m_spline.GetLengthApproximately(9, -9, 100), 0.001f);

        m_spline.FindClosestPoint(new Vector3(0.5f, 9, 0), out float fine, accuracy: 1000);
        m_spline.FindClosestPoint(new Vector3(9, 0, 0), out float coarse);
        Assert.Equal([0.5f, 0.8f], [MathF.Round(fine, 2), coarse]);
    }

    [Theory]
    [InlineData(Free, 6, 0)]
    [InlineData(Aligned, 3, -3)]
    [InlineData(Mirrored, 3, -2)]
    public void The_mode_decides_what_the_opposite_handle_does(BezierControlPointMode mode, float x, float y)
    {
        // Index 4 is a handle of anchor 3, so this sets the mode for both of that anchor's
        // handles. Moving handle 2 to 2 above the anchor then leaves handle 4 alone, turns it
        // downwards at its own distance of 3, or puts it 2 below.
        m_spline.SetControlPointMode(4, mode);
        m_spline.SetControlPoint(2, new Vector3(3, 2, 0));
        Near(new Vector3(x, y, 0), m_spline.GetControlPoint(4));
    }

    [Fact]
    public void The_ends_of_a_loop_are_one_anchor_and_those_of_an_open_spline_have_no_mode()
    {
        m_spline.SceneObject.At(4, 4, 4).Scaled(2);
        m_spline.SetControlPointMode(1, Mirrored);
        // Point 1 belongs to an end anchor, which has no opposite handle while the spline is open,
        // so Mirrored moves nothing yet.
        Assert.Equal(9, m_spline.GetControlPoint(5).X);

        m_spline.Loop = true;
        m_spline.SetControlPoint(6, new Vector3(0, 1, 0));
        Assert.Equal(Mirrored, m_spline.GetControlPointMode(6));
        // Once looped, handles 1 and 5 face each other across the shared anchor: 9 on one side
        // forces -9 on the other, and both rise by 1 with it. The object's own position and scale
        // leave these local points untouched.
        Assert.Equal(
            [new(0, 1, 0), new(-9, 1, 0), new(9, 1, 0), new(0, 1, 0)], new[] { 0, 1, 5, 6 }.Select(m_spline.GetControlPoint));
    }

    [Fact]
    public void Splitting_a_curve_leaves_the_modes_on_their_anchors_and_the_whole_length_in_reach()
    {
        m_spline.m_distributedEvaluation = true;
        m_spline.SetControlPointMode(3, Aligned);
        // Indices 0 and 3 are anchors and add nothing. Index 1 splits the first curve at its
        // middle, 1.5, adding three points and one mode, so Aligned moves along with its anchor at
        // x = 3.
        foreach (int point in new[] { 0, 3, 1 })
            m_spline.AddPointAtIndex(point);

        Assert.Equal([0, 1, 0.5f, 1.5f, 2.5f, 2, 3, 6, 9, 12], m_spline.Points.Select(point => point.X));
        Assert.Equal([Free, Free, Aligned, Free], m_spline.m_modes);
        Near(new Vector3(9, 0, 0), m_spline.GetPoint(0.75f));
    }

    [Theory]
    [InlineData(100, 101)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void A_drawer_gives_its_line_a_point_for_each_step_and_follows_the_spline(float accuracy, int points)
    {
        // An accuracy of 100 means 100 steps and so 101 points, zero leaves just the start, and a
        // negative one leaves none.
        var drawer = Spawn(new SplineDrawer { m_spline = m_spline, m_accuracy = accuracy, m_updateInRealtime = true });
        m_host.Step();
        m_spline.SceneObject.At(0, 2, 0);
        m_host.Step(2);
        Assert.Equal(Enumerable.Repeat(2f, points), drawer.LineRender!.Points.Select(point => point.Y));
    }

    [Fact]
    public void A_placer_spaces_its_copies_along_the_spline_facing_its_way()
    {
        var placer = Spawn(new SplinePlacer
        {
            m_spline = m_spline,
            m_density = 2.5f,
            m_objectToSpawn = new(() => new SceneObject("Post")),
            m_faceDirection = true,
            m_rotationDirection = DirectionVector.DOWN,
        });
        placer.SceneObject.At(1, 2, 3).Turned(0, 30, 0);
        m_host.Step();

        // The step in t is 1 / 2.5 = 0.4, giving 0, 0.4 and 0.8. On the second curve 0.8 is 0.6 of
        // the way, so 3 + 0.6 × 9 = 8.4. The placer's own position and turn do not shift the
        // copies.
        Assert.Equal([0, 2.4f, 8.4f], placer.Transform.Children.Select(post => MathF.Round(post.Position.X, 3)));
        Assert.All(placer.Transform.Children, post => Near(new Vector3(1, -1, 0), post.Forward + post.Up));
    }

    [Fact]
    public void A_missing_spline_or_template_is_reported()
    {
        new SceneObject("Bare", new SplineDrawer(), new SplinePlacer(), new SplinePlacer { m_spline = m_spline }).Spawn();
        m_host.ExpectError(" is null").Step();
        Assert.Equal(["Spline is null", "Spline is null", "Object to spawn on spline is null"],
            m_host.Errors.Select(e => e.Split(':')[0]));
    }
}
