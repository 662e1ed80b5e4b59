namespace Engine;

/// <summary>A sprite stretched over the rectangle and multiplied by the colour; with no sprite, a plain fill.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The sprite keeps its shape and is centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of it that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>It fills from the bottom, and not from the left.</summary>
    public bool FillsUpward { get; set; }

    protected internal override void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour)
    {
        var area = Rect.Area;
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(area.Centre - size / 2, size);
        }

        if (Fill >= 1)
        {
            painter.DrawSprite(Sprite, area, toScreen, colour);
        }
        else if (Fill > 0)
        {
            var shown = FillsUpward ? new Vector2(1, Fill) : new Vector2(Fill, 1);
            painter.BeginClip(area with { Size = area.Size * shown }, toScreen);
            painter.DrawSprite(Sprite, area, toScreen, colour);
            painter.EndClip();
        }
    }
}
