namespace Engine;

/// <summary>
/// One playing of a clip. The frame thread keeps its time, so that the game behaves the same with or without a sound
/// device; the device's thread has a place of its own in the samples.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float volume, float delaySeconds = 0)
{
    /// <summary>The most that the gain moves from one sample to the next, which keeps stops and switches from clicking.</summary>
    private const float GAIN_STEP = 1f / 256;

    private float m_elapsed = -delaySeconds;
    private double m_cursor = -delaySeconds * AudioClip.SAMPLE_RATE;
    private float? m_gain;
    private volatile bool m_wasStopped;

    public AudioClip Clip => clip;

    public bool MayLoop { get; init; }

    public bool HasEnded => m_wasStopped || (!Loops && m_elapsed >= clip.Seconds);

    /// <summary>The device has nothing more to play of it.</summary>
    public bool IsSpent { get; private set; }

    public float Gain => m_wasStopped || IsPaused ? 0 : volume * (source?.Volume ?? 1) * (source?.Group?.Gain ?? 1);

    private bool Loops => MayLoop && source!.Loops;

    private bool IsPaused => source is { IsPaused: true };

    private float Pitch => Math.Max(0, source?.Pitch ?? 1);

    public void End() => m_wasStopped = true;

    public void Advance(float seconds)
    {
        if (IsPaused || HasEnded)
            return;
        m_elapsed += seconds * Pitch;
        if (Loops && m_elapsed >= clip.Seconds)
            m_elapsed %= clip.Seconds;
    }

    public void AddTo(Span<float> stereo)
    {
        if (clip.Samples is not { } samples)
        {
            IsSpent = m_wasStopped;
            return;
        }
        int frames = samples.Length / clip.Channels;
        var (wanted, pitch, loops, halts) = (Gain, Pitch, Loops && frames > 0, m_wasStopped || IsPaused);
        float gain = m_gain ?? wanted;
        for (int i = 0; i < stereo.Length && !(halts && gain == 0) && (loops || m_cursor < frames); i += 2, m_cursor += pitch)
        {
            gain += Math.Clamp(wanted - gain, -GAIN_STEP, GAIN_STEP);
            if (m_cursor < 0)
                continue;
            m_cursor %= frames;
            int at = (int)m_cursor;
            int next = at + 1 < frames ? at + 1 : loops ? 0 : at;
            for (int side = 0; side < 2; side++)
            {
                int channel = side % clip.Channels;
                float sample = float.Lerp(samples[at * clip.Channels + channel], samples[next * clip.Channels + channel], (float)(m_cursor - at));
                stereo[i + side] += sample * gain;
            }
        }
        m_gain = gain;
        IsSpent = (m_wasStopped && gain == 0) || (!loops && m_cursor >= frames);
    }
}
