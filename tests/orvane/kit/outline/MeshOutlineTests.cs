/*
 * Looks at the draw calls that MeshOutline causes, using a graphics device that records them.
 * Outline puts the materials into the catalog, adds the component to spawned parts and runs a
 * frame; a test then changes something, steps again and inspects the latest calls. Fills picks out
 * the calls that draw the outline's fill.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class MeshOutlineTests : IDisposable
{
    private readonly RecordingGraphics m_graphics = new();
    private readonly HeadlessHost m_host;

    public MeshOutlineTests()
    {
        m_host = m_graphics.Launch();
        Spawn(new Camera()).SceneObject.At(0, 0, -10);
    }

    private IEnumerable<DrawCall> Fills => m_graphics.Calls.Where(call => call.Material.Name!.StartsWith("OutlineFill_"));

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Without_its_materials_it_says_so_and_draws_nothing()
    {
        // The Outline helper is avoided here because it would supply the very materials whose
        // absence is tested.
        Spawn(new MeshOutline()).SceneObject.Add(new MeshRenderer(BuiltIn.Cube));
        m_host.ExpectError("Shaders were not found in the resources path MeshOutline/Materials/").Step(2);
        Assert.Equal(2, m_host.Errors.Count());
        Assert.Empty(m_graphics.Calls);
    }

    [Fact]
    public void Destroyed_hidden_and_unseen_renderers_are_skipped_and_the_rest_still_outlined()
    {
        SceneObject[] parts =
            [.. new[] { 0, 1, 500, 2 }.Select(x => new SceneObject("Part", new MeshRenderer(BuiltIn.Cube)).At(x, 0, 0))];
        var outline = Outline(parts);
        // The outline has already run a frame with all four parts, so it must cope with one that
        // is destroyed later. The part at 500 is out of the camera's view, which leaves the one at
        // 2.
        parts[0].DestroyNow();
        parts[1].Active = false;
        outline.OutlineColor = Colour.Black;
        m_host.Step();

        var fill = Assert.Single(Fills);
        Assert.Equal((2, Colour.Black), (fill.ToWorld.Translation.X, Colour.From(fill.Values!["_OutlineColor"])));
        outline.Enabled = false;
        m_host.Step();
        Assert.Empty(m_graphics.Calls);
    }

    [Fact]
    public void A_shared_mesh_is_smoothed_once_with_one_normal_to_each_corner()
    {
        Outline(new MeshRenderer(BuiltIn.Cube));
        int version = BuiltIn.Cube.Version;
        Outline(new MeshRenderer(BuiltIn.Cube));
        // An unchanged version shows that the second outline did not write to the mesh again. The
        // 24 entries are four corners on each of six faces.
        Assert.Equal((version, 24), (BuiltIn.Cube.Version, BuiltIn.Cube.Spares.Count));
        // The cube is centred, so the mean of the three face normals at a corner points the same
        // way as the corner's position.
        Assert.All(BuiltIn.Cube.Spares, (smooth, i) => Near(Vector3.Normalize(BuiltIn.Cube.Positions[i]), smooth));
    }

    [Fact]
    public void A_skinned_mesh_is_outlined_in_its_pose_through_a_mesh_that_each_frame_reuses()
    {
        var bone = new SceneObject("Bone");
        Outline(bone,
            new SkinnedMeshRenderer(BuiltIn.Cube) { Bones = [new(bone.Transform, Matrix4x4.Identity)], Weights = [new(0, 0)] });
        // This has to be read before the next step, as the calls are those of the latest frame.
        var baked = Assert.Single(Fills).Mesh;
        bone.At(0, 3, 0);
        m_host.Step();
        Assert.Same(baked, Assert.Single(Fills).Mesh);
        Near(BuiltIn.Cube.Positions[0] + new Vector3(0, 3, 0), baked.Positions[0]);
    }

    private MeshOutline Outline(params ScenePart[] parts)
    {
        // The materials must be in the catalog before the component runs, or it reports an error
        // and draws nothing.
        m_host.Catalog.AddOutlineMaterials();
        var outline = new SceneObject("Outlined", parts).Spawn().Add(new MeshOutline());
        m_host.Step();
        return outline;
    }
}
