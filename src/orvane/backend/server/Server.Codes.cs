/*
 * Names the status codes that the server code switches on, and builds and prints the error tables
 * that carry them under "code".
 */
using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    public const int NO_CODE_RETURNED = -1;
    public const int NOTHING = 0;
    public const int REQUEST_SUCCESS = 200;
    public const int CREATE_SUCCESS = 201;
    public const int PROCESSING = 202;
    public const int UPDATE_SUCCESS = 203;
    public const int AUTH_SUCCESS = 205;
    public const int UNAUTHORIZED = 401;
    public const int FORBIDDEN = 403;
    public const int NOT_FOUND = 404;
    public const int CONFLICT = 409;
    public const int LIVE_REDIRECT_ERROR = 421;
    public const int LOCKED = 423;
    public const int FAILED_DEPENDENCY = 424;
    public const int VERSION_ERROR = 426;
    public const int SOFT_SERVER_MAINTENANCE = 428;
    public const int MAINTENANCE_ERROR = 503;
    /// <summary>
    /// Negative codes cannot collide with an HTTP status, so they can share the "code" entry with
    /// real ones.
    /// </summary>
    public const int REQUEST_TIMEOUT = -100;
    public const int NETWORK_LOSS = -101;

    /// <summary>The code of an error table as a report shows it; "-2" when it has none.</summary>
    public static string CodeText(JsonTable error) => FormattableString.Invariant($"{error.Integer("code") ?? -2}");

    internal static JsonTable Error(int code, string? status) => new() { ["code"] = code, ["status"] = status };

    /// <summary>
    /// PROCESSING (202) is left out although it lies in the 2xx range: CheckServerKnownErrors
    /// answers it by pausing the queue and retrying the request.
    /// </summary>
    private static bool CheckStatusCodeSuccess(int statusCode) =>
        statusCode is REQUEST_SUCCESS or CREATE_SUCCESS or UPDATE_SUCCESS or AUTH_SUCCESS;
}
