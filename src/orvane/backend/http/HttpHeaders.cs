namespace HTTP;

/// <summary>
/// The headers of a request or a response. Names are trimmed and found in any case; a name may hold several values.
/// </summary>
public abstract class HttpHeaders
{
    public readonly Dictionary<string, List<string>> headers = [];

    /// <summary>The name's own list, which is made if the name is new.</summary>
    public List<string> GetHeaders(string name)
    {
        string key = name.Trim().ToLowerInvariant();
        headers.TryAdd(key, []);
        return headers[key];
    }

    /// <summary>One "name: value" line for each value.</summary>
    public List<string> GetHeaders() => [.. headers.SelectMany(header => header.Value.Select(value => $"{header.Key}: {value}"))];
}
