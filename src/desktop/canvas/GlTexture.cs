using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>A bitmap with premultiplied alpha, moved to the graphics card.</summary>
internal sealed class GlTexture : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_handle;

    /// <param name="bitmap">It is disposed of.</param>
    public unsafe GlTexture(GL gl, SKBitmap bitmap)
    {
        using var owned = bitmap;
        (m_gl, m_handle, Size) = (gl, gl.GenTexture(), new Vector2(bitmap.Width, bitmap.Height));
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public Vector2 Size { get; }

    public void Bind() => m_gl.BindTexture(TextureTarget.Texture2D, m_handle);

    public void Dispose() => m_gl.DeleteTexture(m_handle);
}
