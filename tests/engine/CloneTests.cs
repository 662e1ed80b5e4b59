/*
 * Clones object trees and checks what the copy shares with its original and what it has of its
 * own. Describe turns an object into text, so that two trees can be compared member by member, and
 * Link holds references in several shapes to show where each leads after cloning. Links are aimed
 * after the original is spawned and before it is cloned. A copy belongs to no scene until it is
 * spawned itself.
 */
namespace Engine.Tests;

public sealed class CloneTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_clone_has_the_trees_objects_and_values_and_its_links_lead_into_the_copy()
    {
        var elsewhere = new SceneObject("Elsewhere").Spawn();
        var (mesh, material) = (new Mesh("Cube"), new Material(Shader.Unlit));
        var original = new SceneObject("Root", new MeshRenderer(mesh, material), new Link(),
            new SceneObject("Hidden", new BoxCollider { Size = new(2, 3, 4), IsTrigger = true }).Inactive().At(1, 2, 3),
            new SceneObject("Shown", new Probe()) { Tag = "Tagged", Layer = 4 }.Turned(0, 90, 0).Scaled(2)).Spawn();
        var (hidden, shown) = (original.Find("Hidden")!, original.Find("Shown")!);
        var link = original.Require<Link>().Aimed(hidden.Transform, shown.Require<Probe>(), elsewhere);
        // Lets the original run, so that the copy can be seen not to inherit its running state.
        m_host.Step();

        var copy = original.Clone();
        var copied = copy.Require<Link>();
        var (copiedHidden, copiedShown) = (copy.Find("Hidden")!, copy.Find("Shown")!);
        Assert.Equal(original.Tree().Select(Describe), copy.Tree().Select(Describe));
        var box = copiedHidden.Require<BoxCollider>();
        Assert.Equal((new Vector3(2, 3, 4), true), (box.Size, box.IsTrigger));
        // References into the tree lead to the copy's own members, also inside a list; Elsewhere
        // is outside the tree and stays the same object.
        Assert.Equal((copiedHidden.Transform, copiedShown.Require<Probe>(), elsewhere), (copied.Target, copied.Probes[0], copied.Outside));
        // The same holds for a reference inside a tuple and for the target of a delegate.
        Assert.Equal(("kept", copiedShown.Transform, copied), (copied.Pair.Text, copied.Pair.Transform, copied.Callback!.Target));
        Assert.Equal((shown.Transform, link), (link.Pair.Transform, link.Callback!.Target));

        var renderer = copy.Require<MeshRenderer>();
        // Assets are shared, but the values set on a renderer are its own, as the next lines show.
        Assert.Equal((mesh, material), (renderer.Mesh, renderer.Material));
        renderer.Values.Set("_Glow", 1);
        Assert.False(original.Require<MeshRenderer>().Values.Has("_Glow"));

        // The 1 is copied from the original's counter: nothing has been created in the copy yet.
        // Spawning it adds its own call and makes 2, while the original stays at 1.
        Assert.Equal((null, false, 1), (copy.Scene, copied.IsRunning, copied.Creations));
        copy.Spawn();
        Assert.Equal((true, 2, 1, false), (copy.IsActiveInScene, copied.Creations, link.Creations, copiedHidden.IsActiveInScene));
    }

    [Fact]
    public void A_cloned_line_and_sound_draw_and_play_apart_from_their_originals()
    {
        // A line's mesh is asked for with a camera, so one is needed even though no frame is run.
        var camera = new SceneObject("Eye", new Camera()).At(0, 0, -5).Spawn().Require<Camera>();
        var original = new SceneObject("Both", new LineRenderer { Points = [Vector3.Zero, Vector3.UnitX] },
            new AudioSource { Clip = new AudioClip("Hum", 5, _ => { }), Loops = true }).Spawn();
        original.Require<AudioSource>().Play();

        var copy = original.Clone().Spawn();
        // This writes into the list in place, so a list shared by both renderers would change the
        // original's point too.
        copy.Require<LineRenderer>().Points[1] = Vector3.UnitY;
        var (line, copiedLine) = (original.Require<LineRenderer>(), copy.Require<LineRenderer>());
        Assert.NotSame(line.MeshFor(camera, out _), copiedLine.MeshFor(camera, out _));
        Assert.Equal(Vector3.UnitX, line.Points[1]);

        copy.Require<AudioSource>().Stop();
        Assert.Equal((true, false), (original.Require<AudioSource>().IsPlaying, copy.Require<AudioSource>().IsPlaying));
    }

    /// <summary>
    /// Uses the transform relative to the parent and the component types in order, so equal text
    /// means equal structure and placement, but says nothing of the components' values.
    /// </summary>
    private static string Describe(SceneObject member) =>
        $"{member.Name} {member.Active} {member.Tag} {member.Layer} {member.Transform.LocalToParent} "
        + string.Join(",", member.Components.Select(component => component.GetType().Name));

    private sealed class Link : Component
    {
        public Transform? Target;
        public List<Probe> Probes = [];
        public SceneObject? Outside;
        public (string Text, Transform? Transform) Pair;
        public Action? Callback;

        public int Creations { get; private set; }

        /// <summary>
        /// Fills the fields with references of different shapes: direct, in a list, outside the
        /// tree, in a tuple, and as a delegate's target.
        /// </summary>
        public Link Aimed(Transform target, Probe probe, SceneObject outside)
        {
            (Target, Probes, Outside, Pair, Callback) = (target, [probe], outside, ("kept", probe.Transform), Count);
            return this;
        }

        /// <summary>
        /// Counts in a property that cloning copies, which is how a copied value and a real call
        /// can be told apart.
        /// </summary>
        protected override void OnCreated() => Creations++;

        /// <summary>
        /// Must stay an instance method, as only then is the link the Target of Callback.
        /// </summary>
        private void Count() { }
    }
}
