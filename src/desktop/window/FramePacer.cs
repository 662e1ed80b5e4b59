using System.Diagnostics;
using static SDL.SDL3;

namespace Vialbloom.Desktop;

/// <summary>Holds the loop to the target frame rate by sleeping, where vertical sync has not done so already.</summary>
public sealed class FramePacer
{
    private const double HIDDEN_FRAME = 0.1;

    private readonly Stopwatch m_clock = Stopwatch.StartNew();
    private double m_lastFrame;
    private double m_due;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame(bool isVisible)
    {
        double now = m_clock.Elapsed.TotalSeconds;
        m_due = Math.Max(now, m_due + (isVisible ? 1.0 / Display.TargetFrameRate : HIDDEN_FRAME));
        SDL_DelayNS((ulong)((m_due - now) * 1e9));

        double before = m_lastFrame;
        m_lastFrame = m_clock.Elapsed.TotalSeconds;
        return (float)(m_lastFrame - before);
    }
}
