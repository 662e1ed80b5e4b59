namespace Gameplay.Grid;

public sealed partial class Grid
{
    private const float JUMP_HEIGHT = 1;
    private const float JUMP_SECONDS = 0.3f;
    private const float WAVE_SECONDS_PER_CELL = 0.12f;

    private bool m_isBoosterButtonPressed;

    /// <summary>
    /// Takes the bottle on a cell off the board, whether or not it is still queued, and saves the board without it. It
    /// stands until <see cref="Smash"/>.
    /// </summary>
    public List<Bottle> ClearSingleSlot(Int2 pos) => TakeOffCells([pos]);

    /// <summary>Like <see cref="ClearSingleSlot"/> for a cell and the eight around it.</summary>
    public List<Bottle> ClearMultipleSlots(Int2 pos)
    {
        m_adjacentSlots.Clear();
        return TakeOffCells(new Int2(3, 3).Cells().Select(step => pos + step - (1, 1)));
    }

    /// <summary>Plays the end of bottles that a strike has taken off the board.</summary>
    public static void Smash(IEnumerable<Bottle> bottles)
    {
        foreach (var bottle in bottles.Where(bottle => bottle.Exists()))
            bottle.PlayHammeredAnimation();
    }

    /// <summary>Sends a wave of jumps through the bottles, outward from a cell.</summary>
    public void BounceAllBottle(Int2 gridPos)
    {
        foreach (var slot in Slots)
        {
            if (slot.Bottle?.Transform is not { } bottle)
                continue;
            bottle.JumpTo(bottle.Position, JUMP_HEIGHT, 1, JUMP_SECONDS)
                .Eased(ConfigParams.Instance.BottleJumpEase)
                .After(WAVE_SECONDS_PER_CELL * slot.GetCoord().DistanceTo(gridPos));
        }
    }

    private List<Bottle> TakeOffCells(IEnumerable<Int2> cells)
    {
        List<Bottle> taken = [];
        foreach (var cell in cells)
        {
            if (SlotAt(cell) is null || m_bottleArray.At(cell) is not { } bottle)
                continue;
            TakeOffBoard(bottle);
            taken.Add(bottle);
        }

        SaveGrid();
        return taken;
    }

    private void GameplayEventsOnBoosterButtonPressed()
    {
        Log.Debug("BoosterButtonPressed. Merge Pause Called");
        if (m_isMerging)
            m_isBoosterButtonPressed = true;
        else
            GameplayEvents.SendGamePaused();
    }

    private void GameplayEventsOnBoosterUseCompleted()
    {
        Log.Debug("Booster Use Completed. Merge Resumed");
        m_isBoosterButtonPressed = false;
        FindNewActiveBottle();
    }
}
