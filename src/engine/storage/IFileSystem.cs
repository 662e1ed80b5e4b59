namespace Engine;

/// <summary>The files of the host. Safe from any thread; failures are the exceptions of <see cref="File"/>.</summary>
public interface IFileSystem
{
    /// <summary>
    /// Whether a file that can be read stands at the path: a regular file, or a link to one, of no more than 64 MB. A
    /// pipe, a device or a socket is not one.
    /// </summary>
    bool Exists(string path);

    /// <summary>Whether anything stands at the path: a file, or a folder where a file may be wanted.</summary>
    bool IsTaken(string path);

    /// <exception cref="IOException">No file that can be read stands at the path.</exception>
    byte[] Read(string path);

    /// <summary>
    /// Writes a whole file, making its folder if need be, and refuses to write into anything else that stands there. The
    /// bytes are on the disk when it returns.
    /// </summary>
    /// <param name="ownerOnly">Whether a new file is hidden from the machine's other users.</param>
    void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false);

    /// <summary>
    /// Renames a file in one step, in place of any file at <paramref name="to"/>, which a backup path keeps. Without a
    /// backup path it renames a folder too.
    /// </summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Does nothing when the folder is there.</summary>
    void CreateFolder(string folder);

    DateTimeOffset LastWritten(string path);
}
