/*
 * Runs each frame in a fixed order: Begin binds and clears the multisampled scene target, each
 * Draw picks a program, a state and a mesh, BeginCanvas resolves the scene into the window and
 * hands out the painter, and End finishes the painter and presents. The scene reaches the window
 * only in BeginCanvas. Programs are built on first use and kept, while meshes are dropped after
 * long disuse.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>Draws the engine's frames into a window with OpenGL 3.3.</summary>
public sealed class GlGraphics : IGraphics
{
    /// <summary>
    /// The cache looks only at every 600th frame and drops what has been unused for more than 600,
    /// so a mesh goes 601 to 1200 frames after its last use.
    /// </summary>
    private const int FRAMES_MESHES_ARE_KEPT = 600;

    private readonly GameWindow m_window;
    private readonly GL m_gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    private readonly Dictionary<Engine.Shader, GlProgram> m_programs = [];
    private readonly GpuCache<Mesh, GlMesh> m_meshes;
    private readonly SceneBuffer m_scene;
    private readonly GlState m_state;
    private readonly GlCanvasPainter m_painter;
    private GlProgram? m_programInUse;
    private View m_view;

    public GlGraphics(GameWindow window)
    {
        m_window = window;
        m_meshes = new(mesh => new GlMesh(m_gl, mesh), FRAMES_MESHES_ARE_KEPT);
        m_scene = new SceneBuffer(m_gl);
        m_state = new GlState(m_gl);
        m_painter = new GlCanvasPainter(m_gl, Typefaces);
    }

    /// <summary>Raised when a frame is complete and about to be shown: the moment for <see cref="Capture"/>.</summary>
    public event Action? FrameDrawn;

    public Typefaces Typefaces { get; } = new();

    /// <summary>While true no frame is drawn, as when the window is minimised.</summary>
    public bool IsSuspended { get; set; }

    public bool IsVisible => !IsSuspended && m_window.IsVisible;

    public void Begin(Colour background, in View view)
    {
        (m_view, m_programInUse) = (view, null);
        m_scene.Bind(Display.Width, Display.Height);
        // Clearing obeys the colour and depth masks, so the state is set first, and Forget makes
        // Apply send all of it.
        m_state.Forget();
        m_state.Apply(DrawState.Solid);
        m_gl.ClearColor(background.R, background.G, background.B, 1);
        m_gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Draw(in DrawCall call)
    {
        if (!m_programs.TryGetValue(call.Material.Shader, out var program))
            m_programs[call.Material.Shader] = program = new GlProgram(m_gl, call.Material.Shader);
        // The view's matrix is sent only on a change of program. SetValues has to come after,
        // because OpenGL writes uniforms to the program in use.
        if (program != m_programInUse)
            (m_programInUse = program).Use(m_view);
        program.SetValues(call, m_view);
        m_state.Apply(call.Material.State);
        m_meshes[call.Mesh].Draw();
    }

    public ICanvasPainter BeginCanvas()
    {
        m_state.Apply(DrawState.Translucent with { Faces = Faces.Both, DepthTest = Comparing.Always });
        m_scene.Resolve();
        m_painter.Begin();
        return m_painter;
    }

    /// <summary>
    /// Rows arrive bottom first, unlike in Capture. OpenGL refuses to read a multisampled target
    /// this way, so the window must be bound, as it is after BeginCanvas.
    /// </summary>
    public void ReadPixels(Engine.Texture into) =>
        m_gl.ReadPixels(0, 0, (uint)into.Width, (uint)into.Height, PixelFormat.Rgba, PixelType.UnsignedByte, into.Bytes.AsSpan());

    public void End()
    {
        m_painter.End();
        m_meshes.EndFrame();
        // Listeners run before Present, because the back buffer's contents are undefined after a
        // swap.
        FrameDrawn?.Invoke();
        m_window.Present();
    }

    /// <summary>The picture as it stands.</summary>
    public unsafe SKBitmap Capture()
    {
        var picture = new SKBitmap(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < picture.Height; row++)
        {
            // OpenGL counts rows from the bottom.
            var into = (void*)picture.GetAddress(0, picture.Height - 1 - row);
            m_gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
        return picture;
    }
}
