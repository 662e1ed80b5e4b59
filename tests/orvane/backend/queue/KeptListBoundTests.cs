using System.Diagnostics;
using OVCore;
using OVServer.Cache;
using OVServer.Objects;
using OVServer.Server;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>
/// The kept list at its bounds: the largest content that its writer can be handed, against what its reader takes, and the
/// time that a full list costs the frames that change it.
/// </summary>
public sealed class KeptListBoundTests(ITestOutputHelper output) : IDisposable
{
    private const string CONSENT = "gdpr/consent", BATCH = "stream";
    private const long MOST_READ = 64 << 20;

    private readonly BackendRig m_rig = new BackendRig().Launch();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Batches, offline, with a consent among them: the file written is one that the next launch reads, and from it the
    /// consent and the newest batches arrive, once each. A batch is dropped only for room, the oldest first, in one
    /// warning; a consent never is.
    /// </summary>
    [Theory]
    [InlineData(199, 400 << 10, false)]
    [InlineData(199, 400 << 10, true)]
    [InlineData(260, 1 << 10, true)]
    [InlineData(1, 50 << 20, true)]
    public void The_largest_kept_list_is_read_back_whole_with_its_consent(int batches, int batchBytes, bool isConsentFirst)
    {
        m_rig.Host.IsOnline = false;
        if (isConsentFirst)
            Consent();
        for (int batch = 0; batch < batches; batch++)
            QueueBatch(batch, batchBytes);
        if (!isConsentFirst)
            Consent();
        var delivered = RelaunchAndDeliver();

        int kept = delivered.Count;
        output.WriteLine($"{kept} of {batches} batches kept");
        Assert.Equal(Enumerable.Range(batches - kept, kept), delivered);
        Assert.InRange(kept, batches > 200 ? 199 : Math.Min(batches - 1, (int)(MOST_READ / 2 / batchBytes)), 199);
        Assert.Single(m_rig.Host.Warnings, line => line.Contains(batchBytes > 48 << 20 ? "is not kept" : "is kept no more"));
    }

    /// <summary>
    /// A batch that alone takes more than the 48 MB that the whole list may is not kept, in one warning, and pushes out
    /// none of the batches before it, which the next launch delivers.
    /// </summary>
    [Fact]
    public void A_batch_larger_than_the_whole_list_is_not_kept_and_pushes_out_none()
    {
        const int BATCHES = 10;
        m_rig.Host.IsOnline = false;
        Consent();
        for (int batch = 0; batch < BATCHES; batch++)
            QueueBatch(batch, 100 << 10);
        QueueBatch(BATCHES, 49 << 20);

        Assert.Equal(Enumerable.Range(0, BATCHES), RelaunchAndDeliver());
        Assert.Single(m_rig.Host.Warnings, line => line.Contains("is not kept for later launches"));
        Assert.DoesNotContain(m_rig.Host.Warnings, line => line.Contains("is kept no more"));
    }

    /// <summary>The cache can be fetched again and the kept requests cannot, so a cache that leaves them no room stays out.</summary>
    [Fact]
    public void A_cache_too_large_to_be_saved_beside_the_kept_list_stays_out_of_the_file()
    {
        const int BATCHES = 100;
        var coin = new Currency { objectID = "coin", objectType = "currency", name = new string('c', 40 << 20) };
        coin.SetWriteToDisk();
        m_rig.Cache.SetObject("coin", coin);
        m_rig.Host.IsOnline = false;
        Consent();
        for (int batch = 0; batch < BATCHES; batch++)
            QueueBatch(batch, 400 << 10);

        Assert.Equal(Enumerable.Range(0, BATCHES), RelaunchAndDeliver());
        Assert.Null(m_rig.Server.GetObjectFromCache<Currency>("coin"));
        Assert.Single(m_rig.Host.Warnings, line => line.Contains("too much to be saved beside"));
    }

    /// <summary>
    /// Each frame that adds to a full list, which drops its oldest, that sends them all once the network is back, or that
    /// takes delivered batches off the list, is timed.
    /// </summary>
    [Theory]
    [InlineData(100 << 10)]
    [InlineData(400 << 10)]
    public void A_full_kept_list_of_large_batches_holds_no_frame_that_changes_it(int batchBytes)
    {
        const int FULL = 200, MORE = 20;
        m_rig.Host.IsOnline = false;
        for (int batch = 0; batch < FULL; batch++)
            QueueBatch(batch, batchBytes);
        m_rig.Host.Step();
        FileWriter.WaitForAll();

        var adding = new List<double>();
        for (int batch = FULL; batch < FULL + MORE; batch++)
        {
            QueueBatch(batch, batchBytes);
            adding.Add(TimeOf(() => m_rig.Host.Step()));
        }
        var answering = new TaskCompletionSource();
        m_rig.Backend.On(BATCH, _ => new Reply(200) { After = answering.Task });
        m_rig.Host.IsOnline = true;
        var sending = new List<double>();
        m_rig.Host.AwaitUntil(() =>
        {
            sending.Add(TimeOf(() => m_rig.Host.Step()));
            return m_rig.Backend.Waiting == FULL + MORE;
        });
        answering.SetResult();
        var delivering = new List<double>();
        m_rig.Host.AwaitUntil(() =>
        {
            delivering.Add(TimeOf(() => m_rig.Host.Step()));
            return !m_rig.Server.GetRequestQueue().Values.Any(entry => entry.IsActive);
        });
        FileWriter.WaitForAll();

        output.WriteLine($"adding: {adding.Min():0} to {adding.Max():0} ms; sending: at most {sending.Max():0} ms; "
            + $"delivering: {delivering.Count} frames, {delivering.Min():0} to {delivering.Max():0} ms");
        Assert.InRange(adding.Concat(sending).Concat(delivering).Max(), 0, 50);

        static double TimeOf(Action frame)
        {
            var time = Stopwatch.StartNew();
            frame();
            return time.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>
    /// A focus loss, or new settings, save the cache beside a full kept list without holding the frame thread for the list's
    /// image, and the file left, kill or no kill, holds the cache as it stood and every kept batch.
    /// </summary>
    [Theory]
    [InlineData("focus loss")]
    [InlineData("new settings")]
    public void A_save_of_the_cache_beside_a_full_kept_list_does_not_hold_the_frame(string moment)
    {
        const int FULL = 200;
        m_rig.Host.IsOnline = false;
        for (int batch = 0; batch < FULL; batch++)
            QueueBatch(batch, 100 << 10);
        m_rig.Host.Step();
        FileWriter.WaitForAll();
        var coin = new Currency { objectID = "coin", objectType = "currency", name = "at the focus loss" };
        coin.SetWriteToDisk();
        m_rig.Cache.SetObject("coin", coin);

        var time = Stopwatch.StartNew();
        if (moment == "focus loss")
            m_rig.Host.SetFocus(false);
        else
            Umbrella.Server.WriteOutCache();
        double held = time.Elapsed.TotalMilliseconds;
        coin.name = "changed since";
        m_rig.Host.Kill();
        m_rig.Host.IsOnline = true;
        m_rig.Backend.On(BATCH, _ => new Reply(200));
        m_rig.Host.Launch();
        m_rig.Drain();

        output.WriteLine($"the {moment} held the frame thread for {held:0} ms");
        Assert.InRange(held, 0, 50);
        Assert.Equal("at the focus loss", m_rig.Server.GetObjectFromCache<Currency>("coin")?.name);
        Assert.Equal(FULL, m_rig.Backend.CallsTo(BATCH).Count);
    }

    /// <summary>
    /// Ends the frame, checks that the file written is one that is read, relaunches online and gives the numbers of the
    /// batches delivered, once the consent has arrived once.
    /// </summary>
    private List<int> RelaunchAndDeliver()
    {
        m_rig.Host.Step();
        FileWriter.WaitForAll();
        string current = Path.Combine(m_rig.Host.DataFolder, ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP + "1");
        byte[] file = File.ReadAllBytes(current);
        Assert.InRange(file.LongLength, 1, MOST_READ);
        Assert.InRange(CacheFiles.Unpack(file).LongLength, 1, MOST_READ);

        m_rig.Host.Quit();
        m_rig.Host.IsOnline = true;
        m_rig.Backend.On(BATCH, _ => new Reply(200));
        m_rig.Host.Launch();
        m_rig.Drain();
        Assert.Single(m_rig.Backend.CallsTo(CONSENT));
        Assert.DoesNotContain(m_rig.Host.Warnings, line => line.Contains("passed over"));
        return [.. m_rig.Backend.CallsTo(BATCH).Select(call => int.Parse(call.Body[..call.Body.IndexOf(' ')])).Order()];
    }

    private static void Consent() => new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, 5);

    /// <summary>A batch as the analytics post it, whose body begins with its number.</summary>
    private void QueueBatch(int number, int bytes) => m_rig.Server.QueueRequest(new()
    {
        method = "POST",
        urlOverride = m_rig.Backend.StreamAddress,
        requestData = { argsString = $"{number} ".PadRight(bytes, 'e') },
        saveRequestOnExit = true,
        forceDoRequest = true,
        retryRequestFromDisk = true,
        ignoreFrozenRequestsFlag = true,
    }, "", null, null, null, 0, Server.NO_TIMEOUT);
}
