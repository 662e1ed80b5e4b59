// A still life of a board, drawn with the bare libraries and no engine: the least that a frame, a launch and the memory
// can cost on a machine. The bench gives the game's figures as multiples of its. It stays as it is, so that they compare.
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

unsafe
{
    int frames = args.Length > 0 ? int.Parse(args[0]) : int.MaxValue;
    int samples = args.Length > 1 ? int.Parse(args[1]) : 4;
    const int W = 540, H = 960;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"No display: {SDL_GetError()}");
        Environment.Exit(1);
    }
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
    var window = SDL_CreateWindow("Yardstick", W, H, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window is null) throw new Exception(SDL_GetError());
    SDL_GL_CreateContext(window);
    SDL_GL_SetSwapInterval(0);
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    // GLX hands out a stub for any name, and Skia crashes calling the egl ones.
    var skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)));
    var target = new GRBackendRenderTarget(W, H, samples, 8, new GRGlFramebufferInfo(0, 0x8058));
    using var screen = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    var canvas = screen.Canvas;

    const string Vertex = """
        #version 330 core
        layout(location=0) in vec3 position; layout(location=1) in vec3 normal;
        uniform mat4 model, viewProjection;
        out vec3 P, N, L;
        void main() { L = position; P = (model * vec4(position, 1)).xyz; N = mat3(model) * normal;
                      gl_Position = viewProjection * vec4(P, 1); }
        """;
    uint Shader(string body)
    {
        uint program = gl.CreateProgram();
        string fragment = "#version 330 core\nin vec3 P, N, L; uniform vec3 eye; uniform vec4 tint; out vec4 C;\n"
            + "void main() { vec3 n = normalize(N), v = normalize(eye - P), sun = normalize(vec3(-.5, .8, -.55));\n" + body + "}";
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, Vertex), (ShaderType.FragmentShader, fragment) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            Console.Write(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        return program;
    }
    uint matte = Shader("C = vec4(tint.rgb * (.58 + .5 * max(dot(n, sun), 0.)), 1);");
    uint wood = Shader("""
        float grain = sin(P.z * 9. + sin(P.x * .8) * 1.6 + sin(P.z * 2.3) * 3.);
        C = vec4(tint.rgb * (.6 + .48 * max(dot(n, sun), 0.)) * (1. + .022 * grain), 1);
        """);
    uint liquid = Shader("""
        float side = max(dot(normalize(n.xz + 1e-4), normalize(v.xz)), 0.);
        C = vec4(n.y > .9 ? mix(tint.rgb, vec3(1), .3) : tint.rgb * (.7 + .36 * side - .08 * n.x), 1);
        """);
    uint glass = Shader("""
        float rim = pow(1. - abs(dot(n, v)), 3.);
        float streak = smoothstep(.13, .07, abs(n.x + .55)) * step(abs(n.y), .25) * step(n.z, 0.)
                     * smoothstep(.12, .3, L.y) * smoothstep(1.22, 1.1, L.y);
        float glint = pow(max(dot(n, normalize(sun + v)), 0.), 90.);
        C = vec4(mix(vec3(.78, .92, 1), vec3(1), max(streak, glint)), .1 + .7 * rim + .5 * streak + .6 * glint);
        """);
    uint shadow = Shader("C = vec4(tint.rgb, tint.a * smoothstep(1., .35, length(L.xz)));");

    // Sweeps a profile of (radius, height) around a rounded rectangle; with no extent it is a lathe.
    (uint Array, uint Count) Sweep(Vector2[] profile, float halfX = 0, float halfZ = 0)
    {
        const int Steps = 6;
        var ring = (from q in Enumerable.Range(0, 4) from i in Enumerable.Range(0, Steps + 1)
                    let a = (q + i / (float)Steps) * MathF.PI / 2
                    select (Dir: new Vector3(MathF.Cos(a), 0, MathF.Sin(a)),
                            At: new Vector3(q is 0 or 3 ? halfX : -halfX, 0, q < 2 ? halfZ : -halfZ))).ToArray();
        var vertices = new List<Vector3>();
        var indices = new List<uint>();
        for (int p = 0; p < profile.Length; p++)
        {
            var along = Vector2.Normalize(profile[Math.Min(p + 1, profile.Length - 1)] - profile[Math.Max(p - 1, 0)]);
            for (int r = 0; r < ring.Length; r++)
            {
                vertices.Add((profile[p].X > 0 ? ring[r].At : default) + ring[r].Dir * profile[p].X + Vector3.UnitY * profile[p].Y);
                vertices.Add(ring[r].Dir * along.Y - Vector3.UnitY * along.X);
                uint a = (uint)(p * ring.Length + r), b = (uint)(p * ring.Length + (r + 1) % ring.Length), up = (uint)ring.Length;
                if (p + 1 < profile.Length) indices.AddRange([a, b, b + up, a, b + up, a + up]);
            }
        }
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, vertices.ToArray(), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
        for (uint i = 0; i < 2; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, 3, VertexAttribPointerType.Float, false, 24, (void*)(i * 12));
        }
        return (array, (uint)indices.Count);
    }
    Vector2[] Slab(float r, float h, float bevel) =>
        [new(r, -h), new(r, -bevel), new(r - bevel * .3f, -bevel * .3f), new(r - bevel, 0), new(r - bevel * 1.2f, 0), new(0, 0)];
    var vial = Sweep([new(0, 0), new(.33f, 0), new(.42f, .04f), new(.45f, .13f), new(.45f, .2f), new(.45f, 1.18f), new(.44f, 1.28f),
        new(.37f, 1.4f), new(.25f, 1.48f), new(.21f, 1.56f), new(.21f, 1.66f), new(.27f, 1.69f), new(.27f, 1.75f), new(.2f, 1.78f), new(.16f, 1.74f)]);
    var layer = Sweep([new(.4f, 0), new(.4f, .285f), new(.4f, .29f), new(.395f, .29f), new(.38f, .29f), new(0, .29f)]);
    var disc = Sweep([new(1, 0), new(0, 0)]);
    var board = Sweep(Slab(.95f, .45f, .14f), 2.6f, 3.3f);
    var counter = Sweep(Slab(.5f, .4f, .1f), 6, .95f);
    var slot = Sweep(Slab(.36f, .02f, .02f), .22f, .3f);
    var coaster = Sweep(Slab(.62f, .1f, .05f));
    var wideCoaster = Sweep(Slab(.6f, .1f, .05f), .65f);

    static Vector4 Rgb(uint c, float a = 1) => new((c >> 16) / 255f, (c >> 8 & 255) / 255f, (c & 255) / 255f, a);
    uint[] colours = [0xF2383F, 0x1F7BFF, 0xFFD21F, 0x2FC84F, 0, 0xA347F0, 0xFF8A1F, 0x35E3E0, 0xFF8FCB, 0x3A3550];
    (float X, float Z, string Layers)[] bottles =
    [
        .. new (int X, int Y, string Layers)[] { (0, 4, "5524"), (1, 4, "1300"), (3, 4, "7744"), (4, 4, "2864"), (0, 3, "3144"), (2, 3, "0004"),
            (4, 3, "9974"), (1, 2, "6244"), (3, 2, "1134"), (4, 1, "5444"), (0, 0, "8854"), (1, 0, "2214"), (3, 0, "3366") }
            .Select(b => ((b.X - 2) * 1.3f, .6f + (b.Y - 2) * 1.65f, b.Layers)),
        (-2.35f, -5.5f, "2044"), (-.65f, -5.5f, "1114"), (.65f, -5.5f, "7344"), (2.35f, -5.5f, "6554"),
    ];
    var eye = new Vector3(0, 19.4f, -19.4f);
    // Left-handed: x right, y up, z away from the player.
    var viewProjection = Matrix4x4.CreateLookAtLeftHanded(eye, new(0, 0, -1.3f), Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(29.5f), W / (float)H, 5, 60);
    void Draw(uint program, (uint Array, uint Count) mesh, Vector3 at, Vector4 tint, float scale = 1)
    {
        var (model, camera) = (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at), viewProjection);
        gl.UseProgram(program);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "model"), 1, false, &model.M11);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), 1, false, &camera.M11);
        gl.Uniform3(gl.GetUniformLocation(program, "eye"), eye);
        gl.Uniform4(gl.GetUniformLocation(program, "tint"), tint);
        gl.BindVertexArray(mesh.Array);
        gl.DrawElements(PrimitiveType.Triangles, mesh.Count, DrawElementsType.UnsignedInt, null);
    }

    // Vector art is rasterised once at the window's scale; a frame then only draws images and text.
    SKImage Art(int width, int height, string body)
    {
        using var svg = SKSvg.CreateFromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{body}</svg>");
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot().ToTextureImage(skia);
    }
    static string Button(int w, int h, string face, string edge) =>
        $"<rect y='6' width='{w}' height='{h - 6}' rx='18' fill='{edge}'/><rect width='{w}' height='{h - 6}' rx='18' fill='{face}'/>"
        + $"<rect x='6' y='4' width='{w - 12}' height='{(h - 6) / 2 - 4}' rx='14' fill='#fff' opacity='.2'/>";
    static string Coin(int x, int y, int r) =>
        $"<circle cx='{x}' cy='{y + 2}' r='{r}' fill='#c77a06'/><circle cx='{x}' cy='{y}' r='{r}' fill='#ffd23c'/>"
        + $"<circle cx='{x}' cy='{y}' r='{r * 2 / 3}' fill='#ffb81c' stroke='#fff0a8' stroke-width='2'/>";
    var level = Art(250, 68, "<rect x='36' y='16' width='212' height='34' rx='17' fill='#1d1240'/><rect x='40' y='20' width='136' height='26' rx='13' fill='#4fd957'/>"
        + "<rect x='46' y='22' width='124' height='8' rx='4' fill='#fff' opacity='.3'/><path d='M33 5l25 14v28L33 61 8 47V19z' fill='#2f9bff' stroke='#fff' stroke-width='5' stroke-linejoin='round'/>");
    var coins = Art(140, 48, "<rect x='18' y='6' width='120' height='34' rx='17' fill='#1d1240'/>" + Coin(22, 22, 21));
    var gear = Art(54, 58, Button(54, 58, "#8b6be8", "#5a3fb5") + "<circle cx='27' cy='26' r='14' fill='none' stroke='#fff' stroke-width='7' stroke-dasharray='6 5'/><circle cx='27' cy='26' r='9' fill='none' stroke='#fff' stroke-width='7'/>");
    var hammer = Art(104, 104, Button(92, 90, "#ffb62e", "#c97708") + "<g transform='rotate(38 46 42)'><rect x='40' y='28' width='12' height='48' rx='5' fill='#8a4a22'/><rect x='22' y='13' width='48' height='25' rx='7' fill='#f2383f' stroke='#fff' stroke-width='3'/></g>"
        + "<circle cx='84' cy='80' r='17' fill='#f2383f' stroke='#fff' stroke-width='3'/>");
    var shuffle = Art(104, 104, Button(92, 90, "#35c4f0", "#1583b8") + "<g fill='none' stroke='#fff' stroke-width='7' stroke-linecap='round' stroke-linejoin='round'><path d='M20 26h8c14 0 16 28 30 28h12M20 54h8c14 0 16-28 30-28h12M64 18l8 8-8 8M64 46l8 8-8 8'/></g>"
        + "<rect x='10' y='73' width='74' height='27' rx='13' fill='#1d1240'/>" + Coin(23, 85, 11));
    var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Roboto-Black.ttf")));
    var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
    var ink = new SKPaint { Color = 0x881D1240, IsAntialias = true };
    void Label(string text, float x, float y, float size)
    {
        font.Size = size;
        canvas.DrawText(text, x, y + 2, SKTextAlign.Center, font, ink);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, white);
    }

    // .NET takes SIGTERM before SDL can turn it into a quit event.
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });
    var clock = new Stopwatch();
    for (int frame = 0; frame < frames; frame++)
    {
        if (frame == 1) Console.WriteLine($"first frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        if (frame == 10) clock.Start();
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT) frames = frame;
            if (e.Type is not SDL_EventType.SDL_EVENT_MOUSE_MOTION && frame > 0) Console.WriteLine(e.Type);
        }

        // Skia shares the context: take back the state it may have left.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, W, H);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthMask(true);
        gl.ClearColor(.235f, .16f, .47f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        foreach (var (x, z, layers) in bottles)
            for (int i = 0; i < 4 && layers[i] != '4'; i++)
                Draw(liquid, layer, new(x, .07f + i * .29f, z), Rgb(colours[layers[i] - '0']));
        for (int i = 0; i < 25; i++)
            Draw(matte, slot, new((i % 5 - 2) * 1.3f, .01f, .6f + (i / 5 - 2) * 1.65f), Rgb(i == 7 ? 0xFFF3C4u : 0xCF9558u));
        Draw(matte, coaster, new(-2.35f, 0, -5.5f), Rgb(0xFFF4E0));
        Draw(matte, wideCoaster, new(0, 0, -5.5f), Rgb(0xFFF4E0), .97f);
        Draw(matte, coaster, new(2.35f, 0, -5.5f), Rgb(0xFFF4E0));
        Draw(wood, board, new(0, 0, .6f), Rgb(0xF0BC7E));
        Draw(wood, counter, new(0, -.1f, -5.6f), Rgb(0x9A5B3A));

        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthMask(false);
        foreach (var (x, z, _) in bottles) Draw(shadow, disc, new(x + .12f, .02f, z + .08f), Rgb(0x40200A, .55f), .72f);
        foreach (var (x, z, _) in bottles.OrderByDescending(b => b.Z)) Draw(glass, vial, new(x, .02f, z), default);

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        skia.ResetContext();
        foreach (var (image, x, y) in new[] { (level, 14, 20), (coins, 312, 31), (gear, 468, 26), (hammer, 160, 838), (shuffle, 288, 838) })
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        Label("7", 47, 64, 30);
        Label("3860/4233", 166, 60, 19);
        Label("1,240", 400, 62, 22);
        Label("2", 244, 925, 20);
        Label("100", 346, 931, 18);
        screen.Flush();
        SDL_GL_SwapWindow(window);
    }
    Console.WriteLine($"{clock.Elapsed.TotalMilliseconds / (frames - 10):0.0} ms a frame on {gl.GetStringS(StringName.Renderer)}");
}
