using OVCore;
using OVCore.Firebase;
using OVCore.Utils;

namespace OVServer.Server;

using Player = Objects.Player;

/// <summary>Creates, fetches and updates the player for a delegate.</summary>
public sealed class PlayerServer(PlayerServer.IDelegate? myDelegate) : BaseServer
{
    /// <summary>Hears the outcome of each request.</summary>
    public interface IDelegate
    {
        /// <summary>A fetch or an update has succeeded; the answer need not hold a player.</summary>
        void HandlePlayer(Player? player, ResponseObjectHandler responseObjectHandler);

        void PlayerCreated(Player player);

        void Error();
    }

    public void CreatePlayer(Server server, JsonTable? clientABGroups) =>
        PlayersRequest.CreateUser(
            server, Umbrella.Core.DeviceGetLanguageCode(), NewPlayerError, NewPlayerSuccess, null, clientABGroups);

    public void GetPlayer(Server server, string authPlayerID) =>
        PlayersRequest.GetUsers(server, authPlayerID, new([authPlayerID]), GetPlayerError, GetPlayerSuccess, null);

    public void UpdatePlayer(string authPlayerID, string countryCode) =>
        Update(authPlayerID, new() { m_countryCode = countryCode });

    public void UpdatePlayerAdvertisingID(string authPlayerID, string advertisingID) =>
        Update(authPlayerID, new() { m_advertisingID = advertisingID });

    public void UpdatePlayerVendorID(string authPlayerID, string vendorID) =>
        Update(authPlayerID, new() { m_vendorID = vendorID });

    public void UpdatePlayerNotificationToken(string authPlayerID, string token) =>
        Update(authPlayerID, new() { m_notificationToken = token });

    public void UpdateAcquisition(string playerID, Player.Acquisition acquisition) =>
        PlayersRequest.UpdatePlayerAcquisitionData(new(playerID, acquisition), error: null, success: null);

    private void Update(string authPlayerID, PlayersRequest.UpdateOptions options) =>
        PlayersRequest.UpdateUser(authPlayerID, options, UpdatePlayerError, UpdatePlayerSuccess, null);

    private void NewPlayerSuccess(ResponseObjectHandler? handler) =>
        myDelegate?.PlayerCreated(handler!.GetHitFromIndex<Player>(0)!);

    private void NewPlayerError(JsonTable error)
    {
        FirebaseManager.LogMessage($"NewPlayerError code: {Server.CodeText(error)}, status: {error.Text("status") ?? "none"}");
        FirebaseManager.LogException(new InvalidOperationException("NewPlayerError"));
        myDelegate?.Error();
    }

    private void GetPlayerSuccess(ResponseObjectHandler? handler) =>
        myDelegate?.HandlePlayer(handler!.GetHitFromIndex<Player>(0), handler);

    private void GetPlayerError(JsonTable error) => myDelegate?.Error();

    private void UpdatePlayerSuccess(ResponseObjectHandler? handler) => GetPlayerSuccess(handler);

    private void UpdatePlayerError(JsonTable error) => GetPlayerError(error);
}
