/*
 * Compares the saved answers, one for the question and one for device tracking, with the backend's
 * consent entries. The record and the settings may arrive in either order; whichever comes second
 * starts UpdateRecord. That uploads what the backend lacks or holds as older, and takes over a
 * revocation.
 */
using OVServer.Objects;

namespace OVGDPR;

// Keeps the backend's record in step. The answer on the device wins, unless the backend has revoked it.
public sealed partial class GDPRManager
{
    public const string CONSENTED = "consented";
    public const string REFUSED = "refused";
    public const string ADMIN_REVOKED = "admin_revoked";

    private GDPRConsentRecord? m_record;
    private bool m_hasGameSettings;

    /// <summary>Takes the backend's record, which is reconciled as soon as the settings have arrived too.</summary>
    public void SetConsentRecord(GDPRConsentRecord? record)
    {
        m_record = record;
        if (m_hasGameSettings)
            UpdateRecord();
    }

    private void HandleGameSettingsUpdated()
    {
        m_server.UpdateGDPRAgreed(DEVICE_CONSENT, m_trackingEnabled, s_deviceConsent.Time);
        // The country list comes with the settings, and UpdateRecord below ends in a tracking
        // decision that depends on it.
        CheckEUCountry();
        m_hasGameSettings = true;
        if (m_record is not null)
            UpdateRecord();
    }

    private void UpdateRecord()
    {
        if (Answer is not { } answer)
            return;
        UpdateConsentRecord(m_record, answer.Agreed, answer.Time, answer.ConsentID);
        UpdateConsentRecord(m_record, m_trackingEnabled, s_deviceConsent.Time, DEVICE_CONSENT);
        // A revocation may just have rewritten the saved answer, so the decision is made again.
        ApplyStoredAnswer();
    }

    private void UpdateConsentRecord(GDPRConsentRecord? record, bool agreed, long timeStamp, string consentID)
    {
        var elements = Array.FindAll(record?.consents ?? [], element => element?.consentID == consentID);
        if (elements.Length == 0)
            m_server.UpdateGDPRAgreed(consentID, agreed, timeStamp);

        bool backendAgreed = false;
        foreach (var element in elements)
        {
            if (element.status is CONSENTED or REFUSED)
            {
                backendAgreed = element.status == CONSENTED;
            }
            else if (element.status == ADMIN_REVOKED)
            {
                // Setting both to false also keeps the test below from uploading the old
                // agreement.
                backendAgreed = agreed = false;
                new StoredConsent(consentID).Save(agreed: false, time: 0);
            }
            // Only a later device answer is sent: agreed at 2000 replaces a refusal at 1000, but
            // not one at 3000.
            if (backendAgreed != agreed && element.deviceTime < timeStamp)
                m_server.UpdateGDPRAgreed(consentID, agreed, timeStamp);
        }
    }
}
