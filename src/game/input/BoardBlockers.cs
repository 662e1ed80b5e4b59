namespace Vialbloom;

/// <summary>
/// The pop-ups and sequences that keep the board from reading the pointer. It stays quiet until the last of them has
/// been removed or destroyed, also when a new board is loaded under them.
/// </summary>
public static class BoardBlockers
{
    private static readonly PerRun<List<ScenePart>> s_blockers = new(() => []);

    public static bool Any
    {
        get
        {
            s_blockers.Value.RemoveAll(static blocker => blocker.IsDestroyed);
            return s_blockers.Value.Count > 0;
        }
    }

    /// <summary>Blocks the board, and sends a held coaster back to the tray.</summary>
    public static void Add(ScenePart blocker)
    {
        s_blockers.Value.Add(blocker);
        GameManager.Instance.GridInputHandler?.ReturnBottleInHand();
    }

    public static void Remove(ScenePart blocker) => s_blockers.Value.RemoveAll(other => other == blocker);
}
