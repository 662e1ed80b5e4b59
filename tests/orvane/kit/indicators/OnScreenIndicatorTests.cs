/*
 * Places a target in the world, lets one frame run and reads where its indicator ends up on the
 * canvas. The constructor builds the camera and a canvas holding the indicators; AddTarget then
 * brings in an arrow as their child. MoveTarget performs exactly one frame per call, so expected
 * frame numbers and glides depend on how often it is called.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

/// <summary>A world unit is a pixel and two canvas units, on a screen of 540 by 960 whose middle is the origin.</summary>
public sealed class OnScreenIndicatorTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly OnScreenIndicators m_indicators = new() { m_indicatorModel = new(() => new("Arrow", new CanvasRect())) };
    private readonly SceneObject m_target = new SceneObject("Target").Spawn();

    public OnScreenIndicatorTests()
    {
        Spawn(new Camera { OrthographicSize = 480 });
        var canvas = new Canvas { ReferenceSize = new(1080, 1920) };
        new SceneObject("Canvas", new CanvasRect(), canvas, new SceneObject("Indicators", new CanvasRect(), m_indicators))
            .Spawn();
    }

    /// <summary>
    /// The indicators are built without children, so this fails until a target has been added.
    /// </summary>
    private Transform Arrow => m_indicators.Transform.Children[0];

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(0, 720, 0, 910, 0, 1.5f)]
    [InlineData(600, 0, 490, 0, 270, 1)]
    [InlineData(-135, 0, -270, 0, 90, 2)]
    public void An_indicator_keeps_inside_the_margin_points_outward_and_shrinks_with_distance(
        float x, float y, float canvasX, float canvasY, float degrees, float scale)
    {
        m_indicators.m_rotate = m_indicators.m_scaleWithDistance = true;
        m_indicators.AddTarget(m_target, forceShowOnScreen: true);
        MoveTarget(x, y);
        // The canvas reaches 540 to the side and 960 up, and the margin takes 50. A target at y
        // 720 would lie at 1440 and is held at 910; one at x -135 lies at -270, inside, and stays
        // there.
        Near(new Vector3(canvasX, canvasY, 0), Arrow.LocalPosition);
        // Angles run counter-clockwise from up, so left is 90 and right is 270. Angle and scale
        // share a vector so that both are compared with a tolerance.
        Near(new Vector3(degrees, scale, 0), new Vector3(Arrow.LocalEulerAngles.Z, Arrow.LocalScale.X, 0));
    }

    /// <summary>The target is off the screen, on it, off, on and off again.</summary>
    [Theory]
    [InlineData(false, false, "+-+-+")]
    [InlineData(true, false, "+++++")]
    [InlineData(false, true, "++-+-")]
    public void The_settings_decide_when_it_shows_and_each_callback_comes_once(bool forced, bool clearsOnExit, string shown)
    {
        List<string> calls = [];
        m_indicators.m_clearOnScreenExit = clearsOnExit;
        m_indicators.AddTarget(m_target, forced, 7, () => calls.Add($"in {Clock.Frame}"), () => calls.Add($"out {Clock.Frame}"));
        // Without settings the arrow shows while the target is off the screen. With clearing on
        // exit it shows until the target has been on the screen and left, and from then on only
        // while it is on it.
        Assert.Equal(shown, string.Concat(new[] { 900, 0, 900, 0, 900 }.Select(x => MoveTarget(x, 0) ? '+' : '-')));
        // The target enters in frame 2 and leaves in frame 3. Doing both again in frames 4 and 5
        // adds no call.
        Assert.Equal(["in 2", "out 3"], calls);
    }

    [Fact]
    public void It_glides_along_the_edge_and_can_be_switched_off()
    {
        m_indicators.AddTarget(m_target);
        MoveTarget(0, 900);
        MoveTarget(200, 900);
        // The arrow is eased along the edge, so a single frame brings it just a few units toward
        // its new place.
        Near(new Vector3(5.5073f, 910, 0), Arrow.LocalPosition);

        m_indicators.Hide();
        Assert.False(MoveTarget(200, 900));
        m_indicators.Show();
        Assert.True(MoveTarget(200, 900));
        m_indicators.ToggleIndicator(0, false);
        // An index of -1 matches no indicator; the arrow switched off at index 0 must stay hidden.
        m_indicators.ToggleIndicator(-1, true);
        Assert.False(MoveTarget(200, 900));
    }

    [Fact]
    public void Projection_shows_where_the_target_would_come_into_view()
    {
        m_indicators.m_projectDirection = true;
        m_target.Transform.Forward = new Vector3(-1, 1, 0);
        m_indicators.AddTarget(m_target);
        MoveTarget(370, 0);
        // From x 370 the target has 100 units to go to the screen's edge at 270. Moving diagonally
        // it also rises 100, which is 200 on the canvas.
        Assert.Equal(200, Arrow.LocalPosition.Y, 2f);
    }

    [Fact]
    public void Ids_are_not_given_twice_and_entries_go_with_their_targets_even_from_a_callback()
    {
        var (doomed, last) = (new SceneObject("Doomed").Spawn(), new SceneObject("Last").At(900, 0, 0).Spawn());
        // The target stands on the screen, so its entry is removed from within the update that
        // raises the callback. The entries after it must still be served in that same frame.
        Assert.Equal(0, m_indicators.AddTarget(m_target, onEnter: () => m_indicators.RemoveTarget(m_target)));
        Assert.Equal(1, m_indicators.AddTarget(doomed));
        Assert.Equal(2, m_indicators.AddTarget(last));
        doomed.DestroyNow();
        m_host.Step();
        Assert.Equal(490, Assert.Single(m_indicators.Transform.Children).LocalPosition.X);

        Assert.Equal(3, m_indicators.AddTarget(m_target));
        // Ids 0 and 1 are gone and give -1, while 2 and 3 have moved up to indices 0 and 1. An id
        // therefore must not be used as an index.
        Assert.Equal([-1, -1, 0, 1], Enumerable.Range(0, 4).Select(m_indicators.GetIndicatorIndex));
    }

    /// <returns>Whether the indicator shows afterwards.</returns>
    private bool MoveTarget(float x, float y)
    {
        m_target.At(x, y, 1);
        m_host.Step();
        return Arrow.SceneObject.Active;
    }
}
