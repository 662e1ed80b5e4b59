namespace Engine;

/// <summary>Something that a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a press in its rectangle stops here, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    public CanvasRect Rect => (CanvasRect)Transform;

    internal void PaintFaded(ICanvasPainter painter, float opacity) => Paint(painter, Rect.ToScreen, Colour.Faded(opacity));

    /// <param name="colour">Its own colour, faded by the groups above it.</param>
    protected internal abstract void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour);
}
