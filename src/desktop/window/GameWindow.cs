/*
 * Opens an SDL window with an OpenGL 3.3 core context and links it to the engine. The constructor
 * starts SDL, so the instance members need it to have succeeded. HandleEvents first publishes the
 * window's size and density to Display, then empties SDL's queue into Pointer, the run and
 * CoreEvents; Present shows what has been drawn. Dispose shuts down SDL as a whole.
 */
using OVCore.Events;
using SDL;
using static SDL.SDL3;

namespace Vialbloom.Desktop;

/// <summary>The window with its OpenGL context, and the source of input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags FLAGS =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>
    /// Either flag makes IsVisible false. A window that is merely covered by others still counts as
    /// visible.
    /// </summary>
    private const SDL_WindowFlags UNSEEN = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const float DOTS_PER_INCH_AT_SCALE_1 = 96;

    /// <summary>
    /// A 9:16 portrait, before the display's content scale; SizeThatFits keeps this shape when it
    /// shrinks it.
    /// </summary>
    private static readonly Vector2 s_preferredSize = new(540, 960);

    private readonly SDL_Window* m_window;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow(string title)
    {
        // Set ahead of SDL_Init, which installs the signal handlers. With this hint SDL leaves
        // interrupt and terminate signals alone instead of turning them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also arrives as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Without a display, SDL would settle for a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on.");

        // These attributes only affect windows and contexts created later, so they must precede
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // Asks for no depth buffer, so drawing straight to the window cannot count on depth
        // testing.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = SizeThatFits();
        m_window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, FLAGS);
        if (m_window is null || SDL_GL_CreateContext(m_window) is null)
            throw new LaunchException($"it needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(m_window, 180, 180);
        // Waits for one screen refresh per swap. It acts on the current context, which
        // SDL_GL_CreateContext has just set.
        SDL_GL_SetSwapInterval(1);
    }

    public bool IsVisible => (SDL_GetWindowFlags(m_window) & UNSEEN) == 0;

    /// <summary>
    /// In pixels, not window units: at a density of 2, a window of 540 by 960 gives 1080 by 1920.
    /// </summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Hands a web or mail address to the system's own opener.</summary>
    public static void OpenOutside(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(m_window, width, height);
        // The system may resize the window later, so this waits for it, up to a time limit, before
        // PixelSize is read again.
        SDL_SyncWindow(m_window);
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = SpriteRasteriser.Render(icon, 256 / icon.Size.X, SkiaSharp.SKAlphaType.Unpremul);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it; it is disposed
        // of only when the method returns.
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(m_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(m_window);

    /// <summary>Passes on all that has happened since the last call.</summary>
    /// <returns>False once the window has been closed.</returns>
    public bool HandleEvents(Run run)
    {
        // Must come before the polling, since Report flips y with Display.Height.
        Display.Size = PixelSize;
        Display.DotsPerInch = DOTS_PER_INCH_AT_SCALE_1 * SDL_GetWindowDisplayScale(m_window);
        // One side says hidden and the other visible, so equal values mean that the cursor is not
        // as wanted. SDL is thus called only on a change.
        if (Pointer.HidesCursor == SDL_CursorVisible())
            _ = Pointer.HidesCursor ? SDL_HideCursor() : SDL_ShowCursor();

        // SDL reports a finger as the mouse too.
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    run.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Report(PointerAction.Move, e.motion.x, e.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Report(e.button.down ? PointerAction.Press : PointerAction.Release, e.button.x, e.button.y);
                    break;
                // Escape is the desktop's back button.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                    // A held key repeats its down event, which the condition leaves out, so one
                    // press goes back once.
                    CoreEvents.SendSystemBackPressedEvent();
                    break;
            }
        }
        return true;
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// On a display of scale 2 the wish is 1080 by 1920. With 1920 by 1040 usable, the factor is
    /// the lesser of 1.78 and 1000 / 1920, which gives 562.5 by 1000. If the bounds cannot be read,
    /// the wish stands.
    /// </summary>
    private static Vector2 SizeThatFits()
    {
        const float TITLE_BAR = 40;
        var display = SDL_GetPrimaryDisplay();
        // SDL gives a scale of 0 on failure, which the lower limit of 1 also covers.
        var wanted = s_preferredSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (wanted.X <= room.w && wanted.Y <= room.h))
            return wanted;
        return wanted * Math.Min(room.w / wanted.X, (room.h - TITLE_BAR) / wanted.Y);
    }

    /// <summary>
    /// Turns window units with y down into pixels with y up: at density 2 and a height of 1920,
    /// (10, 20) becomes (20, 1880).
    /// </summary>
    private void Report(PointerAction action, float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(m_window);
        Pointer.Report(new PointerEvent(action, new Vector2(x * density, Display.Height - y * density)));
    }
}
