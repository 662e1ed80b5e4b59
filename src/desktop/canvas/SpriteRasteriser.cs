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
            DrawBitmap(canvas, sprite, pixels);
        return bitmap;
    }

    /// <summary>
    /// Decodes the file no larger than it is drawn, where its kind allows (a JPEG in eighths), and else at its own size. A
    /// file that cannot be decoded, or that claims more than <see cref="BitmapFile.MOST_PIXELS"/>, leaves the canvas clear.
    /// </summary>
    private static void DrawBitmap(SKCanvas canvas, Sprite sprite, Vector2 pixels)
    {
        using var codec = SKCodec.Create(new MemoryStream(sprite.Data, writable: false));
        if (codec is null || !BitmapFile.IsDrawable(new Vector2(codec.Info.Width, codec.Info.Height)))
            return;
        var size = Enumerable.Range(1, 8).Select(eighths => codec.GetScaledDimensions(eighths / 8f))
            .FirstOrDefault(scaled => scaled.Width >= pixels.X && scaled.Height >= pixels.Y, codec.Info.Size);
        using var decoded = new SKBitmap(codec.Info.WithSize(size));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
        {
            using var image = SKImage.FromBitmap(decoded);
            canvas.DrawImage(image, SKRect.Create(sprite.Size.X, sprite.Size.Y), s_smooth);
        }
    }

    private static SKSvg DrawingOf(Sprite sprite) =>
        s_drawings.GetValue(sprite, key => new(() => SKSvg.CreateFromStream(new MemoryStream(key.Data)))).Value;
}
