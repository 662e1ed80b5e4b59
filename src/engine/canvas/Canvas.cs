namespace Engine;

/// <summary>
/// Draws the graphics below it over the 3D picture, parents first and siblings in order. An outermost canvas fills the
/// picture and sets the scale; one inside another takes its subtree out of that order and sorts it by itself.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly PerRun<List<Canvas>> s_running = new(() => []);
    private static readonly PerRun<int> s_nextArrival = new();

    private int m_arrival;

    /// <summary>The canvas is scaled so that an area of this size just fits; with none, a unit is a pixel.</summary>
    public Vector2? ReferenceSize { get; init; }

    /// <summary>Higher is drawn later; among equals, the one enabled last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>An orthographic camera that an outermost canvas keeps fitted to itself, for converting points.</summary>
    public Camera? Camera { get; set; }

    public CanvasRect Rect => (CanvasRect)Transform;

    public float PixelsPerUnit => ReferenceSize is { } size ? Math.Min(Display.Size.X / size.X, Display.Size.Y / size.Y) : 1;

    private (int Order, int Arrival) Rank => (SortingOrder, m_arrival);

    /// <summary>The outermost canvas at or above a transform.</summary>
    public static Canvas? Of(Transform? transform) => transform is null ? null : Of(transform.Parent) ?? transform.Get<Canvas>();

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var canvases = InDrawingOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Hit(canvases[i].Transform, screenPoint) is { } graphic)
                return graphic;
        }
        return null;
    }

    internal static void ArrangeAll()
    {
        foreach (var canvas in s_running.Value)
            Guard.Call(canvas, static canvas => canvas.FitToDisplay());
        StackLayout.ArrangeAll();
    }

    internal static void PaintAll(ICanvasPainter painter)
    {
        foreach (var canvas in InDrawingOrder())
        {
            painter.PixelsPerUnit = Of(canvas.Transform)!.PixelsPerUnit;
            canvas.Paint(canvas.Transform, painter, CanvasGroup.AlphaAt(canvas.Transform.Parent));
        }
    }

    protected internal override void OnEnabled()
    {
        m_arrival = s_nextArrival.Value++;
        s_running.Value.Add(this);
        FitToDisplay();
    }

    protected internal override void OnDisabled() => s_running.Value.Remove(this);

    private static List<Canvas> InDrawingOrder()
    {
        var canvases = s_running.Value;
        canvases.Sort(static (first, second) => first.Rank.CompareTo(second.Rank));
        return canvases;
    }

    private void FitToDisplay()
    {
        if (Of(Transform) != this)
            return;
        Rect.Size = Display.Size / PixelsPerUnit;
        Camera?.OrthographicSize = Rect.Size.Y / 2;
    }

    private bool Owns(Transform node) => node.SceneObject.IsActiveInScene && (node == Transform || node.Get<Canvas>() is null);

    private void Paint(Transform node, ICanvasPainter painter, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (!Owns(node) || alpha <= 0)
            return;
        if (node.Get<Graphic>() is { IsRunning: true, Alpha: > 0 } graphic)
            Guard.Call((graphic, painter, alpha), static job => job.graphic.PaintFaded(job.painter, job.alpha));
        for (int i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], painter, alpha);
    }

    private Graphic? Hit(Transform node, Vector2 screenPoint)
    {
        if (!Owns(node) || node.Get<CanvasGroup>() is { TakesPointer: false })
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], screenPoint) is { } above)
                return above;
        }
        if (node.Get<Graphic>() is not { IsRunning: true, TakesPointer: true } graphic)
            return null;
        return graphic.Rect.Contains(screenPoint) ? graphic : null;
    }
}
