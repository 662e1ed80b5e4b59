using System.IO.Compression;
using System.Text;

namespace OVCore.Utils;

/// <summary>Packs a text as Base64 of gzip of its UTF-8 bytes.</summary>
public static class Compression
{
    // The gzip writer gives no bytes at all for no input, which a reader cannot tell from a lost stream. This is the
    // whole stream of the empty text: the header, an empty last block, and a checksum and length of zero.
    private static readonly byte[] s_emptyGZip = [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string CompressStringGZip(string inputString)
    {
        if (inputString.Length == 0)
            return Convert.ToBase64String(s_emptyGZip);
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(inputString));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">
    /// The bytes are not gzip, or they inflate to more than <see cref="FileStatus.MOST_BYTES"/>, which no save can hold.
    /// </exception>
    public static string DecompressStringGZip(string compressedString)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(compressedString));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        var chunk = new byte[64 << 10];
        while (gzip.Read(chunk) is > 0 and int count)
        {
            if (unpacked.Length + count > FileStatus.MOST_BYTES)
                throw new InvalidDataException($"The data inflates to more than {FileStatus.MOST_BYTES >> 20} MB.");
            unpacked.Write(chunk, 0, count);
        }
        unpacked.Position = 0;
        using var reader = new StreamReader(unpacked);
        return reader.ReadToEnd();
    }
}
