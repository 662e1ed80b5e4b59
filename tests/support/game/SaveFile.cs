using System.Text.Json.Nodes;
using OVCore.SaveData;
using OVCore.Utils;

namespace TestSupport;

/// <summary>
/// The preferences file of a data folder, opened up: every bucket's values by their keys, which a test may read or set
/// to any JSON text, including numbers that the game's own writer never writes.
/// </summary>
public sealed class SaveFile
{
    private readonly string m_path;
    private readonly JsonObject m_preferences;
    private readonly Dictionary<string, JsonObject> m_buckets = [];

    private SaveFile(string dataFolder)
    {
        m_path = Path.Combine(dataFolder, "preferences.json");
        m_preferences = JsonNode.Parse(File.ReadAllText(m_path))!.AsObject();
        foreach (var (name, value) in m_preferences)
        {
            if (value!.GetValueKind() == System.Text.Json.JsonValueKind.String
                && JsonSerializer.JsonDecode((string)value!) is JsonTable stored
                && BucketBase.BuildDecompressedData(stored) is { } table)
            {
                m_buckets[name] = JsonNode.Parse(JsonSerializer.JsonEncode(table)!)!.AsObject();
            }
        }
    }

    /// <summary>Every key of every bucket, with the bucket that holds it.</summary>
    public IEnumerable<(string Bucket, string Key)> Keys =>
        from bucket in m_buckets from entry in bucket.Value select (bucket.Key, entry.Key);

    public static SaveFile Open(string dataFolder) => new(dataFolder);

    /// <summary>The JSON text of a value, or null when the bucket does not hold the key.</summary>
    public string? this[string bucket, string key] =>
        m_buckets.GetValueOrDefault(bucket)?.TryGetPropertyValue(key, out var value) == true
            ? value?.ToJsonString() ?? "null"
            : null;

    /// <summary>Sets a value to any JSON text, and writes the file in the form that the game writes.</summary>
    public SaveFile Set(string bucket, string key, string json)
    {
        m_buckets[bucket][key] = JsonNode.Parse(json);
        m_preferences[bucket] = new JsonObject
        {
            [BucketBase.KEY_VERSION] = "1.0.0",
            [BucketBase.KEY_COMPRESSED] = true,
            [BucketBase.KEY_DATA] = Compression.CompressStringGZip(m_buckets[bucket].ToJsonString()),
        }.ToJsonString();
        File.WriteAllText(m_path, m_preferences.ToJsonString());
        return this;
    }
}
