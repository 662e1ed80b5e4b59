/*
 * Compares single pixels of a captured frame with expected colours. Both assertions end in Shows,
 * and the picture disposes the bitmap it was given.
 */
using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>A frame that a <see cref="WindowHost"/> drew.</summary>
public sealed class Picture(SKBitmap bitmap) : IDisposable
{
    /// <summary>
    /// Measured across the channels together, each from 0 to 1; in a single channel it is about 5
    /// steps of 255.
    /// </summary>
    private const float TOLERANCE = 0.02f;

    public void AssertShows(Colour expected, Vector2 screenPoint) => Assert.True(
        Shows(expected, screenPoint), $"Expected {expected} at {screenPoint}, but it shows {ShownAt(screenPoint, expected.A)}.");

    public bool Shows(Colour expected, Vector2 screenPoint) =>
        Vector4.Distance(expected, ShownAt(screenPoint, expected.A)) < TOLERANCE;

    /// <summary>Looks where the main camera sees a point of the world.</summary>
    public void AssertShows(Colour expected, Vector3 worldPoint) =>
        AssertShows(expected, Camera.Main!.WorldToScreen(worldPoint).XY());

    public void Dispose() => bitmap.Dispose();

    /// <summary>
    /// Takes the expected alpha, so that transparency never counts as a difference.
    /// </summary>
    private Colour ShownAt(Vector2 screenPoint, float alpha)
    {
        // Screen points rise from the bottom but rows count from the top: y 0 reads row 959 of
        // 960.
        var pixel = (SKColorF)bitmap.GetPixel((int)screenPoint.X, bitmap.Height - 1 - (int)screenPoint.Y);
        return new Colour(pixel.Red, pixel.Green, pixel.Blue, alpha);
    }
}
