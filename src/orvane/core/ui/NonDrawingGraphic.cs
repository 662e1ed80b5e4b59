namespace OVCore.UI;

/// <summary>Takes the pointer in its rectangle and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    public NonDrawingGraphic() => TakesPointer = true;

    protected override void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour) { }
}
