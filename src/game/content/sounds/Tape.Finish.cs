namespace Vialbloom.Content;

internal sealed partial class Tape
{
    private const float FADE_SHARE = 0.25f;
    private const float ROOM_SECONDS = 3;

    /// <summary>Puts what has been laid down so far in a small, warm room.</summary>
    public Tape Reverberate(float wet)
    {
        var room = new Room();
        if (loops)
        {
            // The room must already be ringing with the end of the loop when its start comes.
            foreach (var sample in samples.AsSpan()[^Count(ROOM_SECONDS)..])
                room.Answer(sample);
        }
        foreach (ref var sample in samples.AsSpan())
            sample += wet * room.Answer(sample);
        return this;
    }

    /// <summary>Fades a one-shot's tail to silence and brings the highest sample to <paramref name="peak"/>.</summary>
    public void Master(float peak)
    {
        var fade = loops ? 0 : (int)(samples.Length * FADE_SHARE);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
