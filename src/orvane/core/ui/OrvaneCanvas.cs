namespace OVCore.UI;

/// <summary>
/// Fits a canvas, which lies inside an outermost one, to the display's safe area, and can make it the root canvas.
/// </summary>
public sealed class OrvaneCanvas : Component
{
    public Canvas m_canvas = null!;
    public Image? m_backgroundImage;
    public Sprite? m_bgSprite;
    public bool m_useTopSafeArea = true;
    public bool m_useBottomSafeArea = true;

    /// <summary>It becomes the root canvas at its first frame.</summary>
    public bool m_overrideCanvas;

    private CanvasRect? m_rect;

    protected override void OnFirstFrame()
    {
        m_rect = m_canvas.Rect;
        if (m_overrideCanvas)
            Umbrella.Core.SetCanvas(m_canvas);
        m_backgroundImage?.Sprite = m_bgSprite;
        if (m_bgSprite is null)
            m_backgroundImage?.Enabled = false;
        FitToSafeArea();
    }

    protected override void OnParentChanged() => FitToSafeArea();

    private void FitToSafeArea()
    {
        if (m_rect is null)
            return;
        (m_rect.AnchorMin, m_rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        if (m_rect.Parent is not CanvasRect whole)
            return;

        float unitsPerPixel = whole.Size.Y / Display.Size.Y;
        var (bottom, top) = (Display.SafeArea.Min.Y, Display.SafeArea.Max.Y);
        if (m_useBottomSafeArea && bottom > 0)
            m_rect.OffsetMin = new Vector2(0, bottom * unitsPerPixel);
        if (m_useTopSafeArea && top > 0 && top != Display.Size.Y)
            m_rect.OffsetMax = new Vector2(0, (top - Display.Size.Y) * unitsPerPixel);
    }
}
