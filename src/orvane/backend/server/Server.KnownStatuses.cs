using OVCore.UI;
using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    private const float PROCESSING_PAUSE_SECONDS = 30;

    /// <summary>Obeys the HTTP statuses with which the backend pauses, redirects or locks out the client.</summary>
    /// <returns>Whether the answer was one of them, or none came.</returns>
    private bool CheckServerKnownErrors(HTTP.Response response, QueueItem queueItem)
    {
        switch (response.status)
        {
            case 0:
                break;
            case PROCESSING:
                ProcessProcessing();
                break;
            case MAINTENANCE_ERROR or SOFT_SERVER_MAINTENANCE:
                ProcessServerMaintenance();
                break;
            case LIVE_REDIRECT_ERROR when !m_authDetails.HasPlayer:
                ProcessRedirect();
                break;
            case LIVE_REDIRECT_ERROR:
                ProcessProcessing();
                Refused(queueItem, response.status, Error(response.status, "Misdirected request"));
                return true;
            case VERSION_ERROR:
                ProcessUpdateAvailable();
                return true;
            case LOCKED:
                ProcessUserLocked();
                return true;
            default:
                return false;
        }
        RetryQueueItem(queueItem, forceRetry: true);
        return true;
    }

    private void ProcessProcessing()
    {
        PauseQueue();
        CoroutineHelper.Run(ProcessingPauseTicker());
    }

    private IEnumerable<Wait> ProcessingPauseTicker()
    {
        yield return Wait.RealSeconds(PROCESSING_PAUSE_SECONDS);
        UnPauseQueue();
    }

    private void ProcessRedirect() => SetEnviroment(m_currentEnviroment switch
    {
        ServerEnviromentID.LIVE => ServerEnviromentID.UAT,
        ServerEnviromentID.UAT => ServerEnviromentID.STAGING,
        var other => other,
    });

    private void ProcessUpdateAvailable()
    {
        PauseQueue();
        if (m_delegate?.GetForceUpgradePopUp() is { } template)
            PopUpBase.ShowPopup<PopupForceUpgrade>(template);
    }

    private void ProcessServerMaintenance() => PauseQueue();

    private void ProcessUserLocked() => PauseQueue();
}
