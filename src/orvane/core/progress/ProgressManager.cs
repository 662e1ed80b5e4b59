using OVAnalytics.Analytics;
using OVCore;
using OVCore.SaveData;
using OVGameCore.Events;
using static OVAnalytics.Analytics.GameLevelProgressSchema;

namespace OVGameCore.Progress;

/// <summary>
/// Keeps the level and the stage within it, both from 0, and reports each start, completion and failure to analytics.
/// A negative stage number reports the current stage.
/// </summary>
public sealed class ProgressManager
{
    public int CurrentLevel { get; private set; } = Umbrella.Core.GetInt(BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX);

    public int CurrentStage { get; private set; } = Umbrella.Core.GetInt(BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX);

    public void StartStage(int stageNumber)
    {
        Report(CurrentLevel, ReportedStage(stageNumber), ProgressState.START);
        GameCoreEvents.SendGameStageStartedEvent();
    }

    /// <summary>
    /// Moves on by one stage, and answers whether that completed a level of <paramref name="levelSize"/> stages.
    /// </summary>
    public bool CompleteStage(int levelSize, float? score, int stageNumber)
    {
        var (level, stage) = (CurrentLevel, ReportedStage(stageNumber));
        OverrideStage(CurrentStage + 1);
        bool completesLevel = levelSize >= 1 && CurrentStage >= levelSize;
        if (completesLevel)
        {
            OverrideStage(0);
            OverrideLevel(CurrentLevel + 1);
            GameCoreEvents.SendLevelCompletedEvent();
        }
        Report(level, stage, ProgressState.COMPLETE);
        return completesLevel;
    }

    public void FailStage(float? score, int stageNumber) => Report(CurrentLevel, ReportedStage(stageNumber), ProgressState.FAIL);

    public void OverrideLevel(int level) =>
        Umbrella.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, CurrentLevel = level);

    public void OverrideStage(int stage) =>
        Umbrella.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX, CurrentStage = stage);

    private int ReportedStage(int stageNumber) => stageNumber < 0 ? CurrentStage : stageNumber;

    private static void Report(int level, int stage, ProgressState state) =>
        Umbrella.Analytics.AddEvent(new GameLevelProgressSchema(level, stage, state));
}
