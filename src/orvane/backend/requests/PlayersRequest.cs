using OVCore;
using OVCore.Utils;

namespace OVServer.Server;

/// <summary>Creates, fetches and updates players. The first two run before the facade exists, so they take the server.</summary>
public static partial class PlayersRequest
{
    private const string USERS = "users";

    private static readonly PerRun<Action<ResponseObjectHandler>?> s_newUserCreatedServerCallback = new();

    /// <summary>Sets who sees a new player before the caller of <see cref="CreateUser"/> does.</summary>
    public static void SetNewUserCreatedServerCallback(Action<ResponseObjectHandler> callback) =>
        s_newUserCreatedServerCallback.Value = callback;

    /// <summary>Goes out unsigned. An answer without a player or without a creation key is an error.</summary>
    public static void CreateUser(
        Server server,
        string? locale,
        ErrorCallback? error,
        ResultCallback? success,
        ResultCallback? cache,
        JsonTable? abGroupHashTable)
    {
        var payload = new JsonTable { ["locale"] = locale };
        if (abGroupHashTable != null)
            payload["client_ab_groups"] = abGroupHashTable;
        payload["vendor_id"] = VendorID.get();

        var request = new Request { method = "POST", endpoint = USERS, forceDoRequest = true, unAuthPayload = payload };
        var interupt = new NewUserCreatedInterupt(success, error);
        server.QueueRequest(request, "", error, interupt.InteruptSuccessCallback, cache, 0, Server.NO_TIMEOUT);
    }

    public static void GetUsers(
        Server server,
        string authPlayerID,
        UsersOptions options,
        ErrorCallback? error,
        ResultCallback? success,
        ResultCallback? cache)
    {
        var request = options.Fill(new Request { endpoint = USERS, uriObject = authPlayerID, ignoreFrozenRequestsFlag = true });
        server.QueueRequest(request, options.requestGroupId, error, success, cache, options.cacheTimeOut, Server.NO_TIMEOUT);
    }

    public static void UpdateUser(
        string authPlayerID, UpdateOptions options, ErrorCallback? error, ResultCallback? success, ResultCallback? cache) =>
        options.Queue(Update(authPlayerID), error, success, cache);

    public static void UpdatePlayerAcquisitionData(
        UpdatePlayerAcquisitionDataOptions options, ErrorCallback? error, ResultCallback? success) =>
        Umbrella.Server.AddRequest(options.Fill(Update(options.GetPlayerID())), options.requestGroupId, error, success);

    public static void FacebookaAuthenticate(
        FBAuthOptions options, ErrorCallback? error, ResultCallback? success, ResultCallback? cache)
    {
        var request = new Request { method = "POST", endpoint = USERS, action = "facebook-authenticate" };
        request.unAuthPayload = options.GeneratePayload();
        Umbrella.Server.AddRequest(options.Fill(request), null, error, success, cache);
    }

    private static Request Update(string playerID) => new() { method = "PUT", endpoint = USERS, uriObject = playerID };

    /// <summary>Has the new credentials stored before anyone acts on the new player.</summary>
    private sealed class NewUserCreatedInterupt(ResultCallback? m_successCallback, ErrorCallback? m_errorCallback)
    {
        public void InteruptSuccessCallback(ResponseObjectHandler? handler)
        {
            if (handler?.GetHitFromIndex<Objects.Player>(0) == null
                || string.IsNullOrEmpty(handler.GetObjectId())
                || string.IsNullOrEmpty(handler.GetCreationKey()))
            {
                m_errorCallback?.Invoke(Server.Error(Server.NO_CODE_RETURNED, "No player or no creation key in the answer"));
                return;
            }
            DoInteruptTask(handler);
            m_successCallback?.Invoke(handler);
        }

        private static void DoInteruptTask(ResponseObjectHandler handler) =>
            s_newUserCreatedServerCallback.Value?.Invoke(handler);
    }
}
