namespace Gameplay.Grid;

public sealed partial class Grid
{
    public void ClearSavedBottles() => m_saveController.ClearSavedData();

    /// <summary>Stands a saved bottle on its cell. It starts no merge until a drop beside it does.</summary>
    public void AddBottleFromSave(int[] layers, Int2 pos)
    {
        var bottle = Tray.GetBottleFromSave(layers);
        Claim(bottle, pos);
        GetSlotFromGridPos(pos).AddBottle(bottle);
        StartSequence(MoveOntoCell(bottle));
    }

    private void LoadBottles()
    {
        var saved = m_saveController.GetGridDict();
        Log.Debug($"m_gridDict count = {saved.Count}");
        var playable = saved
            .Where(bottle => m_gridResolution.HasCell(bottle.Key) && ConfigParams.Instance.liquidList.IsPlayableBottle(bottle.Value))
            .ToList();
        foreach (var (cell, layers) in playable)
            AddBottleFromSave(layers, cell);
        // What cannot be stood on the board leaves the save, so that no later launch finds it again.
        if (playable.Count < saved.Count)
        {
            Orvane.SetAsideDamaged(BucketGameplay.GRID);
            SaveGrid();
        }
    }

    private void SaveGrid() => m_saveController.SaveGrid(m_grid, m_bottlesAddedDuringMerge);

    /// <summary>A pour may be under way, so the queued bottles are added to the board as it was last saved.</summary>
    private void SaveQueued(Bottle[] bottles)
    {
        // On that board the cell of a full bottle that was cleared a moment ago is not free yet.
        if (bottles.Any(bottle => bottle.GridPos == m_unpaidBottle?.GridPos))
            CommitPour();
        else
            m_saveController.AddBottles(bottles);
    }
}
