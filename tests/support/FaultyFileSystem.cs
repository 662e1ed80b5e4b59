namespace TestSupport;

/// <summary>
/// The real disk, with failures where a test wants them. A write that fails leaves half of its bytes. A kill can stop a
/// write at any byte, or the disk's work before any of its steps (<see cref="FileStep"/>), and leaves the disk as it
/// stands then.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem m_disk = new();
    private volatile bool m_isKilled;

    /// <summary>Asked before each read, write, move or delete, with that method's name and the path: true fails it.</summary>
    public Func<string, string, bool> FailsWhen { get; set; } = (_, _) => false;

    /// <summary>
    /// Asked before each write, with the path and the length: a number of bytes kills the process that writes once that
    /// many have reached the disk. From then on nothing it does reaches the disk, and nothing tells it so.
    /// </summary>
    public Func<string, int, int?> KillsWhen { get; set; } = (_, _) => null;

    /// <summary>
    /// Asked before each step of the disk's work: true kills the process before that step. From then on nothing it does
    /// reaches the disk, and nothing tells it so.
    /// </summary>
    public Func<FileStep, bool> KillsBefore { get; set; } = _ => false;

    /// <summary>
    /// Kills the process before its step of this number, counting from 0 from now on; with a negative number, never. Each
    /// step that it takes is shown to the watcher first.
    /// </summary>
    public void KillBeforeStep(int number, Action<FileStep>? watch = null)
    {
        int steps = 0;
        KillsBefore = step =>
        {
            if (steps++ == number)
                return true;
            watch?.Invoke(step);
            return false;
        };
    }

    /// <summary>Whether a write has been stopped by a kill, since the last <see cref="Revive"/>.</summary>
    public bool IsKilled => m_isKilled;

    /// <summary>Lets the next process use the disk, as it was left.</summary>
    public void Revive()
    {
        m_isKilled = false;
        KillsWhen = (_, _) => null;
        KillsBefore = _ => false;
    }

    public bool Exists(string path) => m_disk.Exists(path);

    public string? WhyNotReadable(string path) => m_disk.WhyNotReadable(path);

    public void CreateFolder(string folder)
    {
        if (!m_isKilled)
            m_disk.CreateFolder(folder);
    }

    public DateTimeOffset LastWritten(string path) => m_disk.LastWritten(path);

    public byte[] Read(string path) => Allow(nameof(Read), path).Read(path);

    public void Move(string from, string to)
    {
        if (m_isKilled)
            return;
        var disk = Allow(nameof(Move), from);
        if (!Stops(FileStep.RENAME, from))
            disk.Move(from, to);
    }

    public void Delete(string path)
    {
        if (m_isKilled)
            return;
        var disk = Allow(nameof(Delete), path);
        if (m_disk.Exists(path) && !Stops(FileStep.UNLINK, path))
            disk.Delete(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (m_isKilled)
            return;
        if (KillsWhen(path, bytes.Length) is int written)
        {
            m_disk.Write(path, bytes[..Math.Clamp(written, 0, bytes.Length)], ownerOnly);
            m_isKilled = true;
            return;
        }

        bool fails = FailsWhen(nameof(Write), path);
        int half = bytes.Length / 2;
        if (Stops(FileStep.OPEN, path))
            return;
        m_disk.Write(path, [], ownerOnly);
        if (Stops(FileStep.WRITE, path))
            return;
        m_disk.Write(path, bytes[..half], ownerOnly);
        if (fails)
            throw Failure(nameof(Write));
        if (Stops(FileStep.WRITE, path))
            return;
        m_disk.Write(path, bytes, ownerOnly);

        // A kill takes nothing back that the disk was given, flushed or not.
        Stops(FileStep.FLUSH, path);
    }

    /// <summary>Whether the process is killed, or is killed now before this step.</summary>
    private bool Stops(string operation, string path) => m_isKilled || (m_isKilled = KillsBefore(new(operation, path)));

    private static IOException Failure(string operation) => new($"Injected failure of {operation}");

    private DiskFileSystem Allow(string operation, string path) => FailsWhen(operation, path) ? throw Failure(operation) : m_disk;
}
