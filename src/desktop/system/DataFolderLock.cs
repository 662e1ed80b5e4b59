namespace Vialbloom.Desktop;

/// <summary>Keeps a second copy of the game off the saves. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <param name="note">
    /// A line for the log when something other than a file stood where the lock belongs and was set aside; it is
    /// given back rather than logged, since the log is not open yet.
    /// </param>
    /// <returns>Null when the folder cannot be written, where there is nothing to keep apart. The saves say so.</returns>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder, out string? note)
    {
        string path = Path.Combine(folder, "running.lock");
        var files = new DiskFileSystem();
        string? setAside = null;
        note = null;

        // Opening a pipe would wait for a writer that never comes, so anything but a file is set aside.
        if (!files.Attempt(_ => setAside = MakeRoomFor(path, files)))
            return null;
        note = setAside;
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"it is already running on {folder}.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }

    private static string? MakeRoomFor(string path, DiskFileSystem files)
    {
        files.CreateFolder(Path.GetDirectoryName(path)!);
        return files.SetAsideUnreadable(path);
    }
}
