using System.IO.Compression;
using System.Text;

namespace TestSupport;

/// <summary>Opens and makes the backend's cache files, a length and then gzip, without the game's own code.</summary>
public static class CacheFiles
{
    public static byte[] Pack(byte[] image)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(image);
        return [.. BitConverter.GetBytes(image.Length), .. packed.ToArray()];
    }

    public static byte[] Unpack(byte[] file)
    {
        var image = new MemoryStream();
        new GZipStream(new MemoryStream(file[sizeof(int)..]), CompressionMode.Decompress).CopyTo(image);
        return image.Length == BitConverter.ToInt32(file) ? image.ToArray() : throw new InvalidDataException("Wrong length.");
    }

    /// <summary>A whole data folder as one text, with the cache files unpacked, to search for what must not be there.</summary>
    public static string EverythingIn(string dataFolder) => string.Concat(
        Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories).Select(path =>
            Encoding.Latin1.GetString(path.Contains(".dat.gz") ? Unpack(File.ReadAllBytes(path)) : File.ReadAllBytes(path))));
}
