using OVServer.Objects;

namespace OVServer.Server;

/// <summary>Tells the backend what the player answered to which version of a question, and when, in epoch milliseconds.</summary>
public sealed class GDPRServer : BaseServer
{
    public void UpdateGDPRAgreed(string version, bool agreed, long time) => SendUpdatedGDPRAgreed(version, agreed, time);

    public void UpdatePrivacyPolicyAgreed(string version, bool agreed, long time) => SendUpdatedGDPRAgreed(version, agreed, time);

    private static void SendUpdatedGDPRAgreed(string version, bool agreed, long time)
    {
        string status = agreed ? "consented" : "refused";
        var answer = new GDPRConsentRecord.Element { consentID = version, status = status, deviceTime = time };
        GDPR.Update(new GDPR.GDPROptions([answer]), error: null, success: null, cache: null);
    }
}
