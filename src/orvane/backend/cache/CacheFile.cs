using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.Serialization;

namespace OVServer.Cache;

/// <summary>
/// The wrapping of a cache image: its length as a little-endian int, then one gzip member. What is packed is always a file
/// that is unpacked again.
/// </summary>
internal static class CacheFile
{
    /// <summary>The longest image that is unpacked, as long as the longest file that is read.</summary>
    public const int LONGEST_IMAGE = (int)FileStatus.MOST_BYTES;

    /// <summary>
    /// The longest image that is packed. Gzip makes what it cannot shrink a few bytes in 64 KB longer, and this leaves
    /// room for that, so that its file is one that is read.
    /// </summary>
    public const int LONGEST_PACKED_IMAGE = LONGEST_IMAGE - (64 << 10);

    /// <exception cref="SerializationException">The image, or its file, is longer than what is read.</exception>
    public static byte[] Pack(byte[] image)
    {
        if (image.Length > LONGEST_PACKED_IMAGE)
            throw new SerializationException($"An image of {image.Length} bytes is more than its reader takes.");
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, image.Length);
        file.Write(length);
        using (var gzip = new GZipStream(file, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(image);
        return file.Length <= FileStatus.MOST_BYTES ? file.ToArray()
            : throw new SerializationException($"A file of {file.Length} bytes is more than its reader takes.");
    }

    /// <summary>Null when the file is damaged, cut short or claims an unreasonable length.</summary>
    public static byte[]? Unpack(byte[]? file) => Unpack(file, out _);

    /// <param name="fault">Why it is null: what is wrong with the file, to follow its name.</param>
    public static byte[]? Unpack(byte[]? file, out string fault)
    {
        fault = "";
        if (!BinaryPrimitives.TryReadInt32LittleEndian(file, out int length) || length is < 0 or > LONGEST_IMAGE)
        {
            fault = file is not { Length: >= sizeof(int) } ? "is too short to hold a cache"
                : $"claims an image of {length} bytes, where at most {LONGEST_IMAGE >> 20} MB is read";
            return null;
        }
        try
        {
            using var gzip = new GZipStream(new MemoryStream(file![sizeof(int)..]), CompressionMode.Decompress);
            byte[] image = new byte[length];
            gzip.ReadExactly(image);

            // Reading on to the end has gzip verify its checksum.
            if (gzip.ReadByte() < 0)
                return image;
            fault = $"holds more than the {length} bytes that it claims";
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            fault = "is damaged or cut short";
            return null;
        }
    }
}
