/*
 * Exposes the player's level and stage, and the calls that change them, through a private
 * ProgressManager.
 */
using OVGameCore.Progress;

namespace OVCore;

/// <inheritdoc cref="ProgressManager"/>
public sealed class ProgressManagerAccess
{
    /// <summary>
    /// Created here and not passed in, so a second access object would have a second manager. Use
    /// the one that GameCoreAccess holds.
    /// </summary>
    private readonly ProgressManager m_progressManager = new();

    public int GetCurrentLevel() => m_progressManager.CurrentLevel;

    public int GetCurrentStage() => m_progressManager.CurrentStage;

    /// <summary>
    /// The -1 is passed on unchanged for ProgressManager to interpret. CompleteStage and FailStage
    /// share this default, so change all three together.
    /// </summary>
    public void StartStage(int stageNumber = -1) => m_progressManager.StartStage(stageNumber);

    /// <inheritdoc cref="ProgressManager.CompleteStage"/>
    public bool CompleteStage(int levelSize, float? score = null, int stageNumber = -1) =>
        m_progressManager.CompleteStage(levelSize, score, stageNumber);

    public void FailStage(float? score = null, int stageNumber = -1) => m_progressManager.FailStage(score, stageNumber);

    public void OverrideLevel(int level) => m_progressManager.OverrideLevel(level);

    public void OverrideStage(int stage) => m_progressManager.OverrideStage(stage);
}
