using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>A frame that a <see cref="WindowHost"/> drew.</summary>
public sealed class Picture(SKBitmap bitmap) : IDisposable
{
    private const float TOLERANCE = 0.02f;

    public void AssertShows(Colour expected, Vector2 screenPoint)
    {
        var pixel = (SKColorF)bitmap.GetPixel((int)screenPoint.X, bitmap.Height - 1 - (int)screenPoint.Y);
        var shown = new Colour(pixel.Red, pixel.Green, pixel.Blue, expected.A);
        Assert.True(
            Vector4.Distance(expected, shown) < TOLERANCE, $"Expected {expected} at {screenPoint}, but it shows {shown}.");
    }

    /// <summary>Looks where the main camera sees a point of the world.</summary>
    public void AssertShows(Colour expected, Vector3 worldPoint) =>
        AssertShows(expected, Camera.Main!.WorldToScreen(worldPoint).XY());

    public void Dispose() => bitmap.Dispose();
}
