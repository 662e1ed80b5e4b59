namespace Vialbloom.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string LEVELS = "not one of Debug, Info, Warning, Error, so it is Warning.";

    private readonly TemporaryFolder m_folder = new();

    private string SettingsFile => Path.Combine(m_folder.Path, "appsettings.json");

    public void Dispose() => m_folder.Dispose();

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
        Assert.Equal(shown is null ? [] : [$"LogLevel is {shown}, {LEVELS}"], settings.Misread);
    }

    [Theory]
    [InlineData("{\n  \"LogLevel\": \"Debug\",\n  \"DataFolder\":\n}", "line 4, column 1: '}' is an invalid start of a value.")]
    [InlineData("{ \"LogLevel\": \"Debug\" ", "line 1, column 23: ")]
    [InlineData("[\"Debug\"]", "Top-level JSON element must be an object. Instead, 'Array' was found.")]
    [InlineData(null, "is not a regular file")]
    public void A_settings_file_that_cannot_be_read_is_named_with_where_and_why(string? json, string reason)
    {
        if (json is null)
            Directory.CreateDirectory(SettingsFile);
        else
            File.WriteAllText(SettingsFile, json);

        var refusal = Assert.Throws<LaunchException>(() => DesktopSettings.Load(SettingsFile));
        Assert.StartsWith($"{SettingsFile} cannot be read: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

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
