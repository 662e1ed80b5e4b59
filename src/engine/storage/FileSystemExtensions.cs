namespace Engine;

/// <summary>Safe ways of working with any <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    /// <summary>
    /// Writes through a temporary file, so that a crash leaves the old content or the new and nothing between. Anything
    /// but a plain file that may be read, at the path or at the temporary file's, is set aside first, with a line in the
    /// log, rather than written over.
    /// </summary>
    /// <param name="backup">
    /// Where the old file goes, in place of the backup there, once the new one is whole on the disk. Until the new one then
    /// takes its place, the path is free and the backup is the newest whole file.
    /// </param>
    /// <exception cref="IOException">The bytes are more than a reader takes (<see cref="FileStatus.WhyNotWritable"/>).</exception>
    public static void Replace(
        this IFileSystem files, string path, ReadOnlySpan<byte> bytes, string? backup = null, bool ownerOnly = false)
    {
        if (FileStatus.WhyNotWritable(path, bytes.Length) is { } reason)
            throw new IOException(reason);
        string temporary = TemporaryOf(path);

        // A file of the app's own at the temporary name is a write that a crash cut short, and is written over.
        files.IsReadableOrSetAside(path);
        files.IsReadableOrSetAside(temporary);
        files.Write(temporary, bytes, ownerOnly);
        if (backup is not null && files.Exists(path))
            files.Move(path, backup);
        files.Move(temporary, path);
    }

    /// <summary>Where <see cref="Replace"/> writes before the file takes its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>The first free name of the form <c>path.unreadable-N</c>, for what cannot be read there.</summary>
    public static string UnusedNameBeside(this IFileSystem files, string path)
    {
        int number = 1;
        while (files.Exists($"{path}.unreadable-{number}"))
            number++;
        return $"{path}.unreadable-{number}";
    }

    /// <summary>Moves what stands at the path to the first free name beside it (<see cref="UnusedNameBeside"/>).</summary>
    /// <returns>That name.</returns>
    public static string MoveAside(this IFileSystem files, string path)
    {
        string beside = files.UnusedNameBeside(path);
        files.Move(path, beside);
        return beside;
    }

    /// <summary>Whether a plain file that may be read stands at the path (<see cref="IFileSystem.WhyNotReadable"/>).</summary>
    public static bool IsReadable(this IFileSystem files, string path) => files.WhyNotReadable(path) is null;

    /// <summary>
    /// Moves anything but a plain file that may be read from the path to the first free name beside it, so that it is
    /// kept and the name is free for a file.
    /// </summary>
    /// <returns>A line for the log that says why and where to; null when nothing was in the way.</returns>
    public static string? SetAsideUnreadable(this IFileSystem files, string path)
    {
        if (!files.Exists(path) || files.WhyNotReadable(path) is not { } reason)
            return null;
        return $"{reason}, so it is set aside as {files.MoveAside(path)}";
    }

    /// <summary>
    /// Whether a plain file that may be read stands at the path. Anything else there is set aside as
    /// <see cref="SetAsideUnreadable"/> does, with its line in the log, so that it is named and never read again.
    /// </summary>
    public static bool IsReadableOrSetAside(this IFileSystem files, string path)
    {
        if (files.SetAsideUnreadable(path) is { } line)
            Log.Warning(line);
        return files.Exists(path);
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
