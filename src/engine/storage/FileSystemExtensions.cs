namespace Engine;

/// <summary>Safe ways of working with any <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    /// <summary>Writes through a temporary file, so that a crash leaves the old content or the new and nothing between.</summary>
    public static void Replace(
        this IFileSystem files, string path, ReadOnlySpan<byte> bytes, string? backup = null, bool ownerOnly = false)
    {
        string temporary = TemporaryOf(path);
        files.Write(temporary, bytes, ownerOnly);
        files.Move(temporary, path, backup);
    }

    /// <summary>Where <see cref="Replace"/> writes before the file takes its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>The first free name of the form <c>path.unreadable-N</c>, for what cannot be read there.</summary>
    public static string UnusedNameBeside(this IFileSystem files, string path)
    {
        int number = 1;
        while (files.IsTaken($"{path}.unreadable-{number}"))
            number++;
        return $"{path}.unreadable-{number}";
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
