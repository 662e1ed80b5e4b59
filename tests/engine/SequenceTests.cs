/*
 * Checks on which frame the waits of a sequence end, and what stops a sequence. Noting wraps a
 * list of waits and writes the frame number to m_frames at its start and after each wait, so a
 * test can compare the whole timeline at once. The test class is constructed anew for each test,
 * which gives every one a fresh host and an empty list.
 */
namespace Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly List<int> m_frames = [];

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Each_wait_ends_on_its_frame_and_nesting_costs_none()
    {
        Probe.Spawn().StartSequence(Noting(
            Wait.NextFrame,
            Wait.Seconds(0.1f),
            Wait.Seconds(0),
            Wait.For(Noting(Wait.Frames(2))),
            Wait.EndOfFrame,
            Wait.Until(() => Clock.Frame >= 15)));
        // Noting is a lazy iterator, so the 0 shows that StartSequence itself runs it up to its
        // first wait.
        Assert.Equal([0], m_frames);

        m_host.Step(20);
        // From frame 1, 0.1 seconds take six frames, to 7, and zero seconds still take one, to 8.
        // The nested sequence notes 8 and 10, and the outer one goes on in that same frame 10.
        Assert.Equal([0, 1, 7, 8, 8, 10, 10, 10, 15], m_frames);
    }

    [Fact]
    public void Only_real_time_passes_while_the_game_is_stopped()
    {
        Clock.Scale = 0;
        var scaled = Probe.Spawn().StartSequence([Wait.Seconds(0.1f)]);
        var real = Probe.Spawn().StartSequence([Wait.RealSeconds(0.1f)]);
        m_host.StepSeconds(1);
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
    }

    [Theory]
    [InlineData("deactivated", 1)]
    [InlineData("destroyed", 1)]
    [InlineData("disabled", 2)]
    public void A_sequence_stops_with_its_object(string change, int steps)
    {
        var probe = Probe.Spawn();
        probe.StartSequence([Wait.For(Noting(Wait.Frames(3)))]);
        probe.SceneObject.Active = change != "deactivated";
        probe.Enabled = change != "disabled";
        if (change == "destroyed")
            probe.SceneObject.Destroy();
        // Turned on again, so that a sequence that was only paused would go on and add a second
        // note.
        probe.SceneObject.Active = true;

        m_host.Step(5);
        Assert.Equal(steps, m_frames.Count);
    }

    [Fact]
    public void A_sequence_that_throws_ends_alone()
    {
        var probe = Probe.Spawn();
        var broken = probe.StartSequence(Noting(Wait.Until(() => throw new InvalidOperationException("broken"))));
        probe.StartSequence(Noting(Wait.Frames(2)));

        m_host.ExpectError("broken").Step(3);
        Assert.False(broken.IsRunning);
        Assert.Equal([0, 0, 2], m_frames);
        // Three frames pass but one error is logged, so the failed condition is not tried again.
        Assert.Single(m_host.Errors);
    }

    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        m_frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            m_frames.Add(Clock.Frame);
        }
    }
}
