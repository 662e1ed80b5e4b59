namespace Engine;

/// <summary>Keeps the last picture of the camera whose target it is, without the canvases and as large as the display.</summary>
public sealed class RenderTarget
{
    private static readonly PerRun<RenderTarget?> s_active = new();

    /// <summary>The one that <see cref="Texture.ReadPixels"/> reads.</summary>
    public static ref RenderTarget? Active => ref s_active.Value;

    internal Texture Picture { get; private set; } = new(0, 0);

    internal void TakePicture(IGraphics graphics)
    {
        if (Picture.Width != Display.Width || Picture.Height != Display.Height)
            Picture = new Texture(Display.Width, Display.Height);
        graphics.ReadPixels(Picture);
    }
}
