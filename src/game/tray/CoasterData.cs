namespace Vialbloom;

public enum CoasterType
{
    SINGLE,
    HORIZONTAL,
    VERTICAL,
}

/// <summary>A coaster as it is saved. A bottle is four layer digits, bottom first.</summary>
public sealed class CoasterData
{
    public Int2 gridCoords;
    public CoasterType coasterType;
    public int[]? firstBottleLayer;
    public int[]? secondBottleLayer;
}
