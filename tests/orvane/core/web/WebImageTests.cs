/*
 * Drives WebImage against a real HTTP server on the loopback address and checks sharing, the
 * memory and disk caches, failures, time-outs and the limits on memory and frame time. Most tests
 * go through the Request helper, which records each outcome in m_answers as the caller's name and
 * a result. They then step the host until enough answers have come, because callbacks arrive only
 * as frames run. Relaunching the kit between two requests makes the second one depend on the disk.
 */
using System.Buffers.Binary;
using OVCore.UI;
using OVCore.Utils;

namespace Tests.Core;

public sealed class WebImageTests : IDisposable
{
    /// <summary>
    /// Without this section the client falls back on its own defaults, which the tests of age and
    /// time-outs measure.
    /// </summary>
    private readonly KitHost m_kit = KitHost.Start(changeSettings: settings => settings.webImageSettings = null);
    private readonly LoopbackBackend m_server = new();
    private readonly List<string> m_answers = [];

    // The memory cache holds pictures only while somebody else does.
    private readonly List<Sprite> m_pictures = [];

    private string Address => m_server.OutsideAddress + "a.png";

    /// <summary>
    /// The folder may not exist before the first picture is written, and listing a missing folder
    /// would throw.
    /// </summary>
    private string[] CacheFiles => Directory.Exists(App.CacheFolder) ? Directory.GetFiles(App.CacheFolder, "*CACHE*") : [];

    public void Dispose()
    {
        // The kit is disposed while the server still runs, and the server is closed even if
        // disposing the kit throws.
        using (m_server)
            m_kit.Dispose();
    }

    [Fact]
    public void Callers_share_one_download_and_later_ones_are_served_from_memory()
    {
        m_server.On("a.png", Reply.Picture);
        // With the prefix set, "a.png" and the full address name the same picture, so the second
        // caller joins the first one's download.
        WebImage.SetPrefixURL(m_server.OutsideAddress);
        // An empty cancel key makes the request void: its callback must not run, even though
        // others fetch the same address.
        WebImage.Request(Address, _ => Assert.Fail("It has no cancel key."), null, null, "");
        Request("first");
        Request("second", "a.png");
        m_kit.AwaitUntil(() => m_answers.Count == 2);
        Request("third");

        Assert.Equal(["first fetched", "second fetched", "third remembered"], m_answers);
        Assert.Equal(Vector2.One, Assert.Single(m_pictures.Distinct()).Size);
        Assert.Single(m_server.Calls);
    }

    /// <summary>A file stamped ahead of the clock is as old as it is ahead; the setting is held to a month.</summary>
    [Theory]
    [InlineData(4319, 0, false, 1)]
    [InlineData(4321, 0, false, 2)]
    [InlineData(4321, 5_000_000, false, 1)]
    [InlineData(10, 0, true, 2)]
    [InlineData(-4319, 0, false, 1)]
    [InlineData(-4321, 0, false, 2)]
    [InlineData(-40_000_000, long.MaxValue, false, 2)]
    [InlineData(40_000_000, long.MaxValue, false, 2)]
    [InlineData(2_000_000, long.MaxValue, false, 1)]
    [InlineData(4321, -1, false, 2)]
    public void A_file_answers_while_it_is_young_and_whole(int age, long timeoutSetting, bool isDamaged, int downloads)
    {
        m_server.On("a.png", Reply.Picture);
        Request("first");
        m_kit.AwaitUntil(() => m_answers.Count == 1);
        // The cache file is written off the frame thread and may come after the answer, so the
        // test waits before it looks for it.
        FileWriter.WaitForAll();
        string file = Assert.Single(CacheFiles);
        // The first 40 bytes make a young file that is no whole picture, so it must be downloaded
        // again whatever its age.
        if (isDamaged)
            File.WriteAllBytes(file, Reply.Picture.Bytes![..40]);
        // A positive age lies in the past and a negative one in the future. By default, 4,319
        // seconds is still young and 4,321 too old, in either direction.
        File.SetLastWriteTimeUtc(file, Clock.UtcNow.UtcDateTime.AddSeconds(-age));

        // The setting is in milliseconds: 5,000,000 is 5,000 seconds and so covers an age of
        // 4,321. The largest long is held to the limit, which spares a file of 2,000,000 seconds,
        // about 23 days, but not one of 40,000,000.
        m_kit.ChangeSettings = settings => settings.webImageSettings = new() { imageCacheTimeout = timeoutSetting };
        m_kit.Relaunch();
        Request("second");
        m_kit.AwaitUntil(() => m_answers.Count == 2);
        // A picture read from disk also counts as fetched, since only the memory cache sets
        // isCached. The number of server calls tells the disk from a second download.
        Assert.Equal(("second fetched", downloads), (m_answers[1], m_server.Calls.Count));
        Assert.Equal(timeoutSetting is < 0 or > WebImage.LONGEST_CACHE_TIMEOUT_MS ? 1 : 0, m_kit.Warnings.Count(
            warning => warning.StartsWith($"webImageSettings.imageCacheTimeout is {timeoutSetting}, out of its range")));
    }

    /// <summary>A folder where a cached picture belongs is named once and set aside, though no new picture comes.</summary>
    [Fact]
    public void A_cached_picture_that_may_not_be_read_is_named_in_one_line_and_set_aside()
    {
        m_server.On("a.png", Reply.Picture);
        Request("first");
        m_kit.AwaitUntil(() => m_answers.Count == 1);
        FileWriter.WaitForAll();
        string file = Assert.Single(CacheFiles);
        File.Delete(file);
        // A folder under the cache file's own name cannot be read as a file, and the 404 below
        // ensures that no download hides this.
        Directory.CreateDirectory(file);

        m_server.On("a.png", new Reply(404));
        m_kit.Relaunch();
        Request("second");
        m_kit.AwaitUntil(() => m_answers.Count == 2);
        Assert.Equal("second HTTP 404", m_answers[1]);
        Assert.Single(m_kit.Warnings, line => line == $"{file} is not a regular file, so it is set aside as {file}.unreadable-1");
    }

    [Theory]
    [InlineData(404, "HTTP 404")]
    [InlineData(200, "not an image")]
    [InlineData(0, "timeout")]
    public void Every_caller_hears_of_a_failure_and_the_next_request_starts_afresh(int status, string reason)
    {
        m_server.On("a.png", status == 0 ? Reply.Never : new Reply(status, "<html>"));
        // Only the first caller sets a limit when the server is silent. The second sets none but
        // shares the download, so it hears of the same time-out.
        Request("first", timeout: status == 0 ? 1 : WebImage.NO_TIMEOUT);
        Request("second");
        m_kit.AwaitUntil(() => m_answers.Count == 2);
        // A failed answer must leave nothing on disk, or the third request could be served from
        // it.
        Assert.Empty(CacheFiles);

        m_server.On("a.png", Reply.Picture);
        Request("third");
        m_kit.AwaitUntil(() => m_answers.Count == 3);
        Assert.Equal([$"first {reason}", $"second {reason}", "third fetched"], m_answers);
    }

    [Fact]
    public void A_silent_server_fails_a_download_in_real_time_while_the_game_is_paused()
    {
        m_server.On("a.png", Reply.Never);
        m_server.On("b.png", Reply.Never);
        // Game time stands still from here, so only real time can end the two downloads.
        new SceneObject("Pause", new PauseTimeScale()).Spawn();
        Request("bounded", timeout: 2);
        Request("unbounded", m_server.OutsideAddress + "b.png");
        m_kit.Step(1, secondsEach: 1);
        Assert.Empty(m_answers);
        // Three seconds have now passed, more than the bounded caller's two. The other is still
        // waiting at 59 seconds and has failed at 61, so a silent download lasts a minute.
        m_kit.Step(2, secondsEach: 1);
        Assert.Equal(["bounded timeout"], m_answers);
        m_kit.Step(56, secondsEach: 1);
        Assert.Single(m_answers);
        m_kit.Step(2, secondsEach: 1);
        Assert.Equal(["bounded timeout", "unbounded timeout"], m_answers);
    }

    /// <summary>A download that keeps coming is never stalled, so only a time-out of the caller's own can end it.</summary>
    [Theory]
    [InlineData(2, "slow timeout")]
    [InlineData(WebImage.NO_TIMEOUT, "slow fetched")]
    public void The_callers_time_out_bounds_the_whole_download_even_one_that_keeps_coming(float timeout, string answer)
    {
        var drip = new Drip();
        // The 1,000 extra bytes stretch the download to more than ten chunks of 100, one a second,
        // so a limit of two seconds runs out midway.
        byte[] picture = [.. Reply.Picture.Bytes!, .. new byte[1000]];
        m_server.On("a.png", drip.Reply(picture.Length));
        Request("slow", timeout: timeout);
        foreach (byte[] chunk in picture.Chunk(100).TakeWhile(_ => m_answers.Count == 0))
        {
            drip.Let(chunk);
            // The bytes travel over a real connection, so they get a moment to arrive before the
            // frame runs.
            Thread.Sleep(1);
            m_kit.Step(1, secondsEach: 1);
        }
        m_kit.AwaitUntil(() => m_answers.Count == 1);
        Assert.Equal([answer], m_answers);
    }

    /// <summary>
    /// A server that lets a byte out before each stall would end it cannot keep a download going for good: it ends within
    /// two minutes, as any request does.
    /// </summary>
    [Fact]
    public void A_download_that_drips_ends_by_the_longest_time_of_any_request()
    {
        var drip = new Drip();
        byte[] picture = [.. Reply.Picture.Bytes!, .. new byte[1000]];
        m_server.On("a.png", drip.Reply(picture.Length));
        Request("slow");
        int seconds = 0;
        foreach (byte[] chunk in picture.Chunk(1).TakeWhile(_ => m_answers.Count == 0 && seconds < 600))
        {
            drip.Let(chunk);
            // Ten frames of five seconds follow each byte. That is 50 seconds, less than the
            // minute that counts as a stall, so only a limit on the whole request can end it.
            for (int frame = 0; frame < 10 && m_answers.Count == 0; frame++, seconds += 5)
                m_kit.Step(1, secondsEach: 5);
        }
        Assert.Equal(["slow timeout"], m_answers);
        // Time moves in steps of five seconds, so the end is seen a little after 120.
        Assert.InRange(seconds, 120, 130);
    }

    [Fact]
    public void A_destroyed_component_cancels_its_own_request_and_no_other()
    {
        m_server.On("a.png", Reply.Picture);
        var widget = new SceneObject("Widget").Spawn().Add(new Widget());
        widget.ImageRequest(Address, _ => Assert.Fail("It was cancelled."), null, null, "widget");
        Request("other");
        // No frame has run since the request, so the answer cannot have come before the component
        // is destroyed. The other caller wants the same address and must still get it.
        widget.DestroyNow();
        m_kit.AwaitUntil(() => m_answers.Count == 1);
        Assert.Equal(["other fetched"], m_answers);
    }

    /// <summary>The reads are held until all have begun, so that it shows when each began.</summary>
    [Fact]
    public void Five_files_are_read_in_a_frame()
    {
        using var reads = new ManualResetEventSlim();
        int begun = 0;
        // The failure hook serves as a probe: it returns false, so nothing fails, but it counts
        // each picture read and holds it until the gate opens. The count is interlocked because
        // several reads run at once.
        m_kit.Files.FailsWhen = (operation, path) =>
        {
            if (operation == "Read" && path.EndsWith(".png"))
            {
                Interlocked.Increment(ref begun);
                reads.Wait(TimeSpan.FromMinutes(1));
            }
            return false;
        };
        for (int i = 0; i < 7; i++)
        {
            string path = Path.Combine(m_kit.DataFolder, $"{i}.png");
            File.WriteAllBytes(path, Reply.Picture.Bytes!);
            WebImage.LoadImageFromDisk("file://" + path, image => m_pictures.Add(image.texture), Assert.Fail, null, "disk");
        }
        // Five reads begin before any frame has run; the remaining two of the seven need the
        // frames below.
        Assert.Equal(5, Begun(5));
        m_kit.Step(2);
        Assert.Equal(7, Begun(7));
        Assert.Empty(m_pictures);
        reads.Set();
        m_kit.AwaitUntil(() => m_pictures.Count == 7);

        int Begun(int expected)
        {
            SpinWait.SpinUntil(() => Volatile.Read(ref begun) >= expected, TimeSpan.FromSeconds(10));
            // The extra wait gives a read beyond the expected number time to show up in the count.
            Thread.Sleep(50);
            return Volatile.Read(ref begun);
        }
    }

    [Fact]
    public void Both_halves_of_an_address_count_in_its_key()
    {
        // Twenty first halves and twenty second halves give 400 texts, "1010" to "2929". A key
        // that ignored one half would leave only 20 distinct values.
        var addresses = from first in Enumerable.Range(10, 20) from second in Enumerable.Range(10, 20) select $"{first}{second}";
        Assert.Equal(400, addresses.Select(WebImage.GetHashCodeInt64).Distinct().Count());
    }

    /// <summary>
    /// FFD8 opens the file, FFE0 is a segment of four bytes, FFC0 carries height 2 and width 3, and
    /// FFD9 ends it. The second case lacks the end, and in the third a segment claims more bytes
    /// than the file has.
    /// </summary>
    [Theory]
    [InlineData("FFD8 FFE000040000 FFC0000B08 0002 0003 01011100 FFD9", true)]
    [InlineData("FFD8 FFE000040000 FFC0000B08 0002 0003 01011100", false)]
    [InlineData("FFD8 FFE0FFFF0000 FFC0000B08 0002 0003 01011100 FFD9", false)]
    public void A_JPEG_counts_as_an_image_when_it_is_whole(string hex, bool isImage) =>
        Assert.Equal(isImage ? new Vector2(3, 2) : null, BitmapFile.SizeOf(Convert.FromHexString(hex.Replace(" ", ""))));

    /// <summary>A JPEG of nothing but short frame segments, which never comes to its end.</summary>
    [Theory]
    [InlineData(100_000)]
    [InlineData(1_000_000)]
    [InlineData(4_000_000)]
    public void A_served_picture_is_read_in_time_in_proportion_to_its_size(int size)
    {
        // Each segment takes nine bytes, so four million bytes hold some 444,000 of them. A reader
        // that began again at each one would need time growing with the square of the size, yet
        // the frame limit below is the same for all sizes.
        byte[] segment = Convert.FromHexString("FFC000070800020003");
        byte[] file = [0xFF, 0xD8, .. Enumerable.Repeat(segment, size / segment.Length).SelectMany(bytes => bytes)];
        m_server.On("a.png", new Reply(200) { Bytes = file });
        Request("first");
        var longest = m_kit.LongestFrameUntil(() => m_answers.Count == 1);
        Assert.Equal(["first not an image"], m_answers);
        Assert.InRange(longest, TimeSpan.Zero, TimeSpan.FromMilliseconds(50));
    }

    /// <summary>
    /// Twelve pictures of 60 MB each, under the largest body, padded with a chunk that no reader knows: 2.3 GB at the peak
    /// when each body was gathered in a growing buffer and copied, all at once. Those that announce their size wait for
    /// room; of those that do not, the ones that find none fail. Either way one warning says so. Their files are written off
    /// the frame thread.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pictures_fetched_at_once_hold_a_bounded_memory_and_each_body_once(bool announcesSize)
    {
        byte[] picture = Reply.Picture.Bytes!, padding = [0, 0, 0, 0, .. "laRG"u8, .. new byte[60 << 20], 0, 0, 0, 0];
        // A PNG chunk states the length of its data alone, big-endian, so the 12 bytes of length,
        // type and checksum are left out.
        BinaryPrimitives.WriteInt32BigEndian(padding, padding.Length - 12);
        // The padding goes in before the last 12 bytes, the closing chunk, which has to stay last
        // in a PNG.
        byte[] large = [.. picture[..^12], .. padding, .. picture[^12..]];
        var (fetched, failed) = (new List<Vector2>(), new List<string>());
        using var memory = new PeakMemory();
        for (int i = 0; i < 12; i++)
        {
            m_server.On($"{i}.png", new Reply(200) { Bytes = large, Length = announcesSize ? large.Length : null });
            // Each address differs, so no download is shared, and only the size is kept, so the
            // test itself holds no picture in memory.
            WebImage.Request(
                m_server.OutsideAddress + $"{i}.png", image => fetched.Add(image.texture.Size), failed.Add, null, $"caller {i}");
        }
        var longest = m_kit.LongestFrameUntil(() => fetched.Count + failed.Count == 12);

        Assert.InRange(longest, TimeSpan.Zero, TimeSpan.FromMilliseconds(50));
        // Single also demands that at least one picture arrived, which matters where the size is
        // not announced and the rest may fail.
        Assert.Equal(Vector2.One, fetched.Distinct().Single());
        Assert.InRange(memory.RiseMegabytes, long.MinValue, 1024);
        Assert.Equal(announcesSize ? 12 : fetched.Count, 12 - failed.Count);
        Assert.All(failed, reason => Assert.Equal("The downloads under way hold all the room there is.", reason));
        Assert.Single(m_kit.Warnings, warning => warning.StartsWith("Downloads hold 256 MB at once, their most"));
    }

    /// <summary>
    /// The caller's name doubles as the cancel key, so callers in one test stay apart even when
    /// they share an address. Keeping the sprite in m_pictures is what lets a later request be
    /// answered from memory.
    /// </summary>
    private void Request(string caller, string? url = null, float timeout = WebImage.NO_TIMEOUT) => WebImage.Request(
        url ?? Address,
        image =>
        {
            m_pictures.Add(image.texture);
            m_answers.Add($"{caller} {(image.isCached ? "remembered" : "fetched")}");
        },
        reason => m_answers.Add($"{caller} {reason}"), progressCallback: null, cancelKey: caller, timeout);

    private sealed class Widget : BaseBehaviour;
}
