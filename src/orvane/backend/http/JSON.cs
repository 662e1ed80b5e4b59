using OVCore.Utils;

namespace OVServer;

/// <summary>The backend's wire format: the rules of <see cref="JsonSerializer"/>, always in the compact form.</summary>
public static class JSON
{
    public static object? JsonDecode(string? json, out bool success) => JsonSerializer.JsonDecode(json, out success);

    public static object? JsonDecode(string? json) => JsonSerializer.JsonDecode(json);

    public static object? JsonDecode(byte[] bytes) => JsonSerializer.JsonDecode(bytes);

    public static string? JsonEncode(object? json) => JsonSerializer.JsonEncode(json, isPretty: false);
}
