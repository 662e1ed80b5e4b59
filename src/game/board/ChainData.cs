namespace Gameplay.Grid;

/// <summary>
/// What a chain of pours still has to do, as it is saved beside the board: a relaunch goes on from there, and pays for
/// what had not been paid for. It matches the board of the same save, and describes bottles by their cells.
/// </summary>
public sealed class ChainData
{
    /// <summary>A bottle that was dropped on an idle board, whose search for a partner has not begun.</summary>
    public Int2? searchFrom;

    /// <summary>The bottles that may still merge, in the order of their places; null for a place that is free.</summary>
    public List<Int2?>? eligible;

    /// <summary>The free places among those, the one freed last first.</summary>
    public List<int>? freed;

    /// <summary>The bottles dropped during the chain, oldest first, which take their turns after it.</summary>
    public List<Int2>? waiting;

    /// <summary>Each bottle whose last partner is still on the board, with that partner: the pair that may not pour back.</summary>
    public List<Int2[]>? partners;
}
