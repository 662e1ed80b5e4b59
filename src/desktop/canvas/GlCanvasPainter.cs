/*
 * Draws the canvas between Begin, which sets blending and a projection in screen pixels, and End,
 * which lifts the clip and closes the frame for both caches. Each sprite or line of text finds its
 * texture in a cache, by its content and scale, and ends in the grid overload of Draw. That
 * overload transforms the corners on the processor and refills the one shared mesh, so each call
 * draws at once and in the order it was made.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>
/// Paints the canvas as textured rectangles. Skia draws each picture and line of text once, a little larger than it is
/// shown, so that a frame costs the same however rich the art is. A bitmap, which comes from outside and may take long to
/// decode, is drawn on another thread, one at a time, and shows once it is on the card (<see cref="SpriteTexture"/>).
/// </summary>
internal sealed class GlCanvasPainter : ICanvasPainter
{
    /// <summary>
    /// Applied before ScaleFor rounds up to a power of two, so a bitmap has from 1.4 to 2.8 times
    /// the pixels shown along each side, unless a size limit cuts it down.
    /// </summary>
    private const float OVERSAMPLING = 1.4f;
    private const float LARGEST_TEXTURE = 2048;
    private const float LARGEST_SOFT_TEXTURE = 512;
    private const int FRAMES_ART_IS_KEPT = 200_000;
    private const int FRAMES_TEXT_IS_KEPT = 120;

    private readonly GL m_gl;
    private readonly GlProgram m_program;
    private readonly Mesh m_patch = new("Canvas patch") { IsDynamic = true };
    private readonly GlMesh m_glPatch;
    private readonly GlTexture m_white;
    private readonly GpuCache<(Sprite Sprite, float Scale), SpriteTexture> m_sprites;
    private readonly GpuCache<(string Line, TextStyle Style, Colour Colour, float Scale), GlTexture> m_lines;
    /// <summary>
    /// The tail of the chain of bitmap drawings; each new one waits for it.
    /// </summary>
    private Task m_lastBitmap = Task.CompletedTask;

    public GlCanvasPainter(GL gl, Typefaces typefaces)
    {
        m_gl = gl;
        m_program = new GlProgram(gl, new Engine.Shader("Canvas", Source("canvas.frag"), Source("canvas.vert")));
        m_glPatch = new GlMesh(gl, m_patch);
        // One white pixel lets a plain rectangle take the same path as a sprite, with the tint as
        // its colour.
        var white = new SKBitmap(1, 1);
        white.Erase(SKColors.White);
        m_white = new GlTexture(gl, white);
        m_sprites = new(key => Rasterise(key.Sprite, key.Scale), FRAMES_ART_IS_KEPT);
        m_lines = new(
            key => new GlTexture(gl, typefaces.Render(key.Line, key.Style, key.Colour, key.Scale)), FRAMES_TEXT_IS_KEPT);

        static string Source(string file) => ResourceFile.Embedded(typeof(GlCanvasPainter).Assembly, file).Text;
    }

    /// <summary>
    /// Sets only how finely textures are drawn, since positions come from toScreen. It must be
    /// above zero, for ScaleFor takes its logarithm.
    /// </summary>
    public float PixelsPerUnit { get; set; } = 1;

    public void Begin()
    {
        // The colour factor is One because the bitmaps' alpha is already multiplied in. The last
        // two factors leave the alpha of the target as it was.
        m_gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        var pixels = Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1);
        m_program.Use(new View { ViewProjection = pixels });
    }

    public void End()
    {
        // A clip left open would otherwise carry over into whatever is drawn next.
        EndClip();
        m_sprites.EndFrame();
        m_lines.EndFrame();
    }

    public void DrawSprite(Sprite? sprite, Rect area, Matrix3x2 toScreen, Colour tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (sprite is null)
            Draw(m_white, area, toScreen, tint);
        else if (sprite.Border != default)
            DrawSliced(sprite, area, toScreen, tint);
        else if (TextureOf(sprite, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)) is { } texture)
            Draw(texture, area, toScreen, tint);
    }

    public void DrawText(string line, in TextStyle style, Vector2 start, Matrix3x2 toScreen, Colour colour)
    {
        if (line.Length == 0)
            return;
        float scale = ScaleFor(1);
        // The key holds the colour as opaque and the alpha goes into the tint below, so a fading
        // line reuses one bitmap and its outline fades with it.
        var texture = m_lines[(line, style, colour.WithAlpha(1), scale)];
        var size = texture.Size / scale;
        // Undoes the margins of Typefaces.Render, so that the text begins at start.X with the
        // middle of its capitals at start.Y. At size 20 the bitmap begins 6 units to the left and
        // its top is 18 units above. Measuring from the top leaves the pixel gained by rounding at
        // the bottom.
        var corner = start + new Vector2(-Typefaces.MARGIN * style.Size, Typefaces.HEIGHT * style.Size / 2 - size.Y);
        Draw(texture, new Rect(corner, size), toScreen, Colour.White.WithAlpha(colour.A));
    }

    public void BeginClip(Rect area, Matrix3x2 toScreen)
    {
        var (first, second) = (Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
        // A mirroring transform swaps the corners, so the minimum and the absolute difference are
        // taken; a negative size would not survive the cast to uint.
        var (min, size) = (Vector2.Round(Vector2.Min(first, second)), Vector2.Round(Vector2.Abs(second - first)));
        m_gl.Enable(EnableCap.ScissorTest);
        m_gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    public void EndClip() => m_gl.Disable(EnableCap.ScissorTest);

    /// <summary>Powers of two only, so that resizing the window seldom calls for new bitmaps.</summary>
    private float ScaleFor(float stretch) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch * PixelsPerUnit * OVERSAMPLING)));

    /// <summary>One bitmap serves a sprite at its natural size and every smaller one.</summary>
    /// <returns>Null while it is being drawn.</returns>
    private GlTexture? TextureOf(Sprite sprite, float stretch)
    {
        // Caps the longer side at 2048 pixels, or 512 for a soft sprite. At one pixel per unit, a
        // sprite 1000 units wide gets scale 2, under its limit of 2.048; at two pixels per unit it
        // would want 4 and gets 2.048.
        float limit = (sprite.IsSoft ? LARGEST_SOFT_TEXTURE : LARGEST_TEXTURE) / Math.Max(sprite.Size.X, sprite.Size.Y);
        return m_sprites[(sprite, Math.Min(ScaleFor(Math.Max(1, stretch)), limit))].Texture;
    }

    private SpriteTexture Rasterise(Sprite sprite, float scale)
    {
        if (sprite.IsVector)
            return new SpriteTexture(m_gl, SpriteRasteriser.Render(sprite, scale));
        // The continuation runs even if the drawing before it failed, so one bad bitmap does not
        // hold up the rest. It touches no OpenGL; the upload happens when SpriteTexture.Texture is
        // read.
        var drawing = m_lastBitmap.ContinueWith(
            _ => GlTexture.LevelsOf(SpriteRasteriser.Render(sprite, scale)), TaskScheduler.Default);
        m_lastBitmap = drawing;
        return new SpriteTexture(m_gl, drawing);
    }

    private void DrawSliced(Sprite sprite, Rect area, Matrix3x2 toScreen, Colour tint)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = area.Size / (low + high);
        // Where the area is too small for both borders, they shrink by one factor on both axes,
        // which keeps the corners in proportion. Borders of 20 and 20 in a width of 30 give 0.75,
        // so 15 each and no middle. An axis without borders divides to infinity and sets no limit.
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        if (TextureOf(sprite, 1) is not { } texture)
            return;
        // Four points on each axis make nine patches. Only the positions shrink; the texture
        // coordinates keep the full borders.
        Draw(
            texture,
            [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max],
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One],
            toScreen,
            tint);
    }

    private void Draw(GlTexture texture, Rect area, Matrix3x2 toScreen, Colour tint) =>
        Draw(texture, [area.Min, area.Max], [Vector2.Zero, Vector2.One], toScreen, tint);

    /// <summary>Draws the grid whose lines pass through the given points, from the bottom left to the top right.</summary>
    private void Draw(GlTexture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Matrix3x2 toScreen, Colour tint)
    {
        m_patch.Clear();
        for (int row = 0; row < points.Length; row++)
        {
            for (int column = 0; column < points.Length; column++)
            {
                int corner = m_patch.Positions.Count;
                m_patch.Positions.Add(Vector2.Transform(new Vector2(points[column].X, points[row].Y), toScreen).WithZ(0));
                // Row 0 of the texture is the top of the bitmap, while the points run upwards, so
                // the vertical coordinate is flipped.
                m_patch.Uvs.Add(new Vector2(uvs[column].X, 1 - uvs[row].Y));
                m_patch.Colours.Add(tint);
                // Each corner past the first row and column closes the patch below and to the left
                // of it. With four points a side, corner 5 joins 4, 1 and 0.
                if (row > 0 && column > 0)
                    m_patch.AddQuad(corner - 1, corner, corner - points.Length, corner - points.Length - 1);
            }
        }
        // Bound only now, because looking up a texture may upload another and leave that one
        // bound.
        texture.Bind();
        m_glPatch.Draw();
    }
}
