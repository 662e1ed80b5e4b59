namespace Gameplay.Grid;

/// <summary>Chooses the neighbour with which a bottle merges.</summary>
internal static class PartnerRanking
{
    /// <param name="candidates">At least one, each with its top colour, in the order left, right, down, up.</param>
    public static Bottle Choose(Bottle active, IReadOnlyList<Bottle> candidates)
    {
        if (!active.HasSingleColour())
        {
            var ranked = LongestRunFirst(candidates);
            return ranked.FirstOrDefault(bottle => bottle.HasSingleColour()) ?? ranked[0];
        }

        return candidates.Where(bottle => !bottle.HasSingleColour()).MinBy(bottle => bottle.NumOfColorsLeftAfterMerge(active))
            ?? LongestRunFirst(candidates)[0];
    }

    /// <summary>Equals keep their order, except among three, where these exchanges are part of the game's rules.</summary>
    private static Bottle[] LongestRunFirst(IReadOnlyList<Bottle> candidates)
    {
        if (candidates.Count != 3)
            return [.. candidates.OrderByDescending(bottle => bottle.TopRun())];

        Bottle[] ranked = [.. candidates];
        foreach (var (earlier, later) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 2), (1, 2)])
        {
            if (ranked[earlier].TopRun() < ranked[later].TopRun())
                (ranked[earlier], ranked[later]) = (ranked[later], ranked[earlier]);
        }

        return ranked;
    }
}
