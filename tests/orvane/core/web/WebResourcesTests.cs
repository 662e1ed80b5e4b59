/*
 * Checks the cache of downloaded files through the calls on Umbrella.Core: one download per
 * address, file names, failures, time-outs, expiry, and a damaged list at launch. The class is its
 * own delegate, so every finished request adds its success to m_answers, and the Cache helper
 * steps the host until all have answered. What is cached is recorded in a list file in the data
 * folder, and relaunching the kit shows what survives from it.
 */
using OVCore;
using OVCore.UI;
using OVCore.Utils;
using OVCore.WebResources;

namespace Tests.Core;

public sealed class WebResourcesTests : IDisposable, WebResourcesManager.IDelegate
{
    private readonly KitHost m_kit = KitHost.Start();
    private readonly LoopbackBackend m_server = new();
    private readonly List<bool> m_answers = [];

    /// <summary>
    /// The server's address goes into the settings before any request, since resources are asked
    /// for by relative address.
    /// </summary>
    public WebResourcesTests() => m_kit.Settings["ContentDelivery:Address"] = m_server.OutsideAddress;

    private string ListFile => Path.Combine(m_kit.DataFolder, "WebResourcesCachedList");

    public void Dispose()
    {
        using (m_server)
            m_kit.Dispose();
    }

    void WebResourcesManager.IDelegate.GetWebResourceCacheFinished(string resourceId, bool succeeded) => m_answers.Add(succeeded);

    [Fact]
    public void A_file_is_downloaded_once_and_known_until_it_is_gone()
    {
        m_server.On("banner.png", new Reply(200, "pixels"));
        // The address is asked for twice at once: both requests succeed, yet the server sees a
        // single call, even after the relaunch.
        Assert.Equal([true, true], Cache("banner.png", "banner.png"));
        m_kit.Relaunch();
        Assert.Equal([true], Cache("banner.png"));
        Assert.Single(m_server.Calls);

        string path = Umbrella.Core.GetCachedResource("banner.png")!;
        Assert.Equal("pixels", File.ReadAllText(path));
        // With the file gone, the next lookup returns null and also drops the entry from the list
        // on disk.
        File.Delete(path);
        Assert.Null(Umbrella.Core.GetCachedResource("banner.png"));
        Assert.DoesNotContain("banner", File.ReadAllText(ListFile));
    }

    /// <summary>
    /// The file is named by the digest of the whole address. What follows the last dot is kept only
    /// if plain: "png?size=2" and "/b/c" become "bin", so no part of an address can lead out of the
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("ads/banner.png", "png")]
    [InlineData("banner.png?size=2", "bin")]
    [InlineData("a./b/c", "bin")]
    [InlineData("a.%2e%2e%2fescape", "bin")]
    public void An_address_gives_the_file_no_more_than_a_plain_extension(string url, string extension)
    {
        Assert.Equal([true], Cache(url));
        Assert.Equal(
            Path.Combine(m_kit.DataFolder, "WebResourcesCachedData", $"{Encryption.CalculateMD5Hash(url)}.{extension}"),
            Umbrella.Core.GetCachedResource(url));
    }

    [Fact]
    public void A_refusal_a_full_disk_and_a_missing_address_are_failures()
    {
        m_server.On("gone.png", new Reply(404));
        // Every operation on a .gif path fails, so that resource can be downloaded but not stored.
        m_kit.Files.FailsWhen = (_, path) => path.Contains(".gif");
        Assert.Equal([false, false, false], Cache("gone.png", "big.gif", ""));
        // Clearing the settings removes the server's address, so even a resource that would be
        // found cannot be asked for.
        m_kit.Settings.Clear();
        Assert.Equal([false], Cache("fine.png"));
        Assert.False(Umbrella.Core.IsResourceCached("big.gif"));
    }

    [Fact]
    public void A_silent_server_fails_a_download_within_a_minute_of_real_time_while_the_game_is_paused()
    {
        m_server.On("slow.png", Reply.Never);
        new SceneObject("Pause", new PauseTimeScale()).Spawn();
        Umbrella.Core.CacheResource("slow.png", "slow.png", this);
        m_kit.Step(59, secondsEach: 1);
        Assert.Empty(m_answers);
        m_kit.Step(2, secondsEach: 1);
        Assert.Equal([false], m_answers);

        // The failed download must not block its address: the same resource can be fetched right
        // after.
        m_server.On("slow.png", new Reply(200, "pixels"));
        Assert.Equal([true], Cache("slow.png"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_download_lasts_while_it_keeps_coming_and_fails_a_minute_after_it_stops(bool stops)
    {
        // Two megabytes at twenty kilobytes a second of the game's real time, which is all that the client measures.
        const int SECONDS = 100, EACH_SECOND = 20 << 10;
        var drip = new Drip();
        m_server.On("big.bin", drip.Reply(SECONDS * EACH_SECOND));
        Umbrella.Core.CacheResource("big.bin", "big.bin", this);
        // Stopping halfway leaves 50 seconds of steady data. The full run takes 100 seconds,
        // longer than the silent minute allowed, and must still succeed.
        for (int second = 0; second < (stops ? SECONDS / 2 : SECONDS); second++)
        {
            drip.Let(new byte[EACH_SECOND]);
            Thread.Sleep(1);
            m_kit.Step(1, secondsEach: 1);
        }
        if (stops)
        {
            // The minute counts from the last bytes: at 109 seconds in all the download is still
            // alive, and at 111 it has failed.
            m_kit.Step(59, secondsEach: 1);
            Assert.Empty(m_answers);
            m_kit.Step(2, secondsEach: 1);
            Assert.Equal([false], m_answers);
            return;
        }
        m_kit.AwaitUntil(() => m_answers.Count == 1);
        Assert.Equal([true], m_answers);
        Assert.Equal(SECONDS * EACH_SECOND, new FileInfo(Umbrella.Core.GetCachedResource("big.bin")!).Length);
    }

    /// <summary>One used while the clock ran four days ahead counts as used four days ago once it is set right.</summary>
    [Fact]
    public void Entries_expire_three_days_after_their_last_use()
    {
        // Last uses fall on day 0 for old, 2 for used, 6 for near and 8 for ahead, and the clock
        // then returns to day 4. The distances are 4, 2, 2 and 4 days, so used and near stay.
        Cache("old.png", "used.png");
        m_kit.Calendar.Advance(TimeSpan.FromDays(2));
        Cache("used.png");
        m_kit.Calendar.Advance(TimeSpan.FromDays(4));
        Cache("near.png");
        m_kit.Calendar.Advance(TimeSpan.FromDays(2));
        Cache("ahead.png");
        m_kit.Calendar.Advance(TimeSpan.FromDays(-4));
        // A second manager loads the list from disk and expires entries there. The relaunch then
        // makes the running client read what it left.
        var manager = new WebResourcesManager();
        manager.LoadListFromDisk();
        manager.RemoveExpiredResources();
        m_kit.Relaunch();
        Assert.Equal(
            [false, true, false, true],
            new[] { "old.png", "used.png", "ahead.png", "near.png" }.Select(url => Umbrella.Core.IsResourceCached(url)));
    }

    /// <summary>
    /// One list breaks off inside a text, the other is valid JSON whose entry has no fields; both
    /// are deleted at launch.
    /// </summary>
    [Theory]
    [InlineData("[{\"url\": \"cut off")]
    [InlineData("[{}]")]
    public void A_list_that_cannot_be_read_is_deleted(string list)
    {
        File.WriteAllText(ListFile, list);
        m_kit.Relaunch();
        Assert.False(File.Exists(ListFile));
    }

    /// <summary>The largest download is what a file may hold, so whatever is cached can be read back.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_resource_is_cached_up_to_what_a_file_may_hold(int beyond, bool isCached)
    {
        m_server.On("large.bin", new Reply(200) { Bytes = new byte[FileStatus.MOST_BYTES + beyond] });
        Assert.Equal([isCached], Cache("large.bin"));
        m_kit.Relaunch();
        string? path = Umbrella.Core.GetCachedResource("large.bin");
        Assert.Equal(isCached, path is not null && m_kit.Files.IsReadable(path));
    }

    /// <summary>A list that is no plain file, or too large to read, is named and set aside at once.</summary>
    [Theory]
    [InlineData("folder", "is not a regular file")]
    [InlineData("too large", "holds more than 64 MB")]
    public void A_list_that_may_not_be_read_is_named_in_one_line_and_set_aside(string thing, string reason)
    {
        Cache("banner.png");
        // The client is shut down first, so it cannot write its list again while the test replaces
        // it.
        m_kit.Quit();
        File.Delete(ListFile);
        if (thing == "folder")
        {
            Directory.CreateDirectory(ListFile);
        }
        else
        {
            using var large = File.Create(ListFile);
            // Setting the length makes the file one byte too large without writing its content,
            // and the stream is closed at the end of this block, before the launch.
            large.SetLength(FileStatus.MOST_BYTES + 1);
        }
        m_kit.Launch();

        Assert.Single(m_kit.Warnings, line => line == $"{ListFile} {reason}, so it is set aside as {ListFile}.unreadable-1");
        Assert.False(Umbrella.Core.IsResourceCached("banner.png"));
        Assert.True(Path.Exists(ListFile + ".unreadable-1"));
    }

    /// <summary>
    /// Returns the shared m_answers, which the next call clears, so a result must be checked before
    /// then. Answers stand in the order in which they came, not necessarily that of the addresses.
    /// </summary>
    private List<bool> Cache(params string[] urls)
    {
        m_answers.Clear();
        foreach (string url in urls)
            Umbrella.Core.CacheResource(url, url, this);
        m_kit.AwaitUntil(() => m_answers.Count == urls.Length);
        return m_answers;
    }
}
