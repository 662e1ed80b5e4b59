using System.Text;

namespace Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    private string PreferencesPath => Path.Combine(m_host.DataFolder, "preferences.json");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Texts_and_numbers_last_and_one_of_the_wrong_kind_reads_as_the_fallback()
    {
        Preferences.Set("text", "a \"é\"\n");
        Preferences.Set("count", int.MinValue);
        Preferences.Set("share", 0.1f);
        m_host.Relaunch();
        Assert.Equal(("a \"é\"\n", int.MinValue, 0.1f), (Preferences.GetString("text"), Preferences.GetInt("count"), Preferences.GetFloat("share")));
        Assert.Equal((7, 7, "none"), (Preferences.GetInt("text", 7), Preferences.GetInt("share", 7), Preferences.GetString("count", "none")));
    }

    [Theory]
    [InlineData(nameof(IFileSystem.Write))]
    [InlineData(nameof(IFileSystem.Move))]
    public void A_flush_that_fails_leaves_the_old_state_and_the_next_one_tries_again(string operation)
    {
        Save("old");
        m_host.ExpectError("could not be saved").Files.FailsWhen = (attempted, _) => attempted == operation;
        Save("lost");
        m_host.Kill().Launch();
        Assert.Equal("old", Preferences.GetString("state"));

        Save("new");
        m_host.Files.FailsWhen = (_, _) => false;
        m_host.Relaunch();
        Assert.Equal("new", Preferences.GetString("state"));
        Assert.Equal(2, m_host.Errors.Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"state\": \"sec")]
    [InlineData("[1]")]
    [InlineData("{\"state\": {}}")]
    [InlineData(null)]
    public void An_unreadable_or_missing_file_gives_way_to_the_backup_and_is_kept(string? damaged)
    {
        Save("first");
        Save("second");
        m_host.Quit();
        File.Delete(PreferencesPath);
        if (damaged is not null)
            File.WriteAllText(PreferencesPath, damaged);

        m_host.Launch();
        Assert.Equal("first", Preferences.GetString("state"));
        Save("third");
        string[] setAside = Directory.GetFiles(m_host.DataFolder, "*.unreadable-*");
        Assert.Equal(damaged is null ? [] : [damaged], setAside.Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_set_aside_is_never_overwritten()
    {
        Save("precious");
        m_host.Quit().ExpectError("could not be saved").Files.FailsWhen = (_, path) => path == PreferencesPath;
        m_host.Launch();
        Save("fresh");
        Assert.Contains("precious", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void A_secret_lasts_without_lying_on_the_disk_and_a_damaged_one_reads_as_none()
    {
        Secrets.Set("key", "open sesame");
        m_host.Relaunch();
        Assert.Equal("open sesame", Secrets.Get("key"));
        string[] files = Directory.GetFiles(m_host.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => Encoding.UTF8.GetString(File.ReadAllBytes(file)).Contains("sesame"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(files.Single(file => file.EndsWith("/key"))));

        File.AppendAllText(files.Single(file => file.EndsWith(".secret")), "x");
        m_host.ExpectError("Protected storage failed").Relaunch();
        Assert.Null(Secrets.Get("key"));
    }

    private static void Save(string state)
    {
        Preferences.Set("state", state);
        Preferences.Flush();
        Preferences.WaitForWriter();
    }
}
