using System.Buffers.Binary;
using System.IO.Compression;

namespace OVServer.Cache;

/// <summary>The wrapping of a cache image: its length as a little-endian int, then one gzip member.</summary>
internal static class CacheFile
{
    public const int LONGEST_IMAGE = (int)FileStatus.MOST_BYTES;

    public static byte[] Pack(byte[] image)
    {
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, image.Length);
        file.Write(length);
        using (var gzip = new GZipStream(file, CompressionMode.Compress))
            gzip.Write(image);
        return file.ToArray();
    }

    /// <summary>Null when the file is damaged, cut short or claims an unreasonable length.</summary>
    public static byte[]? Unpack(byte[]? file)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(file, out int length) || length is < 0 or > LONGEST_IMAGE)
            return null;
        try
        {
            using var gzip = new GZipStream(new MemoryStream(file![sizeof(int)..]), CompressionMode.Decompress);
            byte[] image = new byte[length];
            gzip.ReadExactly(image);

            // Reading on to the end has gzip verify its checksum.
            return gzip.ReadByte() < 0 ? image : null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
