namespace TestSupport;

/// <summary>The real disk, with failures where a test wants them. A write that fails leaves half of its bytes.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem m_disk = new();

    /// <summary>Asked before each read, write, move or delete, with that method's name and the path: true fails it.</summary>
    public Func<string, string, bool> FailsWhen { get; set; } = (_, _) => false;

    public bool Exists(string path) => m_disk.Exists(path);

    public bool IsTaken(string path) => m_disk.IsTaken(path);

    public void CreateFolder(string folder) => m_disk.CreateFolder(folder);

    public DateTimeOffset LastWritten(string path) => m_disk.LastWritten(path);

    public byte[] Read(string path) => Allow(nameof(Read), path).Read(path);

    public void Move(string from, string to, string? backup = null) => Allow(nameof(Move), from).Move(from, to, backup);

    public void Delete(string path) => Allow(nameof(Delete), path).Delete(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        bool fails = FailsWhen(nameof(Write), path);
        m_disk.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes, ownerOnly);
        if (fails)
            throw Failure(nameof(Write));
    }

    private static IOException Failure(string operation) => new($"Injected failure of {operation}");

    private DiskFileSystem Allow(string operation, string path) => FailsWhen(operation, path) ? throw Failure(operation) : m_disk;
}
