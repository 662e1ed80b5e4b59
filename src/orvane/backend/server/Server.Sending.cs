using System.Globalization;
using System.Text;
using OVCore.Utils;
using OVGameSettings.GameSettings;

namespace OVServer.Server;

public sealed partial class Server
{
    public const string LIVE_ADDRESS_SETTING = "Backend:LiveAddress", UAT_ADDRESS_SETTING = "Backend:UatAddress";

    private const string ENVIRONMENT_KEY = "currentServerEnviroment";
    private const string RESERVED_IN_QUERY = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";

    private ServerEnviromentID m_currentEnviroment;

    /// <summary>Ends with a slash; empty when the current environment has no usable address.</summary>
    public string m_baseURI { get; set; } = "";

    public bool IsCurrentEnvironmentLive() => m_currentEnviroment == ServerEnviromentID.LIVE;

    /// <summary>The payload as the query of a GET.</summary>
    public static string SerializePayload(JsonTable payload) => string.Join('&', payload.Select(entry =>
        $"{Escape(entry.Key)}={Escape(Convert.ToString(entry.Value ?? "null", CultureInfo.InvariantCulture)!)}"));

    /// <summary>The address of a backend request. The object is one path segment, whatever characters it holds.</summary>
    public string CreateAuthURLPrefix(string? endpoint, string? serverObject, string? action)
    {
        return m_baseURI + endpoint + Segment(Uri.EscapeDataString(serverObject ?? "")) + Segment(action);

        static string Segment(string? text) => string.IsNullOrEmpty(text) ? "" : "/" + text;
    }

    private static bool IsTovraRequest(Request request) => string.IsNullOrEmpty(request.urlOverride);

    private static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (byte code in Encoding.UTF8.GetBytes(text))
        {
            if (code is < 32 or > 126 || RESERVED_IN_QUERY.Contains((char)code))
                escaped.Append(CultureInfo.InvariantCulture, $"%{code:x2}");
            else
                escaped.Append(code == ' ' ? '+' : (char)code);
        }
        return escaped.ToString();
    }

    private void SetEnviroment(ServerEnviromentID environment)
    {
        m_currentEnviroment = environment;
        Preferences.Set(ENVIRONMENT_KEY, (int)environment);
        SetURLForEnviroment();
    }

    private static string SettingOf(ServerEnviromentID environment) =>
        environment == ServerEnviromentID.LIVE ? LIVE_ADDRESS_SETTING : UAT_ADDRESS_SETTING;

    /// <summary>The base address of an environment; null when none is set, or the one set may not be used.</summary>
    private static string? BaseAddressOf(ServerEnviromentID environment) =>
        App.AddressSetting(SettingOf(environment)) is { } address ? address.TrimEnd('/') + '/' : null;

    private void SetURLForEnviroment() => m_baseURI = BaseAddressOf(m_currentEnviroment) ?? "";

    private string AddressOf(Request request) =>
        IsTovraRequest(request) ? CreateAuthURLPrefix(request.endpoint, request.uriObject, request.action) : request.urlOverride!;

    private JsonTable CreateAuthPayload(Request request, string uri)
    {
        var data = request.requestData;
        // A kept signature covers the address that it was made for.
        if (data.uri != uri)
            request.requestHash = null;
        data.uri = uri;
        string text = data.GetJson() ?? throw new ArgumentException("The arguments have no JSON form.", nameof(request));

        // The same text gives the same signature, so signing at every send changes only one that has gone stale.
        if (m_authDetails.authCreationKey.Length > 0)
            request.requestHash = Crypto.GetHMAC(m_authDetails.authCreationKey, text);

        var payload = new JsonTable
        {
            [AuthPayload.install_id] = m_authDetails.authInstallId,
            [AuthPayload.game_id] = GameSettings.GAME_ID,
            [AuthPayload.game_edition_id] = m_authDetails.authGameEditionId,
            [AuthPayload.game_edition_version] = Application.GetApplicationVersion(),
            [AuthPayload.auth_resource_variant] = m_authDetails.authResourceVariant,
            [AuthPayload.utc_offset] = request.utcOffset,
            [AuthPayload.request_data] = text,
        };
        if (!string.IsNullOrEmpty(request.requestHash))
            payload[AuthPayload.request_data_hash] = request.requestHash;
        if (m_authDetails.HasPlayer)
            payload[AuthPayload.auth_player_id] = m_authDetails.authPlayerId;
        foreach (var (key, value) in request.unAuthPayload ?? [])
            payload[key] = value;
        return payload;
    }

    /// <summary>A request that cannot be built now never can be, so it fails at once. The queue goes on.</summary>
    private void Send(QueueItem item)
    {
        try
        {
            AuthRequest(item);
        }
        catch (Exception exception)
        {
            Undelivered.Remove(item);
            QueueItemError(item, Error(NO_CODE_RETURNED, exception.Message));
        }
    }

    private void AuthRequest(QueueItem queueItem)
    {
        var request = queueItem.request;
        bool isGet = request.method == "GET";
        JsonTable payload = [];
        if (IsTovraRequest(request))
        {
            // The environment may have changed since the entry was queued.
            queueItem.uri = AddressOf(request);
            queueItem.sentTo = m_currentEnviroment;
            payload = CreateAuthPayload(request, queueItem.uri);
            if (isGet)
                queueItem.uri += "?" + SerializePayload(payload);
            else if (m_authDetails.HasPlayer)
                queueItem.uri += $"?{AuthPayload.auth_player_id}={Escape(m_authDetails.authPlayerId)}";
        }

        queueItem.status = QueueStatus.IN_PROGRESS;
        string method = request.doHeadRequest ? "HEAD" : request.method;
        var transfer = isGet ? new HTTP.Request(method, queueItem.uri)
            : request.requestData.argsString is { Length: > 0 } body ? new HTTP.Request(method, queueItem.uri, body)
            : new HTTP.Request(method, queueItem.uri, payload);

        // The attempt before this one is given up, so that a silent backend holds one connection for each entry at most.
        queueItem.timeoutCoroutine?.Stop();
        queueItem.transfer?.webRequest?.Cancel();
        queueItem.transfer = transfer;

        // The game's clock may stand still, as in a frame that never ends, or run ahead of real time, as in a test.
        queueItem.timeoutCoroutine = CoroutineHelper.Run(TimeoutRequest(queueItem, transfer));
        transfer.Send(ended =>
        {
            if (queueItem.transfer == ended)
                CoroutineHelper.Run(ProcessResponseRecieved(ended, queueItem));
        }, queueItem.responseTimeout);
    }
}
