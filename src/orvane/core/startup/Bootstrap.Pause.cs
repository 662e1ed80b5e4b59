/*
 * Passes focus changes and the quit on to the managers, in a fixed order around the save. Losing
 * focus counts as a pause and gaining it as a resume. High-priority listeners are called before
 * the save and low-priority ones after it, so a value that the latter set is not part of that
 * save.
 */
using OVCore.Events;
using OVCore.Firebase;

namespace OVCore;

// Whatever is told before the save is in it.
public sealed partial class Bootstrap
{
    protected override void OnFocus(bool hasFocus) => ApplicationPause(!hasFocus);

    protected override void OnQuit()
    {
        m_analyticsManager?.AppSuspendHasBegun(true);
        CoreEvents.SendHighPriorityOnApplicationQuitEvent();
        m_saveDataManager?.Save();
        m_analyticsManager?.DoOnApplicationQuit();
        m_server?.DoOnApplicationQuit();
        CoreEvents.SendLowPriorityOnApplicationQuitEvent();
    }

    private void ApplicationPause(bool pause)
    {
        FirebaseManager.OnApplicationPause(pause);
        m_analyticsManager?.AppSuspendHasBegun(pause);
        CoreEvents.SendHighPriorityOnApplicationPauseEvent(pause);
        m_useStatsManager?.DoOnApplicationPause(pause);
        m_attributionManager?.DoOnApplicationPause(pause);
        m_analyticsManager?.DoOnApplicationPause(pause);
        if (pause)
            m_saveDataManager?.Save();
        m_gameSettingsManager?.DoOnApplicationPause(pause);
        m_gdprManager?.DoOnApplicationPause(pause);
        m_server?.DoOnApplicationPause(pause);
        // Checked only on resume, after the managers above have been told of it.
        if (!pause)
            m_useStatsManager?.CheckSessionIDChanged();
        CoreEvents.SendLowPriorityOnApplicationPauseEvent(pause);
    }
}
