/*
 * Runs tweens, sequences and curves on a headless host and compares what they give at known times
 * with exact numbers. xUnit builds a new instance for each case, so the host, the target and the
 * count of completions start afresh. Samples both moves time on and reads the target, so the order
 * of its calls is part of a test.
 */
namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly Transform m_target = new SceneObject("Target").Spawn().Transform;
    private int m_completions;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_tween_eases_out_from_where_its_target_is_after_the_delay()
    {
        m_target.MoveTo(new(10, 0, 0), 0.2f).After(0.1f).Then(() => m_completions++);
        m_target.Position = new(2, 0, 0);
        m_target.SceneObject.Active = false;
        // The first step is used up by the delay. Halfway through the move the eased share is 1 -
        // 0.5 * 0.5 = 0.75, so X is 2 + 8 * 0.75 = 8. The 2 was set after the tween was made, and
        // the inactive object still moves.
        Assert.Equal([2, 8, 10, 10], Samples(4));
        Assert.Equal(1, m_completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_target_stops_without_completing(bool killed)
    {
        m_target.MoveTo(new(4, 0, 0), 0.4f, Ease.Linear).Then(() => m_completions++);
        Samples(1);
        if (killed)
            m_target.KillTweens();
        else
            m_target.SceneObject.DestroyNow();
        Assert.Equal([1, 1, 1, 1], Samples(4));
        Assert.Equal(0, m_completions);
    }

    [Fact]
    public void A_looping_sequence_runs_its_steps_in_turn_and_starts_each_lap_from_the_first_values()
    {
        new TweenSequence()
            .Append(m_target.MoveTo(new(2, 0, 0), 0.2f, Ease.Linear))
            .Join(m_target.ScaleTo(new(3), 0.1f))
            .Call(() => m_completions++)
            .Append(m_target.MoveTo(new(10, 0, 0), 0.2f, Ease.Linear))
            .Loop(2);
        // A lap takes 0.4 s. The fourth step ends the first lap and already shows the start of the
        // second, so 10 is seen only once the last lap is over.
        Assert.Equal([1, 2, 6, 0, 1, 2, 6, 10, 10], Samples(9));
        Assert.Equal((2, new Vector3(3)), (m_completions, m_target.LocalScale));
    }

    [Fact]
    public void A_loop_inside_a_loop_plays_in_full_in_each_lap_and_may_not_be_endless()
    {
        new TweenSequence().Append(new TweenSequence().Pause(0.1f).Call(() => m_completions++).Loop(3)).Loop(2);
        m_host.StepSeconds(1);
        Assert.Equal(6, m_completions);
        // Loop without a count has no end, so a sequence could not get past it.
        Assert.Throws<ArgumentException>(() => new TweenSequence().Append(Tweens.Delay(1).Loop()));
    }

    [Fact]
    public void A_jump_and_a_punch_come_back_to_rest()
    {
        m_target.JumpTo(Vector3.Zero, height: 2, jumps: 1, 0.2f);
        m_target.PunchScale(Vector3.One, 0.2f, swings: 1);
        Samples(1);
        // Half of 0.2 s is the top of the single jump, and the punch then adds half of its
        // strength: 1 + 0.5.
        Assert.Equal((2f, 1.5f), (m_target.Position.Y, m_target.LocalScale.X));
        Samples(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (m_target.Position, m_target.LocalScale));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(1.5f, 3)]
    [InlineData(9, 2)]
    public void A_linear_curve_joins_its_points_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 0), (1, 4), (2, 2)).Evaluate(time), 0.001f);

    /// <summary>
    /// The spread fills the list at once, so the steps are taken even where the result is dropped.
    /// Rounding lets the floats be compared exactly.
    /// </summary>
    private List<float> Samples(int tenthsOfASecond) => [.. Enumerable.Range(0, tenthsOfASecond).Select(_ =>
    {
        m_host.Step(secondsEach: 0.1f);
        return MathF.Round(m_target.Position.X, 3);
    })];
}
