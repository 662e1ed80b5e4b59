/*
 * Checks how world positions, pointer positions and bounds are turned into what the camera and
 * canvas see, and how tangents are computed. The tests share a headless host and an orthographic
 * camera of half-height 8, and compare results with numbers worked out from that view.
 */
using OVGameplay;

namespace Tests.Foundations;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly Camera m_camera = Rig.Spawn(new Camera { OrthographicSize = 8 });

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_follower_sits_over_its_target_and_stays_when_the_target_is_gone()
    {
        // The view is 16 units high on a canvas of 1920, so one unit is 120: (4.5, 4) becomes
        // (540, 480), and the offset of 20 makes it (540, 500).
        var canvas = new SceneObject("Canvas", new CanvasRect()).Spawn().Add(new Canvas { ReferenceSize = new(1080, 1920) });
        var target = new SceneObject("Target").At(4.5f, 4, 3).Spawn();
        var follower = new UIFollowWorldSpaceObject
        {
            m_canvas = canvas,
            m_followTarget = target.Transform,
            m_offset = new(0, 20),
        };
        new SceneObject("Follower", new CanvasRect(), follower).Spawn(canvas.Transform);
        m_host.Step();
        // Moving the target before destroying it would show up as a jump if the follower still
        // read its position.
        target.At(0, 0, 0).DestroyNow();
        m_host.Step();

        Rig.Near(new(540, 500, 0), follower.Transform.LocalPosition);
        Rig.Near(new(-540, 0, 0), canvas.ScreenToCanvasPosition(new(0, 480, 0)));
    }

    [Fact]
    public void The_pointer_is_scaled_by_the_display_as_it_was_first_measured()
    {
        m_host.MovePointer(new(270, 540));
        Assert.Equal(new Vector2(0.5f, 1), InputExtension.unescaledMousePosition);
        // The factor here is 217: 0.5 × 217 = 108.5. It is remembered, so the new DotsPerInch has
        // no effect until Configure runs, after which 0.5 × 100 = 50.
        Rig.Near(new(108.5f, 217, 0), ControlUtils.GetScaledMousePos());
        Display.DotsPerInch = 100;
        Rig.Near(new(108.5f, 217, 0), ControlUtils.GetScaledMousePos());
        ControlUtils.Configure();
        Rig.Near(new(50, 100, 0), ControlUtils.GetScaledMousePos());
    }

    [Theory]
    [InlineData(5, 2, true, true)]
    [InlineData(6, 2, false, false)]
    [InlineData(0, 100, true, false)]
    public void A_box_can_be_in_view_with_all_its_corners_outside(float x, float size, bool inView, bool cornerInView)
    {
        // The view reaches 4.5 to each side. A box of size 2 at x 5 starts at 4 and is seen, at x
        // 6 it starts at 5 and is not, and one of size 100 surrounds the view with its corners all
        // outside.
        var box = new Bounds(new(x, 0, 10), new(size));
        Assert.Equal((inView, cornerInView), (m_camera.BoundsInView(box), m_camera.BoundsPartiallyInView(box)));
    }

    [Fact]
    public void Bounds_take_in_plain_and_skinned_meshes_and_leave_the_pose_as_it_was()
    {
        var bone = new SceneObject("Bone").At(0, 4, 0);
        var skin = new SkinnedMeshRenderer(Triangle())
        {
            Bones = [new(bone.Transform, Matrix4x4.Identity)],
            Weights = [new(1, 0, 0.5f)],
        };
        var model = new SceneObject("Model", skin, bone,
            new SceneObject("Part", new MeshRenderer(Triangle())).At(2, 0, 0),
            new SceneObject("Hidden", new MeshRenderer(Triangle())).At(9, 0, 0).Inactive()).At(10, 0, 0).Spawn();

        Assert.Equal(Bounds.Between(Vector3.Zero, new(3, 3, 0)), RenderUtils.GetLocalRenderableBounds(model));
        // The hidden part ends at 10 + 9 + 1 = 20. The start at x 10 also shows that the local
        // query before it left the model in place.
        Assert.Equal(Bounds.Between(new(10, 0, 0), new(20, 3, 0)), RenderUtils.GetRenderableBounds(model, includeInactive: true));
    }

    [Theory]
    [InlineData(1, 1, -1)]
    [InlineData(-1, -1, 1)]
    [InlineData(0, 0, 1)]
    public void Tangents_follow_u_and_note_mirrored_uvs(float u, float x, float w)
    {
        var renderer = new MeshRenderer(Triangle());
        renderer.Mesh!.Uvs.AddRange(new Vector2(0, 0), new(0, 1), new(u, 0));
        renderer.Mesh.ComputeNormals();
        renderer.CalculateTangents();
        // Vertex 2 lies along +x, so the tangent takes the sign of its u. With u at 0 the UV
        // triangle has no area, and the tangent is zero with w 1 instead of NaN.
        Assert.Equal(Enumerable.Repeat(new Vector4(x, 0, 0, w), 3), renderer.Mesh.Tangents);
        Assert.Empty(renderer.PrepareNewShared().Positions);
    }

    private static Mesh Triangle() => new() { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };
}
