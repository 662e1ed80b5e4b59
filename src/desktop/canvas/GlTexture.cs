using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>A bitmap with premultiplied alpha, moved to the graphics card.</summary>
internal sealed class GlTexture : IDisposable
{
    private static readonly SKSamplingOptions s_halving = new(SKFilterMode.Linear);

    private readonly GL m_gl;
    private readonly uint m_handle;

    /// <summary>Moves the bitmap at once, and has the card make the smaller levels.</summary>
    /// <param name="bitmap">It is disposed of.</param>
    public GlTexture(GL gl, SKBitmap bitmap) : this(gl, bitmap.Info)
    {
        using var owned = bitmap;
        Upload(0, bitmap, 0, bitmap.Height);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Makes a texture of this size, whose levels <see cref="Upload"/> then fills.</summary>
    public GlTexture(GL gl, SKImageInfo size)
    {
        (m_gl, m_handle, Size) = (gl, gl.GenTexture(), new Vector2(size.Width, size.Height));
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public Vector2 Size { get; }

    /// <summary>
    /// The bitmap, then each level of its mipmap halved from the one before, down to one pixel. Safe from any thread, so
    /// that the frame need not wait while they are made, which a software renderer takes long over.
    /// </summary>
    public static SKBitmap[] LevelsOf(SKBitmap bitmap)
    {
        List<SKBitmap> levels = [bitmap];
        while (levels[^1] is { } last && (last.Width > 1 || last.Height > 1))
        {
            var half = new SKBitmap(last.Info.WithSize(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2)));
            last.ScalePixels(half, s_halving);
            levels.Add(half);
        }
        return [.. levels];
    }

    /// <summary>
    /// Fills rows of a level, counted from the top, from the same rows of a bitmap of its size. The first rows of a level
    /// make room for it: the card takes a level's room only as it comes.
    /// </summary>
    public unsafe void Upload(int level, SKBitmap bitmap, int firstRow, int rows)
    {
        Bind();
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        if (firstRow == 0)
        {
            void* all = rows == bitmap.Height ? (void*)bitmap.GetPixels() : null;
            m_gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, all);
            if (all is not null)
                return;
        }
        m_gl.TexSubImage2D(
            TextureTarget.Texture2D, level, 0, firstRow, width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)bitmap.GetAddress(0, firstRow));
    }

    public void Bind() => m_gl.BindTexture(TextureTarget.Texture2D, m_handle);

    public void Dispose() => m_gl.DeleteTexture(m_handle);
}
