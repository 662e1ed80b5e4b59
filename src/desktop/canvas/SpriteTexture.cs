using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vialbloom.Desktop;

/// <summary>
/// A sprite's texture. A bitmap from outside is drawn on another thread with its smaller levels, and then moved to the card
/// a band a frame, so that no frame waits long on it however slow the renderer; vector art is the game's own, read ahead,
/// and shows at once.
/// </summary>
internal sealed class SpriteTexture : IDisposable
{
    /// <summary>What one frame moves to the card: an eighth of the largest texture.</summary>
    private const int BAND_BYTES = 2 << 20;

    private readonly GL m_gl;
    private readonly Task<SKBitmap[]>? m_drawing;
    private GlTexture? m_texture;
    private int m_level, m_row;

    public SpriteTexture(GL gl, SKBitmap vector) => (m_gl, m_texture) = (gl, new GlTexture(gl, vector));

    /// <param name="drawing">The levels, as <see cref="GlTexture.LevelsOf"/> gives them.</param>
    public SpriteTexture(GL gl, Task<SKBitmap[]> drawing) => (m_gl, m_drawing) = (gl, drawing);

    /// <summary>Null until it is whole on the card, and for good if drawing it failed.</summary>
    public GlTexture? Texture
    {
        get
        {
            if (m_drawing is null)
                return m_texture;
            if (!m_drawing.IsCompletedSuccessfully)
                return null;
            var levels = m_drawing.Result;
            m_texture ??= new GlTexture(m_gl, levels[0].Info);
            for (int bytes = 0; bytes < BAND_BYTES && m_level < levels.Length;)
            {
                var bitmap = levels[m_level];
                int rows = Math.Clamp((BAND_BYTES - bytes) / bitmap.RowBytes, 1, bitmap.Height - m_row);
                m_texture.Upload(m_level, bitmap, m_row, rows);
                (bytes, m_row) = (bytes + rows * bitmap.RowBytes, m_row + rows);
                if (m_row == bitmap.Height)
                    (m_level, m_row) = (m_level + 1, 0);
            }
            return m_level == levels.Length ? m_texture : null;
        }
    }

    public void Dispose()
    {
        m_texture?.Dispose();
        m_drawing?.ContinueWith(Forget, TaskContinuationOptions.OnlyOnRanToCompletion);

        static void Forget(Task<SKBitmap[]> drawn)
        {
            foreach (var bitmap in drawn.Result)
                bitmap.Dispose();
        }
    }
}
