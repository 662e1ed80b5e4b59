/*
 * Checks what CrashReportFile leaves on disk: which exceptions it files, how it escapes outside
 * text and how it keeps the file within a readable size. Two tests add it to a kit's services
 * before launch and reach it through Log.Exception. The others build it over a HeadlessHost, set
 * IsCollectionEnabled themselves and call RecordException directly. Each test then reads the
 * report file back from the data folder.
 */
namespace Vialbloom.Desktop.Tests;

public class CrashReportFileTests
{
    [Fact]
    public void A_logged_exception_is_filed_once_with_its_context_and_a_full_disk_does_no_harm()
    {
        using var kit = new KitHost { BeforeStart = bootstrap => bootstrap.SceneObject.Add(new OVGameplay.Analytics()) };
        var reporter = new CrashReportFile(kit.Files, kit.DataFolder);
        kit.Services.Add(reporter);
        kit.ExpectError("mishap").Launch().Step(2);

        reporter.AddLogLine("what led to it");
        Log.Exception(new IOException("first mishap"));
        Log.Exception(new IOException("first mishap"));
        // From here on, file operations on the report's path fail. The next Log.Exception must
        // still return normally, or the test ends there.
        kit.Files.FailsWhen = (_, path) => path.Contains(CrashReportFile.FILE_NAME);
        Log.Exception(new IOException("second mishap"));

        string[] report = File.ReadAllLines(Path.Combine(kit.DataFolder, CrashReportFile.FILE_NAME));
        // One matching line proves two things: the repeated exception was not filed again, and the
        // second mishap never reached the file.
        Assert.Single(report, line => line.Contains("mishap"));
        Assert.Contains("log: what led to it", report);
        Assert.Contains("app_in_background: False", report);
    }

    [Fact]
    public void Outside_text_with_line_breaks_fills_one_line_of_the_crash_report_and_forges_no_other()
    {
        // Imitates a report's own header, user line and log line, each after a different kind of
        // line break.
        const string FORGED = "Conflict\n\n== 2020-01-01 00:00:00Z ==\r\nuser: someone else\u2028log: forged";
        using var backend = new LoopbackBackend().On("users", Reply.Coded(409, FORGED));
        using var kit = new KitHost { BeforeStart = bootstrap => bootstrap.SceneObject.Add(new OVGameplay.Analytics()) };
        backend.Serving(kit);
        var reporter = new CrashReportFile(kit.Files, kit.DataFolder);
        kit.Services.Add(reporter);
        string path = Path.Combine(kit.DataFolder, CrashReportFile.FILE_NAME);
        // The refused request causes a report of its own. Waiting for its file makes the mishap
        // below the second report, hence the two headers and two user lines expected.
        kit.ExpectError("mishap").Launch().AwaitUntil(() => File.Exists(path));
        Log.Exception(new IOException("mishap\n== 2020-01-01 00:00:00Z =="));

        string[] report = File.ReadAllLines(path);
        Assert.Equal(2, report.Count(line => line.StartsWith("== ", StringComparison.Ordinal)));
        Assert.Equal(2, report.Count(line => line.StartsWith("user:", StringComparison.Ordinal)));
        Assert.DoesNotContain("log: forged", report);
        // In this verbatim string the backslashes are literal: the breaks must appear in the file
        // as visible escapes, all on one line.
        Assert.Contains(
            @"log: NewPlayerError code: 409, status: Conflict\n\n== 2020-01-01 00:00:00Z ==\r\nuser: someone else\u2028log: forged",
            report);
    }

    [Fact]
    public void A_report_file_too_large_to_read_is_kept_beside_the_new_report()
    {
        using var host = HeadlessHost.Start();
        var reporter = new CrashReportFile(host.Files, host.DataFolder) { IsCollectionEnabled = true };
        string path = Path.Combine(host.DataFolder, CrashReportFile.FILE_NAME);
        // Setting the length gives a file of 65 MB, one above the limit, without writing any
        // contents.
        using (var reports = File.OpenWrite(path))
            reports.SetLength(65 << 20);

        reporter.RecordException(new IOException("new mishap"));
        Assert.Equal(65 << 20, new FileInfo(path + ".unreadable-1").Length);
        Assert.Contains("new mishap", File.ReadAllText(path));
        Assert.Single(host.Warnings, line => line == $"{path} holds more than 64 MB, so it is set aside as {path}.unreadable-1");
    }

    /// <summary>The largest report that can be handed in still leaves a file that is read back, and keeps its newest end.</summary>
    [Fact]
    public void A_report_larger_than_a_file_may_hold_leaves_a_file_that_can_be_read()
    {
        using var host = HeadlessHost.Start();
        var reporter = new CrashReportFile(host.Files, host.DataFolder) { IsCollectionEnabled = true };
        string path = Path.Combine(host.DataFolder, CrashReportFile.FILE_NAME);
        // The run of x alone is one character over MOST_BYTES, so the report has to be cut, and
        // the closing words show which end was kept.
        reporter.RecordException(new IOException(new string('x', (int)FileStatus.MOST_BYTES + 1) + " end of mishap"));

        Assert.Null(host.Files.WhyNotReadable(path));
        // The upper bound is 262,144 bytes, and the lower one rules out an empty file.
        Assert.InRange(new FileInfo(path).Length, 1, 256 << 10);
        Assert.Contains("end of mishap", File.ReadAllText(path));
    }

    /// <summary>
    /// Each case hides the forged line in another part of an exception's text, since inner
    /// exceptions and file names are printed apart from the outer message.
    /// </summary>
    public static TheoryData<string, Exception> ForgingExceptions => new()
    {
        { "an inner exception", new InvalidOperationException("outer", new FormatException("inner\r\n" + FORGED_LINE)) },
        { "an aggregate's second", new AggregateException(new IOException("first"), new IOException("second\n" + FORGED_LINE)) },
        { "a file name", new FileNotFoundException("missing", "name\n" + FORGED_LINE) },
        { "a load's file name", new FileLoadException("unloaded", "name\u2028" + FORGED_LINE) },
        { "an aggregate within", new Exception("outer", new AggregateException(new Exception("a"), new Exception("b\n" + FORGED_LINE))) },
    };

    private const string FORGED_LINE = "user: forged";

    [Theory]
    [MemberData(nameof(ForgingExceptions))]
    public void Every_line_of_a_report_is_escaped_whatever_exception_it_comes_from(string _, Exception exception)
    {
        using var host = HeadlessHost.Start();
        var reporter = new CrashReportFile(host.Files, host.DataFolder) { IsCollectionEnabled = true, UserId = "someone" };
        // An exception has no stack trace until it is thrown, and the last assertion looks for a
        // trace line.
        try
        {
            throw exception;
        }
        catch (Exception thrown)
        {
            reporter.RecordException(thrown);
        }

        string[] report = File.ReadAllLines(Path.Combine(host.DataFolder, CrashReportFile.FILE_NAME));
        Assert.Equal(["user: someone"], report.Where(line => line.StartsWith("user:", StringComparison.Ordinal)));
        // The forged text must still be present beside a backslash, so it was escaped and not
        // dropped.
        Assert.Contains(report, line => line.Contains('\\') && line.Contains(FORGED_LINE, StringComparison.Ordinal));
        // char.IsControl is false for U+2028 and U+2029, which are separators, so they are named
        // here.
        Assert.DoesNotContain(report, line => line.Any(c => char.IsControl(c) || c is '\u2028' or '\u2029'));
        Assert.Contains(report, line => line.StartsWith("   at ", StringComparison.Ordinal));
    }
}
