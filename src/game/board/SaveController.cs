namespace Gameplay.Grid;

/// <summary>Keeps the board in the save, as a map from cells to four layer digits, bottom first.</summary>
public sealed class SaveController : Component
{
    private Dictionary<Int2, string> m_gridDict = [];

    public static string GetStringFromArray(int[] array) => string.Concat(array);

    /// <summary>One number for each character; what is not a digit reads as 0.</summary>
    public static int[] GetArrayFromString(string? arrayString) =>
        [.. (arrayString ?? "").Select(letter => char.IsAsciiDigit(letter) ? letter - '0' : 0)];

    /// <param name="queued">Bottles that have been dropped but are not in their slots yet.</param>
    public void SaveGrid(Slot?[,] slots, IEnumerable<Bottle> queued)
    {
        m_gridDict.Clear();
        AddBottles(slots.OfType<Slot>().Select(slot => slot.Bottle).OfType<Bottle>().Concat(queued));
        Log.Debug("Grid Saved");
    }

    /// <summary>Saves these bottles, and leaves every other cell as it was last saved.</summary>
    public void AddBottles(IEnumerable<Bottle> bottles)
    {
        foreach (var bottle in bottles)
            m_gridDict[bottle.GridPos] = GetStringFromArray(bottle.GetLiquidLayerIndexes());
        Orvane.SetDictionary(BucketGameplay.GRID, m_gridDict);
    }

    /// <summary>Reads the saved board, and answers whether anything stands on it.</summary>
    public bool CanLoadGrid()
    {
        m_gridDict = Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID);
        Log.Debug($"Saved Grid count = {m_gridDict.Count}");
        return m_gridDict.Count > 0;
    }

    public Dictionary<Int2, int[]> GetGridDict() =>
        m_gridDict.ToDictionary(entry => entry.Key, entry => GetArrayFromString(entry.Value));

    public void ClearSavedData()
    {
        m_gridDict.Clear();
        Orvane.SetDictionary(BucketGameplay.GRID, m_gridDict);
    }
}
