using System.Text;

namespace TestSupport;

/// <summary>Damages sound input at random, for tests that nothing crashes on it.</summary>
public static class Mutations
{
    /// <summary>A copy with a few bytes overwritten, repeated from elsewhere or cut out.</summary>
    public static byte[] Mutate(this Random random, byte[] sound)
    {
        var bytes = sound.ToList();
        for (int edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            int at = random.Next(bytes.Count), kind = random.Next(4);
            if (kind == 0)
                bytes.RemoveRange(at, Math.Min(random.Next(1, 20), bytes.Count - at));
            else if (kind == 1)
                bytes[at] = (byte)random.Next(256);
            else
                bytes[at] = sound[random.Next(sound.Length)];
        }
        return [.. bytes];
    }

    /// <inheritdoc cref="Mutate(Random, byte[])"/>
    public static string Mutate(this Random random, string sound) =>
        Encoding.Latin1.GetString(random.Mutate(Encoding.Latin1.GetBytes(sound)));
}
