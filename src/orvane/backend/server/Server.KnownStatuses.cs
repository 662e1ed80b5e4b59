using OVCore.UI;
using OVCore.Utils;

namespace OVServer.Server;

public sealed partial class Server
{
    private const float PROCESSING_PAUSE_SECONDS = 30;

    private bool m_hasWarnedOfRedirect;

    /// <summary>Obeys the HTTP statuses with which the backend pauses, redirects or locks out the client.</summary>
    /// <returns>Whether the answer was one of them, or none came.</returns>
    private bool CheckServerKnownErrors(HTTP.Response response, QueueItem queueItem)
    {
        switch (response.status)
        {
            case 0:
                // No answer came, so the same request goes again once its back-off has passed.
                break;
            case PROCESSING:
                ProcessProcessing();
                break;
            case MAINTENANCE_ERROR or SOFT_SERVER_MAINTENANCE:
                ProcessServerMaintenance();
                break;
            case LIVE_REDIRECT_ERROR when !m_authDetails.HasPlayer:
                // Another environment is another backend, which may well answer at once. An entry sent before the client
                // last moved has that move still ahead of it, so it moves the client no further.
                if (queueItem.sentTo != m_currentEnviroment || ProcessRedirect())
                {
                    RetryQueueItem(queueItem, forceRetry: true, atOnce: true);
                    return true;
                }
                // Where it cannot go, the request waits as if the backend were busy, and then tries the same address.
                ProcessProcessing();
                break;
            case LIVE_REDIRECT_ERROR:
                ProcessProcessing();
                Refused(queueItem, response, Error(response.status, "Misdirected request"));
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

    /// <returns>
    /// False when there is nowhere new to go: the client stands in the last environment, or the next has no address. That
    /// is said once in a run.
    /// </returns>
    private bool ProcessRedirect()
    {
        var next = m_currentEnviroment switch
        {
            ServerEnviromentID.LIVE => ServerEnviromentID.UAT,
            ServerEnviromentID.UAT => ServerEnviromentID.STAGING,
            var other => other,
        };
        if (next == m_currentEnviroment || BaseAddressOf(next) == null)
        {
            if (!m_hasWarnedOfRedirect)
            {
                Log.Warning(next == m_currentEnviroment
                    ? $"The backend redirects from {next}, the last environment, so the client stays where it is."
                    : $"The backend redirects to {next}, which has no address, so the client stays where it is.");
            }
            m_hasWarnedOfRedirect = true;
            return false;
        }
        SetEnviroment(next);
        return true;
    }

    private void ProcessUpdateAvailable()
    {
        PauseQueue();
        if (m_delegate?.GetForceUpgradePopUp() is { } template)
            PopUpBase.ShowPopup<PopupForceUpgrade>(template);
    }

    private void ProcessServerMaintenance() => PauseQueue();

    private void ProcessUserLocked() => PauseQueue();
}
