/*
 * Runs timed moves, scalings, rotations, fades and coroutine waits on a headless host and checks
 * the values they report, when they finish and where they land. Each test starts a sequence, steps
 * the host by frames or seconds, then compares m_values, m_finished or the target with the
 * expected outcome. xUnit builds a new instance for each case, so these fields start empty.
 */
using OVCore.Utils;
using OVGameplay;

namespace Tests.Foundations;

public sealed class TimedSequenceTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the host is up before the target below is spawned.
    /// </summary>
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly Transform m_target = new SceneObject("Target").Spawn().Transform;
    private readonly List<float> m_values = [];
    private int m_finished;

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(1, 0.3f, new[] { 0.3f, 0.6f, 0.9f, 1 })]
    [InlineData(1, 0.25f, new[] { 0.25f, 0.5f, 0.75f, 1, 1 })]
    [InlineData(0, 0.25f, new[] { 1f })]
    [InlineData(-1, 0.25f, new float[0])]
    public void A_move_steps_at_once_and_ends_a_frame_after_passing_its_duration(float duration, float frame, float[] expected)
    {
        // The move takes its first step as it starts, using the current frame time, so one frame
        // of the wanted length must come first.
        m_host.Step(1, frame);
        m_target.AutoMoveTo(Vector3.Zero, Vector3.UnitX, duration, default, at => m_values.Add(at.X), Finish, unscaledTime: true);
        // With duration 1 and frame 0.25, time reaches exactly 1 on the fourth value, which does
        // not yet count as past the end. A fifth value of 1 follows, and the next step calls
        // Finish. A negative duration expects no values, so the loop is skipped and Finish must
        // already have run.
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(0, m_finished);
            m_host.Step(1, frame);
        }

        Assert.Equal(expected, m_values.Select(value => MathF.Round(value, 3)));
        Assert.Equal((1, Vector3.UnitX), (m_finished, m_target.Position));
    }

    [Fact]
    public void A_zero_duration_gives_the_end_value_even_when_no_time_has_passed()
    {
        // No frame has been stepped yet, so progress would be 0 / 0; the result must still be 5
        // and not NaN.
        CoroutineHelper.Run(CoroutineUtils.LerpFloat(2, 5, 0, m_values.Add, clamp: false));
        Assert.Equal([5], m_values);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_unclamped_ease_overshoots_and_both_land_exactly(bool clamp)
    {
        m_target.AutoScaleTo(Vector3.One, new(2), 0.5f, OVEase.Type.OUT_BACK, scale => m_values.Add(scale.X), clamp: clamp);
        m_host.StepSeconds(1);
        Assert.Equal((!clamp, new Vector3(2)), (m_values.Max() > 2, m_target.LocalScale));
    }

    [Fact]
    public void An_unclamped_ease_that_has_no_value_past_its_end_ends_on_the_end_value()
    {
        // IN_CIRC contains the square root of 1 - t², which is NaN once t passes 1, so the last
        // value cannot come from the ease.
        CoroutineHelper.Run(CoroutineUtils.LerpFloat(2, 5, 0.11f, m_values.Add, ease: OVEase.Type.IN_CIRC, clamp: false));
        m_host.StepSeconds(0.2f);
        Assert.Equal(5, m_values[^1]);
    }

    [Fact]
    public void Stopped_time_holds_a_delay_but_not_the_waits_for_real_time_and_frames()
    {
        List<string> order = [];
        Clock.Scale = 0;
        CoroutineHelper.Run(CoroutineUtils.Delay(0.1f, () => order.Add("game")));
        CoroutineHelper.Run(CoroutineUtils.DelayRealtime(0.1f, () => order.Add("real")));
        CoroutineHelper.Run(CoroutineUtils.WaitFrames(3, () => order.Add($"frame {Clock.Frame}")));
        CoroutineHelper.Run(CoroutineUtils.WaitForEndOfFrame(() => order.Add("end")));
        CoroutineHelper.Run(CoroutineUtils.WaitFrames(0, () => order.Add("now")));
        m_host.StepSeconds(1);
        // Waiting 0 frames runs inside Run itself, hence "now" comes first. "game" is missing
        // because its delay counts scaled time, which stands still.
        Assert.Equal(["now", "end", "frame 3", "real"], order);
    }

    [Fact]
    public void Rotations_go_by_duration_or_by_speed_in_local_or_world_space()
    {
        var child = new SceneObject("Child").Spawn(m_target).Transform;
        m_target.AutoRotate(new(0, 90, 0), rotationSpeed: 2, finishedCallback: Finish);
        child.AutoRotateToLocal(new(0, 30, 0), 0.49f, OVEase.Type.IN_CIRC, angles => m_values.Add(angles.Y), Finish);

        m_host.StepSeconds(0.25f);
        // Speed 2 for 0.25 s is half of the turn, 45 of 90 degrees.
        Assert.Equal(45, m_target.EulerAngles.Y, 0.1);
        m_host.StepSeconds(0.3f);
        Assert.Equal(2, m_finished);
        // The child's local 30 degrees add to its parent's 90.
        Assert.Equal(120, child.EulerAngles.Y, 0.1);
        Assert.All(m_values, angle => Assert.InRange(angle, 0, 30.1));
    }

    [Fact]
    public void A_fade_keeps_the_hue_and_leaves_a_shared_material_alone()
    {
        var red = new Colour(1, 0, 0);
        var shared = new Material(Shader.Unlit, red);
        var (image, renderer) = (Rig.Spawn(new Image { Colour = red }), Rig.Spawn(new MeshRenderer(null, shared)));
        image.AutoLerpAlphaTo(1, 0, 0.1f, onValueChanged: m_values.Add);
        renderer.AutoLerpColourTo(red, Colour.Black, 0.1f);
        m_host.StepSeconds(0.2f);

        Assert.Equal((red.WithAlpha(0), 0), (image.Colour, m_values[^1]));
        // The fade must give the renderer a material of its own, or others using the shared one
        // would turn black too.
        Assert.Equal((Colour.Black, red), (renderer.Material!.Colour, shared.Colour));
    }

    [Fact]
    public void A_destroyed_target_ends_its_sequence_with_an_error_and_no_callback()
    {
        var move = m_target.AutoMoveToLocal(Vector3.Zero, Vector3.One, 1, finishedCallback: Finish)!;
        m_target.SceneObject.Destroy();
        m_host.ExpectError(nameof(ObjectDisposedException)).StepSeconds(2);
        Assert.Equal((false, 0, 1), (move.IsRunning, m_finished, m_host.Errors.Count()));
    }

    private void Finish() => m_finished++;
}
