/*
 * Checks the static helpers for digests, compression, versions, time and files, and the two
 * classes that wait: the threaded task and the growing retry delay. Helpers that only compute are
 * called directly. Those that need a clock, a device, files or coroutines run inside a
 * HeadlessHost that the test disposes, and errors a test provokes are announced through
 * ExpectError.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using OVCore.Utils;

namespace Tests.Core;

public class UtilityTests
{
    [Fact]
    public void Digests_match_the_published_vectors()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Encryption.CalculateMD5Hash("abc"));
        // The é is hashed as a question mark, so both texts share a digest; another text encoding
        // would change the digests of such texts.
        Assert.Equal(Encryption.CalculateMD5Hash("a?"), Encryption.CalculateMD5Hash("aé"));
        Assert.Equal("W9zBRr9gdU5qBCQmCJV1x1oAPwidJzmDnexYuWTsOEM=", Crypto.GetHMAC("Jefe", "what do ya want for nothing?"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("flacon é 😀")]
    public void Compressed_text_comes_back(string text) =>
        Assert.Equal(text, Compression.DecompressStringGZip(Compression.CompressStringGZip(text)));

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    public void Compressed_text_is_a_whole_gzip_stream(string text)
    {
        byte[] packed = Convert.FromBase64String(Compression.CompressStringGZip(text));
        Assert.Equal([0x1F, 0x8B, 8], packed[..3]);
        // A gzip stream ends in the unpacked size in bytes, little-endian. The text's length can
        // stand for it because both cases are plain ASCII.
        Assert.Equal(text.Length, BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(^4)));
        using var unpacked = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        Assert.Equal(text, new StreamReader(unpacked).ReadToEnd());
    }

    /// <summary>
    /// The depth counts the parts, with at least one kept: 2 gives "1.0", and 6 pads the four parts
    /// with two zeros.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(2, "1.0")]
    [InlineData(6, "1.0.0.1646.0.0")]
    public void The_version_is_cut_or_padded(int depth, string expected) =>
        Assert.Equal(expected, Application.GetApplicationVersion(depth));

    /// <summary>
    /// Parts compare as numbers, so 2 precedes 10. A missing part counts as zero: "1.2" equals
    /// "1.2.0", and equal versions do not precede each other.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.10.0", true)]
    [InlineData("2.0", "1.9", false)]
    [InlineData("1.2.5", "1.2", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2", "1.2.1", true)]
    public void Versions_compare_by_number(string version, string other, bool precedes) =>
        Assert.Equal(precedes, Application.PrecedesVersion(version, other));

    [Fact]
    public void Dates_follow_the_clock_and_the_language_of_the_device()
    {
        using var host = new HeadlessHost();
        host.Host = host.Host with { Device = new Device { Culture = CultureInfo.GetCultureInfo("de-DE") } };
        // One millisecond short of two seconds, to show that the epoch seconds are cut and not
        // rounded.
        host.Launch().Calendar.Advance(TimeSpan.FromMilliseconds(1999));

        Assert.Equal(1893499201, TimeUtils.GetEpochTimeSeconds());
        Assert.Equal("1 Januar 2030", TimeUtils.GetDateStringFromEpochTime(TimeUtils.GetEpochTimeMills()));
        Assert.Equal("1.01.30", TimeUtils.GetDateStringAsNumberFormatFromEpochTime(TimeUtils.GetEpochTimeMills()));
        // The argument is an offset in days from today, a Tuesday, and Sunday is 0: three days
        // back is Saturday, 6, and five ahead is Sunday.
        Assert.Equal([6, 2, 0], new[] { -3, 0, 5 }.Select(TimeUtils.GetDayOfTheWeek));
        Assert.Equal((86_401_000, 0), (TimeUtils.GetTimeMills(1970, 1, 2), TimeUtils.GetTimeMills(1969, 12, 31)));
    }

    [Fact]
    public void A_text_file_is_found_without_its_extension_and_a_failed_write_is_only_logged()
    {
        using var host = HeadlessHost.Start().ExpectError("Injected failure");
        string folder = Path.Combine(host.DataFolder, "new");
        FileUtils.CreateWriteTextFile(folder, "count.txt", 12);
        Assert.Equal("12", FileUtils.ReadTextFile(Path.Combine(folder, "count")));
        Assert.Equal("", FileUtils.ReadTextFile(Path.Combine(folder, "other")));

        host.ExpectError("would hold more than 64 MB");
        // One byte over the limit, as each digit takes one byte. The earlier content must survive
        // the refused write.
        FileUtils.CreateWriteTextFile(folder, "count.txt", new string('1', (int)FileStatus.MOST_BYTES + 1));
        Assert.Equal("12", FileUtils.ReadTextFile(Path.Combine(folder, "count.txt")));

        host.Files.FailsWhen = (_, _) => true;
        FileUtils.CreateWriteTextFile(folder, "count.txt", "13");
        Assert.Equal(2, host.Errors.Count());
    }

    [Fact]
    public void A_threaded_task_is_waited_for_and_one_that_throws_is_logged_and_ends_its_wait()
    {
        using var host = HeadlessHost.Start().ExpectError("task failed");
        using var gate = new ManualResetEventSlim();
        bool resumed = false;
        CoroutineHelper.Run(Steps());
        // With the gate shut, the first task cannot end, so the coroutine must still be waiting
        // after five frames.
        host.Step(5);
        Assert.False(resumed);

        gate.Set();
        host.AwaitUntil(() => resumed);
        Assert.Single(host.Errors);

        IEnumerable<Wait> Steps()
        {
            yield return new WaitForThreadedTask(gate.Wait);
            yield return new WaitForThreadedTask(() => throw new InvalidOperationException("task failed"));
            resumed = true;
        }
    }

    [Fact]
    public void The_back_off_grows_to_a_minute_and_starts_again_after_a_reset()
    {
        int calls = 0;
        var retry = new ExponentialRetry(() => calls++);
        // The first three delays fit 5 × (2ⁿ − 1); the fourth would be 75 and is held to 60.
        Assert.Equal([5, 15, 35, 60, 60], Enumerable.Range(0, 5).Select(_ => SecondsToNextCall()).ToList());
        retry.ResetPow();
        Assert.Equal(5, SecondsToNextCall());
        // A timer that has fired stays idle until it is started again, so the count remains at
        // five calls plus one.
        retry.Update(100);
        Assert.Equal(6, calls);

        int SecondsToNextCall()
        {
            int seconds = 0, before = calls;
            // The bound of 100 ends the loop if the retry never fires.
            for (retry.StartRetryTimer(); calls == before && seconds < 100; seconds++)
                retry.Update(1);
            return seconds;
        }
    }
}
