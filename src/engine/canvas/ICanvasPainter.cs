namespace Engine;

public enum TextWeight
{
    Medium,
    Black,
}

/// <summary>How letters look, in canvas units. The outline and the shadow below it share one colour.</summary>
public readonly record struct TextStyle(float Size, TextWeight Weight = TextWeight.Black)
{
    public float OutlineWidth { get; init; }

    public float ShadowDrop { get; init; }

    public Colour OutlineColour { get; init; }
}

/// <summary>Measures text in the host's typeface.</summary>
public interface ITextMetrics
{
    float Width(ReadOnlySpan<char> text, in TextStyle style);
}

/// <summary>
/// The host's 2D drawing. Areas and points are in a graphic's own space, with y up, and <c>toScreen</c> takes that to
/// screen points.
/// </summary>
public interface ICanvasPainter
{
    /// <summary>The scale of the canvas that is being painted, for which art and text are made sharp.</summary>
    float PixelsPerUnit { get; set; }

    /// <summary>Stretches a tinted sprite over an area. Borders too wide for the area shrink in proportion.</summary>
    /// <param name="sprite">With none, the area is filled with the tint.</param>
    void DrawSprite(Sprite? sprite, Rect area, Matrix3x2 toScreen, Colour tint);

    /// <summary>Draws one line. The colour's alpha fades the outline and shadow too.</summary>
    /// <param name="start">The left end of the line, half way up a capital letter.</param>
    void DrawText(string line, in TextStyle style, Vector2 start, Matrix3x2 toScreen, Colour colour);

    /// <summary>Keeps all drawing inside an area until the matching <see cref="EndClip"/>.</summary>
    void BeginClip(Rect area, Matrix3x2 toScreen);

    void EndClip();
}
