/*
 * Plays clips on a headless host and checks which events fire, which state is current and how the
 * part is posed. Spawn hangs m_part under the animated object, so that clips can move it and
 * callbacks can reach the root through it. Callbacks made by Note write to m_events, which starts
 * empty because xUnit makes a new instance for each test.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly SceneObject m_part = new SceneObject("Part").At(1, 0, 0);
    private readonly List<string> m_events = [];

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Events_fire_once_a_lap_in_order_even_within_one_frame()
    {
        Spawn(new Animator(new Clip("Loop", 0.04f).Looping().Event(0.03f, Note("late")).Event(0, Note("start"))));
        // The frame spans 2.5 laps of 0.04 s: start falls at 0, 0.04 and 0.08, late at 0.03 and
        // 0.07, and the late due at 0.11 is out of reach.
        m_host.Step(secondsEach: 0.1f);
        Assert.Equal(["start", "late", "start", "late", "start"], m_events);
    }

    [Fact]
    public void An_event_at_the_end_fires_once_and_one_that_changes_state_ends_the_others()
    {
        // Declared first because the callback captures the variable; it is read when the event
        // fires, after Spawn has filled it.
        Animator animator = null!;
        animator = Spawn(new Animator(
            new Clip("First", 0.1f).Event(0.05f, () => animator.Play("Second")).Event(0.06f, Note("never")),
            new Clip("Second", 0.1f).Event(0.1f, Note("end"))));
        // The first frame passes 0.05 and enters Second, which drops the event at 0.06. The other
        // four frames give Second 0.4 s, or 4 of its lengths, so the rest of the first frame is
        // not carried over.
        m_host.Step(5, secondsEach: 0.1f);
        Assert.Equal(["end"], m_events);
        Assert.Equal(4, animator.StateOf().NormalisedTime, 0.001f);
    }

    [Fact]
    public void A_cross_fade_blends_back_to_the_templates_pose_while_another_layer_goes_on()
    {
        var animator = Spawn(new Animator(new Clip("Out", 1).Move(m_part, (0, new Vector3(4, 0, 0))), new Clip("Rest"))
            .WithLayer(new Clip("Grow", 0.2f).Scale(m_part, (0, 1), (0.2f, 3))));
        // The key is an offset from the template's pose, 1 + 4, and it is applied by spawning,
        // before any step.
        Assert.Equal(5, m_part.Transform.Position.X);

        animator.CrossFade("Rest", 0.2f);
        m_host.Step(secondsEach: 0.1f);
        // Half of the fade is over: x is midway from 5 to 1, while the second layer is midway from
        // scale 1 to 3.
        Assert.Equal((3f, 2f), (m_part.Transform.Position.X, MathF.Round(m_part.Transform.LocalScale.X, 3)));
        m_host.Step(secondsEach: 0.1f);
        Assert.Equal(1, m_part.Transform.Position.X);
    }

    [Fact]
    public void A_trigger_starts_a_state_that_hands_on_to_the_next()
    {
        var animator = Spawn(new Animator(new Clip("Idle"), new Clip("Jump", 0.2f).Then("Idle"))
            .When(it => it.TakeTrigger("Go"), "Jump"));
        animator.SetParameter("Go", 1);
        Assert.Equal("Jump", StateAfter(0.1f));
        Assert.Equal("Idle", StateAfter(0.2f));

        string StateAfter(float seconds)
        {
            m_host.StepSeconds(seconds);
            return animator.StateOf().Name;
        }
    }

    [Fact]
    public void An_event_that_destroys_the_object_ends_the_others()
    {
        // The root holds the animator itself, so it is destroyed in the middle of its own events,
        // with the one at 0.02 due in the same frame.
        Spawn(new Animator(new Clip("End", 0.1f)
            .Event(0.01f, () => m_part.Transform.Root.SceneObject.DestroyNow())
            .Event(0.02f, Note("never"))));
        m_host.Step(secondsEach: 0.1f);
        Assert.Empty(m_events);
    }

    [Fact]
    public void A_loop_that_has_played_for_a_week_keeps_its_pace()
    {
        var animator = Spawn(new Animator(new Clip("Grow", 1).Looping().Scale(m_part, (0, 0), (1, 1, Ease.Linear))));
        // A float near 604800 moves in steps of 0.0625, so short frames added to a plain float
        // time would be rounded away. The week is a whole number of laps, which leaves half a lap
        // after the next 0.5 s.
        animator.Advance(7 * 24 * 3600);
        m_host.StepSeconds(0.5f);
        Assert.Equal(0.5f, m_part.Transform.LocalScale.X, 0.001f);
    }

    private Action Note(string name) => () => m_events.Add(name);

    private Animator Spawn(Animator animator) => new SceneObject("Animated", animator, m_part).Spawn().Require<Animator>();
}
