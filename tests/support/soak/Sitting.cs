namespace TestSupport.Soak;

/// <summary>Many installs, new and old, played one after the other.</summary>
public static class Sitting
{
    private const int MOVES_OF_A_NEWCOMER = 1000;

    /// <summary>Few, since a veteran starts next to a new level and the one after it is far off.</summary>
    private const int MOVES_OF_A_VETERAN = 300;

    /// <summary>What a sitting that is worth anything has come across: things done, buttons pressed and pop-ups shown.</summary>
    public static readonly string[] Everything =
    [
        "drop", "filled bottle", "new level", "rest", "resize", "loss of focus", "quit", "kill", "booster in mid-chain",
        "hammer bought", "hammer used", "shuffle bought", "shuffle used", "megahammer used",
        Buttons.PLAY, Buttons.CLOSE, Buttons.MUSIC, Buttons.HOME, Buttons.RESTART, Buttons.GIVE_UP, "Generic.Continue",
        Buttons.COLLECT_REWARD, Buttons.COLLECT_BOOSTER, nameof(PopUpMergeFtue), nameof(PopUpNewColour),
    ];

    /// <summary>Each install takes the next seed, and one whose seed is a multiple of four is a first launch.</summary>
    /// <returns>The sum of their <see cref="SeededPlayer.Tally"/>.</returns>
    public static Dictionary<string, int> Play(int moves, int seed)
    {
        List<KeyValuePair<string, int>> counts = [];
        for (; moves > 0; seed++)
        {
            bool isVeteran = seed % 4 != 0;
            using var player = new SeededPlayer(seed, isVeteran);
            player.Play(Math.Min(moves, isVeteran ? MOVES_OF_A_VETERAN : MOVES_OF_A_NEWCOMER));
            moves -= player.Moves;
            counts.AddRange(player.Tally);
        }

        return counts.AggregateBy(count => count.Key, 0, (sum, count) => sum + count.Value).ToDictionary();
    }
}
