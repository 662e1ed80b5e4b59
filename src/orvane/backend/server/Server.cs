using OVCore.Utils;
using OVServer.Cache;
using OVServer.Objects;

namespace OVServer.Server;

/// <summary>
/// The client of the backend: one queue through which all traffic passes, the cache in front of it and the credentials
/// that sign it. Without a base address nothing is ever sent. Main thread only.
/// </summary>
public sealed partial class Server
{
    /// <summary>What the game tells the client.</summary>
    public interface IDelegate
    {
        /// <summary>Whether a change of version sets the edition id to the game's id.</summary>
        bool OverwriteGameIdOnUpdate();

        /// <summary>Registers the game's own document types, which win over the kit's of the same name.</summary>
        void RegisterServerObjects();

        Template? GetForceUpgradePopUp();

        Template? GetForceABSystemPrefab();
    }

    private readonly AuthDetails m_authDetails = new();
    private readonly ServerCache m_serverCache;
    private IDelegate? m_delegate;
    private long m_lastServerTimeOffset;

    public Server()
    {
        m_serverCache = new ServerCache(this);
        Undelivered = new UndeliveredRequests(WriteUndeliveredAtEndOfFrame);
    }

    public AuthDetails AuthDetails => m_authDetails;

    public AuthDetails GetAuthPlayer() => m_authDetails;

    public bool GetRequestsFrozen() => m_authDetails.freezeRequests;

    /// <summary>Backend clock minus device clock in milliseconds, as of the last answer that carried a time.</summary>
    public long GetUTCOffset() => m_lastServerTimeOffset;

    public long GetServerAdjustedEpochTimeMills() => TimeUtils.GetEpochTimeMills() + m_lastServerTimeOffset;

    public ServerCache GetServerCache() => m_serverCache;

    /// <summary>The cached document, fully read; null when there is none.</summary>
    public ServerObjectBase? GetObjectFromCache(string? key)
    {
        var document = m_serverCache.GetObject(key)?.objectData;
        document?.Populate();
        return document;
    }

    public T? GetObjectFromCache<T>(string? key) where T : ServerObjectBase => GetObjectFromCache(key) as T;

    public T CreateServerObject<T>() where T : ServerObjectDocument, new() => m_serverCache.CreateServerObject<T>();

    public void RemoveServerObject(ServerObjectDocument serverObjectDocument) =>
        m_serverCache.RemoveObject(serverObjectDocument.objectID);

    public void SetCacheItemImportant(string key, bool isImportant) => m_serverCache.SetCacheItemImportant(key, isImportant);

    public void ClearCache() => m_serverCache.Clear();

    public void NukeLocalCache() => m_serverCache.NukeLocalCache();

    public void WriteOutCache(bool threaded) => m_serverCache.WriteOutSerializeCache(threaded);

    /// <summary>Has no effect: certificates are checked by the system's own validation.</summary>
    public void SetChainCerts(string rootCert, string intermediateCert) { }

    /// <summary>Has no effect: a player's build cannot choose its own test groups.</summary>
    public void TryInitialiseForceABSystem() { }

    public bool IsForceABTestMode() => false;
}
