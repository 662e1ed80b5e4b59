using OVCore.Utils;
using OVServer.Objects;

namespace OVServer.Cache;

/// <summary>One cached document.</summary>
public sealed class CacheItem(ServerObjectDocument objectData)
{
    public readonly ServerObjectDocument objectData = objectData;

    /// <summary>Survives a clear of the cache.</summary>
    public bool isImportant;

    /// <summary>When it was stored or last confirmed, in epoch milliseconds of the device's clock.</summary>
    public long createdTime = TimeUtils.GetEpochTimeMills();
}
