using OVCore.Utils;

namespace OVServer.Server;

/// <summary>What a request's signature covers: its arguments, when it was made and where it goes.</summary>
public sealed class RequestData
{
    public JsonTable? args = [];
    public long time = TimeUtils.GetEpochTimeMills();
    public string? uri;

    /// <summary>A ready-made body, sent as it is in place of the payload.</summary>
    public string? argsString;

    /// <summary>A copy that shares the arguments.</summary>
    internal RequestData Copy() => (RequestData)MemberwiseClone();

    public JsonTable GenerateHashTable() => new() { ["args"] = args, ["time"] = time, ["uri"] = uri };

    /// <summary>The very text that is signed and sent; null when an argument has no JSON form.</summary>
    public string? GetJson() => JSON.JsonEncode(GenerateHashTable());

    public void FromHashtable(JsonTable table)
    {
        args = table.Table("args");
        time = table.Integer("time") ?? 0;
        uri = table.Text("uri");
    }
}
