using OVCore;
using OVServer.Objects;

namespace OVServer.Server;

/// <summary>Records the player's consent answers. The request is kept across launches until it is delivered.</summary>
public static class GDPR
{
    private const string ENDPOINT = "gdpr", ACTION = "consent";

    /// <summary>Whether the request records consent answers, which no other kind of request may push out.</summary>
    internal static bool IsConsent(Request request) =>
        request is { endpoint: ENDPOINT, action: ACTION } && string.IsNullOrEmpty(request.urlOverride);

    public static void Update(GDPROptions options, ErrorCallback? error, ResultCallback? success, ResultCallback? cache)
    {
        var request = new Request
        {
            method = "PUT",
            endpoint = ENDPOINT,
            action = ACTION,
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        Umbrella.Server.AddRequest(options.Fill(request), "", error, success, cache);
    }

    /// <summary>The answers to record.</summary>
    public sealed class GDPROptions(GDPRConsentRecord.Element[] m_consentList) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["consent_list"] =
                new JsonList(m_consentList.Select(element => element.GenerateHashTable(onlyUploadableFields: true)));
        }
    }
}
