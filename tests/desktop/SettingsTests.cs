/*
 * Checks how DesktopSettings.Load turns a JSON file, with an optional environment configuration
 * over it, into a log level, a data folder and a list of misread settings, and when it throws
 * LaunchException instead. Most tests write their own text to SettingsFile, load it and compare.
 * xUnit builds a new instance for each case and disposes it afterwards, so no case sees another's
 * folder. Two tests go further: one starts the real executable, and one takes the lock of a data
 * folder.
 */
using Microsoft.Extensions.Configuration;

namespace Vialbloom.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string LEVELS = "not one of Debug, Info, Warning, Error, so it is Warning.";

    private readonly TemporaryFolder m_folder = new();

    private string SettingsFile => Path.Combine(m_folder.Path, "appsettings.json");

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// The JSON is pasted in raw, so the inner quotes belong to the file. An empty text gives
    /// Warning with no message. The forms 2, "9" and "Debug, Info" matter because a plain enum
    /// parse in .NET would accept them; here they must be refused, and the number is shown in
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("\"debug\"", LogLevel.Debug, null)]
    [InlineData("\"ERROR\"", LogLevel.Error, null)]
    [InlineData("\"\"", LogLevel.Warning, null)]
    [InlineData("\"Loud\"", LogLevel.Warning, "\"Loud\"")]
    [InlineData("2", LogLevel.Warning, "\"2\"")]
    [InlineData("\"9\"", LogLevel.Warning, "\"9\"")]
    [InlineData("\"Debug, Info\"", LogLevel.Warning, "\"Debug, Info\"")]
    [InlineData("[\"Debug\"]", LogLevel.Warning, "a list")]
    public void A_log_level_is_one_of_the_names_in_any_case_and_anything_else_is_Warning_and_named(
        string json, LogLevel level, string? shown)
    {
        File.WriteAllText(SettingsFile, $$"""{ "LogLevel": {{json}} }""");
        var settings = DesktopSettings.Load(SettingsFile);

        Assert.Equal(level, settings.LogLevel);
        // Null expects no message at all, while "Loud" expects exactly one, which begins: LogLevel
        // is "Loud", not one of Debug.
        Assert.Equal(shown is null ? [] : [$"LogLevel is {shown}, {LEVELS}"], settings.Misread);
    }

    /// <summary>
    /// Lines and columns count from one. The unclosed object has 22 characters, so its error lies
    /// at column 23, just past the end.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"LogLevel\": \"Debug\",\n  \"DataFolder\":\n}", "line 4, column 1: '}' is an invalid start of a value.")]
    [InlineData("{ \"LogLevel\": \"Debug\" ", "line 1, column 23: ")]
    [InlineData("[\"Debug\"]", "Top-level JSON element must be an object. Instead, 'Array' was found.")]
    [InlineData(null, "is not a regular file")]
    public void A_settings_file_that_cannot_be_read_is_named_with_where_and_why(string? json, string reason)
    {
        // A folder in the file's place exists under the right name but cannot be read as a file.
        if (json is null)
            Directory.CreateDirectory(SettingsFile);
        else
            File.WriteAllText(SettingsFile, json);

        var refusal = Assert.Throws<LaunchException>(() => DesktopSettings.Load(SettingsFile));
        Assert.StartsWith($"{SettingsFile} cannot be read: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    /// <summary>
    /// Empty objects and lists are tried apart from filled ones, since they have no child keys to
    /// tell their kind by.
    /// </summary>
    [Theory]
    [InlineData("\"a\\u0000b\"", "a text with a NUL character in it")]
    [InlineData("{ \"Path\": \"/tmp/saves\" }", "an object")]
    [InlineData("{}", "an object")]
    [InlineData("[\"/tmp/saves\"]", "a list")]
    [InlineData("[]", "a list")]
    [InlineData("5", "a number")]
    [InlineData("false", "false")]
    public void A_data_folder_that_is_no_path_stops_the_launch_with_what_it_is(string json, string what)
    {
        File.WriteAllText(SettingsFile, $$"""{ "DataFolder": {{json}} }""");
        var refusal = Assert.Throws<LaunchException>(() => DesktopSettings.Load(SettingsFile));
        Assert.Equal($"DataFolder is {what}, not the path of a folder.", refusal.Message);
    }

    [Theory]
    [InlineData("null", null)]
    [InlineData("\"\"", null)]
    [InlineData("\"saves/here\"", "saves/here")]
    public void A_data_folder_that_is_a_path_or_none_is_taken(string json, string? folder)
    {
        File.WriteAllText(SettingsFile, $$"""{ "DataFolder": {{json}} }""");
        // An empty configuration yields the default folder, which both null and an empty text must
        // also give. A relative path is expected in full, resolved against the current directory.
        string unset = new DesktopSettings(new ConfigurationBuilder().Build()).DataFolder;
        Assert.Equal(folder is null ? unset : Path.GetFullPath(folder), DesktopSettings.Load(SettingsFile).DataFolder);
    }

    /// <summary>The environment's setting stands whatever kind of value the file holds in its place.</summary>
    [Theory]
    [InlineData("5")]
    [InlineData("false")]
    [InlineData("[\"/tmp/saves\"]")]
    [InlineData("{ \"Path\": \"/tmp/saves\" }")]
    [InlineData("\"a\\u0000b\"")]
    public void A_data_folder_of_the_wrong_kind_in_the_file_gives_way_to_the_environment_s(string json)
    {
        // Both settings are of the wrong kind here, yet neither may throw or be listed as misread,
        // because the environment supplies both.
        File.WriteAllText(SettingsFile, $$"""{ "DataFolder": {{json}}, "LogLevel": ["Debug"] }""");
        var environment = new ConfigurationBuilder()
            .AddInMemoryCollection(new Dictionary<string, string?> { ["DataFolder"] = "saves/here", ["LogLevel"] = "Error" })
            .Build();

        var settings = DesktopSettings.Load(SettingsFile, environment);
        Assert.Equal((Path.GetFullPath("saves/here"), LogLevel.Error), (settings.DataFolder, settings.LogLevel));
        Assert.Empty(settings.Misread);
    }

    [Fact]
    public void A_data_folder_set_as_a_list_in_the_environment_stops_the_real_launch_in_one_line()
    {
        // The null removes the variable that GameProcess sets by itself. The double underscore is
        // .NET's separator for nested keys, so the other variable becomes item 0 of a list.
        using var game = new GameProcess(
            screen: null, m_folder.Path, ("VIALBLOOM_DataFolder", null), ("VIALBLOOM_DataFolder__0", m_folder.Path));
        Assert.Equal(1, game.AwaitExit());
        Assert.Equal("Vialbloom cannot start: DataFolder is a list, not the path of a folder.", Assert.Single(game.Lines));
    }

    [Fact]
    public void A_folder_where_the_lock_belongs_is_set_aside_with_a_line_and_kept()
    {
        string lockPath = Path.Combine(m_folder.Path, "running.lock");
        Directory.CreateDirectory(lockPath);
        File.WriteAllText(Path.Combine(lockPath, "note"), "kept");
        using (var held = DataFolderLock.Take(m_folder.Path, out string? note))
        {
            Assert.NotNull(held);
            Assert.Equal($"{lockPath} is not a regular file, so it is set aside as {lockPath}.unreadable-1", note);
        }
        // Reading the note back shows that the folder was renamed with its contents, not deleted.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(lockPath + ".unreadable-1", "note")));
    }

    /// <summary>
    /// The second case is a byte order mark followed by nothing but white space, which must count
    /// as empty too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF \n\t")]
    public void An_empty_settings_file_counts_as_none_and_is_named(string json)
    {
        File.WriteAllText(SettingsFile, json);
        var settings = DesktopSettings.Load(SettingsFile);

        Assert.Equal(LogLevel.Warning, settings.LogLevel);
        Assert.Equal([$"{SettingsFile} is empty, so every setting has its default."], settings.Misread);
    }
}
