/*
 * Checks two scene components by driving the headless host: a swipe detector fed with pointer
 * input, and time stoppers that share the global clock scale.
 */
using OVGameplay;

namespace Tests.Foundations;

public class SmallComponentTests
{
    /// <summary>
    /// The angle is the stroke's own, so 0 degrees, a move to the right, raises left. Between 40
    /// and 50 degrees the result passes from sideways to up. The last two rows fail apart: one
    /// takes too long, the other is quick but too short.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.05f, "left")]
    [InlineData(40, 100, 0.05f, "left")]
    [InlineData(50, 100, 0.05f, "up")]
    [InlineData(180, 100, 0.05f, "right")]
    [InlineData(-90, 100, 0.05f, "down")]
    [InlineData(0, 100, 0.1f, "")]
    [InlineData(0, 50, 0.02f, "")]
    public void A_fast_long_stroke_raises_one_swipe_with_left_and_right_mirrored(
        float degrees, float length, float seconds, string expected)
    {
        using var host = HeadlessHost.Start();
        string raised = "";
        Rig.Spawn(new SwipeDetector
        {
            m_onSwipeUp = () => raised += "up",
            m_onSwipeDown = () => raised += "down",
            m_onSwipeLeft = () => raised += "left",
            m_onSwipeRight = () => raised += "right",
        });
        var start = new Vector2(200);
        host.Press(start).Step(1, seconds - HeadlessHost.FRAME);
        Pointer.Report(new(PointerAction.Release, start + new Vector2(length, 0).Rotate(degrees)));
        host.Step(2);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void Time_stays_stopped_until_the_last_stopper_goes_and_then_runs_as_before_the_first()
    {
        using var host = HeadlessHost.Start();
        Clock.Scale = 0.5f;
        var (first, second) = (Rig.Spawn(new TimeStopper()), Rig.Spawn(new TimeStopper()));
        first.DestroyNow();
        Assert.Equal(0, Clock.Scale);
        // A scale set from elsewhere lasts until the next step, when the remaining stopper puts
        // back 0. It is not remembered either: 0.5 returns, not 3.
        Clock.Scale = 3;
        host.Step();
        Assert.Equal(0, Clock.Scale);
        second.DestroyNow();
        Assert.Equal(0.5f, Clock.Scale);
    }
}
