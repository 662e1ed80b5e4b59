/*
 * Builds small scenes in a real window, takes a picture and compares the colours at chosen points
 * with those expected. Open supplies a stage with one camera at z -10, Solid puts a mesh of one
 * flat colour into it, and Patch makes a flat rectangle for a canvas. Points given as Vector3 lie
 * in the world and those given as Vector2 on the picture. The window must be open before anything
 * is spawned, and the picture is taken after the whole scene is set up.
 */
using OVGameplay;
using static OVGameplay.MeshOutline;

namespace Vialbloom.Desktop.Tests;

/// <summary>The kit's modules and tools, drawn by the real renderer for a camera ten units in front of the origin.</summary>
public sealed class KitDrawingTests
{
    private static readonly Colour s_sky = Colour.Hex(0x203050), s_body = Colour.Hex(0xC0C0C0), s_wall = Colour.Hex(0x806040);
    private static readonly Colour s_mark = Colour.Hex(0xFF8000), s_handle = Colour.Hex(0x20E0A0);

    /// <summary>Each cube has its right half behind a wall.</summary>
    [WindowFact]
    public void Each_outline_mode_marks_its_own_parts()
    {
        (Mode Mode, Colour OpenRim, Colour HiddenBody, Colour HiddenRim)[] rows =
        [
            (Mode.OutlineAll, s_mark, s_wall, s_mark),
            (Mode.OutlineVisible, s_mark, s_wall, s_wall),
            (Mode.OutlineHidden, s_sky, s_wall, s_mark),
            (Mode.OutlineAndSilhouette, s_mark, s_mark, s_mark),
            (Mode.SilhouetteOnly, s_sky, s_mark, s_wall),
        ];
        using var window = Open();
        // The wall spans x 0 to 2 and stands between the camera and the cubes. Its left edge lies
        // on the camera's axis, so perspective does not shift it and it cuts each cube exactly in
        // half.
        Solid(BuiltIn.Cube, s_wall).At(1, 0, -2).Scaled(2, 9, 0.1f);
        foreach (var (i, row) in rows.Index())
        {
            // The five cubes stand in a column at y 4, 2, 0, -2 and -4, one for each row of the
            // table.
            Solid(BuiltIn.Cube, s_body).At(0, 4 - 2 * i, 0)
                .Add(new MeshOutline { OutlineMode = row.Mode, OutlineColor = s_mark, OutlineWidth = 25 });
        }

        using var picture = window.TakePicture();
        foreach (var (i, row) in rows.Index())
        {
            // A cube reaches from x -0.5 to 0.5, so 0.58 is just outside it, in the rim, and 0.25
            // is on its body. The points from 0.25 on lie behind the wall.
            Colour[] leftToRight = [s_sky, row.OpenRim, s_body, row.HiddenBody, row.HiddenRim];
            foreach (var (colour, x) in leftToRight.Zip([-0.8f, -0.58f, -0.25f, 0.25f, 0.58f]))
                picture.AssertShows(colour, new Vector3(x, 4 - 2 * i, -0.5f));
        }
    }

    [WindowFact]
    public void A_spline_a_joystick_and_an_indicator_show_where_they_belong()
    {
        using var window = Open();
        var spline = new Spline { m_points = [new(-2, 0, 0), new(-3, 5, 0), new(4, 6, 4), new(2, 1, 0)] };
        var drawer = new SplineDrawer { m_spline = spline, m_lineMat = new(Shader.Unlit, s_mark) };
        drawer.m_lineCurve = new((0, 0.1f), (1, 0.5f));
        new SceneObject("Path", spline, drawer, new OVVirtualJoystick()).Spawn();

        // Both patches start inactive, so finding their colours in the picture shows that the
        // press brought them up.
        var (back, handle) = (Patch(s_body, new(108)).Inactive(), Patch(s_handle, new(40)).Inactive());
        var widget = new JoystickWidget { m_background = back, m_handle = handle };
        var indicators = new OnScreenIndicators { m_indicatorModel = new(() => Patch(s_handle, new(12, 60))), m_rotate = true };
        new SceneObject("Canvas", new CanvasRect(), new Canvas(), new Image { TakesPointer = true, Alpha = 0 }, new TouchArea(),
            new SceneObject("Joystick", new CanvasRect(), widget, back, handle),
            new SceneObject("Indicators", new CanvasRect(), indicators)).Spawn();
        // Seen from the camera, the target is about 71 degrees off its axis, so the indicator has
        // to stand in for it near the right edge.
        indicators.AddTarget(new SceneObject("Far to the right").At(30, 0, 0).Spawn());
        // The pointer moves by (40, 30), a distance of 50. That is within the background's half
        // width of 54, so the handle is expected right under the pointer.
        window.Host.Press(new Vector2(150, 200)).MovePointer(new Vector2(190, 230));

        using var picture = window.TakePicture();
        foreach (float t in new[] { 0.05f, 0.3f, 0.6f, 0.95f })
            picture.AssertShows(s_mark, spline.GetPoint(t));
        // A point off the curve must stay sky, which a drawer that filled the area under it would
        // fail.
        picture.AssertShows(s_sky, new Vector3(0, 2, 0));
        // The handle, 40 wide and now centred on x 190, begins at x 170 and leaves this point of
        // the background uncovered.
        picture.AssertShows(s_body, new Vector2(150, 200));
        picture.AssertShows(s_handle, new Vector2(190, 230));
        picture.AssertShows(s_handle, new Vector2(515, 480));
        picture.AssertShows(s_sky, new Vector2(490, 505));
    }

    [WindowFact]
    public void Colliders_and_the_navigation_mesh_tint_what_lies_behind_them()
    {
        using var window = Open();
        var shapes = new SceneObject("Shapes", new ColliderRenderer().As(out var renderer)).Spawn();
        // Solid has already spawned the cube; spawning it again with a parent puts it below the
        // object that holds the collider renderer.
        Solid(BuiltIn.Cube, s_body).At(-2, 3, 0).Turned(20, 30, 0).Spawn(shapes.Transform).Add(new BoxCollider());
        Solid(BuiltIn.Sphere, s_body).At(0, 3, 0).Spawn(shapes.Transform)
            .Add(new SphereCollider { IsTrigger = true, Radius = 0.9f });
        new SceneObject("Capsule", new CapsuleCollider()).At(2, 3, 0).Spawn(shapes.Transform);
        // The shapes joined after the renderer was spawned, so this call comes once all three are
        // in place.
        renderer.OnSettingsChanged();
        // The ground is a rectangle cut along the diagonal from (-2, -2) to (2, 4) in x and z. The
        // last array has one number for each triangle, 0 and 3, and the two are expected in
        // different colours.
        Vector3[] corners = [new(-2, 0, -2), new(-2, 0, 4), new(2, 0, 4), new(2, 0, -2)];
        new SceneObject("Ground", new NavigationData(new(corners, [0, 1, 2, 0, 2, 3], [0, 3]))).At(0, -3, 0).Spawn();
        new SceneObject("Navigation", new MeshRenderer(), new NavMeshRenderer()).Spawn();
        DebugDrawing.WireSphere(Vector3.Zero, 1, s_mark);
        var target = Camera.Main!.Target = new RenderTarget();

        using var picture = window.TakePicture();
        picture.AssertShows(Colour.Lerp(s_body, new(0, 1, 0), 0.25f), new Vector3(-2, 3, 0));
        picture.AssertShows(Colour.Lerp(s_body, new(1, 1, 0), 0.25f), new Vector3(0, 3, 0));
        // The collider's radius of 0.9 is wider than the ball that is drawn, so at 0.7 from the
        // centre the tint falls on bare sky.
        picture.AssertShows(Colour.Lerp(s_sky, new(1, 1, 0), 0.25f), new Vector3(0.7f, 3, 0));
        picture.AssertShows(s_sky, new Vector3(2, 3, 0));
        // At x -1 the diagonal is at z -0.5, so z 2 is in the first triangle. At x 1 it is at z
        // 2.5, so z 0 in the next check is in the second.
        picture.AssertShows(Colour.Lerp(s_sky, new(0, 0.75f, 1), 0.5f), new Vector3(-1, -3, 2));
        picture.AssertShows(Colour.Lerp(s_sky, Colour.Hex(0xBD3FBD), 0.5f), new Vector3(1, -3, 0));

        var corner = new Texture(360, 240);
        GraphicsUtils.GetRTPixels(target, corner);
        Assert.Null(RenderTarget.Active);
        // Two unlike pixels rule out a copy filled with a single colour, before one of them is
        // compared with the window's own picture.
        Assert.NotEqual(corner[0, 0], corner[350, 230]);
        picture.AssertShows(corner[350, 230], new Vector2(350, 230));
    }

    private static WindowHost Open() => new(new Catalog()
        .AddScene("Stage", () => [new SceneObject("Eye", new Camera { Background = s_sky }).At(0, 0, -10)])
        .AddOutlineMaterials());

    /// <summary>
    /// The object is in the scene when it is returned, so callers place and scale it afterwards.
    /// </summary>
    private static SceneObject Solid(Mesh mesh, Colour colour) =>
        new SceneObject(mesh.Name, new MeshRenderer(mesh, new Material(Shader.Unlit, colour))).Spawn();

    /// <summary>
    /// Unlike Solid this does not spawn, because its callers hang the patch below a canvas or hand
    /// it out as a model.
    /// </summary>
    private static SceneObject Patch(Colour colour, Vector2 size) =>
        new("Patch", new CanvasRect { Size = size }, new Image { Colour = colour });
}
