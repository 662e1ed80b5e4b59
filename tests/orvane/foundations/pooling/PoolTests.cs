/*
 * Checks the component pool in its fixed and its growing form, from handing elements out and
 * taking them back to clearing. Elements are built from a shared template, which makes new objects
 * on each spawn, so the tests do not share any.
 */
using OVGameplay;

namespace Tests.Foundations;

public class PoolTests
{
    private static readonly Template s_spark = new(() => new SceneObject("Spark", new MeshRenderer()));

    [Fact]
    public void A_fixed_pool_runs_dry_and_hands_elements_out_in_the_order_they_came_back()
    {
        using var host = HeadlessHost.Start();
        var (home, away) = (new SceneObject("Home").Spawn().Transform, new SceneObject("Away").Spawn().Transform);
        var pool = new Pool<MeshRenderer>(dynamicSize: false, s_spark, 2, home);
        var (first, second) = (pool.GetElement()!, pool.GetElement(away)!);
        Assert.Equal((true, home, away), (first.IsRunning, first.Transform.Parent, second.Transform.Parent));
        // Both elements of the fixed pool are out, so it answers null instead of building a third.
        Assert.Null(pool.GetElement());

        pool.ReturnElement(second);
        pool.ReturnElement(first);
        Assert.Equal((false, home), (second.IsRunning, second.Transform.Parent));
        // Second came back first and so leaves first: the waiting elements form a queue, not a
        // stack.
        Assert.Equal([second, first], [pool.GetElement(), pool.GetElement()]);
    }

    [Fact]
    public void A_pool_grows_on_demand_and_clearing_destroys_only_the_waiting_objects()
    {
        using var host = HeadlessHost.Start();
        var pool = new Pool<MeshRenderer>(dynamicSize: true, s_spark, 0, null);
        var (kept, returned) = (pool.GetElement()!, pool.GetElement()!);
        pool.ReturnElement(returned);
        pool.Clear();
        host.Step();
        Assert.Equal((true, false), (kept.SceneObject.Exists(), returned.SceneObject.Exists()));
        // A cleared pool stays usable and builds a new element.
        Assert.True(pool.GetElement().Exists());
    }
}
