using OVServer.ClientAB;
using OVServer.Player;
using OVServer.Server;

namespace OVCore;

/// <summary>The backend client: its queue, the ids that it knows and the player's test groups.</summary>
public sealed class ServerAccess(Server m_server, ClientABTestSystem m_clientABTestSystem, PlayerHandler? m_playerHandler)
{
    /// <inheritdoc cref="Server.QueueRequest"/>
    public string AddRequest(
        Request request,
        string? groupId,
        ErrorCallback? errorCallback,
        ResultCallback? finishedCallback,
        ResultCallback? cacheCallback = null,
        long cacheTimeout = 0,
        float responseTimeout = Server.NO_TIMEOUT) =>
        m_server.QueueRequest(request, groupId, errorCallback, finishedCallback, cacheCallback, cacheTimeout, responseTimeout);

    /// <summary>Saves the cache as it stands, through the file writer, which the end of the run waits for.</summary>
    public void WriteOutCache() => m_server.WriteOutCache(threaded: true);

    public bool GetHasAuthPlayer() => m_server.AuthDetails.HasPlayer;

    /// <summary>Empty until the backend has created the player.</summary>
    public string GetPlayerID() => m_server.AuthDetails.authPlayerId;

    public string GetInstallID() => m_server.AuthDetails.authInstallId;

    public string GetPlatformID() => m_server.AuthDetails.authGameEditionId;

    public bool GetIsLiveEnvironment() => m_server.IsCurrentEnvironmentLive();

    public string? GetClientABGroupIDFromTestID(string? testID) => m_clientABTestSystem.GetGroupIDFromTestID(testID);

    /// <summary>Null until the backend has sent the player in this run.</summary>
    public string? GetPlayerCountryCode() => m_playerHandler?.GetCountryCode();
}
