/*
 * Checks how the scene handler places, chains and unloads scenarios, which are groups of scenes
 * under a key. The catalogue holds a main scene with the handler, two scenes with roots and one
 * without. Loading and unloading finish during a host step, so each request is followed by a step
 * before its result is read.
 */
using OVGameplay;

namespace Tests.Foundations;

public sealed class SceneHandlerTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start(new Catalog()
        .AddScene("Main", () => [new("Handler", new SceneHandler { m_sceneStartOffset = new(0, 0, 10) })])
        .AddScene("A", () => [new("A", new SceneRoot { m_endPosition = new(0, 0, 20), m_endPointForward = new(2, 0, 0) })])
        .AddScene("B", () => [new("B", new SceneRoot { m_startPosition = new(0, 0, 5) })])
        .AddScene("Plain", () => [new("Plain")]));

    private static SceneHandler Handler => SceneHandler.Instance;

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// A starts at 10 and ends 20 further on, at 30. B's own start lies 5 ahead of its root, so the
    /// root goes to 25. When turned to face along X, those 5 units point along X, which puts the
    /// root at (-5, 0, 30).
    /// </summary>
    [Theory]
    [InlineData(false, 0, 25)]
    [InlineData(true, -5, 30)]
    public void Each_root_starts_where_the_last_one_ended_by_the_time_of_the_callback(bool turns, float x, float z)
    {
        Handler.m_useOrientation = turns;
        Vector3[] places = [];
        Handler.LoadScenario("l1s0", ["A", "B"], () =>
            places = [.. Handler.GetAllRootsForScenario("l1s0").Select(root => root.Transform.Position)]);
        m_host.Step();
        Rig.Near(new(0, 0, 10), places[0]);
        Rig.Near(new(x, 0, z), places[1]);
    }

    /// <summary>
    /// The start offset of 10 is added before each scenario: the first runs from 10 to 30, the
    /// second from 40 to 60, and the third starts at 70. A reset goes back to 10, and keeping the
    /// start as well reuses the second's 40.
    /// </summary>
    [Theory]
    [InlineData(false, false, 70)]
    [InlineData(true, false, 10)]
    [InlineData(true, true, 40)]
    public void A_scenario_goes_on_from_the_last_unless_it_resets_or_keeps_the_start(bool reset, bool keep, float z)
    {
        foreach (string key in new[] { "first", "second" })
        {
            Handler.LoadScenario(key, "A");
            m_host.Step();
        }
        Handler.LoadScenario("third", "A", null, reset, keep);
        m_host.Step();
        Assert.Equal(z, Handler.GetAllRootsForScenario("third")[0].Transform.Position.Z);
    }

    [Fact]
    public void Unloading_closes_one_scenario_or_all_and_then_calls_back()
    {
        List<string> open = [];
        Handler.LoadScenario("one", ["A", "Plain"]);
        m_host.Step();
        Handler.LoadScenario("two", "B");
        m_host.Step();

        Handler.UnloadScenario("one", Note);
        m_host.Step();
        Handler.UnloadAll(Note);
        m_host.Step();
        // Note records the open scenes inside the callback, so this also shows that the scenes are
        // gone by then. The main scene, which holds the handler, outlives UnloadAll.
        Assert.Equal(["Main B", "Main"], open);

        void Note() => open.Add(string.Join(' ', Scenes.Open.Select(scene => scene.Name)));
    }
}
