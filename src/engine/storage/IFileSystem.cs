namespace Engine;

/// <summary>The files of the host. Safe from any thread; failures are the exceptions of <see cref="File"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Writes a whole file, making its folder if need be. The bytes are on the disk when it returns.</summary>
    /// <param name="ownerOnly">Whether a new file is hidden from the machine's other users.</param>
    void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false);

    /// <summary>Renames in one step, in place of any file at <paramref name="to"/>, which a backup path keeps.</summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Does nothing when the folder is there.</summary>
    void CreateFolder(string folder);

    DateTimeOffset LastWritten(string path);
}

public static class FileSystemExtensions
{
    /// <summary>Writes through a temporary file, so that a crash leaves the old content or the new and nothing between.</summary>
    public static void Replace(
        this IFileSystem files, string path, ReadOnlySpan<byte> bytes, string? backup = null, bool ownerOnly = false)
    {
        string temporary = path + ".tmp";
        files.Write(temporary, bytes, ownerOnly);
        files.Move(temporary, path, backup);
    }

    /// <summary>Does file work that the app can live without. If the disk says no, it warns and answers false.</summary>
    public static bool Attempt(this IFileSystem files, Action<IFileSystem> work)
    {
        try
        {
            work(files);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    /// <summary>Whether this is the disk saying no, as opposed to a fault in the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
