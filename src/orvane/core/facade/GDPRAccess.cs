using OVGDPR;
using OVServer.Objects;

namespace OVCore;

/// <summary>The player's consent for the rest of the app. Without a manager every answer is false.</summary>
public sealed class GDPRAccess(GDPRManager? gdprManager)
{
    /// <inheritdoc cref="GDPRManager.HasGivenConsent"/>
    public bool HasGivenConsent() => gdprManager?.HasGivenConsent() ?? false;

    public bool HasAnsweredGDPR() => gdprManager?.HasAnsweredGDPR() ?? false;

    /// <inheritdoc cref="GDPRManager.DoesGDPRApply"/>
    public bool DoesGDPRApply() => gdprManager?.DoesGDPRApply() ?? false;

    /// <inheritdoc cref="GDPRManager.SetConsentRecord"/>
    public void SetConsentRecord(GDPRConsentRecord? record) => gdprManager?.SetConsentRecord(record);
}
