using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace TestSupport;

/// <summary>One request as the loopback backend received it.</summary>
/// <param name="Environment">"live", "uat" or "outside".</param>
/// <param name="Path">What follows the base address, unescaped.</param>
/// <param name="Payload">From the query of a GET, else from the body; empty outside the backend.</param>
public sealed record BackendCall(string Environment, string Method, string Path, string Body, JsonObject Payload)
{
    public string? Signature => Field("request_data_hash");

    public JsonNode? RequestData => Field("request_data") is { } text ? JsonNode.Parse(text) : null;

    /// <summary>The signed arguments, as JSON without spaces.</summary>
    public string? Args => RequestData?["args"]?.ToJsonString();

    public string? Field(string key) => Payload[key]?.ToString();

    internal static async Task<BackendCall> Read(HttpRequest request)
    {
        string[] path = request.Path.Value!.Split('/', 3);
        using var reader = new StreamReader(request.Body);
        string body = await reader.ReadToEndAsync();
        var payload = path[1] == "outside" || request.Method == "GET"
            ? new JsonObject(request.Query.ToDictionary(field => field.Key, JsonNode? (field) => field.Value.ToString()))
            : JsonNode.Parse(body)!.AsObject();
        return new BackendCall(path[1], request.Method, path[2], body, payload);
    }
}
