namespace Engine;

/// <summary>The files of the host. Safe from any thread; failures are the exceptions of <see cref="File"/>.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything stands at the path: a file of any kind, or a folder. Only a free name answers false.</summary>
    bool Exists(string path);

    /// <summary>
    /// Null when a plain file that may be read stands at the path: a regular file, or a link to one, of no more than 64
    /// MB. Else why not: nothing is there, or a folder, a pipe, a device, a socket or a larger file.
    /// </summary>
    string? WhyNotReadable(string path);

    /// <exception cref="IOException">No plain file that may be read stands at the path.</exception>
    byte[] Read(string path);

    /// <summary>
    /// Writes a whole file, making its folder if need be. It never writes over anything but a plain file that may be
    /// read, and refuses when something else stands there. The bytes are on the disk when it returns.
    /// </summary>
    /// <param name="ownerOnly">Whether a new file is hidden from the machine's other users.</param>
    void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false);

    /// <summary>Renames a file or a folder in one step, in place of any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Does nothing when the folder is there.</summary>
    void CreateFolder(string folder);

    DateTimeOffset LastWritten(string path);
}
