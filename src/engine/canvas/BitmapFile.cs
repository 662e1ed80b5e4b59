using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine;

/// <summary>Recognises whole PNG and JPEG files by their frame, without decoding the pixels.</summary>
public static class BitmapFile
{
    /// <summary>
    /// The most pixels that a picture may claim to be drawn at all: 32 million, such as 8K video's 7,680 × 4,320, and eight
    /// times the largest texture. Its file says how large it is, and decoding costs time and memory in proportion to that
    /// claim, whatever the size of the file: a PNG of 2 MB can claim 2 billion pixels.
    /// </summary>
    public const long MOST_PIXELS = 1 << 25;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    private static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    /// <summary>The picture's size in pixels, as its file claims; null when the bytes are of another kind or cut short.</summary>
    public static Vector2? SizeOf(ReadOnlySpan<byte> file)
    {
        var size = file.StartsWith(PngSignature) ? PngSize(file) : file.StartsWith(JpegStart) ? JpegSize(file) : null;
        return size is { X: > 0, Y: > 0 } ? size : null;
    }

    /// <summary>Whether a picture of this size may be drawn: see <see cref="MOST_PIXELS"/>.</summary>
    public static bool IsDrawable(Vector2 size) => (double)size.X * size.Y <= MOST_PIXELS;

    private static Vector2? PngSize(ReadOnlySpan<byte> file) =>
        file.Length > 24 && file[12..].StartsWith("IHDR"u8) && file.LastIndexOf("IEND"u8) >= 0
            ? new Vector2(ReadInt32BigEndian(file[16..]), ReadInt32BigEndian(file[20..]))
            : null;

    private static Vector2? JpegSize(ReadOnlySpan<byte> file)
    {
        // Looked for once: a search at each segment would take time in the square of the file's size.
        int end = file.LastIndexOf(JpegEnd);

        // Each segment is 0xFF, its kind and its length. Kinds 0xC0 to 0xC2 open the frame and state its size.
        for (int at = 2; at + 9 <= file.Length && file[at] == 0xFF; at += 2 + ReadUInt16BigEndian(file[(at + 2)..]))
        {
            if (file[at + 1] is >= 0xC0 and <= 0xC2 && end > at)
                return new Vector2(ReadUInt16BigEndian(file[(at + 7)..]), ReadUInt16BigEndian(file[(at + 5)..]));
        }
        return null;
    }
}
