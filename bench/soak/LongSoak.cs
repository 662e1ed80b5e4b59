using System.Diagnostics;
using TestSupport.Soak;

namespace Vialbloom.Bench;

/// <summary>The seeded player at length.</summary>
public static class LongSoak
{
    private const int WEIGHINGS = 5;

    /// <summary>Plays many installs, and prints what they came across.</summary>
    public static void Play(int moves, int seed)
    {
        var clock = Stopwatch.StartNew();
        var tally = Sitting.Play(moves, seed);
        foreach (string happening in tally.Keys.Union(Sitting.Everything).Order())
            Console.WriteLine($"{tally.GetValueOrDefault(happening),10:N0}  {happening}");
        Console.WriteLine($"{moves:N0} moves from seed {seed} in {clock.Elapsed.TotalSeconds:N0} s, and no fault.");
    }

    /// <summary>Plays one run of the app, and prints its memory and its live objects along the way.</summary>
    public static void Weigh(int moves)
    {
        using var player = new SeededPlayer(seed: 1, isVeteran: true) { Relaunches = false };
        for (int i = 0; i < WEIGHINGS; i++)
        {
            player.Play(moves / WEIGHINGS);
            player.ClearTheBoard();
            double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            int objects = Scenes.FindAll<Transform>(includeInactive: true).Count;
            Console.WriteLine($"{player.Moves,7:N0} moves: {megabytes:N2} MB of managed memory, {objects:N0} live objects");
        }
    }
}
