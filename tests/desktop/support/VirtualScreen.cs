using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>
/// An X server of its own with no window manager, by default just the size of the game's window. Points start at its top
/// left.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int WIDTH = 540;
    public const int HEIGHT = 960;

    private readonly string m_folder = Directory.CreateTempSubdirectory("vialbloom-screen-").FullName;
    private readonly Process m_server;
    private readonly int m_width;

    public VirtualScreen(int width = WIDTH)
    {
        m_width = width;
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{HEIGHT}x24 -nolisten tcp -noreset -fbdir .")
        {
            WorkingDirectory = m_folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        m_server = Process.Start(start)!;
        string? number = m_server.StandardOutput.ReadLine();
        Name = $":{number ?? throw new InvalidOperationException(m_server.StandardError.ReadToEnd())}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Presses and releases at once, so that both fall in one frame.</summary>
    public void Click(int x, int y) => Input($"mousemove {x} {y} mousedown 1 mouseup 1");

    /// <summary>Runs xdotool commands.</summary>
    public void Input(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>
    /// What is on the screen, read from the server's own frame buffer, a window dump whose last bytes are the pixels.
    /// </summary>
    public SKBitmap Capture()
    {
        const int BYTES_PER_LINE_FIELD = 48;
        byte[] dump = File.ReadAllBytes(Path.Combine(m_folder, "Xvfb_screen0"));
        int stride = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(BYTES_PER_LINE_FIELD));
        var layout = new SKImageInfo(m_width, HEIGHT, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, dump.AsSpan(dump.Length - stride * HEIGHT), stride);
        return SKBitmap.FromImage(image);
    }

    /// <summary>Waits until the picture meets a condition.</summary>
    public void WaitFor(string what, Func<SKBitmap, bool> isShown) => Patience.WaitFor(what, () =>
    {
        using var picture = Capture();
        return isShown(picture);
    });

    public void Dispose()
    {
        m_server.Terminate();
        m_server.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }
}
