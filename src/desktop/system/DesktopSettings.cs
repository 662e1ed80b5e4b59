using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Vialbloom.Desktop;

/// <summary>
/// The deployment settings: appsettings.json, with each value open to a <c>VIALBLOOM_</c> environment variable.
/// </summary>
/// <param name="notes">Lines for the log about the settings file.</param>
public sealed class DesktopSettings(IConfiguration values, IReadOnlyList<string>? notes = null)
{
    /// <exception cref="LaunchException">The setting is there but is no path.</exception>
    public string DataFolder { get; } = FolderIn(values.GetSection(nameof(DataFolder)));

    public LogLevel LogLevel { get; } = LevelNamed(values["LogLevel"]) ?? LogLevel.Warning;

    /// <summary>A line for the log about the file, and about each setting that was not understood and so has its default.</summary>
    public IReadOnlyList<string> Misread { get; } =
        [.. notes ?? [], .. MisreadLevel(values.GetSection("LogLevel")) is { } line ? [line] : Array.Empty<string>()];

    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <exception cref="LaunchException">The settings file is there but cannot be read.</exception>
    public static DesktopSettings Load() => Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));

    /// <inheritdoc cref="Load()"/>
    /// <param name="environment">The settings of the environment; by default its <c>VIALBLOOM_</c> variables.</param>
    public static DesktopSettings Load(string path, IConfiguration? environment = null)
    {
        environment ??= new ConfigurationBuilder().AddEnvironmentVariables("VIALBLOOM_").Build();
        var builder = new ConfigurationBuilder();
        List<string> notes = [];
        var files = new DiskFileSystem();
        try
        {
            byte[]? json = files.Exists(path) ? files.Read(path) : null;
            if (json is not null && string.IsNullOrWhiteSpace(Encoding.UTF8.GetString(json).TrimStart('\uFEFF')))
            {
                notes.Add($"{path} is empty, so every setting has its default.");
                json = null;
            }
            if (json is not null)
            {
                // A setting that the environment gives is the environment's alone, whatever kind of value the file holds.
                var file = new ConfigurationBuilder().AddJsonStream(new MemoryStream(json)).Build();
                builder.AddInMemoryCollection(
                    file.AsEnumerable().Where(setting => setting.Value is not null && !IsGiven(environment, setting.Key)));
            }
            var values = builder.AddConfiguration(environment).Build();
            if (json is not null && !IsGiven(environment, nameof(DataFolder)) && TextKindMissing(json, nameof(DataFolder)) is { } kind)
                throw NoFolder(kind);
            return new DesktopSettings(values, notes);
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is FormatException or JsonException)
        {
            throw new LaunchException($"{path} cannot be read: {Reason(failure)}");
        }
    }

    public string? Get(string key) => values[key];

    /// <summary>Whether the environment gives the setting, or a setting that holds it.</summary>
    private static bool IsGiven(IConfiguration environment, string key) => environment.AsEnumerable().Any(given =>
        given.Value is not null && (key.Equals(given.Key, StringComparison.OrdinalIgnoreCase)
            || key.StartsWith(given.Key + ConfigurationPath.KeyDelimiter, StringComparison.OrdinalIgnoreCase)));

    /// <exception cref="LaunchException">The setting is a list or an object, or a text that no path can be.</exception>
    private static string FolderIn(IConfigurationSection setting)
    {
        if (setting.GetChildren().Any())
            throw NoFolder(setting.GetChildren().All(entry => int.TryParse(entry.Key, out _)) ? "a list" : "an object");
        if (setting.Value is not { Length: > 0 } folder)
            return Path.GetFullPath(Path.Combine(UserData, Launcher.NAME));
        return folder.Contains('\0') ? throw NoFolder("a text with a NUL character in it") : Path.GetFullPath(folder);
    }

    private static LaunchException NoFolder(string what) => new($"DataFolder is {what}, not the path of a folder.");

    /// <summary>
    /// What a setting that should be a text is in the file instead, if anything but a text or null: the settings keep a
    /// number, true or false as a text, and an empty list or object as nothing, so only the file tells.
    /// </summary>
    private static string? TextKindMissing(byte[] json, string name)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(new MemoryStream(json), options);
        var kind = document.RootElement.EnumerateObject()
            .LastOrDefault(setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Value.ValueKind;
        return kind switch
        {
            JsonValueKind.Number => "a number",
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            JsonValueKind.Array => "a list",
            JsonValueKind.Object => "an object",
            _ => null,
        };
    }

    /// <summary>Where the JSON goes wrong, and how, as a person counts lines and columns.</summary>
    private static string Reason(Exception failure)
    {
        for (var inner = failure; inner is not null; inner = inner.InnerException)
        {
            if (inner is JsonException { LineNumber: { } line, BytePositionInLine: { } column } json)
                return $"line {line + 1}, column {column + 1}: {json.Message.Split(" LineNumber:")[0]}";
        }
        return failure.Message;
    }

    /// <summary>Only the names of the levels are taken, in any case: not their numbers, nor a list of them.</summary>
    private static LogLevel? LevelNamed(string? text) =>
        Enum.GetValues<LogLevel>().Cast<LogLevel?>().FirstOrDefault(level => level.ToString()!.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static string? MisreadLevel(IConfigurationSection setting)
    {
        string? shown = setting.GetChildren().Any() ? "a list" : setting.Value is { Length: > 0 } text ? $"\"{text}\"" : null;
        return shown is null || LevelNamed(setting.Value) is not null
            ? null
            : $"LogLevel is {shown}, not one of {string.Join(", ", Enum.GetNames<LogLevel>())}, so it is {LogLevel.Warning}.";
    }
}
