namespace Vialbloom.Content;

/// <summary>
/// Mono samples onto which a recipe layers voices, timed in seconds. On a looping tape whatever runs past the end comes
/// round to the start. Levels are relative, since <see cref="Master"/> sets the loudness.
/// </summary>
internal sealed partial class Tape(float[] samples, bool loops = false)
{
    private const int RATE = AudioClip.SAMPLE_RATE;

    /// <summary>After this many decay times a ring is 60 dB down and is dropped.</summary>
    private const float AUDIBLE_DECAYS = 7;

    private uint m_noise = 1;

    /// <summary>Strikes the notes of a <see cref="Pitch.Line"/>, a step apart; a step of 0 makes a chord.</summary>
    public Tape Play(Timbre timbre, string notes, float at = 0, float step = 0, float level = 1)
    {
        foreach (var note in Pitch.Line(notes))
        {
            foreach (var overtone in timbre.Overtones)
                Ring(at + note.Step * step, note.Hertz * overtone.Ratio, level * overtone.Level, timbre.Attack, overtone.Decay);
        }
        return this;
    }

    /// <summary>Holds a soft chord that swells from silence and returns to it.</summary>
    public Tape Swell(string notes, float at, float seconds, float level)
    {
        foreach (var (_, hertz) in Pitch.Line(notes))
            Glide(at, seconds, hertz, hertz, progress => level * Hump(progress));
        return this;
    }

    /// <summary>A sine that slides between two pitches as it dies away: a pop when it rises, a thud when it falls.</summary>
    public Tape Slide(string from, string to, float at, float seconds, float level = 1) =>
        Glide(at, seconds, Pitch.Of(from), Pitch.Of(to), progress => level * Pluck(progress));

    /// <summary>One bubble for each note of a line. A bubble's pitch climbs as it nears the surface.</summary>
    public Tape Bubbles(string notes, float at, float step, float level = 1)
    {
        foreach (var (index, hertz) in Pitch.Line(notes))
        {
            // Evenly spaced, equally loud bubbles would sound like a machine.
            var late = 0.25f * MathF.Abs(Noise());
            var size = level * (0.8f + 0.2f * Noise());
            Glide(at + (index + late) * step, 0.085f, hertz * 0.85f, hertz * 1.7f, progress => size * Pluck(progress));
        }
        return this;
    }

    /// <summary>Noise that swells and fades while its band sweeps between two frequencies: air, or running liquid.</summary>
    public Tape Whoosh(float fromHertz, float toHertz, float at, float seconds, float level = 1) =>
        Hiss(at, seconds, fromHertz, toHertz, progress => level * Hump(progress));

    /// <summary>A burst of noise that darkens as it dies away.</summary>
    public Tape Crash(float hertz, float at, float seconds, float level = 1) =>
        Hiss(at, seconds, hertz, hertz / 4, progress => level * Pluck(progress));

    private static int Count(float seconds) => (int)(seconds * RATE);

    private static float Hump(float progress) => 16 * progress * progress * (1 - progress) * (1 - progress);

    private static float Pluck(float progress) => MathF.Min(1, progress * 40) * (1 - progress) * (1 - progress) * (1 - progress);

    /// <summary>A dying sine, made by turning and shrinking a point, which is far cheaper than a sine for each sample.</summary>
    private void Ring(float at, float hertz, float level, float attack, float decay)
    {
        if (hertz >= RATE / 2f)
            return;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * RATE)), Math.Tau * hertz / RATE);
        var point = new Complex(level, 0);
        int start = Count(at), rise = Count(attack), length = Count(decay * AUDIBLE_DECAYS);
        for (var i = 0; i < length; i++, point *= turn)
            Add(start + i, (float)point.Imaginary * (i < rise ? (float)i / rise : 1));
    }

    private Tape Glide(float at, float seconds, float fromHertz, float toHertz, Func<float, float> envelope)
    {
        int start = Count(at), length = Count(seconds);
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            Add(start + i, MathF.Sin(MathF.Tau * phase) * envelope(progress));
            phase += float.Lerp(fromHertz, toHertz, progress) / RATE;
            phase -= (int)phase;
        }
        return this;
    }

    /// <summary>Noise through a state-variable band-pass filter, which is stable up to about 7 kHz.</summary>
    private Tape Hiss(float at, float seconds, float fromHertz, float toHertz, Func<float, float> envelope)
    {
        const float DAMPING = 0.5f;
        int start = Count(at), length = Count(seconds);
        float low = 0, band = 0, smoothed = 0;
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, progress) / RATE;
            low += tuning * band;
            band += tuning * (Noise() - low - DAMPING * band);
            smoothed += tuning * (band - smoothed);
            Add(start + i, smoothed * envelope(progress));
        }
        return this;
    }

    /// <summary>From -1 to 1, in the same order on every tape, so that a clip always sounds the same.</summary>
    private float Noise()
    {
        m_noise = m_noise * 1664525 + 1013904223;
        return (int)m_noise / (float)int.MaxValue;
    }

    private void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }
}
