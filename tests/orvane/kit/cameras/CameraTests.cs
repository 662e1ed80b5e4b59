/*
 * Checks camera switching through CameraManager, and the framing and visibility helpers that work
 * on a plain Camera. The constructor spawns a camera with its director and hands that director to
 * the manager, which tests reach through the static Instance. Viewpoint adds named virtual
 * cameras, so it relies on the manager being there already.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly Camera m_camera;

    public CameraTests()
    {
        new SceneObject("Eye", new Camera().As(out m_camera), new CameraDirector().As(out var brain)).Spawn();
        Spawn(new CameraManager { m_brain = brain });
    }

    private static CameraManager Manager => CameraManager.Instance;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_callback_comes_when_the_blend_is_over_or_after_two_frames_without_one()
    {
        Viewpoint("Home", 1, starts: true);
        Viewpoint("Finish", 9);
        m_host.Step();
        Assert.Equal(1, Manager.BrainCamera!.Transform.Position.X);

        List<(int Frames, float X)> calls = [];
        // The first id starts a blend of about 25 frames, the second names the camera already in
        // use and is answered after two frames, and the unknown one gets no callback. Ids match
        // whatever their case.
        foreach (string id in new[] { "FINISH", "finish", "Nowhere" })
        {
            int start = Clock.Frame;
            Manager.ActivateCamera(id, () => calls.Add((Clock.Frame - start, m_camera.Transform.Position.X)));
            m_host.StepSeconds(1);
        }
        Assert.Equal(2, calls.Count);
        Assert.True(calls[0] is ( >= 24 and <= 26, 9), $"{calls[0]}");
        Assert.Equal((2, 9), calls[1]);
    }

    [Fact]
    public void A_disabled_camera_takes_away_only_its_own_registration()
    {
        var (first, second) = (Viewpoint("Twin", 1), Viewpoint("twin", 2));
        // Both ids count as the same key. Removing by id alone would take the first camera's entry
        // away too.
        second.Enabled = false;
        Assert.Same(first, Manager.TryGetCamera("Twin"));
        first.Enabled = false;
        Assert.False(Manager.ContainsCamera("Twin"));
    }

    [Theory]
    [InlineData(0, 0, -3.2966f)]
    [InlineData(8, 0, -16.4828f)]
    [InlineData(0, 8, -8.6603f)]
    public void Framing_backs_off_for_the_width_or_the_height_and_keeps_the_origin_in(float x, float y, float z)
    {
        // The camera centres between origin and target and adds the padding of 1 to half the
        // extent. For 8 units of height that is 5, and 5 × 1.7321 = 8.6603; for 8 of width, 5 ×
        // 3.2966 = 16.483.
        CameraUtils.PositionCamera(m_camera, [new SceneObject("Target").At(x, y, 0)], Vector3.Zero, paddingValue: 1);
        Near(new Vector3(x / 2, y / 2, z), m_camera.Transform.Position);
    }

    [Fact]
    public void The_remembered_view_follows_a_roll_of_the_camera()
    {
        var high = new Bounds(new Vector3(0, 5, 10), Vector3.One);
        Assert.True(m_camera.BoundsInView(high));
        // No frame passes between the two queries, so the view must be recomputed from the
        // camera's rotation. The roll puts the box on the narrower axis of the view.
        m_camera.SceneObject.Turned(0, 0, 90);
        Assert.False(m_camera.BoundsInView(high));
    }

    private static GameCamera Viewpoint(string id, float x, bool starts = false) =>
        new SceneObject(id, new VirtualCamera()).At(x, 0, 0).Spawn()
            .Add(new GameCamera { m_cameraId = id, m_startCamera = starts });
}
