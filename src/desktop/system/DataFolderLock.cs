namespace Vialbloom.Desktop;

/// <summary>Keeps a second copy of the game off the saves. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <returns>Null when the folder cannot be written, where there is nothing to keep apart. The saves say so.</returns>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        var files = new DiskFileSystem();
        if (!files.Attempt(_ => MakeRoomFor(path, files)))
            return null;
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

    /// <summary>Opening a pipe would wait for a writer that never comes, so anything but a file is set aside.</summary>
    private static void MakeRoomFor(string path, DiskFileSystem files)
    {
        files.CreateFolder(Path.GetDirectoryName(path)!);
        if (files.IsTaken(path) && !files.Exists(path))
            files.Move(path, files.UnusedNameBeside(path));
    }
}
