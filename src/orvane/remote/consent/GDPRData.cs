namespace OVGDPR;

/// <summary>The consent question: its version, and the localisation keys of its texts.</summary>
public sealed class GDPRData
{
    /// <summary>Names the stored answer and the one on the backend. A new version is asked afresh.</summary>
    public required string version;
    public string? privacyPolicyVersion;

    public string? titleKey;

    /// <summary>The keys with "NoTracking" in their names are used when the system's tracking prompt was refused.</summary>
    public string? titleNoTrackingKey = "GDPR.TitleNoTracking";
    public BodyLink[] bodyLinks = [];
    public string? footerKey;
    public string? acceptButton;

    /// <summary>How to take consent back, which is shown once it has been given.</summary>
    public string? revokeConsentAndroidKey;
    public string? revokeConsentIosKey;
    public string? revokeConsentIosNoTrackingKey = "GDPR.IosRevokeConsentNoTracking";

    /// <summary>A paragraph and the link line under it. An empty key leaves either out.</summary>
    public sealed class BodyLink
    {
        public string? bodyKey;
        public string? bodyNoTrackingKey = "GDPR.BodyNoTracking";
        public string? linkKey;
        public string? link;
    }
}
