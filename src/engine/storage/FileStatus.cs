using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What stands at a path, after any links. Only a regular file is safe to open: a pipe keeps whoever opens it
/// waiting for the other end, and a device can be endless.</summary>
internal readonly record struct FileStatus(bool IsThere, bool IsRegular, long Size)
{
    /// <summary>The most that the app reads of one file: far more than any of its own, far less than its memory.</summary>
    public const long MOST_BYTES = 64 << 20;

    private const int S_IFMT = 0xF000, S_IFREG = 0x8000;

    /// <summary>Null for a regular file of no more than <see cref="MOST_BYTES"/>, else why it is not read.</summary>
    public string? WhyNotReadable(string path) =>
        !IsThere ? $"There is no file at {path}"
        : !IsRegular ? $"{path} is not a regular file"
        : Size > MOST_BYTES ? $"{path} holds more than {MOST_BYTES >> 20} MB"
        : null;

    public static FileStatus Of(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var entry = new FileInfo(path);
            bool isFile = entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Device);
            return new(entry.Exists || Directory.Exists(path), isFile, isFile ? entry.Length : 0);
        }
        return Stat(path, out var status) == 0 ? new(true, (status.Mode & S_IFMT) == S_IFREG, status.Size) : default;
    }

    // The runtime's own stat, which follows links and lays out its answer alike on every Unix. Only the start of that
    // answer is read, and room is left for whatever a later runtime adds at its end.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    private static extern int Stat(string path, out Status status);

    [StructLayout(LayoutKind.Explicit, Size = 512)]
    private struct Status
    {
        [FieldOffset(4)] public int Mode;
        [FieldOffset(16)] public long Size;
    }
}
