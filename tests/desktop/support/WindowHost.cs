using System.Runtime.CompilerServices;
using SDL;
using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>
/// A host on the hand-wound clock whose frames are drawn by the real renderer, in a window on a screen of its own. Use
/// it from one thread. With VIALBLOOM_PICTURES set to a folder, each picture taken is also saved there.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly VirtualScreen m_screen = new(width: 1280);
    private readonly GameWindow m_window;
    private readonly GlGraphics m_graphics;

    public WindowHost(Catalog? catalog = null) : this(new HeadlessHost(catalog)) => Host.Launch();

    /// <param name="host">One that has not been launched yet. It is disposed of with the window.</param>
    public WindowHost(HeadlessHost host)
    {
        // .NET keeps its own copy of the environment, which native code never sees.
        SDL3.SDL_setenv_unsafe("DISPLAY", m_screen.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        m_window = new GameWindow(nameof(WindowHost));
        m_graphics = new GlGraphics(m_window);
        Host = host;
        Host.Host = Host.Host with { Graphics = m_graphics, TextMetrics = m_graphics.Typefaces };
    }

    public HeadlessHost Host { get; }

    /// <summary>Only the frames that are captured are drawn, which is much quicker.</summary>
    public bool DrawsOnDemand
    {
        get;
        init => m_graphics.IsSuspended = field = value;
    }

    public void Resize(int width, int height)
    {
        m_window.Resize(width, height);
        m_window.HandleEvents(Host.Run);
    }

    /// <summary>Runs one frame and gives what it drew.</summary>
    public SKBitmap Capture()
    {
        SKBitmap? bitmap = null;
        m_graphics.FrameDrawn += Keep;
        m_graphics.IsSuspended = false;
        Host.Step();
        m_graphics.IsSuspended = DrawsOnDemand;
        m_graphics.FrameDrawn -= Keep;
        return bitmap!;

        void Keep() => bitmap = m_graphics.Capture();
    }

    /// <inheritdoc cref="Capture"/>
    public Picture TakePicture([CallerMemberName] string name = "")
    {
        return new Picture(Capture().Keep(name));
    }

    public void Dispose()
    {
        using (m_screen)
        using (m_window)
            Host.Dispose();
    }
}
