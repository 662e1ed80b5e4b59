namespace Gameplay.Grid;

/// <summary>A cell of the board. It holds its bottle from the moment that bottle takes part in merging.</summary>
public sealed class Slot : Component
{
    private Int2 m_gridCoords;
    private Bottle? m_bottle;

    public Bottle? Bottle => m_bottle.Exists() ? m_bottle : null;

    public bool IsEmpty() => Bottle is null;

    public Int2 GetCoord() => m_gridCoords;

    public void SetGrid(Int2 gridCoord) => m_gridCoords = gridCoord;

    public void AddBottle(Bottle bottle) => m_bottle = bottle;

    public void RemoveBottle() => m_bottle = null;
}
