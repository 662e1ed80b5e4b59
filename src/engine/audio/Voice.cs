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
    private volatile bool m_ranOut;

    public AudioClip Clip => clip;

    public bool MayLoop { get; init; }

    public bool HasEnded => m_wasStopped || m_ranOut;

    /// <summary>The device has nothing more to play of it.</summary>
    public bool IsSpent { get; private set; }

    public float Gain => m_wasStopped || IsPaused ? 0 : volume * (source?.Volume ?? 1) * (source?.Group?.Gain ?? 1);

    private bool Loops => MayLoop && !m_ranOut && source!.Loops;

    private bool IsPaused => source is { IsPaused: true };

    private float Pitch => Math.Max(0, source?.Pitch ?? 1);

    public void End() => m_wasStopped = true;

    public void Advance(float seconds)
    {
        if (IsPaused || HasEnded)
            return;
        m_elapsed += seconds * Pitch;
        if (m_elapsed < clip.Seconds)
            return;
        if (Loops)
            m_elapsed %= clip.Seconds;
        else
            m_ranOut = true;
    }

    public void AddTo(Span<float> stereo)
    {
        if (clip.Samples is not { } samples)
        {
            IsSpent = m_wasStopped;
            return;
        }

        // Read once, because the frame thread may change them meanwhile.
        int frames = samples.Length / clip.Channels;
        bool loops = Loops && frames > 0;
        bool halts = m_wasStopped || IsPaused;
        float wantedGain = Gain;
        float pitch = Pitch;

        float gain = m_gain ?? wantedGain;
        for (int i = 0; i < stereo.Length; i += 2, m_cursor += pitch)
        {
            if ((halts && gain == 0) || (!loops && m_cursor >= frames))
                break;
            gain += Math.Clamp(wantedGain - gain, -GAIN_STEP, GAIN_STEP);
            if (m_cursor < 0)
                continue;
            m_cursor %= frames;
            int at = (int)m_cursor;
            int next = loops ? (at + 1) % frames : Math.Min(at + 1, frames - 1);
            float between = (float)(m_cursor - at);
            for (int side = 0; side < 2; side++)
            {
                var channel = samples.AsSpan(side % clip.Channels);
                stereo[i + side] += gain * float.Lerp(channel[at * clip.Channels], channel[next * clip.Channels], between);
            }
        }
        m_gain = gain;
        IsSpent = (m_wasStopped && gain == 0) || (!loops && m_cursor >= frames);
    }
}
