/*
 * Asks FileStatus before it opens a file, and refuses with an IOException what that finds
 * unreadable. Write truncates the old content in place. Replace therefore writes to a temporary
 * name and then calls Move.
 */
namespace Engine;

/// <summary>The machine's real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public string? WhyNotReadable(string path) => FileStatus.Of(path).WhyNotReadable(path);

    public byte[] Read(string path) =>
        WhyNotReadable(path) is { } reason ? throw new IOException(reason) : File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        // A missing file also gets a reason from WhyNotReadable, so IsThere is asked first.
        if (FileStatus.Of(path) is { IsThere: true } status && status.WhyNotReadable(path) is { } reason)
            throw new IOException(reason);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // The mode takes effect only when the file is created.
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        // Replace renames the file next, so its bytes must be on the disk by then.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        // A folder, unlike a file, does not replace what stands at the target.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public DateTimeOffset LastWritten(string path) => File.GetLastWriteTimeUtc(path);
}
