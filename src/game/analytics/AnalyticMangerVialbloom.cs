/*
 * Gives game code one place to reach the analytics senders. Each sender passes itself to its
 * Assign method from OnCreated, and callers then fetch it through the matching property to report
 * an event. The holder creates no sender itself, so a property gives null until its sender has
 * registered.
 */
namespace Vialbloom;

/// <summary>Holds the senders of the game's five analytics events, each of which assigns itself when it is created.</summary>
public sealed class AnalyticMangerVialbloom : MonoSingleton<AnalyticMangerVialbloom>
{
    private BoardFullAnalytics m_boardFullAnalytics = null!;
    private LevelStartAnalytic m_levelStartAnalytic = null!;
    private MakeMergeAnalytics m_mergeAnalytics = null!;
    private BoardStartAnalytics m_boardStartAnalytics = null!;
    private BoosterUsedAnalytics m_boosterUsedAnalytics = null!;

    public BoardFullAnalytics BoardFullAnalytics => m_boardFullAnalytics;
    public LevelStartAnalytic LevelStartAnalytic => m_levelStartAnalytic;
    public MakeMergeAnalytics MakeMergeAnalytics => m_mergeAnalytics;
    public BoardStartAnalytics BoardStartAnalytics => m_boardStartAnalytics;
    public BoosterUsedAnalytics BoosterUsedAnalytics => m_boosterUsedAnalytics;

    /// <summary>
    /// Overwrites whatever was there, as the other Assign methods do, so the sender created last is
    /// the one callers reach.
    /// </summary>
    public void AssignBoardFullAnalytics(BoardFullAnalytics sender) => m_boardFullAnalytics = sender;

    public void AssignLevelStartAnalytics(LevelStartAnalytic sender) => m_levelStartAnalytic = sender;

    public void AssignMakeMergeAnalytics(MakeMergeAnalytics sender) => m_mergeAnalytics = sender;

    public void AssignBoardStartAnalytics(BoardStartAnalytics sender) => m_boardStartAnalytics = sender;

    public void AssignBoosterAnalytics(BoosterUsedAnalytics sender) => m_boosterUsedAnalytics = sender;
}
