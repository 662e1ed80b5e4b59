using System.IO.Compression;
using System.Text;

namespace OVCore.Utils;

/// <summary>Packs a text as Base64 of gzip of its UTF-8 bytes.</summary>
public static class Compression
{
    public static string CompressStringGZip(string inputString)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(inputString));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static string DecompressStringGZip(string compressedString)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(compressedString));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
