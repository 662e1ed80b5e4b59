using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>Keeps what a test saw, as PNG files in the folder that VIALBLOOM_PICTURES names, if it names one.</summary>
public static class KeptPictures
{
    public static SKBitmap Keep(this SKBitmap bitmap, string name)
    {
        if (Environment.GetEnvironmentVariable("VIALBLOOM_PICTURES") is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        return bitmap;
    }
}
