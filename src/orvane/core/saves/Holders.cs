using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OVCore.SaveData;

/// <summary>The saved shape of a list.</summary>
internal sealed record ListSaveHolder<T>(List<T>? savedList);

/// <summary>The saved shape of a dictionary: its keys and its values, in the same order.</summary>
internal sealed record TemplateDictionary<K, V>(List<K?>? key, List<V>? value) where K : notnull
{
    public static TemplateDictionary<K, V> From(Dictionary<K, V> dictionary) => new([.. dictionary.Keys], [.. dictionary.Values]);
}

/// <summary>
/// Turns the holders into the texts that a bucket keeps, and back. A holder is read entry by entry, so that an entry that
/// cannot be read costs only itself.
/// </summary>
internal static class HolderJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T holder) => JsonSerializer.Serialize(holder, s_options);

    /// <summary>The entries that can be read, in order; null when the text holds no list. An empty text holds none.</summary>
    /// <param name="isWhole">False when the text holds anything else.</param>
    public static List<T>? ReadList<T>(string text, out bool isWhole)
    {
        List<T> list = [];
        isWhole = true;
        if (text is "")
            return list;
        if (Root(text) is not { } root || !IsArray(root, "savedList", out var saved))
            return null;

        foreach (var entry in saved.EnumerateArray())
        {
            if (TryRead(entry, out T? value))
                list.Add(value);
            else
                isWhole = false;
        }
        return list;
    }

    /// <summary>
    /// The pairs that can be read, in order. Where a key comes twice, the first pair holds; where one list is longer, its
    /// tail is dropped. Null when the text holds no such lists; an empty text holds none.
    /// </summary>
    /// <param name="isWhole">False when the text holds anything else.</param>
    public static Dictionary<K, V>? ReadDictionary<K, V>(string text, out bool isWhole) where K : notnull
    {
        Dictionary<K, V> dictionary = [];
        isWhole = true;
        if (text is "")
            return dictionary;
        if (Root(text) is not { } root || !IsArray(root, "key", out var keys) || !IsArray(root, "value", out var values))
            return null;

        isWhole = keys.GetArrayLength() == values.GetArrayLength();
        foreach (var (key, value) in keys.EnumerateArray().Zip(values.EnumerateArray()))
            isWhole &= TryRead(key, out K? name) && TryRead(value, out V? entry) && dictionary.TryAdd(name, entry);
        return dictionary;
    }

    private static JsonElement? Root(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsArray(JsonElement holder, string name, out JsonElement array) =>
        holder.TryGetProperty(name, out array) && array.ValueKind == JsonValueKind.Array;

    /// <returns>False for null, and for an entry of another shape than the type's.</returns>
    private static bool TryRead<T>(JsonElement entry, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (entry.ValueKind == JsonValueKind.Null)
            return false;
        try
        {
            value = entry.Deserialize<T>(s_options);
            return value is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
