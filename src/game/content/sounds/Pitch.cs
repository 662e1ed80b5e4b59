namespace Vialbloom.Content;

/// <summary>Turns note names into hertz. Only the naturals exist, which keeps every sound in C major.</summary>
internal static class Pitch
{
    /// <summary>The frequency of a letter and an octave, such as "A4" (440 Hz).</summary>
    public static float Of(string note)
    {
        var semitonesAboveC = "C.D.EF.G.A.B".IndexOf(note[0]);
        var octave = note[1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitonesAboveC - 9) / 12f);
    }

    /// <summary>The notes of a line such as "C5 . E5", each with its step; a dot is a step's rest.</summary>
    public static IEnumerable<(int Step, float Hertz)> Line(string notes) =>
        notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Index()
            .Where(note => note.Item != ".")
            .Select(note => (note.Index, Of(note.Item)));
}
