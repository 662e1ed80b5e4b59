/*
 * Checks pointer handling, layout and text on one canvas, with a recording graphics in place of a
 * real renderer. The constructor launches the host before it spawns the canvas, and the tests then
 * add boxes to m_canvas, send pointer input or step a frame, and read m_clicks, screen positions
 * or the texts that were drawn. Boxes are sized in the canvas's reference units, while the pointer
 * and ScreenCentre use the window's.
 */
namespace Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    /// <summary>
    /// The centre of a 540 by 960 window, on which the 1080 by 1920 reference is drawn at half
    /// size.
    /// </summary>
    private static readonly Vector2 s_middle = new(270, 480);

    private readonly RecordingGraphics m_graphics = new();
    private readonly HeadlessHost m_host;
    private readonly SceneObject m_canvas;
    private readonly List<string> m_clicks = [];

    public CanvasTests()
    {
        m_host = m_graphics.Launch();
        m_canvas = Box("Canvas", new Canvas { ReferenceSize = new(1080, 1920) }).Spawn();
    }

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_topmost_graphic_takes_the_press()
    {
        // Of the six clicks, the fourth and the sixth leave no entry. A button that is not
        // interactable still takes the press from what is behind it, and so does a cover with
        // alpha 0. The group that refuses the pointer lets the fifth click through to Back, and
        // the caption on top never stands in the way.
        var (back, front) = (Button("Back"), Button("Front"));
        m_canvas.With(back, front, Box("Caption", new Label("No pointer")));
        m_host.Click(s_middle);
        back.Transform.MakeLastSibling();
        m_host.Click(s_middle);
        front.Add(new Canvas { SortingOrder = 1 });
        m_host.Click(s_middle);
        front.Require<Button>().Interactable = false;
        m_host.Click(s_middle);
        front.Add(new CanvasGroup { TakesPointer = false });
        m_host.Click(s_middle);
        m_canvas.With(Box("Cover", new Image { Alpha = 0, TakesPointer = true }));
        m_host.Click(s_middle);
        Assert.Equal(["Front", "Back", "Front", "Back"], m_clicks);
    }

    [Fact]
    public void A_click_needs_both_its_press_and_its_release_on_the_button()
    {
        m_canvas.With(Button("Button").As(out var button));
        m_host.Press(s_middle).MovePointer(Vector2.Zero).Release();
        m_host.Press(Vector2.Zero).MovePointer(s_middle).Release();
        Assert.Empty(m_clicks);

        button.Require<Button>().Interactable = false;
        m_host.Press(s_middle);
        // The press came while the button was off, so turning it on before the release does not
        // make a click.
        button.Require<Button>().Interactable = true;
        m_host.Release().Press(s_middle);
        // Going inactive drops the press that is under way, even though the button is back before
        // the release.
        button.Active = false;
        button.Active = true;
        m_host.Release();
        Assert.Empty(m_clicks);
    }

    [Fact]
    public void A_canvas_that_was_raised_goes_back_to_its_place_among_its_equals()
    {
        m_canvas.With(Button("Back").With(new Canvas().As(out var back)), Button("Front").With(new Canvas()));
        // Both canvases start at order 0, where the later sibling is on top. After going up and
        // down again, Back must return below Front, not stay on top as the last one changed.
        back.SortingOrder = 1;
        m_host.Click(s_middle);
        back.SortingOrder = 0;
        m_host.Click(s_middle);
        Assert.Equal(["Back", "Front"], m_clicks);
    }

    [Fact]
    public void Events_that_arrive_together_are_spread_so_that_none_is_lost_or_misplaced()
    {
        Pointer.Report(new(PointerAction.Press, new(1, 0)));
        Pointer.Report(new(PointerAction.Move, new(2, 0)));
        Pointer.Report(new(PointerAction.Release, new(3, 0)));
        Pointer.Report(new(PointerAction.Press, new(4, 0)));
        Pointer.Report(new(PointerAction.Release, new(4, 0)));
        // The sequence is lazy, so reading each element steps one frame. Press at 1 stands alone
        // because the pointer moves before its release; the move to 2 is merged into the release
        // at 3. Press and release at 4 share a place and so a frame, and the fourth frame has
        // nothing left.
        Assert.Equal([(1, true, false), (3, false, true), (4, true, true), (4, false, false)], Enumerable.Range(0, 4).Select(_ =>
        {
            m_host.Step();
            return (Pointer.Position.X, Pointer.WasPressed, Pointer.WasReleased);
        }));
    }

    [Fact]
    public void An_anchored_row_follows_the_window_and_closes_up_round_inactive_members()
    {
        var corner = new CanvasRect { AnchorMin = new(1), AnchorMax = new(1), Pivot = new(1), ExtraSize = new(0, 200) };
        m_canvas.With(new SceneObject("Row", corner, new StackLayout { IsRow = true, Spacing = 20, FitsChildren = true },
            Box("First").As(out var first), Box("Second").As(out var second)));
        m_host.Step();
        // At scale 0.5 the row is (200 + 20 + 200) / 2 = 210 wide and ends at 540, so it starts at
        // 330 and the first box's centre is 50 further. The height of 100 hangs from 960, which
        // gives 910.
        Assert.Equal(new(380, 910), first.Require<CanvasRect>().ScreenCentre);

        // The scale is now the smaller of 2000 / 1080 and 480 / 1920, so 0.25. One box of 50 by 50
        // is left in the corner, with its centre 25 from both edges.
        Display.Size = new(2000, 480);
        second.Active = false;
        m_host.Step();
        Assert.Equal(new(1975, 455), first.Require<CanvasRect>().ScreenCentre);
    }

    [Fact]
    public void Text_wraps_then_shrinks_to_fit_and_fades_with_its_groups()
    {
        var label = new Label("one two three") { Style = new(50) };
        m_canvas.With(new CanvasGroup { Alpha = 0.5f }, Box("Text", label, new CanvasGroup { Alpha = 0.5f }));
        m_host.Step();
        // The alphas of the two nested groups multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal([("one two", 50, 0.25f), ("three", 50, 0.25f)], m_graphics.Texts);

        label.Wraps = false;
        m_host.Step();
        // The upper bound takes a character as half the text size wide: 13 characters need 6.5
        // sizes, so a width of 200 allows at most about 30.8.
        Assert.InRange(Assert.Single(m_graphics.Texts).Size, 28, 200 / 6.5f);
    }

    private static SceneObject Box(string name, params ScenePart[] parts) =>
        new(name, [new CanvasRect { ExtraSize = new(200) }, .. parts]);

    /// <summary>
    /// The graphic that takes the pointer is on a child, so a click has to find its way up to the
    /// Button.
    /// </summary>
    private SceneObject Button(string name) =>
        Box(name, new Button(() => m_clicks.Add(name)), Box("Face", new Image { TakesPointer = true }));
}
