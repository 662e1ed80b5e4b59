/*
 * Checks the debug renderers by the draws that reach the graphics layer. RecordingGraphics
 * launches the host and records the calls; each test spawns objects, steps a frame and reads the
 * draws through Colours and Boxes, as material colours and as bounds in the world. The expected
 * lists cover the latest frame only, so a test has to step again after each change.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Tooling;

public sealed class DebugRendererTests : IDisposable
{
    private readonly RecordingGraphics m_graphics = new();
    private readonly HeadlessHost m_host;

    public DebugRendererTests()
    {
        m_host = m_graphics.Launch();
        Spawn(new Camera());
    }

    private IEnumerable<Colour> Colours => m_graphics.Calls.Select(call => Colour.From(call.Values![Material.COLOUR]));

    private IEnumerable<Bounds> Boxes => m_graphics.Calls.Select(call => call.Mesh.Bounds.Transformed(call.ToWorld));

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Capsules_disabled_colliders_and_those_on_other_layers_are_not_drawn()
    {
        // Four colliders, one draw: the capsule's shape is not drawn, the sphere is disabled, and
        // layer 4 is left out by m_layers. The box must keep its own centre and size.
        var renderer = new SceneObject("Shapes",
            new BoxCollider { Centre = new(0, 1, 0), Size = new(2) },
            new CapsuleCollider(),
            new SphereCollider { Enabled = false },
            new SceneObject("Hidden", new BoxCollider()) { Layer = 4 }).Spawn().Add(new ColliderRenderer { m_layers = 1 });
        // The renderer joined an object that was already spawned and is told here to gather its
        // colliders. The next test does without this call.
        renderer.OnSettingsChanged();
        m_host.Step();
        Assert.Equal([new Bounds(new(0, 1, 0), new(2))], Boxes);
    }

    [Fact]
    public void A_collider_renderer_in_a_scene_draws_without_being_told_to_gather()
    {
        new SceneObject("Shapes", new ColliderRenderer(), new SceneObject("Ball", new SphereCollider { IsTrigger = true })).Spawn();
        m_host.Step();
        Assert.Equal([new Colour(1, 1, 0, 0.25f)], Colours);
    }

    [Fact]
    public void What_is_touched_shows_in_every_frame_until_the_contact_ends()
    {
        var probe = new SceneObject("Probe", new SphereCollider(), new CollisionRenderer()).Spawn();
        Spawn(new MeshCollider(BuiltIn.Cube) { IsConvex = true });
        m_host.Step(4);
        // Looks at twelve frames one by one, so that a draw that lapsed in any of them would be
        // caught.
        for (int frame = 0; frame < 12; frame++)
        {
            m_host.Step();
            Assert.Equal([new Colour(1, 0, 0, 0.25f)], Colours);
        }
        // Nine units away the contact is over; two steps leave time for its end to be noticed.
        probe.At(9, 0, 0);
        m_host.Step(2);
        Assert.Empty(Colours);
    }

    [Fact]
    public void A_hierarchy_is_drawn_as_if_its_root_stood_elsewhere()
    {
        // The model's own place and turn must not matter. Part's offset of 1, doubled by the scale
        // and added to the given root (0, 5, 0), gives the centre (2, 5, 0) and a cube with sides
        // of 2. The disabled renderer, the inactive object and the skinned mesh add no box.
        var model = new SceneObject("Model",
            new SceneObject("Part", new MeshRenderer(BuiltIn.Cube), new SkinnedMeshRenderer(BuiltIn.Sphere)).At(1, 0, 0),
            new SceneObject("Off", new MeshRenderer(BuiltIn.Cube) { Enabled = false }),
            new SceneObject("Away", new MeshRenderer(BuiltIn.Cube)).Inactive()).At(50, 0, 0).Turned(0, 30, 0);
        var material = GraphicsUtils.DefaultMaterials.HighlightOverlay;
        GraphicsUtils.DrawMeshRecursive(model, new Vector3(0, 5, 0), Quaternion.Identity, new Vector3(2), material);
        m_host.Step();
        Assert.Equal([new Bounds(new(2, 5, 0), new(2))], Boxes);

        // The counterpart for skinned meshes draws the sphere alone and leaves the plain cubes
        // out.
        GraphicsUtils.DrawSkinnedMeshRecursive(model, Matrix4x4.Identity, material);
        m_host.Step();
        Assert.Same(BuiltIn.Sphere, Assert.Single(m_graphics.Calls).Mesh);
    }

    [Fact]
    public void The_navigation_mesh_has_a_draw_for_each_area_and_follows_the_data()
    {
        new SceneObject("Navigation", new MeshRenderer(), new NavMeshRenderer()).Spawn();
        Vector3[] corners = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];
        // Each data set holds one triangle twice, under areas 3 and 0 here and under 3 and 29 in
        // the later one. That makes four triangles in three areas, hence three colours.
        Spawn(new NavigationData(new(corners, [0, 1, 2, 0, 1, 2], [3, 0])));
        var later = Spawn(new NavigationData(new(corners, [0, 1, 2, 0, 1, 2], [3, 29])));
        m_host.Step();
        Assert.Equal([Colour.Hex(0xBD3FBD, 0.5f), new(0, 0.75f, 1, 0.5f), Colour.Hex(0x7EFCBD, 0.5f)], Colours);
        // Area 3 occurs in both sets, so its draw joins a triangle from each and the indices run
        // on to 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], m_graphics.Calls[0].Mesh.Indices);

        later.Enabled = false;
        m_host.Step();
        // Without the later set, areas 3 and 0 remain with one triangle each; the renderer has to
        // notice the change by itself.
        Assert.Equal([3, 3], m_graphics.Calls.Select(call => call.Mesh.Indices.Count));
    }
}
