using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What stands at a path, after any links. Only a regular file is safe to open: a pipe keeps whoever opens it
/// waiting for the other end, and a device can be endless.</summary>
public readonly record struct FileStatus(bool IsThere, bool IsRegular, long Size)
{
    /// <summary>
    /// The most that the app reads of one file, and so writes: far more than any of its own, far less than its memory.
    /// </summary>
    public const long MOST_BYTES = 64 << 20;

    private const int S_IFMT = 0xF000, S_IFREG = 0x8000;

    // Chosen at the first use, once a process.
    private static readonly Lazy<(Func<string, FileStatus> Of, string? Fault)> s_way = new(() => Checked(RuntimeStat));
    private static int s_isFaultNamed;

    /// <summary>Null for a regular file of no more than <see cref="MOST_BYTES"/>, else why it is not read.</summary>
    public string? WhyNotReadable(string path) =>
        !IsThere ? $"There is no file at {path}"
        : !IsRegular ? $"{path} is not a regular file"
        : Size > MOST_BYTES ? $"{path} holds more than {MOST_BYTES >> 20} MB"
        : null;

    /// <summary>
    /// Null when a file of that many bytes may be written, which is when it may be read back; else why it is not written.
    /// Every file that the app writes is held to the same bound as it is read with.
    /// </summary>
    public static string? WhyNotWritable(string path, long length) => length > MOST_BYTES
        ? $"{path} would hold more than {MOST_BYTES >> 20} MB, more than is ever read back, so it is not written"
        : null;

    /// <summary>
    /// The runtime's own answer where it proves sound; else that of the public file API, which cannot tell a pipe or a
    /// device from a file on Unix. That is said once, in the first run that asks.
    /// </summary>
    public static FileStatus Of(string path)
    {
        var (of, fault) = s_way.Value;
        if (fault is not null && Run.CurrentOrNone is not null && Interlocked.Exchange(ref s_isFaultNamed, 1) == 0)
            Log.Warning(fault);
        return of(path);
    }

    /// <summary>
    /// The given way of asking when it tells the app's own file for a regular file of its length, its folder for a folder
    /// and a free name for none; else, or when it throws, the public file API's way, with the fault to name. On Windows
    /// the public way is the whole answer.
    /// </summary>
    public static (Func<string, FileStatus> Of, string? Fault) Checked(Func<string, FileStatus> stat)
    {
        if (OperatingSystem.IsWindows())
            return (PublicOf, null);
        string? wrong;
        try
        {
            wrong = WhatIsWrong(stat);
        }
        catch (Exception failure)
        {
            // Whatever the cause (a renamed export, a missing library), the answer cannot be trusted.
            wrong = $"{failure.GetType().Name}: {failure.Message}";
        }
        return wrong is null
            ? (stat, null)
            : (PublicOf, $"The kind of a file cannot be asked of this runtime ({wrong}), "
                + "so a pipe or a device where a file is read is taken for a file.");
    }

    /// <summary>What the public file API tells: whether a file or a folder is there, a device on Windows, the length.</summary>
    public static FileStatus PublicOf(string path)
    {
        var entry = new FileInfo(path);
        bool isFile = entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Device);
        return new(entry.Exists || Directory.Exists(path), isFile, isFile ? entry.Length : 0);
    }

    private static string? WhatIsWrong(Func<string, FileStatus> stat)
    {
        string own = Environment.ProcessPath ?? typeof(FileStatus).Assembly.Location;
        string folder = Path.GetDirectoryName(own)!;
        return stat(own) != new FileStatus(true, true, new FileInfo(own).Length) ? $"{own} is read as {stat(own)}"
            : stat(folder) is not { IsThere: true, IsRegular: false } ? $"{folder} is read as {stat(folder)}"
            : stat(Path.Combine(folder, Guid.NewGuid().ToString())).IsThere ? "a free name is read as taken"
            : null;
    }

    private static FileStatus RuntimeStat(string path) =>
        Stat(path, out var status) == 0 ? new(true, (status.Mode & S_IFMT) == S_IFREG, status.Size) : default;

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
