namespace Gameplay.Grid;

public sealed partial class Grid
{
    private const float JUMP_HEIGHT = 1;
    private const float JUMP_SECONDS = 0.3f;
    private const float WAVE_SECONDS_PER_CELL = 0.12f;

    private bool m_isBoosterButtonPressed;

    /// <summary>Smashes the bottle on a cell, whether or not it is still queued.</summary>
    public void ClearSingleSlot(Int2 pos) => Smash([pos]);

    /// <summary>Smashes the bottles on a cell and the eight around it.</summary>
    public void ClearMultipleSlots(Int2 pos)
    {
        Smash(new Int2(3, 3).Cells().Select(step => pos + step - (1, 1)));
        m_adjacentSlots.Clear();
        Tray.PopulateTray();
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

    private void Smash(IEnumerable<Int2> cells)
    {
        foreach (var cell in cells)
        {
            if (SlotAt(cell) is null || m_bottleArray.At(cell) is not { } bottle)
                continue;
            TakeOffBoard(bottle);
            bottle.PlayHammeredAnimation();
        }

        SaveGrid();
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
