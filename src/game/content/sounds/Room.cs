namespace Vialbloom.Content;

/// <summary>A light reverb of about a second: four echoes side by side, smeared by two all-pass filters.</summary>
internal sealed class Room
{
    private const float FEEDBACK = 0.8f;
    private const float BRIGHTNESS = 0.6f;
    private const float SMEAR = 0.6f;

    // Prime lengths, so that the repeats never line up into a pitch.
    private readonly Delay[] m_echoes = [new(1327), new(1559), new(1801), new(2053)];
    private readonly Delay[] m_smears = [new(241), new(557)];

    /// <summary>Takes the next dry sample and gives the room's sound alone.</summary>
    public float Answer(float dry)
    {
        var wet = 0f;
        foreach (var echo in m_echoes)
        {
            wet += echo.Oldest / m_echoes.Length;
            echo.Dulled += BRIGHTNESS * (echo.Oldest - echo.Dulled);
            echo.Push(dry + FEEDBACK * echo.Dulled);
        }
        foreach (var smear in m_smears)
        {
            var fed = wet + SMEAR * smear.Oldest;
            wet = smear.Oldest - SMEAR * fed;
            smear.Push(fed);
        }
        return wet;
    }

    private sealed class Delay(int length)
    {
        public float Oldest;
        public float Dulled;

        private readonly float[] m_samples = new float[length];
        private int m_position;

        public void Push(float sample)
        {
            m_samples[m_position] = sample;
            if (++m_position == m_samples.Length)
                m_position = 0;
            Oldest = m_samples[m_position];
        }
    }
}
