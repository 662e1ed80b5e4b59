using System.Text.Encodings.Web;

namespace TestSupport;

/// <summary>What the file beside the save holds for a stored value that was set aside.</summary>
public static class KeptValue
{
    private static readonly System.Text.Json.JsonSerializerOptions s_readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The key as a JSON string on the first line, then the text exactly as it was stored.</summary>
    public static string Holding(string key, string text) =>
        $"{System.Text.Json.JsonSerializer.Serialize(key, s_readable)}\n{text}";
}
