/*
 * Checks how a file's status is read: that a stat function which throws or answers wrongly is
 * replaced and reported, and that the runtime's own passes. Checked gives back the function to use
 * and a text on the fault. The tests then try the function on real entries in the host's data
 * folder.
 */
namespace Engine.Tests;

public sealed class FileStatusTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    /// <summary>
    /// Pairs a piece of the expected fault text with a stat that fails. The last one is right about
    /// whether a path is a file, so its wrong size is what gives it away.
    /// </summary>
    public static TheoryData<string, Func<string, FileStatus>> FaultyStats => new()
    {
        { "EntryPointNotFoundException", _ => throw new EntryPointNotFoundException("SystemNative_Stat is not there") },
        { "DllNotFoundException", _ => throw new DllNotFoundException("libSystem.Native is not there") },
        // Answers laid out otherwise than they are read: every path a regular file of no bytes, or sizes from elsewhere.
        { "is read as", _ => new FileStatus(true, true, 0) },
        { "is read as", path => new FileStatus(true, File.Exists(path), 7) },
    };

    public void Dispose() => m_host.Dispose();

    [Theory]
    [MemberData(nameof(FaultyStats))]
    public void A_stat_that_fails_its_check_at_first_use_gives_way_to_the_public_file_API_and_is_named(
        string named, Func<string, FileStatus> stat)
    {
        var (of, fault) = FileStatus.Checked(stat);
        Assert.Contains(named, fault);
        Assert.Contains("a pipe or a device where a file is read is taken for a file", fault);

        string file = Path.Combine(m_host.DataFolder, "file");
        File.WriteAllText(file, "four");
        // The three values are whether the path exists, whether it is a regular file and its size.
        // The replacement must still get them right for a file, a folder and a missing path, where
        // they are the defaults.
        Assert.Equal(new FileStatus(true, true, 4), of(file));
        Assert.Equal(new FileStatus(true, false, 0), of(m_host.DataFolder));
        Assert.Equal(default, of(file + ".none"));
    }

    [Fact]
    public void The_runtime_s_own_stat_passes_its_check_and_tells_a_pipe_from_a_file()
    {
        string pipe = Path.Combine(m_host.DataFolder, "pipe");
        Pipes.Make(pipe);
        // A pipe exists but is no regular file; the replacement tested above would take it for
        // one.
        Assert.Equal(new FileStatus(true, false, 0), FileStatus.Of(pipe));
        Assert.Contains($"{pipe} is not a regular file", m_host.Files.WhyNotReadable(pipe));
    }
}
