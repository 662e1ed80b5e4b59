/*
 * Turns moments of play into named analytics events. Each sender registers with the shared holder
 * when it is created, and game code calls its public methods from there. Those methods pick the
 * text, flag or numbers that tell the cases apart, and the base class adds the level and
 * experience and sends at once.
 */
namespace Vialbloom;

/// <summary>A new board has begun, and why.</summary>
public sealed class BoardStartAnalytics : GameEventSender
{
    public const string EVENT_NAME = "board_start";

    private string? m_startBoardString;

    public void SendStartBoard() => FireStartFull("start");

    public void SendResetfromMenu() => FireStartFull("reset_from_menu");

    public void SendResetAfterBoardFull() => FireStartFull("reset_after_board_full");

    protected override void OnCreated() => Holder.AssignBoardStartAnalytics(this);

    /// <summary>
    /// The reason travels as string parameter 0 and is all that distinguishes the three ways to
    /// start a board.
    /// </summary>
    private void FireStartFull(string reason)
    {
        m_startBoardString = reason;
        Send(EVENT_NAME, m_startBoardString);
    }
}

/// <summary>How the player answered a full board.</summary>
public sealed class BoardFullAnalytics : GameEventSender
{
    public const string EVENT_NAME = "board_full";

    private string? m_proceedingString;

    /// <summary>
    /// Reported as "continue", because the event records that play goes on, not which booster did
    /// it.
    /// </summary>
    public void SendHammer() => FireBoardFull("continue");

    public void SendLoseProgress() => FireBoardFull("to_menu");

    protected override void OnCreated() => Holder.AssignBoardFullAnalytics(this);

    private void FireBoardFull(string answer)
    {
        m_proceedingString = answer;
        Send(EVENT_NAME, m_proceedingString);
    }
}

/// <summary>A booster was used. Both hammers count as "hammer".</summary>
public sealed class BoosterUsedAnalytics : GameEventSender
{
    public const string EVENT_NAME = "booster_used";

    private string? m_boosterName;

    public void HammerUsed() => FireBoosterUsed("hammer");

    public void ShuffleUsed() => FireBoosterUsed("shuffle");

    protected override void OnCreated() => Holder.AssignBoosterAnalytics(this);

    private void FireBoosterUsed(string boosterName)
    {
        m_boosterName = boosterName;
        Send(EVENT_NAME, m_boosterName);
    }
}

/// <summary>The player has gained a level.</summary>
public sealed class LevelStartAnalytic : GameEventSender
{
    public const string EVENT_NAME = "gain_level";

    /// <summary>
    /// The level in slot 0 is read during this call, so GameManager must already hold the level to
    /// be reported. The empty cells land in slot 2.
    /// </summary>
    public void GainLevel() => Send(EVENT_NAME, numbers: EmptyCells);

    protected override void OnCreated() => Holder.AssignLevelStartAnalytics(this);
}

/// <summary>A bottle was filled.</summary>
public sealed class MakeMergeAnalytics : GameEventSender
{
    public const string EVENT_NAME = "make_merge";

    /// <summary>
    /// The order of the numbers fixes their slots: experience gained in 2, empty cells in 3, the
    /// grid's MergeNo in 4, or 0 without a grid. Reordering them changes what each slot means to
    /// whoever reads the events.
    /// </summary>
    public void MakeMerge(int xpGained, bool levelUp) =>
        Send(EVENT_NAME, flag: levelUp, numbers: [xpGained, EmptyCells, GameManager.Instance.Grid?.MergeNo ?? 0]);

    protected override void OnCreated() => Holder.AssignMakeMergeAnalytics(this);
}
