/*
 * Checks duplicating, stripping and layering scene objects. The test framework makes a new
 * instance for each case, so each one gets its own host and its own small tree, and Dispose closes
 * the host afterwards. Duplication is tried on two kinds of source: objects that came from a
 * template, and objects built directly in code, whose values and references have to be carried
 * over.
 */
using OVGameplay;

namespace Tests.Foundations;

public sealed class ObjectExtensionTests : IDisposable
{
    /// <summary>
    /// The host must stay declared before the tree: fields are set in this order, and the tree is
    /// spawned as its field is set.
    /// </summary>
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly SceneObject m_tree = new Template(() => new SceneObject("Root", new CanvasGroup(), new MeshRenderer(),
        new SceneObject("Shown", new MeshRenderer()).At(1, 0, 0),
        new SceneObject("Hidden").Inactive())).Spawn().At(0, 5, 0);

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_duplicate_of_any_part_of_a_template_keeps_its_world_pose_and_can_be_duplicated_again()
    {
        var source = m_tree.Find("Shown")!.Require<MeshRenderer>();
        var parent = new SceneObject("Parent").At(3, 3, 3).Spawn().Transform;
        // The second call duplicates a duplicate. Shown sits at (1, 0, 0) under a root at (0, 5,
        // 0), so both copies must stand at (1, 5, 0) in the world, although the new parent is at
        // (3, 3, 3).
        var copy = source.DuplicateGameObject(null)!.DuplicateGameObject(parent)!;

        Assert.NotSame(source, copy);
        Assert.Equal((true, parent, new Vector3(1, 5, 0)), (copy.IsRunning, copy.Transform.Parent, copy.Transform.Position));
    }

    [Fact]
    public void A_duplicate_of_an_object_built_in_code_has_its_children_values_and_world_pose()
    {
        // The turned and scaled holder makes the source's local pose differ from its world pose,
        // so copying local values alone would be noticed.
        var holder = new SceneObject("Holder").At(3, 3, 3).Turned(0, 90, 0).Scaled(2).Spawn();
        var source = new SceneObject("Built", new PatternMovement { m_duration = 4, m_end = new(7, 0, 0) },
            new SceneObject("Target", new BoxCollider { Size = new(1, 2, 3) }).At(0, 1, 0),
            new SceneObject("Off").Inactive()).At(1, 0, 0).Turned(0, 0, 30).Spawn(holder.Transform);
        var movement = source.Require<PatternMovement>();
        // The target is a reference inside the duplicated tree. The copy has to point at its own
        // Target, while the source keeps pointing at the old one.
        movement.SetMovementTarget(source.Find("Target")!.Transform);

        var copy = source.DuplicateGameObject(m_tree.Transform)!;
        var copied = copy.Require<PatternMovement>();
        Assert.Equal(["Built True", "Target True", "Off False"], copy.Tree().Select(member => $"{member.Name} {member.Active}"));
        Assert.Equal((4f, new Vector3(7, 0, 0), copy.Find("Target")!.Transform), (copied.m_duration, copied.m_end, copied.MovementTransform));
        Assert.Equal(new Vector3(1, 2, 3), copy.Find("Target")!.Require<BoxCollider>().Size);
        Assert.Equal((m_tree.Transform, true), (copy.Transform.Parent, copied.IsRunning));
        // The origin and the three axis ends together fix position, rotation and scale, so
        // comparing these four points compares the whole pose.
        foreach (var axis in (Vector3[])[Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            Rig.Near(source.Transform.ToWorld(axis), copy.Transform.ToWorld(axis));
        Assert.Same(source.Find("Target")!.Transform, movement.MovementTransform);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_templates_copy_or_a_part_of_it_is_built_afresh_so_that_its_callbacks_reach_the_new_copy(bool isPart)
    {
        var built = new Template(() =>
        {
            var counter = new Counter();
            // The callback captures this one counter. If the copy took over the delegate, firing
            // it would raise the source's count; building afresh gives the copy a callback bound
            // to its own counter.
            var counted = new SceneObject("Counted", counter, new Trigger { Fire = () => counter.Count++ });
            // The empty sibling has the same name and comes first, so finding the part again by
            // name alone would pick the wrong object.
            return isPart ? new SceneObject("Holder", new SceneObject("Counted"), counted) : counted;
        }).Spawn();
        var source = isPart ? built.Transform.Children[1].SceneObject : built;

        var copy = source.DuplicateGameObject(null)!;
        copy.Require<Trigger>().Fire();
        Assert.Equal((0, 1), (source.Require<Counter>().Count, copy.Require<Counter>().Count));
    }

    [Fact]
    public void Stripping_keeps_the_transform_and_the_caller_and_children_go_at_the_end_of_the_frame()
    {
        m_tree.Require<CanvasGroup>().StripComponents();
        m_tree.Transform.DestroyAllChildren();
        // The children are still listed here although their destruction has been asked for; they
        // leave with the step below. Hidden is missing because inactive children are left out.
        Assert.Equal("Shown", Assert.Single(m_tree.Transform.GetFirstLevelChildren(includeInactive: false)).SceneObject.Name);

        m_host.Step();
        Assert.Equal([typeof(Transform), typeof(CanvasGroup)], m_tree.Components.Select(component => component.GetType()));
        Assert.Empty(m_tree.Transform.Children);
    }

    [Fact]
    public void A_layer_reaches_inactive_children_only_when_asked()
    {
        m_host.Catalog.Layers.Add("Water");
        // All three members get 4. Water, which is layer 1, then reaches Root and Shown but not
        // the inactive Hidden, and the last call changes Root alone.
        m_tree.SetLayer(4, includeInactive: true, withChildren: true);
        m_tree.SetLayer("Water", withChildren: true);
        m_tree.SetLayer(2);
        Assert.Equal([2, 1, 4], m_tree.Tree().Select(member => member.Layer));
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }
    }

    private sealed class Trigger : Component
    {
        public Action Fire { get; init; } = () => { };
    }
}
