using OVServer.Cache;

namespace OVServer.Server;

/// <summary>One call to the backend. Fields marked as not serialised do not survive in the cache files.</summary>
public sealed class Request
{
    public string method = "GET";

    /// <summary>With the two optional segments that follow, the path under the base address.</summary>
    public string? endpoint;
    public string? uriObject;
    public string? action;

    /// <summary>The signature of the request data as it was last sent.</summary>
    public string? requestHash;

    /// <summary>A full address outside the backend, which gets no payload and no signature.</summary>
    public string? urlOverride;

    /// <summary>Backend clock minus device clock in milliseconds, as known when the request was queued.</summary>
    public long utcOffset;
    public RequestData requestData = new();
    public bool saveRequestOnExit;

    /// <summary>Send it even though no player exists yet.</summary>
    public bool forceDoRequest;

    /// <summary>Payload entries that travel outside the signed request data.</summary>
    [NonSerialized] public JsonTable? unAuthPayload;

    /// <summary>Documents that answer the request when all of them are cached.</summary>
    [NonSerialized] public string[]? cacheObjectIDs;
    [NonSerialized] public bool requireCacheDependencies = true;
    [NonSerialized] public CacheSearchCriteria? hitCacheSearch;
    [NonSerialized] public CacheSearchCriteria[]? helperCacheSearch;

    /// <summary>Keep the answer in the cache files.</summary>
    [NonSerialized] public bool cacheToDisk;
    [NonSerialized] public bool doHeadRequest;

    /// <summary>When the cached answer that was found for it had been made.</summary>
    [NonSerialized] public long cachedTimestamp;

    /// <summary>Keep the request in the cache files, and queue it at each launch, until it has been delivered.</summary>
    [NonSerialized] public bool retryRequestFromDisk;
    [NonSerialized] public bool ignoreFrozenRequestsFlag;

    /// <summary>A copy of it as it stands, which later sends leave alone. The arguments are shared: none changes them.</summary>
    internal Request Copy()
    {
        var copy = (Request)MemberwiseClone();
        copy.requestData = requestData.Copy();
        return copy;
    }
}
