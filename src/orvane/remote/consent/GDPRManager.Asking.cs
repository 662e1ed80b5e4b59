/*
 * Gates the consent question and opens it. Each trigger leads to CheckGdpr, which tests all the
 * conditions, shows the pop-up and fills it from m_data. Closing the pop-up reads the saved answer
 * back and updates the tracking decision.
 */
using OVCore;
using OVCore.Events;
using OVCore.UI;

namespace OVGDPR;

// The pop-up is shown at most once a run: when the splash ends or the app resumes.
public sealed partial class GDPRManager
{
    private bool m_popupShown;
    private bool m_splashScreenFinished;

    private static bool HasMetBootAndSessionRequirements() =>
        Settings is { } settings
        && Umbrella.Core.GetUseStats() is { } stats
        && stats.GetNumberOfBoots() >= settings.bootsRequired
        && stats.GetNumberOfSessions() >= settings.sessionsRequired;

    private bool IsItTimeForGPDR() =>
        !m_popupShown
        && m_data is not null
        && Settings is { enabled: true }
        && m_euCountry
        && HasMetBootAndSessionRequirements()
        && m_splashScreenFinished
        && !HasAnsweredGDPR();

    private void OnSplashScreenFinished(bool comingFromSplash)
    {
        m_splashScreenFinished = true;
        HandleLoadScreenClosedEvent();
    }

    private void HandleLoadScreenClosedEvent()
    {
        // With the delay on, the handler is still removed below, so the question waits for the
        // next resume.
        if (Umbrella.GameSettings.GetGameSettings()?.idfaSettings is not { enabled: true, delayGDPRshow: true })
            CheckGdpr();
        CoreEvents.OnSplashScreenCompleted.Remove(OnSplashScreenFinished);
    }

    private void CheckGdpr()
    {
        // If no pop-up comes back, m_popupShown stays false and the next resume tries again.
        if (!IsItTimeForGPDR() || PopUpBase.ShowPopup<PopUpGDPR>(m_delegate?.GetGDPRPopUpPrefab(), PopupClosed) is not { } popup)
            return;
        popup.Configure(m_data!);
        m_popupShown = true;
    }

    private void PopupClosed() => ApplyStoredAnswer();
}
