using OVCore.Utils;

namespace OVLocalisation.Localisation;

/// <summary>The texts of one language file.</summary>
public sealed class LocalisedLanguage
{
    private readonly Dictionary<string, object> m_strings = [];
    private readonly Dictionary<string, IReadOnlyList<string>> m_arrays = [];
    private int m_version;
    private string? m_id;

    /// <summary>A tree in which each value is a text or another such dictionary.</summary>
    public IReadOnlyDictionary<string, object> Strings => m_strings;

    /// <summary>The lists of texts, by their full dotted keys.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Arrays => m_arrays;

    public int Version => m_version;

    public string? ID => m_id;

    /// <exception cref="FormatException">The file is malformed; what was read up to there is kept.</exception>
    public void ParseJsonData(object? root)
    {
        if (root is not JsonTable file || file.GetValueOrDefault("version") is not int version)
            throw new FormatException("it must be an object with a whole number as \"version\".");
        m_version = version;
        m_id = file.Text("locale");
        ParseRecursive(file.Table("text") ?? throw new FormatException("\"text\" must be an object."), m_strings, "");
    }

    /// <summary>The text at a dotted key; null when the key names a group or nothing.</summary>
    public string? Find(string? key)
    {
        object? entry = m_strings;
        foreach (string name in key?.Split('.') ?? [])
            entry = (entry as Dictionary<string, object>)?.GetValueOrDefault(name);
        return entry as string;
    }

    private void ParseRecursive(JsonTable group, Dictionary<string, object> dict, string prefix)
    {
        foreach (var (name, value) in group)
        {
            string path = prefix.Length == 0 ? name : $"{prefix}.{name}";
            switch (value)
            {
                case string text:
                    dict[name] = text;
                    break;
                case JsonList items:
                    m_arrays[path] = [.. items.Select(item => FormattableString.Invariant($"{item}"))];
                    break;
                case JsonTable inner:
                    Dictionary<string, object> children = [];
                    dict[name] = children;
                    ParseRecursive(inner, children, path);
                    break;
                default:
                    throw new FormatException($"\"{path}\" must be a text, a list or an object.");
            }
        }
    }
}
