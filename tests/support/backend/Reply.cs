using System.Text.Json.Nodes;

namespace TestSupport;

/// <summary>An answer of the loopback backend: an HTTP status and a body, or one of the forms that are made here.</summary>
public sealed record Reply(int Status, string Body = "")
{
    private const string NO_HITS = """{"hits": {}, "order": []}""";

    /// <summary>The connection is cut without a word.</summary>
    public static Reply Dropped => new(0);

    /// <summary>The answer begins, promising more than it holds, and then the connection is cut.</summary>
    public static Reply CutShort => new(200, "{\"resp") { Length = 1000, IsCutShort = true };

    /// <summary>The connection stays open and silent.</summary>
    public static Reply Never => Dropped with { After = new TaskCompletionSource().Task };

    /// <summary>A PNG file of one pixel.</summary>
    public static Reply Picture => new(200)
    {
        Bytes = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="),
    };

    /// <summary>The answer is held back until this has completed.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>Sent in place of <see cref="Body"/>.</summary>
    public byte[]? Bytes { get; init; }

    /// <summary>Sent after the body, each as soon as it comes, until there are no more.</summary>
    public IAsyncEnumerable<byte[]>? Chunks { get; init; }

    /// <summary>The length that the answer says it has, whatever it sends.</summary>
    public long? Length { get; init; }

    /// <summary>The connection is cut once the answer has been sent.</summary>
    public bool IsCutShort { get; init; }

    /// <summary>Where a redirect points.</summary>
    public string? Location { get; init; }

    /// <summary>How long the client is asked to wait before it asks again.</summary>
    public string? RetryAfter { get; init; }

    public static Reply RedirectTo(string address, int status = 302) => new(status) { Location = address };

    public static Reply Success(string resources = NO_HITS) => Coded(200, "OK", resources);

    /// <summary>A success whose hits are these documents, each under its own "object_id".</summary>
    public static Reply Hits(params string[] documents)
    {
        var hits = documents.Select(json => JsonNode.Parse(json)).ToDictionary(document => (string)document!["object_id"]!);
        var order = new JsonArray([.. hits.Keys.Select(id => (JsonNode)id)]);
        return Success(new JsonObject { ["hits"] = new JsonObject(hits), ["order"] = order }.ToJsonString());
    }

    /// <summary>The answer to "games-settings": this game's document, with these members.</summary>
    public static Reply Settings(string members, long updatedOn = 1) => Hits($$"""
        {"object_id": "settings", "object_type": "game", "gameID": "voderevizo", "updated_on": {{updatedOn}}, {{members}}}
        """);

    public static Reply Coded(int code, string message, string resources = NO_HITS) =>
        Envelope($$"""{"status": {"code": {{code}}, "message": "{{message}}"}, "resources": {{resources}}}""");

    /// <summary>Any text at all in the place of the inner JSON.</summary>
    public static Reply Envelope(string inner) => new(200, new JsonObject { ["response"] = inner }.ToJsonString());
}
