namespace Engine;

/// <summary>A tremor across the line of sight, which is off while either gain is 0.</summary>
public sealed class CameraNoise
{
    private float m_phase;

    /// <summary>How far the camera strays at an amplitude gain of 1.</summary>
    public float Reach { get; init; } = 0.1f;

    /// <summary>Swings a second at a frequency gain of 1.</summary>
    public float Frequency { get; init; } = 8;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal Vector3 Advance(float seconds)
    {
        m_phase = FrequencyGain == 0 ? 0 : m_phase + seconds * Frequency * FrequencyGain * MathF.Tau;
        // Sines of unrelated periods, so that the path does not repeat within a shake.
        float across = MathF.Sin(0.71f * m_phase) + MathF.Sin(0.37f * m_phase);
        float up = MathF.Sin(m_phase) - MathF.Sin(0.53f * m_phase);
        return new Vector3(across, up, 0) * (Reach * AmplitudeGain / 2);
    }
}
