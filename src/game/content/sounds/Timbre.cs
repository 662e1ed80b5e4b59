namespace Vialbloom.Content;

/// <summary>One sine of a struck sound: its ratio to the note, its level, and the seconds in which it falls to 1/e.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A struck or plucked instrument: how many seconds it takes to speak, and what it rings with.</summary>
internal sealed record Timbre(float Attack, Overtone[] Overtones)
{
    public static readonly Timbre Glass = new(0.0006f, [new(1, 1, 0.05f), new(2.32f, 0.4f, 0.025f), new(4.25f, 0.15f, 0.012f)]);
    public static readonly Timbre Wood = new(0.001f, [new(1, 1, 0.02f), new(2.57f, 0.4f, 0.01f), new(4.6f, 0.15f, 0.005f)]);
    public static readonly Timbre Coin = new(0.0005f, [new(1, 1, 0.08f), new(2, 0.3f, 0.05f), new(3.42f, 0.2f, 0.025f)]);
    public static readonly Timbre Mallet = new(0.0015f, [new(1, 1, 0.05f), new(2, 0.15f, 0.03f), new(4, 0.2f, 0.015f)]);
    public static readonly Timbre Marimba = new(0.003f, [new(1, 1, 0.2f), new(4, 0.22f, 0.045f), new(9.9f, 0.04f, 0.012f)]);
    public static readonly Timbre Bass = new(0.012f, [new(1, 1, 0.55f), new(2, 0.45f, 0.35f), new(3, 0.18f, 0.18f)]);

    public static readonly Timbre Chime =
        new(0.0015f, [new(1, 1, 0.17f), new(2, 0.28f, 0.11f), new(3, 0.1f, 0.06f), new(5.4f, 0.06f, 0.02f)]);

    // The second sine, a shade sharp, beats slowly against the first as a comb's paired teeth do.
    public static readonly Timbre MusicBox = new(0.003f,
        [new(1, 1, 0.5f), new(1.003f, 0.2f, 0.6f), new(2, 0.2f, 0.28f), new(3, 0.07f, 0.12f), new(6.27f, 0.04f, 0.03f)]);
}
