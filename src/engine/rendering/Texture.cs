namespace Engine;

/// <summary>A picture in memory, whose points start at the bottom left.</summary>
public sealed class Texture(int width, int height)
{
    private const int CHANNELS = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha for each pixel, row by row from the bottom.</summary>
    public byte[] Bytes { get; } = new byte[width * height * CHANNELS];

    public Colour this[int x, int y] =>
        Row(y).Slice(x * CHANNELS, CHANNELS) is [var r, var g, var b, var a]
            ? Colour.From(new Vector4(r, g, b, a) / 255)
            : default;

    /// <summary>Copies the bottom left of the active render target, as far as both pictures reach.</summary>
    public void ReadPixels()
    {
        var picture = RenderTarget.Active?.Picture ?? throw new InvalidOperationException("No render target is active.");
        for (int y = 0; y < Math.Min(height, picture.Height); y++)
            picture.Row(y)[..(Math.Min(width, picture.Width) * CHANNELS)].CopyTo(Row(y));
    }

    private Span<byte> Row(int y) => Bytes.AsSpan(y * width * CHANNELS, width * CHANNELS);
}
