using System.Diagnostics;

namespace Vialbloom.Desktop.Tests;

/// <summary>Waiting on other processes, with a limit that leaves room for a busy machine.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void WaitFor(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}.");
    }

    /// <summary>Sends SIGTERM and gives the exit code.</summary>
    public static int Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        return process.AwaitExit();
    }

    public static int AwaitExit(this Process process)
    {
        Assert.True(process.WaitForExit(Limit), "The process did not end.");
        // The wait without a limit is the one that drains redirected output.
        process.WaitForExit();
        return process.ExitCode;
    }
}
