using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace TestSupport;

/// <summary>Picture files of any size that they claim, made at once.</summary>
public static class ServedPictures
{
    private const int WINDOW = 32 << 10;
    private const uint ADLER_BASE = 65521;

    /// <summary>
    /// A whole, valid PNG of one level of grey. It compresses as well as the format allows, so that a small file claims
    /// many pixels: one of 46,000 × 46,000 is a few megabytes.
    /// </summary>
    public static byte[] GreyPng(int width, int height, byte level)
    {
        // The first row is filtered by its left neighbour (the level, then zeros), and each further row by the row above
        // (all zeros).
        byte[] first = [1, level, .. new byte[width - 1]], next = [2, .. new byte[width]];
        var deflated = new MemoryStream();
        using (var deflate = new DeflateStream(deflated, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // Once a window's worth of rows lies behind, every row compresses alike: one is compressed and copied.
            int compressed = Math.Min(height - 1, WINDOW / next.Length + 2);
            deflate.Write(first);
            for (int row = 1; row < compressed; row++)
                deflate.Write(next);
            deflate.Flush();
            long start = deflated.Length;
            if (compressed > 0)
                deflate.Write(next);
            deflate.Flush();
            byte[] copy = deflated.ToArray()[(int)start..];
            for (int row = compressed + 1; row < height; row++)
                deflated.Write(copy);
        }

        // The checksum of the rows, of which all but the first are alike: each byte adds to a, and then each a to b.
        ulong a = 1, b = 0;
        foreach (byte value in first)
            (a, b) = ((a + value) % ADLER_BASE, (b + a + value) % ADLER_BASE);
        for (int row = 1; row < height; row++)
            (a, b) = ((a + 2) % ADLER_BASE, (b + (ulong)next.Length * (a + 2)) % ADLER_BASE);

        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        byte[] zlib = [0x78, 0xDA, .. deflated.ToArray(), 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32BigEndian(zlib.AsSpan(^4), (uint)(b << 16 | a));
        return [0x89, .. "PNG\r\n\u001A\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", zlib), .. Chunk("IEND", [])];
    }

    private static byte[] Chunk(string kind, byte[] data)
    {
        byte[] chunk = [0, 0, 0, 0, .. Encoding.ASCII.GetBytes(kind), .. data, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Crc(chunk.AsSpan(4, chunk.Length - 8)));
        return chunk;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = ~0u;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }
        return ~crc;
    }
}
