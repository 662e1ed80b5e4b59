namespace Gameplay.Grid;

public sealed partial class Grid
{
    public void ClearSavedBottles() => m_saveController.ClearSavedData();

    /// <summary>Stands a saved bottle on its cell. It starts no merge unless the saved chain had it do so.</summary>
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
        ResumeChain(m_saveController.GetChain());
        // What cannot be stood on the board leaves the save, so that no later launch finds it again.
        if (playable.Count < saved.Count)
        {
            Orvane.SetAsideDamaged(BucketGameplay.GRID);
            SaveGrid();
        }
    }

    /// <summary>
    /// Saves the board as it stands, with what its chain has left to do. It is called only between two pours, so that the
    /// board and the chain are those of a step that a relaunch can take up.
    /// </summary>
    private void SaveGrid() => m_saveController.SaveGrid(m_grid, m_bottlesAddedDuringMerge, DescribeChain());

    /// <summary>A pour may be under way, so the queued bottles are added to the board as it was last saved.</summary>
    private void SaveQueued(Bottle[] bottles)
    {
        // On that board the cell of a full bottle that was cleared a moment ago is not free yet.
        if (bottles.Any(bottle => bottle.GridPos == m_unpaidBottle?.GridPos))
            CommitPour();
        else
            m_saveController.AddWaiting(bottles);
    }

    private ChainData DescribeChain() => new()
    {
        searchFrom = m_searchDue?.GridPos,
        eligible = [.. m_eligibleBottles.Places.Select(bottle => bottle?.GridPos)],
        freed = [.. m_eligibleBottles.FreePlaces],
        waiting = [.. m_bottlesAddedDuringMerge.Select(bottle => bottle.GridPos)],
        partners =
        [
            .. from bottle in Slots.Select(slot => slot.Bottle).OfType<Bottle>()
               where bottle.LastPartner is { } partner && IsOnBoard(partner)
               select new[] { bottle.GridPos, bottle.LastPartner!.GridPos },
        ],
    };

    /// <summary>
    /// Takes up a chain that a close or a kill cut short, from its last saved step: the pours that follow are made, and
    /// paid for, once the loaded bottles have settled. What does not match the loaded board is left out.
    /// </summary>
    private void ResumeChain(ChainData chain)
    {
        foreach (var pair in chain.partners ?? [])
        {
            if (pair is [var cell, var partner] && StandingAt(cell) is { } bottle && StandingAt(partner) is { } other)
                bottle.SetCompareGrid(other);
        }

        foreach (var bottle in (chain.waiting ?? []).Select(StandingAt).OfType<Bottle>().Distinct())
        {
            GetSlotFromGridPos(bottle.GridPos).RemoveBottle();
            m_bottlesAddedDuringMerge.Add(bottle);
        }

        m_eligibleBottles.Restore((chain.eligible ?? []).Select(cell => cell is { } at ? StandingAt(at) : null), chain.freed ?? []);
        var searchFrom = chain.searchFrom is { } from ? StandingAt(from) : null;
        if (searchFrom is null && m_eligibleBottles.Count == 0 && m_bottlesAddedDuringMerge.Count == 0)
            return;

        Log.Debug($"Chain resumed | searchFrom = {searchFrom?.SceneObject} | eligible = {m_eligibleBottles.Count}"
            + $" | waiting = {m_bottlesAddedDuringMerge.Count}");
        (m_isMerging, m_searchDue) = (true, searchFrom);
        StartSequence(CoroutineUtils.Delay(BOTTLE_PLACE_ANIM_DELAY, () =>
        {
            if (m_searchDue is { } due)
                FindAllMerge(due);
            else
                FindNewActiveBottle();
        }));
    }

    /// <summary>The loaded bottle that stands in the slot of a cell, or none.</summary>
    private Bottle? StandingAt(Int2 cell) => SlotAt(cell)?.Bottle;

    private bool IsOnBoard(Bottle bottle) => m_gridResolution.HasCell(bottle.GridPos) && m_bottleArray.At(bottle.GridPos) == bottle;
}
