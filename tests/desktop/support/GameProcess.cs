using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vialbloom.Desktop.Tests;

/// <summary>The real executable, with no sound card and every log line kept.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process m_process;
    private readonly ConcurrentQueue<string> m_lines = new();

    /// <param name="screen">With none, there is no display.</param>
    /// <param name="environment">Further variables, such as deployment settings; a null value removes one.</param>
    public GameProcess(VirtualScreen? screen, string dataFolder, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [BuiltProgram("Vialbloom")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = dataFolder,
                ["SDL_AUDIO_DRIVER"] = "none-such",
                ["VIALBLOOM_DataFolder"] = dataFolder,
                ["VIALBLOOM_LogLevel"] = nameof(LogLevel.Debug),
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        m_process = Process.Start(start)!;
        m_process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                m_lines.Enqueue(line.Data);
        };
        m_process.BeginErrorReadLine();
    }

    /// <summary>All that it has written to standard error, where its log goes.</summary>
    public IEnumerable<string> Lines => m_lines;

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            m_process.Refresh();
            return m_process.PeakWorkingSet64;
        }
    }

    public IEnumerable<string> Errors => Lines.Where(line => line.StartsWith($"{LogLevel.Error}:", StringComparison.Ordinal));

    /// <summary>A program in its own output folder: a copy beside the tests lacks what their web framework supplies.</summary>
    public static string BuiltProgram(string name) =>
        Path.Combine(AppContext.BaseDirectory, "..", "..", name, new DirectoryInfo(AppContext.BaseDirectory).Name, $"{name}.dll");

    public void WaitForLine(string text, int times = 1) => Patience.WaitFor($"the line \"{text}\"", () =>
    {
        bool isThere = Lines.Count(line => line.Contains(text)) >= times;
        Assert.True(isThere || !m_process.HasExited, $"The game ended:\n{string.Join('\n', Lines)}");
        return isThere;
    });

    /// <inheritdoc cref="Patience.Terminate"/>
    public int Terminate() => m_process.Terminate();

    public int AwaitExit() => m_process.AwaitExit();

    /// <summary>Kills it outright, as a crash or a power cut would, without a word to it, and waits until it is gone.</summary>
    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    /// <summary>Kills it outright if it is still running.</summary>
    public void Dispose()
    {
        Kill();
        m_process.Dispose();
    }
}
