/*
 * Checks that a scene full of per-frame modules, from indicators and splines to outlines and a
 * joystick, allocates no managed memory once it is running. It builds the scene, warms it up, then
 * compares the thread's allocation counter before and after 60 frames.
 */
using OVGameplay;

namespace Tests.Kit;

public sealed class SteadyFrameTests
{
    [Fact]
    public void The_modules_that_work_in_every_frame_allocate_nothing_there()
    {
        using var host = new RecordingGraphics().Launch(new Catalog().AddOutlineMaterials());
        var indicators = new OnScreenIndicators { m_indicatorModel = new(() => new("Arrow", new CanvasRect())), m_rotate = true };
        new SceneObject("Eye", new Camera()).At(0, 0, -10).Spawn();
        new SceneObject("Canvas", new CanvasRect(), new Canvas(), new Image { TakesPointer = true }, new TouchArea(),
            new SceneObject("Indicators", new CanvasRect(), indicators)).Spawn();
        new SceneObject("Track",
            new BoxCollider { Size = new(20) }, new Spline { m_distributedEvaluation = true }.As(out var path),
            new SplineDrawer { m_spline = path, m_updateInRealtime = true }).Spawn();
        var rider = new SceneObject("Rider",
            new MeshRenderer(BuiltIn.Cube), new MeshOutline(), new SphereCollider(), new CollisionRenderer(), new Billboard(),
            new PatternMovement { m_type = PatternMovement.TYPE.SPLINE, m_spline = path, m_duration = 99, m_playAtStart = true },
            new OVVirtualJoystick()).Spawn();
        indicators.AddTarget(rider, forceShowOnScreen: true);
        // These ten frames let buffers and other first-use allocations happen before the count.
        // The finger stays down, so touch handling is measured in its held state.
        host.Press(new Vector2(100)).Step(10);

        // A background collection that is still running would disturb the count.
        GC.Collect();
        // This counter covers the current thread only; work done on other threads would not show
        // here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
            host.Run.Frame(HeadlessHost.FRAME);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
