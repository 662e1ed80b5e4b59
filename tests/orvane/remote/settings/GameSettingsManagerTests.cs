/*
 * Checks when the game asks the backend for its settings, which answers it accepts, and what it
 * keeps for a later launch. A test queues replies, launches, and waits for SettingsUpdates or
 * Requests to change. Reading Settings is itself an action, since a read can start a new request
 * while still returning the old values. AwaitQueue therefore follows such reads, so that a
 * refresh, wanted or not, has finished before the counts are compared.
 */
using OVCore;
using OVCore.Utils;
using OVGameCore.LoadGame;
using OVGameSettings.GameSettings;
using OVServer.Server;

namespace Tests.Remote;

public sealed class GameSettingsManagerTests : RemoteRig
{
    // The kit's calendar at launch, in epoch milliseconds.
    private const long START = 1_893_499_200_000;

    /// <summary>
    /// Counts the requests that reached the backend, whatever their answers; SettingsUpdates counts
    /// only settings that were installed.
    /// </summary>
    private int Requests => Backend.CallsTo("games-settings").Count;

    [Fact]
    public void A_first_launch_gets_the_player_and_then_the_settings_which_a_later_one_has_offline()
    {
        Kit.Launch();
        // The launch returns before the backend's answer is in, so the built-in settings are still
        // in use.
        Assert.Equal("default", Settings.abGroup);
        Kit.AwaitUntil(() => SettingsUpdates == 1);
        Assert.Equal("served", Settings.abGroup);
        // Paths with a slash are left out, so that only the order of the two main requests is
        // compared.
        Assert.Equal(["users", "games-settings"], Backend.Calls.Select(call => call.Path).Where(path => !path.Contains('/')));
        var received = Assert.Single(Kit.EventsNamed("game_settings_received"));
        Assert.Equal((0f, 1), (received["game_settings_duration"], received["game_boot_count"]));

        Kit.IsOnline = false;
        // After a kill, the settings must come from what was stored when they arrived. Loading
        // them raises no update, so the count stays at 1.
        Kit.Kill().Launch();
        Assert.Equal(("served", 1), (Settings.abGroup, SettingsUpdates));
    }

    /// <summary>
    /// A served text far longer than its kind can need is a bad answer, said once: the settings then stay as they were, so
    /// that the cache never holds more than its reader takes. Within the bounds they are kept, and read back offline.
    /// </summary>
    [Theory]
    [InlineData(AnswerBounds.MOST_TEXT_CHARACTERS, true)]
    [InlineData(AnswerBounds.MOST_TEXT_CHARACTERS + 1, false)]
    [InlineData(63 << 20, false)]
    public void Settings_that_hold_more_than_their_kind_needs_are_a_bad_answer_said_once(int length, bool isTaken)
    {
        string served = new('x', length);
        Backend.On("games-settings", Reply.Settings($"\"abGroup\": \"{served}\""));
        Kit.Launch().AwaitUntil(() => Requests == 1);
        // The request is counted before its answer has been dealt with, so the queue must empty
        // before the settings are judged.
        Kit.AwaitQueue();
        Assert.Equal(isTaken ? served : "default", Settings.abGroup);
        Assert.Equal(isTaken ? 0 : 1, Kit.Warnings.Count(line =>
            line.StartsWith("The backend's answer to GET ", StringComparison.Ordinal) && line.Contains("games-settings holds ")));

        Kit.IsOnline = false;
        Kit.Relaunch();
        Assert.Equal(isTaken ? served : "default", Settings.abGroup);
        Preferences.WaitForWriter();
        // A text too long for the reader would make the stored file unreadable, so each file is
        // checked once the writer is done.
        Assert.All(Directory.GetFiles(Kit.DataFolder), file => Assert.Null(Kit.Files.WhyNotReadable(file)));
    }

    /// <summary>
    /// The age has to exceed 600,000 ms: at exactly ten minutes the settings are still fresh.
    /// </summary>
    [Theory]
    [InlineData(600_000, 1)]
    [InlineData(600_001, 2)]
    public void A_read_refreshes_settings_that_are_more_than_ten_minutes_old(int age, int requests)
    {
        Backend.On(
            "games-settings", Reply.Settings("\"abGroup\": \"old\""), Reply.Settings("\"abGroup\": \"new\"", updatedOn: 2));
        long arrival = 0;
        Kit.Launch();
        GameSettingsEvents.GameSettingsUpdated.Add(() => arrival = TimeUtils.GetEpochTimeMills());
        Kit.AwaitUntil(() => arrival > 0);
        Kit.AwaitQueue();
        // The calendar may have moved since the arrival, so the advance is worked out from the
        // current time to land exactly on the wanted age.
        Kit.Calendar.Advance(TimeSpan.FromMilliseconds(arrival + age - TimeUtils.GetEpochTimeMills()));
        // Both reads return the old settings at once. The first may start a refresh, and the
        // second must not start another, or the requests would exceed two.
        Assert.Equal(("old", "old"), (Settings.abGroup, Settings.abGroup));

        Kit.AwaitQueue();
        Assert.Equal(requests, Requests);
        Assert.Equal(requests == 1 ? "old" : "new", Settings.abGroup);
    }

    /// <summary>
    /// Normally a lower stamp would look older than the settings in use, and the second stamp is
    /// far below the first.
    /// </summary>
    [Fact]
    public void Settings_stamped_ahead_of_the_backends_clock_give_way_to_the_next_that_it_serves()
    {
        // Stamped in microseconds, the first lies some sixty thousand years ahead.
        Backend.On(
            "games-settings", Reply.Settings("\"abGroup\": \"old\"", updatedOn: START * 1000),
            Reply.Settings("\"abGroup\": \"new\"", updatedOn: START + 600_000));
        Kit.Launch().AwaitUntil(() => SettingsUpdates == 1);
        // Eleven minutes make the settings due for a refresh and also put the second stamp, ten
        // minutes after START, behind the clock.
        Kit.Calendar.Advance(TimeSpan.FromMinutes(11));
        _ = Settings;
        Kit.AwaitQueue();
        Assert.Equal((2, "new"), (Requests, Settings.abGroup));
        Assert.Single(Kit.Warnings, line => line.Contains($"settings is stamped {START * 1000}, ahead of its clock"));
    }

    [Fact]
    public void Settings_kept_by_a_launch_whose_clock_ran_ahead_give_way_to_the_next_that_the_backend_serves()
    {
        var year = TimeSpan.FromDays(365);
        Backend.On(
            "games-settings", Reply.Settings("\"abGroup\": \"old\"", updatedOn: START + (long)year.TotalMilliseconds),
            Reply.Success(), Reply.Settings("\"abGroup\": \"new\"", updatedOn: START + 600_000));
        // Two years ahead, the launch sees a stamp of one year after START as past and accepts it
        // without question. Once the clock is set back, that same stamp lies a year in the future.
        Kit.Calendar.Advance(2 * year);
        Kit.Launch().AwaitUntil(() => SettingsUpdates == 1);

        // Set right, the clock comes back to the kept copy, which an answer without settings leaves in use.
        Kit.Calendar.Advance(-2 * year);
        Kit.Kill().Launch().AwaitUntil(() => Requests == 2);
        Kit.AwaitQueue();
        Assert.Equal("old", Settings.abGroup);
        Kit.Calendar.Advance(TimeSpan.FromMinutes(11));
        _ = Settings;
        Kit.AwaitQueue();
        Assert.Equal((3, "new"), (Requests, Settings.abGroup));
    }

    [Fact]
    public void After_a_failure_the_settings_stay_and_the_next_read_asks_again()
    {
        Backend.On("games-settings", Reply.Coded(404, "Not found"), Reply.Settings("\"abGroup\": \"served\""));
        // The condition reads Settings at each check, and such a read is what asks again after the
        // 404. The calendar is not advanced, so no age limit is involved.
        Kit.Launch().AwaitUntil(() => Settings.abGroup != "default");
        Assert.Equal((2, 1), (Requests, SettingsUpdates));
    }

    [Fact]
    public void An_answer_without_settings_changes_nothing_and_is_not_asked_for_again()
    {
        Backend.On("games-settings", Reply.Success());
        Kit.Launch().AwaitUntil(() => Requests == 1);
        Kit.AwaitQueue();
        Assert.Equal("default", Settings.abGroup);
        // The read just before could have started a request; emptying the queue again would bring
        // it to light. Unlike a failure, an answer without settings counts as an answer.
        Kit.AwaitQueue();
        Assert.Equal((1, 0), (Requests, SettingsUpdates));
    }

    [Fact]
    public void An_answer_with_numbers_beyond_their_kinds_is_installed_and_not_asked_for_again()
    {
        Backend.On("games-settings", Reply.Settings("""
            "abGroup": "served", "appsFlyerAttributionSettings": {"averageRVAdRevenue": 1e39},
            "loadGameSettings": {"timeoutOnSubsequentBoots": 123456789012345678901}
            """));
        Kit.Launch().AwaitUntil(() => SettingsUpdates == 1);
        Kit.AwaitQueue();
        // 1e39 is beyond a float and becomes its largest value. The timeout is beyond a long and
        // comes out as 1000, not as the largest long. Neither keeps abGroup from being installed.
        Assert.Equal(
            ("served", float.MaxValue, 1000L),
            (Settings.abGroup, Settings.appsFlyerAttributionSettings!.averageRVAdRevenue,
                Settings.loadGameSettings!.timeoutOnSubsequentBoots));
        Kit.AwaitQueue();
        Assert.Equal((1, 1), (Requests, SettingsUpdates));
    }

    [Fact]
    public void The_time_that_the_settings_took_leaves_out_the_time_away()
    {
        // Holds the answer back until the test releases it, so the minute out of focus falls
        // between the request and its answer.
        var answer = new TaskCompletionSource();
        Backend.On("games-settings", Reply.Settings("\"abGroup\": \"served\"") with { After = answer.Task });
        Kit.BeforeStart += bootstrap => bootstrap.SceneObject.Add(new OVLoadGameSettings());
        Kit.Launch().AwaitUntil(() => Requests == 1).SetFocus(false);
        Kit.Calendar.Advance(TimeSpan.FromMinutes(1));
        Kit.SetFocus(true);
        answer.SetResult();
        Kit.AwaitUntil(() => SettingsUpdates == 1);

        float duration = (float)Kit.EventsNamed("game_settings_received")[0]["game_settings_duration"]!;
        // The duration is in milliseconds and RealTime in seconds. The minute away would add
        // 60,000, far more than the tolerance.
        Assert.Equal(Clock.RealTime * 1000, duration, tolerance: 50);
    }

    [Fact]
    public void Analytics_go_to_the_address_and_in_the_batches_that_the_settings_name()
    {
        Backend.On("games-settings", Reply.Settings(
            $$""" "firehoseSettings": {"enabled": true, "countToSend": 3, "apiEndPoint": "{{Backend.StreamAddress}}"}"""));
        LaunchOnline();
        // Sends off what the launch has queued, so that earlier events do not take up places in
        // the batch of three.
        Umbrella.Analytics.FlushSession();
        foreach (int level in (int[])[1, 2, 3, 4])
            Umbrella.GameCore.ProgressManager.StartStage(level);
        Kit.AwaitQueue();

        var batch = Assert.Single(Backend.CallsTo("stream"), post => post.Body.Contains("game_level_progress"));
        // The events stand in the body as JSON objects with nothing between them, so three objects
        // split into three parts. The fourth stage start does not fill a batch and stays unsent.
        Assert.Equal(3, batch.Body.Split("}{").Length);
    }
}
