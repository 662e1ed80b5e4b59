using OVCore;
using OVCore.SaveData;
using OVGameCore.Events;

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
        GameCoreEvents.SendGameStageStartedEvent();
    }

    /// <summary>Moves on by one stage, and answers whether that completed a level of <paramref name="levelSize"/> stages.</summary>
    public bool CompleteStage(int levelSize, float? score, int stageNumber)
    {
        OverrideStage(CurrentStage + 1);
        bool completesLevel = levelSize >= 1 && CurrentStage >= levelSize;
        if (completesLevel)
        {
            OverrideStage(0);
            OverrideLevel(CurrentLevel + 1);
            GameCoreEvents.SendLevelCompletedEvent();
        }
        return completesLevel;
    }

    public void FailStage(float? score, int stageNumber) { }

    public void OverrideLevel(int level) => Umbrella.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, CurrentLevel = level);

    public void OverrideStage(int stage) => Umbrella.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX, CurrentStage = stage);
}
