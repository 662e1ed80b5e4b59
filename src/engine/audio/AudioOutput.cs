namespace Engine;

/// <summary>The sum of all that is playing, for the host's sound device to pull.</summary>
public sealed class AudioOutput
{
    /// <summary>Raised for each clip that starts, with the gain at which it does; 0 when it is silenced.</summary>
    public static readonly Signal<AudioClip, float> Started = new();

    private const float CEILING = 0.95f;
    private const float RECOVERY_PER_SAMPLE = 2f / AudioClip.SAMPLE_RATE;

    private static readonly PerRun<AudioOutput> s_current = new(() => new AudioOutput());

    private readonly List<Voice> m_voices = [];
    private readonly Lock m_gate = new();
    private float m_limiter = 1;

    public static AudioOutput Current => s_current.Value;

    /// <summary>The host sets this while it pulls the mix. Until then no clip's samples are made by playing it.</summary>
    public bool HasDevice
    {
        get;
        set
        {
            field = value;
            // What began before the device was opened is heard too.
            if (value)
                m_voices.ForEach(voice => voice.Clip.Prepare());
        }
    }

    /// <summary>Plays a clip once, past every mixer.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Start(new Voice(clip, null, volume));

    /// <summary>Writes the next stretch of the mix, left and right in turn, below full scale. Safe from any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (m_gate)
        {
            foreach (var voice in m_voices)
                voice.AddTo(stereo);
        }
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            m_limiter = Math.Min(Math.Min(1, m_limiter + RECOVERY_PER_SAMPLE), CEILING / peak);
            stereo[i] *= m_limiter;
            stereo[i + 1] *= m_limiter;
        }
    }

    internal Voice Start(Voice voice)
    {
        if (HasDevice)
            voice.Clip.Prepare();
        lock (m_gate)
            m_voices.Add(voice);
        Started.Raise(voice.Clip, voice.Gain);
        return voice;
    }

    internal void Advance(float seconds)
    {
        lock (m_gate)
        {
            for (int i = m_voices.Count - 1; i >= 0; i--)
            {
                m_voices[i].Advance(seconds);
                if (HasDevice ? m_voices[i].IsSpent : m_voices[i].HasEnded)
                    m_voices.RemoveAt(i);
            }
        }
    }
}
