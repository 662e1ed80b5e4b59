using System.Runtime.InteropServices;

namespace TestSupport;

/// <summary>Named pipes, which wait for a writer when they are opened to be read.</summary>
public static class Pipes
{
    public static void Make(string path)
    {
        if (MakeFifo(path, mode: 0b110_000_000) != 0)
            throw new IOException($"No pipe could be made at {path}");
    }

    [DllImport("libc", EntryPoint = "mkfifo", CharSet = CharSet.Ansi)]
    private static extern int MakeFifo(string path, uint mode);
}
