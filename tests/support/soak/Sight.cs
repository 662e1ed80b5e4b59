namespace TestSupport.Soak;

/// <summary>
/// Looks at the board frame after frame, and remembers how each bottle looked, on the tray, in the hand or on the board.
/// A pour leaves its two bottles as they last looked until it has been acted out, which is when the game saves it.
/// </summary>
public sealed class Sight
{
    private Dictionary<Bottle, string> m_looks = [];

    /// <summary>The bottles on the cells as the player sees them now; null before the board is up.</summary>
    public Dictionary<Int2, string>? Board()
    {
        if (GameManager.Instance is not { Grid: { IsSetUp: true } grid, Tray: { } tray } || !grid.Exists())
            return null;
        var pouring = grid.PouringBottles;
        Dictionary<Bottle, string> looks = [];
        foreach (var bottle in tray.Coasters.SelectMany(coaster => coaster.Bottles()))
            looks[bottle] = bottle.Digits();
        foreach (var bottle in grid.Standing().Union(pouring))
            looks[bottle] = pouring.Contains(bottle) && m_looks.TryGetValue(bottle, out string? was) ? was : bottle.Digits();
        m_looks = looks;
        return grid.Standing().Union(pouring).ToDictionary(bottle => bottle.GridPos, bottle => looks[bottle]);
    }
}
