/*
 * Checks the order in which components are called from launch to quit, and what scene loads,
 * destruction and a relaunch leave behind. Probes write their calls to m_calls, under the name
 * given by Probed, and can run a callback from their On table when a call arrives. AssertCalls
 * compares the list and empties it, so that each check covers the calls since the one before. A
 * test sets up its catalog and callbacks before the step that uses them.
 */
namespace Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> m_calls = [];

    [Fact]
    public void Calls_come_in_order_from_launch_to_quit()
    {
        using var host = HeadlessHost.Start(new Catalog().AddScene("First", () => [Probed("a"), Probed("b")]));
        // Creating and enabling go object by object, while the calls of a frame go stage by stage:
        // both probes get one before either gets the next. Quitting mixes the two, with the
        // teardown again object by object.
        AssertCalls("a created, a enabled, b created, b enabled");
        host.Step();
        AssertCalls("a first, b first, a frame, b frame, a late, b late, a focused, b focused");
        host.Quit();
        AssertCalls("a paused, b paused, a unfocused, b unfocused, a quit, b quit, "
            + "a disabled, a destroyed, b disabled, b destroyed");
    }

    [Fact]
    public void Closing_a_window_that_lost_the_focus_earlier_is_still_a_pause()
    {
        using var host = HeadlessHost.Start(new Catalog().AddScene("First", () => [Probed("a")])).SetFocus(false).Step();
        // Drops the calls of the launch and of losing the focus. What is left must hold a pause
        // but no second loss of focus.
        m_calls.Clear();
        host.Quit();
        AssertCalls("a paused, a quit, a disabled, a destroyed");
    }

    [Fact]
    public void A_component_that_enables_itself_while_it_is_created_is_enabled_afterwards()
    {
        using var host = HeadlessHost.Start();
        var probe = new Probe("a", m_calls) { Enabled = false };
        // The probe is created although it is off. Turning it on in the middle of that must wait
        // until the callback has returned, which the ready entry between created and enabled
        // shows.
        probe.On["created"] = () =>
        {
            probe.Enabled = true;
            m_calls.Add("a ready");
        };
        new SceneObject("a", probe).Spawn();
        AssertCalls("a created, a ready, a enabled");
    }

    [Fact]
    public void What_is_being_destroyed_cannot_be_moved_back_into_the_scene()
    {
        using var host = HeadlessHost.Start();
        var parent = Probed("a").With(new SceneObject("Child").As(out var child)).Spawn();
        // Tries to make the child a root of its own while its parent is being destroyed; if that
        // worked, the child would outlive the parent.
        parent.Require<Probe>().On["destroyed"] = () => child.Transform.SetParent(null);
        parent.DestroyNow();
        // Keeping an object that is already destroyed must not bring it back either.
        parent.KeepAcrossLoads();
        Assert.Empty(Scenes.FindAll<Transform>());
    }

    [Fact]
    public void An_object_is_created_once_when_it_is_first_active_in_a_scene()
    {
        using var host = HeadlessHost.Start();
        var parent = new SceneObject("Parent", Probed("a")).Inactive().Spawn();
        host.Step();
        // A step passes without any call, because the inactive parent keeps the child from being
        // created.
        AssertCalls("");

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        AssertCalls("a created, a enabled, a disabled, a enabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        // This step takes the host's first frame, with its focus calls, out of the way before the
        // probe exists.
        using var host = HeadlessHost.Start().Step();
        var parent = new SceneObject("Parent", Probed("a").As(out var child)).Spawn();
        parent.Destroy();
        // Destroy only marks the parent; the child still gets a whole frame of calls before both
        // go.
        Assert.True(child.Exists());

        host.Step();
        Assert.False(child.Exists());
        Assert.Empty(Scenes.Active.Roots);
        AssertCalls("a created, a enabled, a first, a frame, a late, a disabled, a destroyed");
    }

    [Fact]
    public void A_component_that_throws_or_removes_another_does_not_disturb_the_rest()
    {
        using var host = HeadlessHost.Start().ExpectError("broken").Step();
        // Spawned between the other two, so removing b during the frame would make a careless loop
        // skip c.
        var (first, second) = (Probed("a").Spawn(), Probed("b").Spawn());
        Probed("c").Spawn();
        first.Require<Probe>().On["frame"] = () =>
        {
            second.DestroyNow();
            throw new InvalidOperationException("broken");
        };

        host.Step();
        var recurring = m_calls.Where(call => call.EndsWith("frame") || call.EndsWith("late"));
        // Throwing does not switch a off: it still gets its late call in the same frame.
        Assert.Equal(["a frame", "c frame", "a late", "c late"], recurring);
        Assert.Contains(nameof(LifecycleTests), Assert.Single(host.Errors));
    }

    [Fact]
    public void A_held_scene_replaces_the_open_ones_but_not_what_is_kept()
    {
        var catalog = new Catalog()
            .AddScene("First", () => [new("Gone"), new("Kept")])
            .AddScene("Extra", () => [new("Added")])
            .AddScene("Second", () => [new("New")]);
        using var host = HeadlessHost.Start(catalog);
        Scenes.Find("Kept")!.KeepAcrossLoads();
        Scenes.Load("Extra", SceneMode.Additive);
        var load = Scenes.Load("Second");
        // Set before the next step, which would otherwise be free to open the scene.
        load.AllowActivation = false;

        host.Step(3);
        // A held load waits at 0.9 while the old scenes stay open. The kept object is listed
        // first, although the scene made it second.
        Assert.Equal((0.9f, "Kept Gone Added"), (load.Progress, Names()));
        load.AllowActivation = true;
        host.Step();
        Assert.Equal((true, "Kept New"), (load.IsDone, Names()));

        static string Names() => string.Join(' ', Scenes.FindAll<Transform>().Select(found => found.SceneObject.Name));
    }

    [Fact]
    public void Static_state_and_handlers_are_new_after_a_relaunch()
    {
        // Made before the host is started, so they outlive a run as static fields do.
        var (count, signal) = (new PerRun<int>(), new Signal());
        using var host = HeadlessHost.Start();
        signal.Add(() => count.Value++);
        signal.Raise();
        Assert.Equal(1, count.Value);

        host.Relaunch();
        // If the relaunch had cleared just the count, the old handler would raise it to 1 here.
        signal.Raise();
        Assert.Equal(0, count.Value);
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        using var host = HeadlessHost.Start().Step(secondsEach: 5);
        // Game time gets the cap, while the real time keeps the full 5 s.
        Assert.Equal((Clock.LONGEST_FRAME, 5f), (Clock.Delta, Clock.RealDelta));
    }

    private SceneObject Probed(string name) => new(name, new Probe(name, m_calls));

    /// <summary>
    /// An empty text stands for no calls at all.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", m_calls));
        m_calls.Clear();
    }
}
