namespace OVServer.Objects;

/// <summary>Every answer that a player has given to a consent question.</summary>
public sealed class GDPRConsentRecord : ServerObjectDocument
{
    public Element[]? consents;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("consents", consents);
    }

    /// <summary>One answer, "consented" or "refused", to one version of a question.</summary>
    public sealed class Element : ServerObjectBase
    {
        public string? consentID;
        public string? status;
        public long deviceTime;

        protected override void AddMappings()
        {
            AddMapping("consent_id", consentID, uploadable: true);
            AddMapping("status", status, uploadable: true);
            AddMapping("device_time", deviceTime, uploadable: true);
        }
    }
}
