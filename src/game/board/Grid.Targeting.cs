namespace Gameplay.Grid;

// Which cell a held bottle or a tap means. Distances are measured on the canvas, which is what the player sees.
public sealed partial class Grid
{
    /// <summary>Finds the nearest free cell in range. During the tutorial it must be the guided one.</summary>
    public bool IsPlacedOnEmptySlot(Vector3 pos, out Int2 cellPos)
    {
        var nearest = NearestCell(pos, taken: false);
        return Found(!Ftue.IsFtueActive || nearest == Ftue.GetFtueSlot() ? nearest : null, out cellPos);
    }

    /// <summary>Finds the nearest free cell in range for each bottle; the two must lie edge to edge.</summary>
    public bool AreDoubleBottlesPlacedOnEmptySlot(
        Vector3 firstBottlePos, Vector3 secondBottlePos, out Int2 firstBottleGridPos, out Int2 secondBottleGridPos)
    {
        if (Found(NearestCell(firstBottlePos, taken: false), out firstBottleGridPos)
            && Found(NearestCell(secondBottlePos, taken: false), out secondBottleGridPos)
            && firstBottleGridPos.DistanceTo(secondBottleGridPos) == 1)
        {
            return true;
        }

        firstBottleGridPos = secondBottleGridPos = default;
        return false;
    }

    public bool GetNearestBottle(Vector3 pos, out Int2 cellPos) => Found(NearestCell(pos, taken: true), out cellPos);

    /// <summary>One step of a search: takes this cell if it is strictly nearer, and gives the least distance so far.</summary>
    public float ClosestDistanceToSlot(Vector3 pos, Int2 cellPos, float closestDistance, ref Int2 closestBottlePos)
    {
        var dropPoint = m_canvas.WorldToCanvasPosition(pos - Vector3.UnitY * m_fakeShadowDistance);
        float distance = (dropPoint - m_canvas.WorldToCanvasPosition(GridPosToWorldPos(cellPos))).Length();
        if (distance >= closestDistance)
            return closestDistance;
        closestBottlePos = cellPos;
        return distance;
    }

    public void HighlightNearestSot(Vector3 pos)
    {
        Mark(m_firstSlotHighlight, IsPlacedOnEmptySlot(pos, out var cell), cell);
        m_secondSlotHighlight.Active = false;
    }

    public void HighlightNearestDoubleSot(Vector3 firstBottlePos, Vector3 secondBottlePos)
    {
        bool fits = AreDoubleBottlesPlacedOnEmptySlot(firstBottlePos, secondBottlePos, out var first, out var second);
        Mark(m_firstSlotHighlight, fits, first);
        Mark(m_secondSlotHighlight, fits, second);
    }

    public void BottleBackToTray() => HideMarkers();

    public void UpdateFtueSlotHighlightPosition(Int2 gridPos) => Mark(m_ftueSlotHighlight, true, gridPos);

    public void UpdateFtueSlotHighlightState(bool state) => m_ftueSlotHighlight.Active = state;

    private static bool Found(Int2? candidate, out Int2 cell)
    {
        cell = candidate.GetValueOrDefault();
        return candidate.HasValue;
    }

    private Int2? NearestCell(Vector3 pos, bool taken)
    {
        Int2 best = default;
        float closest = float.MaxValue;
        foreach (var slot in m_grid)
        {
            if (slot is not null && m_bottleArray.At(slot.GetCoord()).Exists() == taken)
                closest = ClosestDistanceToSlot(pos, slot.GetCoord(), closest, ref best);
        }

        return closest < m_bottleRange ? best : null;
    }

    private void Mark(SceneObject marker, bool shown, Int2 cell)
    {
        if (shown)
        {
            marker.Transform.SetParent(GetSlotFromGridPos(cell).Transform, keepWorldPose: false);
            marker.Transform.LocalPosition = Vector3.Zero;
        }

        marker.Active = shown;
    }

    private void HideMarkers() => m_firstSlotHighlight.Active = m_secondSlotHighlight.Active = false;
}
