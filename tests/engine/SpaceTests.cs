/*
 * Checks rotations, parenting, screen projection and camera blending against positions worked out
 * by hand. Scene objects are spawned under a headless host, which is stepped only where a result
 * depends on time, and AssertNear compares vectors with a small tolerance.
 */
namespace Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_read_back()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Turn(Vector3.UnitZ));
        // Follows one axis through the order: about z, X goes to Y; about x, Y goes to Z; about y,
        // Z goes back to X. The reverse order would end at -X.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Turn(Vector3.UnitX));
        // Angles read back from 0 up to 360, so -50 returns as 310.
        AssertNear(new(20, 310, 125), Rotations.Euler(20, -50, 125).ToEuler());
    }

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_new_parent_and_then_follows_it()
    {
        var parent = new SceneObject("Parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2).Spawn().Transform;
        var child = new SceneObject("Child").At(5, 0, 0).Spawn().Transform;
        child.SetParent(parent);
        // The child is 4 along X from the parent. Undoing the quarter turn about y makes that 4
        // along Z, and undoing the scale of 2 leaves 2.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(0.5f), child.LocalScale);
        AssertNear(Vector3.UnitZ, child.Forward);

        parent.Position += Vector3.UnitY;
        AssertNear(new(5, 1, 0), child.Position);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(200, 900)]
    [InlineData(1280, 720)]
    public void A_ray_through_a_points_screen_position_meets_it_and_it_stays_in_view(int width, int height)
    {
        Display.Size = new(width, height);
        // The three sizes are exactly at this aspect, narrower (200 / 900 is about 0.22) and
        // wider.
        var camera = new Camera { NarrowestAspect = 9 / 16f };
        new SceneObject("Camera", camera).At(0, 10, -10).Turned(45, 0, 0).Spawn();
        Vector3 point = new(4.5f, 0, 0);

        var onScreen = camera.WorldToScreen(point).XY();
        Assert.InRange(onScreen.X, width / 2, width);
        AssertNear(point, camera.RayThrough(onScreen).Hit(new Plane(Vector3.UnitY, 0))!.Value);
        var projected = Vector4.Transform(point, camera.ViewProjection);
        // Clip space runs from -1 to 1 across the width: 0.5 would lie at three quarters, pixel
        // 960 of 1280.
        Assert.Equal(onScreen.X, (projected.X / projected.W + 1) / 2 * width, 0.01f);
    }

    [Fact]
    public void The_camera_blends_to_whichever_virtual_camera_is_highest()
    {
        var camera = new SceneObject("Camera", new Camera(), new CameraDirector { BlendSeconds = 0.2f }).Spawn().Transform;
        new SceneObject("Left", new VirtualCamera { Priority = 2 }).At(-4, 0, 0).Spawn();
        var right = new SceneObject("Right").At(4, 0, 0).Spawn().Add(new VirtualCamera { Priority = 1 });
        m_host.Step();
        AssertNear(new(-4, 0, 0), camera.Position);

        right.Priority = 3;
        m_host.StepSeconds(0.1f);
        // Half of the 0.2 seconds has passed, so the camera is midway between -4 and 4.
        AssertNear(Vector3.Zero, camera.Position);
        m_host.StepSeconds(0.1f);
        AssertNear(new(4, 0, 0), camera.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}.");
}
