using System.Text.Json;
using System.Text.Json.Serialization;

namespace OVCore.SaveData;

/// <summary>The saved shape of a list.</summary>
internal sealed record ListSaveHolder<T>(List<T>? savedList);

/// <summary>The saved shape of a dictionary: its keys and its values, in the same order.</summary>
internal sealed record TemplateDictionary<K, V>(List<K?>? key, List<V>? value) where K : notnull
{
    public static TemplateDictionary<K, V> From(Dictionary<K, V> dictionary) => new([.. dictionary.Keys], [.. dictionary.Values]);

    /// <summary>Null when the two lists do not make a dictionary.</summary>
    public Dictionary<K, V>? ToDictionary()
    {
        if (key is null || key.Count != value?.Count)
            return null;
        Dictionary<K, V> dictionary = [];
        foreach (var (name, entry) in key.Zip(value))
        {
            if (name is null || !dictionary.TryAdd(name, entry))
                return null;
        }
        return dictionary;
    }
}

/// <summary>Turns the holders into the texts that a bucket keeps, and back.</summary>
internal static class HolderJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T holder) => JsonSerializer.Serialize(holder, s_options);

    /// <summary>Null for an empty text or one that does not parse.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text is "" ? null : JsonSerializer.Deserialize<T>(text, s_options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
