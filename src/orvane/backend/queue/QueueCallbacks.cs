namespace OVServer.Server;

/// <summary>Receives an answer. A request to an address outside the backend has none, and gets null.</summary>
public delegate void ResultCallback(ResponseObjectHandler? result);

/// <summary>Receives a failure: an int "code", a "status" text if there is one, and any "resources" that came with it.</summary>
public delegate void ErrorCallback(JsonTable error);

/// <summary>How far a long request has come.</summary>
public sealed record ProgressDetail(string? status, float completion, JsonTable? partialData);

/// <summary>One caller's share of a queue entry.</summary>
/// <param name="cache">Receives a stale cached answer before the request goes out.</param>
public sealed record QueueCallbacks(
    ResultCallback? finished,
    ErrorCallback? error,
    ResultCallback? cache,
    string? group,
    Action<ProgressDetail>? progress = null);
