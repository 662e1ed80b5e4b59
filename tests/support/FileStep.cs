namespace TestSupport;

/// <summary>
/// One step of the disk's work, after which a kill leaves what it did and nothing of the steps to come: a file's open,
/// each half of its bytes, its flush, a rename, an unlink.
/// </summary>
public readonly record struct FileStep(string Operation, string Path)
{
    public const string OPEN = "open";
    public const string WRITE = "write";
    public const string FLUSH = "flush";
    public const string RENAME = "rename";
    public const string UNLINK = "unlink";

    public override string ToString() => $"{Operation} {System.IO.Path.GetFileName(Path)}";
}
