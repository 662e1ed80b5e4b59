/*
 * Holds a framebuffer with multisampled colour and depth-stencil storage. Bind makes it the target
 * and allocates the storage anew only when the size changes. Resolve relies on an earlier Bind for
 * the size and the source of its copy, and leaves the window bound for both drawing and reading.
 */
using Silk.NET.OpenGL;

namespace Vialbloom.Desktop;

/// <summary>The multisampled target of the 3D pass. The canvas, whose edges are smooth already, is spared its cost.</summary>
internal sealed class SceneBuffer(GL gl)
{
    private readonly uint m_samples = (uint)Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private readonly uint m_frame = gl.GenFramebuffer();
    private readonly uint m_colour = gl.GenRenderbuffer();
    private readonly uint m_depthAndStencil = gl.GenRenderbuffer();
    private int m_width;
    private int m_height;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_frame);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The sizes start at zero, so the first Bind of a real size attaches the buffers.
        if ((width, height) == (m_width, m_height))
            return;
        (m_width, m_height) = (width, height);
        Attach(m_colour, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Attach(m_depthAndStencil, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the picture to the window, which becomes the target.</summary>
    public void Resolve()
    {
        // Only the draw side moves to the window; the read side is still m_frame, the source of
        // the copy.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, m_width, m_height, 0, 0, m_width, m_height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment point)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Both buffers need the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, m_samples, format, (uint)m_width, (uint)m_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
    }
}
