namespace Gameplay.Grid;

/// <summary>The geometry of cells, which the board and the tray share.</summary>
public static class GridExtension
{
    /// <param name="gridSize">The distance from the first cell to the last, along x and along z.</param>
    /// <param name="offset">Where the origin lies between them; 0.5 is the middle.</param>
    public static Vector3 GridPosToWorldPos(Vector3 origin, Int2 gridPos, Int2 gridResolution, Vector2 gridSize, Vector2 offset)
    {
        float across = gridPos.X / (float)Math.Max(gridResolution.X - 1, 1);
        float along = gridResolution.Y == 1 ? 0 : gridPos.Y / (float)Math.Max(gridResolution.Y - 1, 1);
        return origin + new Vector3(gridSize.X * (across - offset.X), 0, gridSize.Y * (along - offset.Y));
    }

    /// <summary>Every cell of a grid of this resolution, column by column.</summary>
    public static IEnumerable<Int2> Cells(this Int2 resolution) =>
        from x in Enumerable.Range(0, resolution.X) from y in Enumerable.Range(0, resolution.Y) select new Int2(x, y);

    public static bool HasCell(this Int2 resolution, Int2 cell) => (uint)cell.X < resolution.X && (uint)cell.Y < resolution.Y;

    public static float DistanceTo(this Int2 cell, Int2 other) => float.Hypot(cell.X - other.X, cell.Y - other.Y);

    public static ref T At<T>(this T[,] grid, Int2 cell) => ref grid[cell.X, cell.Y];
}
