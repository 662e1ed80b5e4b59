using OVAnalytics.Analytics;
using OVCore;
using OVCore.Devices;
using OVCore.Utils;
using OVServer.ClientAB;
using OVServer.Events;
using OVServer.Server;

namespace OVServer.Player;

using Player = Objects.Player;
using Server = Server.Server;

/// <summary>
/// Creates this install's player on the backend, or fetches the one it has, and keeps its advertising id and push token
/// current. A failure is not tried again before the next launch.
/// </summary>
public sealed class PlayerHandler : PlayerServer.IDelegate
{
    private readonly PlayerServer m_playerServer;
    private Server m_server = null!;
    private DeviceSettingsManager? m_deviceSettingsManager;
    private Player? m_player;
    private string[]? m_segmentIDs;
    private bool m_requestedAdvertisingIDThisBoot;

    public PlayerHandler() => m_playerServer = new PlayerServer(this);

    private string PlayerID => m_server.AuthDetails.authPlayerId;

    public void Initialise(Server server, DeviceSettingsManager? deviceSettingsManager, ClientABTestSystem clientABTestSystem)
    {
        (m_server, m_deviceSettingsManager) = (server, deviceSettingsManager);
        AppDelegateLoudspeaker.RegisteredForRemoteNotifications.Add(GotNotificationToken);
        DeviceSettings.IDFAReceived.Add(HandleIDFAReceived);
        ServerEvents.ExtraData.Add(UpdatePlayerSegments);
        CreateOrGetPlayer(clientABTestSystem);
    }

    /// <summary>Null until the backend has sent the player in this run.</summary>
    public string? GetCountryCode() => m_player?.country;

    public void PlayerCreated(Player player)
    {
        Umbrella.Analytics?.AddEvent(new PlayerCreatedSchema(player.country, m_segmentIDs));
        SetPlayer(player);
        ServerEvents.SendNewPlayerEvent(player);
    }

    public void HandlePlayer(Player? player, ResponseObjectHandler responseObjectHandler)
    {
        SetPlayer(player);
        // An answer without a record says nothing about consent, so the record that the manager holds stays.
        if (responseObjectHandler.GetHelperObject<Objects.GDPRConsentRecord>() is { } record)
            Umbrella.GDPR?.SetConsentRecord(record);
        ServerEvents.SendGotPlayerEvent(player);
    }

    /// <summary>The last known player stays current.</summary>
    public void Error() { }

    private static void SendADIDEvent(string hash) => Umbrella.Analytics?.AddEvent(new AdvertisingIDSchema(hash));

    private void CreateOrGetPlayer(ClientABTestSystem clientABTestSystem)
    {
        if (m_server.AuthDetails.HasPlayer)
            m_playerServer.GetPlayer(m_server, PlayerID);
        else
            CreatePlayer(clientABTestSystem);
    }

    private void CreatePlayer(ClientABTestSystem clientABTestSystem) =>
        m_playerServer.CreatePlayer(m_server, clientABTestSystem.AssignGroups());

    private void SetPlayer(Player? player)
    {
        if (player == null)
            return;
        m_player = player;
        if (!m_requestedAdvertisingIDThisBoot)
            RequestAdvertisingID();
    }

    private void HandleIDFAReceived(bool trackingEnabled) => RequestAdvertisingID();

    private void RequestAdvertisingID()
    {
        m_requestedAdvertisingIDThisBoot = true;
        m_deviceSettingsManager?.Settings.RunAdvertisingIdPlugin(GotAdvertisingIdentifier);
    }

    private void GotAdvertisingIdentifier(string advertisingId, bool trackingEnabled)
    {
        string hash = Encryption.CalculateMD5Hash(advertisingId.ToUpperInvariant());
        if (m_player?.advertisingID == hash)
            return;

        // An id of nothing but zeros is how a device says that it gives none.
        if (m_player != null && advertisingId.ContainsAnyExcept('0', '-'))
            m_playerServer.UpdatePlayerAdvertisingID(PlayerID, hash);
        SendADIDEvent(hash);
    }

    private void GotNotificationToken(string token)
    {
        if (m_player != null && m_player.pushNotificationToken != token)
            m_playerServer.UpdatePlayerNotificationToken(PlayerID, token);
    }

    private void UpdatePlayerSegments(JsonTable extraData)
    {
        if (extraData.List("segment_ids") is { } segments)
            m_segmentIDs = [.. segments.OfType<string>()];
    }
}
