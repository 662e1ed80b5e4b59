/*
 * Checks the usage counters by moving the kit's time, focus and launches and then reading them
 * back. Stats and Counts look the manager up afresh on each read, so they stay valid after a
 * relaunch has replaced the modules. The kit is already started when a test begins, which makes
 * that launch boot number one.
 */
using OVCore;
using OVCore.SaveData;
using OVCore.Stats;
using OVCore.Utils;

namespace Tests.Core;

public sealed class UseStatsTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();

    private static UseStatsManager Stats => Umbrella.Core.GetUseStats()!;

    private static (int Boots, int ThisVersion, int Sessions, int SessionsThisVersion) Counts => (
        Stats.GetNumberOfBoots(), Stats.GetNumberOfBootsThisVersion(),
        Stats.GetNumberOfSessions(), Stats.GetNumberOfSessionsThisVersion());

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void Boots_and_sessions_are_counted_and_an_update_restarts_those_of_the_version()
    {
        long installed = TimeUtils.GetEpochTimeMills();
        Assert.Equal((1, 0, 0, 0), Counts);
        m_kit.Step().SetFocus(false).SetFocus(true);
        // The first step opens one session and regaining the focus opens another; a launch alone
        // opens none, as the zeros above show.
        Assert.Equal((1, 0, 2, 2), Counts);
        m_kit.Relaunch().Step();
        Assert.Equal((2, 1, 3, 3), Counts);
        Assert.False(Stats.GetHasBeenUpdated());

        // Overwriting the stored version makes the next launch look like an update: the version's
        // own counts drop to 0, while the totals and the install time stay.
        Umbrella.Core.SetString(BucketUseStats.CURRENT_INSTALL_VERSION, "0.9");
        Umbrella.Core.SetString(BucketUseStats.ORIGINAL_INSTALL_VERSION, "0.9");
        m_kit.Relaunch();
        Assert.Equal((3, 0, 3, 0), Counts);
        Assert.True(Stats.GetHasBeenUpdated());
        Assert.Equal(installed, Stats.GetInstallTime());
    }

    [Fact]
    public void Session_time_grows_only_while_the_app_has_the_focus()
    {
        // The 10 seconds in focus count and the 60 away do not; 5 more before the relaunch and 2
        // after it make 17.
        m_kit.Step().Step(secondsEach: 10).SetFocus(false).Step(secondsEach: 60);
        Assert.Equal(10, Stats.GetAccumulativeSessionTimeSeconds());
        m_kit.SetFocus(true).Step(secondsEach: 5).Relaunch().Step().Step(secondsEach: 2);
        Assert.Equal(17, Stats.GetAccumulativeSessionTimeSeconds());
    }

    [Theory]
    [InlineData(60, 10_000)]
    [InlineData(600, 0)]
    public void Gameplay_time_restarts_with_the_analytics_session(int secondsAway, long expected)
    {
        // The result is in milliseconds: 60 seconds away keep the 10 played as 10,000, while 600
        // away begin a new analytics session at 0.
        m_kit.Step().Step(secondsEach: 10).SetFocus(false).Step(secondsEach: secondsAway).SetFocus(true);
        Assert.Equal(expected, Stats.GetSessionGameplayTime());
    }

    [Fact]
    public void Days_since_the_install_are_whole_days_or_else_midnights()
    {
        // 37 hours hold one whole day, but pass two midnights only if the calendar starts at 11:00
        // or later.
        m_kit.Calendar.Advance(TimeSpan.FromHours(37));
        Assert.Equal((1, 2), (Stats.NumberOfDaysSinceInstall(), Stats.NumberOfDaysSinceInstallIgnoringTime()));
    }

    [Fact]
    public void The_total_of_plays_and_the_vendor_id_outlast_a_launch()
    {
        string vendorId = VendorID.get();
        Stats.RecordANewPlay();
        m_kit.Step().Relaunch();
        Stats.RecordANewPlay();
        Assert.Equal((2, 1), (Stats.GetTotalNumberOfPlays(), Stats.GetNumberOfPlaysThisBoot()));
        Assert.Matches("^Vialbloom:[0-9A-F]{32}$", vendorId);
        Assert.Equal(vendorId, VendorID.get());
    }
}
