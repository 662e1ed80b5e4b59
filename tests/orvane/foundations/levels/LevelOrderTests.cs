/*
 * Checks how the level order manager turns a level number and a stage into scenes, a stage count
 * and an identifier. Both lists are supplied in each case, and the order type selects which one is
 * read.
 */
using OVGameplay;
using static OVGameplay.LevelOrderManager.OrderType;

namespace Tests.Foundations;

public class LevelOrderTests
{
    /// <summary>
    /// Past the end of the three levels, the buffer says how many of the last ones repeat. With 2,
    /// levels 3, 4 and 5 give L1, L2, L1. With 0 or more than there are, the whole list repeats: 4
    /// gives L1 and 3 gives L0. Stages count from zero, so stage 1 is B.
    /// </summary>
    [Theory]
    [InlineData(LEVELS, 0, 4, "Start L1", 1, "L1")]
    [InlineData(LEVELS, 2, 3, "Start L1", 1, "L1")]
    [InlineData(LEVELS, 2, 4, "Start L2", 1, "L2")]
    [InlineData(LEVELS, 2, 5, "Start L1", 1, "L1")]
    [InlineData(LEVELS, 50, 3, "Start L0", 1, "L0")]
    [InlineData(LEVELS_WITH_STAGES, 0, 7, "S B F", 3, null)]
    [InlineData(LEVELS_WITH_CHUNKS, 0, 0, "S A I B I C F", 3, "B")]
    [InlineData(OVERRIDE, 0, 0, "", 3, null)]
    public void The_order_and_the_loop_decide_the_scenes_of_a_stage(
        LevelOrderManager.OrderType order, int buffer, int level, string scenes, int stages, string? id)
    {
        using var host = HeadlessHost.Start();
        var lists = new LevelDataLocal
        {
            m_loopedLevelBuffer = buffer,
            m_simpleList = new() { startScene = "Start", levels = [new("L0"), new("L1"), new("L2")] },
            m_multiList = new() { startScene = "S", inbetweenScene = "I", finalScene = "F", levels = [new("", ["A", "B", "C"])] },
        };
        new SceneObject("Levels", new LevelOrderManager { m_order = order }, lists).Spawn();

        var levels = LevelOrderManager.Instance;
        Assert.Equal(scenes, string.Join(' ', levels.GetScenes(level, stage: 1)));
        Assert.Equal((stages, id), (levels.GetStageCount(level), levels.GetUniqueId(level, stage: 1)));
        Assert.Equal($"l{level}s1", levels.GetSenarioKey(level, 1));
    }
}
