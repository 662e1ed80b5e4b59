namespace Vialbloom.Desktop;

/// <summary>Keeps a second copy of the game off the saves. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <returns>Null when the folder cannot be written, where there is nothing to keep apart.</returns>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"it is already running on {folder}.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Console.Error.WriteLine($"Progress will not be saved, because {folder} cannot be written: {failure.Message}");
            return null;
        }
    }
}
