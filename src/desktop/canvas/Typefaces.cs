using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>Measures text, and draws a line of it into a bitmap.</summary>
public sealed class Typefaces : ITextMetrics
{
    /// <summary>
    /// The room left on each side of a line for accents, tails, outline and shadow, as a share of the letter size.
    /// </summary>
    internal const float MARGIN = 0.3f;

    /// <summary>The height of a line's bitmap as a share of the letter size, with the middle of a capital half way up.</summary>
    internal const float HEIGHT = 1.8f;

    private readonly SKFont[] m_fonts = [.. Enum.GetNames<TextWeight>().Select(Load)];

    public float Width(ReadOnlySpan<char> text, in TextStyle style) => FontFor(style).MeasureText(text);

    internal SKBitmap Render(string line, TextStyle style, Colour colour, float scale)
    {
        var font = FontFor(style);
        var pixels = new Vector2(font.MeasureText(line) + 2 * MARGIN * style.Size, HEIGHT * style.Size) * scale;
        var bitmap = new SKBitmap((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);

        float baseline = (HEIGHT * style.Size + font.Metrics.CapHeight) / 2;
        using var letters = font.GetTextPath(line, new SKPoint(MARGIN * style.Size, baseline));
        if (style.OutlineColour.A > 0)
        {
            Fill(style.OutlineColour, style.OutlineWidth, style.ShadowDrop);
            Fill(style.OutlineColour, style.OutlineWidth, 0);
        }
        Fill(colour, 0, 0);
        return bitmap;

        void Fill(Colour ink, float grownBy, float drop)
        {
            using var paint = new SKPaint { ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A), IsAntialias = true };
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * grownBy, SKStrokeJoin.Round);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop);
            canvas.DrawPath(letters, paint);
        }
    }

    private static SKFont Load(string weight) =>
        new(SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream($"{weight}.ttf")))
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    private SKFont FontFor(in TextStyle style)
    {
        var font = m_fonts[(int)style.Weight];
        font.Size = style.Size;
        return font;
    }
}
