namespace Vialbloom;

/// <summary>
/// The pop-ups and sequences that keep the board from reading the pointer. It stays quiet until the last of them has
/// been removed or destroyed, also when a new board is loaded under them. A pop-up keeps it quiet by holding
/// <see cref="Board"/>, which it does while it waits its turn as well as on the screen.
/// </summary>
public static class BoardBlockers
{
    /// <summary>What a pop-up holds to keep the board quiet (<see cref="PopUpBase.IsHeld"/>).</summary>
    public static readonly object Board = nameof(Board);

    private static readonly PerRun<List<ScenePart>> s_blockers = new(() => []);

    /// <summary>While there is any, the board sends a held coaster back to the tray.</summary>
    public static bool Any
    {
        get
        {
            s_blockers.Value.RemoveAll(static blocker => blocker.IsDestroyed);
            return s_blockers.Value.Count > 0 || PopUpBase.IsHeld(Board);
        }
    }

    public static void Add(ScenePart blocker) => s_blockers.Value.Add(blocker);

    public static void Remove(ScenePart blocker) => s_blockers.Value.RemoveAll(other => other == blocker);
}
