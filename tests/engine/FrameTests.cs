/*
 * Checks what a frame draws, in which order, and what it costs in memory. Meshes share one
 * triangle and are told apart by their materials, which Spawn returns and the recording graphics
 * lists in drawing order. The host has to be launched before anything is spawned, so each test
 * starts its own. The memory tests run some frames first and then compare the thread's allocation
 * count before and after many more.
 */
namespace Engine.Tests;

public class FrameTests
{
    private static readonly Mesh s_triangle =
        new() { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };

    private readonly RecordingGraphics m_graphics = new();

    [Fact]
    public void Solid_meshes_are_drawn_from_near_to_far_and_then_the_others_from_far_to_near()
    {
        using var host = m_graphics.Launch();
        new SceneObject("Camera", new Camera()).Spawn();
        var (nearGlass, farGlass) = (Spawn(DrawState.Translucent, z: 1), Spawn(DrawState.Translucent, z: 5));
        // Spawned in an order that differs from the expected one, so the result comes from
        // sorting. The glass at 1 is nearest of the four and still comes last.
        var (farSolid, nearSolid) = (Spawn(DrawState.Solid, z: 9), Spawn(DrawState.Solid, z: 2));
        host.Step();
        Assert.Equal([nearSolid, farSolid, farGlass, nearGlass], m_graphics.Materials);
    }

    [Fact]
    public void A_camera_leaves_out_its_hidden_layers()
    {
        using var host = m_graphics.Launch();
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { HiddenLayers = 1 << 3 });
        var shown = Spawn(DrawState.Solid, z: 1);
        // Layer 3 matches the camera's mask, in which bit 3 is set.
        new SceneObject("Hidden", new MeshRenderer(s_triangle, new Material(Shader.Unlit))) { Layer = 3 }.Spawn(camera.Transform);
        host.Step();
        Assert.Equal([shown], m_graphics.Materials);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var host = m_graphics.Launch();
        // Made on its own because the clip needs it as a target before it joins the tree as a
        // child.
        var part = new SceneObject("Part", new MeshRenderer(s_triangle, new Material(Shader.Unlit)));
        Spawn(DrawState.Translucent, z: 3);
        // Puts many kinds of component in one tree, so that a single allocation in the regular
        // work of any of them fails the test.
        var probe = new SceneObject("Everything",
            new Camera(), new CameraDirector(), new VirtualCamera { Noise = new CameraNoise() },
            new Animator(new Clip("Bob", 0.1f).Looping().Move(part, (0, 0), (0.1f, 1)).Event(0, () => { })), part,
            new SceneObject("Effect", new ParticleEffect(new Emission()), new ParticleRenderer(new Material(Shader.Unlit))),
            new SceneObject("Canvas", new CanvasRect(), new Canvas(), new StackLayout(), new Image { Fill = 0.5f },
                new SceneObject("Text", new CanvasRect { ExtraSize = new(100) }, new Label("Still")))).Spawn().Add(new Probe());
        // The wait, the move and the sound last 100 s so that they are still under way while the
        // frames are measured; starting or ending one may allocate.
        probe.StartSequence([Wait.Seconds(100)]);
        probe.Transform.MoveTo(Vector3.One, 100);
        probe.SceneObject.Add(new AudioSource { Clip = new AudioClip("Hum", 100, _ => { }) }).Play();
        // The first frames may allocate as things are set up and buffers grow, so they are left
        // out of the measure.
        host.Step(5);

        // Counts this thread alone, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_renderer_graphic_or_layout_that_throws_leaves_the_rest_of_the_picture()
    {
        // The particle renderer has no effect to draw, and the layout and the image are on objects
        // without a CanvasRect; these errors are expected, and the solid mesh and the text must
        // come through.
        using var host = m_graphics.Launch().ExpectError("has no ParticleEffect").ExpectError(nameof(InvalidCastException));
        new SceneObject("Broken", new Camera(), new ParticleRenderer(new Material(Shader.Unlit)), new StackLayout()).Spawn();
        var solid = Spawn(DrawState.Solid, z: 1);
        new SceneObject("Canvas", new CanvasRect(), new Canvas(),
            new SceneObject("No rectangle", new Image()),
            new SceneObject("Text", CanvasRect.Filling(), new Label("Whole"))).Spawn();
        host.Step();
        Assert.Equal([solid], m_graphics.Materials);
        Assert.Equal("Whole", Assert.Single(m_graphics.Texts).Line);
    }

    [Fact]
    public void Renderers_that_come_and_go_while_nothing_is_drawn_leave_nothing_behind()
    {
        using var host = HeadlessHost.Start();
        var renderer = new SceneObject("Blinking").Spawn().Add(new MeshRenderer());
        // Runs the same path before measuring, so that what is allocated once does not count.
        Blink(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // A renderer that was added to a list again each time, with no drawing to clear it, would
        // make that list grow within 1000 rounds.
        Blink(1000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Blink(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                renderer.Enabled = false;
                renderer.Enabled = true;
                host.Step();
            }
        }
    }

    private static Material Spawn(DrawState state, float z)
    {
        var material = new Material(Shader.Unlit) { State = state };
        new SceneObject("Mesh", new MeshRenderer(s_triangle, material)).At(0, 0, z).Spawn();
        return material;
    }
}
