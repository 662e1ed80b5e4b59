namespace Vialbloom.Content;

/// <summary>The game's tune: a slow music-box waltz of 24 bars over marimba, bass and a soft held chord.</summary>
internal static class Waltz
{
    /// <summary>The bar at which the tune turns to its minor key.</summary>
    public const int BRIDGE = 16;

    private const float QUAVER = 0.28f;
    private const float BAR = 6 * QUAVER;

    private static readonly (string Bass, string Chord, string Melody)[] s_bars =
    [
        ("C3", "G3 C4 E4", "E5 .  G5 .  C6 . "),
        ("B2", "G3 B3 E4", "B5 .  .  A5 G5 . "),
        ("A2", "A3 C4 F4", "A5 .  C6 .  A5 . "),
        ("G2", "G3 C4 E4", "G5 .  .  .  E5 . "),
        ("F2", "A3 D4 F4", "F5 .  A5 .  G5 F5"),
        ("A2", "A3 C4 E4", "E5 .  C5 .  E5 . "),
        ("D3", "A3 C4 F4", "D5 .  .  E5 F5 A5"),
        ("G2", "G3 B3 D4", "G5 .  .  .  .  . "),

        ("C3", "G3 C4 E4", "E5 .  G5 .  C6 . "),
        ("E3", "G3 B3 E4", "B5 .  .  C6 D6 . "),
        ("F2", "A3 C4 F4", "E6 .  C6 .  A5 . "),
        ("E2", "G3 C4 E4", "G5 .  .  .  E5 G5"),
        ("F2", "A3 D4 F4", "A5 .  F5 .  D5 . "),
        ("G2", "G3 B3 D4", "G5 .  .  F5 D5 . "),
        ("C3", "G3 C4 E4", "C5 .  .  .  .  . "),
        ("G2", "G3 C4 E4", ".  .  C5 D5 E5 G5"),

        ("A2", "A3 C4 E4", "A5 .  .  B5 C6 . "),
        ("E2", "G3 B3 E4", "B5 .  G5 .  E5 . "),
        ("F2", "A3 C4 F4", "A5 .  .  G5 F5 . "),
        ("C3", "G3 C4 E4", "E5 .  G5 .  C6 . "),
        ("F2", "A3 C4 F4", "D6 .  .  C6 A5 . "),
        ("E2", "G3 C4 E4", "C6 .  G5 .  E5 . "),
        ("D3", "A3 D4 F4", "F5 .  A5 .  C6 . "),
        ("G2", "G3 B3 D4", "B5 .  G5 .  .  F5"),
    ];

    public static float Seconds => s_bars.Length * BAR;

    /// <param name="rippleFrom">The bar from which the marimba ripples through its chords instead of marking the beats.</param>
    public static Tape Record(Tape tape, int rippleFrom)
    {
        foreach (var (index, (bass, chord, melody)) in s_bars.Index())
        {
            var at = index * BAR;

            // Each phrase of four bars leans towards its third, as a player's would.
            var weight = 0.85f + 0.15f * MathF.Sin(index % 4 * MathF.PI / 4);
            tape.Play(Timbre.MusicBox, melody, at, QUAVER, 0.6f * weight)
                .Play(Timbre.Bass, bass, at, level: 0.5f)
                .Swell(chord, at, 1.3f * BAR, 0.06f);

            if (index < rippleFrom)
                MarkBeats(tape, chord, at);
            else
                Ripple(tape, chord, at);
        }
        return tape.Reverberate(0.4f);
    }

    private static void MarkBeats(Tape tape, string chord, float at)
    {
        const float STRUM = 0.012f;
        tape.Play(Timbre.Marimba, chord, at + 2 * QUAVER, STRUM, 0.19f)
            .Play(Timbre.Marimba, chord, at + 4 * QUAVER, STRUM, 0.14f);
    }

    private static void Ripple(Tape tape, string chord, float at)
    {
        var notes = chord.Split(' ');
        tape.Play(Timbre.Marimba, $". {chord} {notes[1]} {notes[2]}", at, QUAVER, 0.3f);
    }
}
