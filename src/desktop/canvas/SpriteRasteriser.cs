using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Vialbloom.Desktop;

/// <summary>Turns sprites into bitmaps. Safe from any thread.</summary>
public static class SpriteRasteriser
{
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKSvg>> s_drawings = [];
    private static readonly SKSamplingOptions s_smooth = new(SKCubicResampler.Mitchell);

    /// <summary>Does the slow part of drawing a vector sprite, which is reading it.</summary>
    public static void Prepare(Sprite sprite) => DrawingOf(sprite);

    /// <param name="scale">Pixels for each unit of the sprite's natural size.</param>
    public static SKBitmap Render(Sprite sprite, float scale, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        if (sprite.IsVector)
            canvas.DrawPicture(DrawingOf(sprite).Picture);
        else
            DrawBitmap(canvas, sprite);
        return bitmap;
    }

    /// <summary>A file that cannot be decoded leaves the canvas clear.</summary>
    private static void DrawBitmap(SKCanvas canvas, Sprite sprite)
    {
        using var image = SKImage.FromEncodedData(sprite.Data);
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(sprite.Size.X, sprite.Size.Y), s_smooth);
    }

    private static SKSvg DrawingOf(Sprite sprite) =>
        s_drawings.GetValue(sprite, key => new(() => SKSvg.CreateFromStream(new MemoryStream(key.Data)))).Value;
}
