/*
 * Starts the kit on progress stored under two old keys, either at the top level or inside the
 * gameplay bucket, and checks that it is taken over at the first start only. The second test
 * starts with nothing stored and expects neither bucket to appear.
 */
using OVCore;
using OVCore.SaveData;

namespace Tests.Game;

public class ProgressMigrationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Old_progress_is_moved_once_and_never_undoes_what_came_after(bool wasInBucket)
    {
        using var kit = KitHost.Start(_ =>
        {
            if (wasInBucket)
            {
                Preferences.Set(BucketGameplaySubmodule.BUCKET_KEY,
                    """{"progress_manager_level":4,"progress_manager_stage":2}""");
                return;
            }
            Preferences.Set("progress_manager_level", 4);
            Preferences.Set("progress_manager_stage", 2);
        });
        Assert.Equal((4, 2), Progress());

        // Stage 2 is the last of three, counted from 0, so completing it leads from (4, 2) to (5,
        // 0).
        Umbrella.GameCore.ProgressManager.CompleteStage(levelSize: 3);
        // Without this the relaunch would store the old values again.
        kit.BeforeStart = null;
        kit.Relaunch();
        Assert.Equal((5, 0), Progress());
    }

    [Fact]
    public void With_no_old_progress_nothing_is_written()
    {
        using var kit = KitHost.Start();
        kit.Relaunch();
        Assert.False(Preferences.Has(BucketGameCore.BUCKET_KEY) || Preferences.Has(BucketGameplaySubmodule.BUCKET_KEY));
    }

    private static (int Level, int Stage) Progress() =>
        (Umbrella.GameCore.ProgressManager.GetCurrentLevel(), Umbrella.GameCore.ProgressManager.GetCurrentStage());
}
