namespace TestSupport;

/// <summary>Every file of a folder as it stood, which a test may lay down again and again to start each try alike.</summary>
public sealed class FolderImage
{
    private readonly Dictionary<string, byte[]> m_files;

    private FolderImage(Dictionary<string, byte[]> files) => m_files = files;

    /// <summary>The bytes of a file, by its name within the folder.</summary>
    public byte[] this[string name] => m_files[name];

    public static FolderImage Of(string folder) => new(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes));

    /// <summary>Empties the folder and lays the files down again.</summary>
    public void Restore(string folder)
    {
        foreach (string entry in Directory.GetFileSystemEntries(folder))
        {
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }
        foreach (var (name, bytes) in m_files)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
