/*
 * Tests how starting, failing and completing stages moves the level and stage numbers, and what
 * each step reports.
 */
using OVCore;
using OVGameCore.Events;

namespace Tests.Core;

public class ProgressManagerTests
{
    [Fact]
    public void The_last_stage_completes_the_level_and_each_step_is_reported_where_it_was_played()
    {
        using var kit = KitHost.Start();
        var progress = Umbrella.GameCore.ProgressManager;
        int levelsCompleted = 0;
        GameCoreEvents.LevelCompleted.Add(() => levelsCompleted++);

        // The first completion moves to stage 1, though it reports the given 7. The next completes
        // the level of two and goes to level 1, stage 0. A size of 0 completes no level, so the
        // last call only moves to stage 1.
        progress.StartStage();
        Assert.False(progress.CompleteStage(levelSize: 2, stageNumber: 7));
        progress.FailStage();
        Assert.True(progress.CompleteStage(levelSize: 2));
        Assert.False(progress.CompleteStage(levelSize: 0));

        Assert.Equal((1, 1, 1), (progress.GetCurrentLevel(), progress.GetCurrentStage(), levelsCompleted));
        Assert.Equal(
            ["start 0.0", "complete 0.7", "fail 0.1", "complete 0.1", "complete 1.0"],
            kit.EventsNamed("game_level_progress")
                .Select(sent => $"{sent["game_stage_context"]} {sent["game_level_value"]}.{sent["game_stage_value"]}"));
    }
}
