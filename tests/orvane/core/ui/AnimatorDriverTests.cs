/*
 * Checks the two animator drivers, UIAnimator and AnimatorHelper, against clips of known length.
 * Spawn builds an object with a driver and a two-layer animator, Note makes a callback that writes
 * its text into m_finished, and FinishedAfter moves time on and returns that list. The list is
 * never emptied within a test, so each expectation covers everything called back so far.
 */
using OVCore.UI;

namespace Tests.Core;

public sealed class AnimatorDriverTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly List<string> m_finished = [];

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("Second", 1)]
    [InlineData("Loop", 1)]
    [InlineData("Intro", 0.5f)]
    [InlineData("Idle", 0)]
    public void A_state_calls_back_once_when_it_has_played_through(string state, float seconds)
    {
        var (ui, helper) = (Spawn(new UIAnimator()), Spawn(new AnimatorHelper()));
        ui.PlayAnimation(state, Note("ui"));
        helper.Play(state, Note("helper"));

        // For Idle the wait is -0.05 seconds, which leaves the check that asking for a state of no
        // length does not call back on the spot.
        Assert.Empty(FinishedAfter(seconds - 0.05f));
        Assert.Equal(["ui", "helper"], FinishedAfter(0.1f));
        // Loop keeps going round for these 3 seconds, and the unchanged list shows that its later
        // rounds do not call back.
        Assert.Equal(["ui", "helper"], FinishedAfter(3));
    }

    [Fact]
    public void A_state_that_the_animator_goes_on_to_becomes_the_current_one()
    {
        var ui = Spawn(new UIAnimator());
        ui.PlayAnimation("Intro");
        m_host.StepSeconds(0.25f);
        Assert.Equal("Intro", ui.GetCurrentAnim());
        m_host.StepSeconds(0.5f);
        Assert.Equal("Loop", ui.GetCurrentAnim());
    }

    [Fact]
    public void An_ignored_request_leaves_the_running_one_alone_and_an_accepted_one_replaces_it()
    {
        // Second replaces Loop, whose callback is dropped. Intro is not in this list, the repeated
        // Second is already playing, and the last Loop comes while the animator is stopped, so
        // these three are ignored and the running Second still finishes once enabled again.
        var ui = Spawn(new UIAnimator { m_animStates = [new("Second"), new("Loop")] });
        ui.PlayAnimation("Loop", Note("replaced"));
        ui.PlayAnimation("Second", Note("running"));
        ui.PlayAnimation("Intro", Note("unlisted"));
        ui.PlayAnimation("Second", Note("already playing"), checkIsPlayingFirst: true);
        ui.StopAnimator();
        ui.PlayAnimation("Loop", Note("stopped"));
        ui.GetAnimator()!.Enabled = true;
        Assert.Equal(["running"], FinishedAfter(2));
    }

    [Fact]
    public void Layers_finish_apart_and_a_callback_can_play_the_next_state()
    {
        var helper = Spawn(new AnimatorHelper());
        // The state restarts itself from its own callback, so "again" is due after 1 + 1 seconds:
        // absent at 1.9, present at 2.1.
        helper.Play("Second", () => helper.Play("Second", Note("again")));
        helper.Play("Blink", Note("blink"), layer: 1);
        // Blink exists on layer 1 alone, so this request on the default layer must be ignored
        // without disturbing Second.
        helper.Play("Blink", Note("wrong layer"));

        Assert.Equal(["blink"], FinishedAfter(1.9f));
        Assert.Equal(["blink", "again"], FinishedAfter(0.2f));
    }

    [Fact]
    public void A_state_goes_on_where_it_was_when_its_object_comes_back()
    {
        var helper = Spawn(new AnimatorHelper());
        helper.Play("Second", Note("done"));
        m_host.StepSeconds(0.5f);
        helper.SceneObject.Active = false;
        helper.Play("Idle", Note("inactive"));
        m_host.StepSeconds(2);
        helper.SceneObject.Active = true;

        // The 2 inactive seconds do not count: 0.5 + 0.45 is still short of the 1 second, and
        // another 0.1 passes it.
        Assert.Empty(FinishedAfter(0.45f));
        Assert.Equal(["done"], FinishedAfter(0.1f));
    }

    /// <summary>
    /// The clip is at 5 halfway and the object starts at 100. A relative motion adds them to 105;
    /// overriding the first position gives the midpoint of 100 and 5, which is 52.5, and not the 55
    /// between 100 and 10.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 105)]
    [InlineData(false, true, 52.5f)]
    public void A_motion_can_start_from_where_the_object_stands(bool isRelative, bool overridesFirst, float halfway)
    {
        var mover = new SceneObject("Mover");
        var slide = new Clip("Slide", 1).Move(mover, (0, Vector3.Zero), (1, Vector3.UnitX * 10));
        var ui = mover.With(new Animator(slide))
            .Add(new UIAnimator { m_animStates = [new("Slide", isRelative, overridesFirst)] });
        mover.Spawn().Transform.LocalPosition = Vector3.UnitX * 100;
        ui.PlayAnimation("Slide");
        m_host.StepSeconds(0.5f);
        Assert.Equal(halfway, mover.Transform.LocalPosition.X, 0.01f);
    }

    private static T Spawn<T>(T driver) where T : Component
    {
        var animator = new Animator(
            new Clip("Idle"), new Clip("Second", 1), new Clip("Intro", 0.5f).Then("Loop"), new Clip("Loop", 1).Looping());
        new SceneObject("Animated", driver, animator.WithLayer(new Clip("Open"), new Clip("Blink", 0.2f))).Spawn();
        return driver;
    }

    private Action Note(string text) => () => m_finished.Add(text);

    private List<string> FinishedAfter(float seconds)
    {
        m_host.StepSeconds(seconds);
        return m_finished;
    }
}
