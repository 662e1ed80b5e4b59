namespace Gameplay.Grid;

/// <summary>
/// Keeps the board in the save, as a map from cells to four layer digits, bottom first, and beside it what its chain still
/// has to do. The two are written together.
/// </summary>
public sealed class SaveController : Component
{
    private Dictionary<Int2, string> m_gridDict = [];
    private ChainData m_chain = new();

    public static string GetStringFromArray(int[] array) => string.Concat(array);

    /// <summary>One number for each character; what is not a digit reads as 0.</summary>
    public static int[] GetArrayFromString(string? arrayString) =>
        [.. (arrayString ?? "").Select(letter => char.IsAsciiDigit(letter) ? letter - '0' : 0)];

    /// <param name="queued">Bottles that have been dropped but are not in their slots yet.</param>
    public void SaveGrid(Slot?[,] slots, IEnumerable<Bottle> queued, ChainData chain)
    {
        m_gridDict.Clear();
        m_chain = chain;
        AddBottles(slots.OfType<Slot>().Select(slot => slot.Bottle).OfType<Bottle>().Concat(queued));
        Log.Debug("Grid Saved");
    }

    /// <summary>
    /// Saves bottles that were dropped during the chain as the last to wait for their turns, and leaves every other cell,
    /// and the rest of the chain, as they were last saved.
    /// </summary>
    public void AddWaiting(IEnumerable<Bottle> bottles)
    {
        m_chain.waiting = [.. m_chain.waiting ?? [], .. bottles.Select(bottle => bottle.GridPos)];
        AddBottles(bottles);
    }

    /// <summary>Reads the saved board and its chain, and answers whether anything stands on the board.</summary>
    public bool CanLoadGrid()
    {
        m_gridDict = Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID);
        m_chain = Orvane.GetList<ChainData>(BucketGameplay.CHAIN).FirstOrDefault() ?? new();
        Log.Debug($"Saved Grid count = {m_gridDict.Count}");
        return m_gridDict.Count > 0;
    }

    public Dictionary<Int2, int[]> GetGridDict() =>
        m_gridDict.ToDictionary(entry => entry.Key, entry => GetArrayFromString(entry.Value));

    /// <summary>The chain that was read with the board; one that has nothing left to do when none was saved.</summary>
    public ChainData GetChain() => m_chain;

    public void ClearSavedData()
    {
        m_gridDict.Clear();
        m_chain = new();
        Write();
    }

    private void AddBottles(IEnumerable<Bottle> bottles)
    {
        foreach (var bottle in bottles)
            m_gridDict[bottle.GridPos] = GetStringFromArray(bottle.GetLiquidLayerIndexes());
        Write();
    }

    private void Write()
    {
        Orvane.SetDictionary(BucketGameplay.GRID, m_gridDict);
        Orvane.SetList(BucketGameplay.CHAIN, [m_chain]);
    }
}
