/*
 * Creates a uniquely named folder at construction and deletes it with its contents on disposal.
 */
namespace Vialbloom.Desktop.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vialbloom-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
