using OVAnalytics.Analytics;
using OVCore.Events;
using OVCore.SaveData;
using OVCore.Utils;
using static OVCore.SaveData.BucketUseStats;

namespace OVCore.Stats;

/// <summary>
/// Counts boots, sessions and plays, and keeps how long the app has been in use. Every gain of focus begins a session.
/// Moments are epoch milliseconds and spans are milliseconds.
/// </summary>
public sealed class UseStatsManager
{
    public const string TRIGGER_TYPE_SESSION_COUNT = "session_count";
    public const string TRIGGER_TYPE_BOOT_COUNT = "boot_count";
    public const string TRIGGER_TYPE_TIME_SINCE_INSTALL = "time_since_install";
    public const string TRIGGER_TYPE_TIME_SINCE_SESSION_START = "time_since_session_start";
    public const string TRIGGER_TYPE_TIME_SINCE_LAST_OFFER = "time_since_last_offer";

    private SaveDataManager m_saveData = null!;
    private int m_gamesPlayedThisBoot;
    private string? m_currentSessionID;
    private long m_sessionStartTime = Now;
    private long m_gameplayResumeTimeStamp;
    private long m_currentSessionGameplayTime;
    private long m_currentSessionAdWatchedTime;
    private bool m_paused;

    private static long Now => TimeUtils.GetEpochTimeMills();

    private static string? AnalyticsSessionID => AnalyticsManager.GetGameSessionID();

    /// <summary>Counts this boot. The first boot of a version leaves that version's counts at 0.</summary>
    public void Initialise(SaveDataManager saveData)
    {
        m_saveData = saveData;
        if (GetInstallTime() == 0)
            saveData.SetLong(INSTALL_TIME, null, Now);
        Increment(BOOT_COUNT);
        Increment(BOOT_COUNT_THIS_VERSION);

        string version = Application.GetApplicationVersion();
        if (saveData.GetString(CURRENT_INSTALL_VERSION, null, "") != version)
        {
            saveData.SetInt(SESSION_COUNT_THIS_VERSION, null, 0);
            saveData.SetInt(BOOT_COUNT_THIS_VERSION, null, 0);
            saveData.SetString(CURRENT_INSTALL_VERSION, null, version);
        }
        if (saveData.GetString(ORIGINAL_INSTALL_VERSION, null, "") is "")
            saveData.SetString(ORIGINAL_INSTALL_VERSION, null, version);
        m_gameplayResumeTimeStamp = Now;
    }

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
        {
            m_saveData.SetLong(SESSION_FINISHED_TIME_STAMP, null, Now);
            m_saveData.SetLong(ACCUMULATIVE_SESSION_TIME, null, GetAccumulativeSessionTime());
            m_currentSessionGameplayTime += Now - m_gameplayResumeTimeStamp;
            m_currentSessionID = AnalyticsSessionID;
        }
        else
        {
            Increment(SESSION_COUNT);
            Increment(SESSION_COUNT_THIS_VERSION);
            m_sessionStartTime = m_gameplayResumeTimeStamp = Now;
        }
        m_paused = paused;
    }

    /// <summary>Whether analytics has begun a new session since the last pause; if so the session's times restart.</summary>
    public bool CheckSessionIDChanged()
    {
        if (AnalyticsSessionID == m_currentSessionID)
            return false;
        m_currentSessionAdWatchedTime = m_currentSessionGameplayTime = 0;
        return true;
    }

    public void RecordANewPlay()
    {
        m_gamesPlayedThisBoot++;
        Increment(TOTAL_NUMBER_OF_PLAYS);
        CoreEvents.SendNewPlayRecordedEvent();
    }

    public int GetNumberOfBoots() => Count(BOOT_COUNT);

    public int GetNumberOfBootsThisVersion() => Count(BOOT_COUNT_THIS_VERSION);

    public int GetNumberOfSessions() => Count(SESSION_COUNT);

    public int GetNumberOfSessionsThisVersion() => Count(SESSION_COUNT_THIS_VERSION);

    public int GetTotalNumberOfPlays() => Count(TOTAL_NUMBER_OF_PLAYS);

    public int GetNumberOfPlaysThisBoot() => m_gamesPlayedThisBoot;

    public int GetInterstitialsWatched() => Count(INTERSTITIALS_WATCHED);

    public long GetInstallTime() => m_saveData.GetLong(INSTALL_TIME, null, 0);

    public long GetTimeSinceInstallTime() => Now - GetInstallTime();

    /// <summary>The moment of the install, in UTC.</summary>
    public DateTime DateTimeSinceInstall() => TimeUtils.GetDateTimeFromEpochTime(GetInstallTime());

    public int NumberOfDaysSinceInstall() => TimeSpan.FromMilliseconds(GetTimeSinceInstallTime()).Days;

    /// <summary>How many local midnights have passed since the install.</summary>
    public int NumberOfDaysSinceInstallIgnoringTime() =>
        (Clock.LocalNow.Date - TimeZoneInfo.ConvertTimeFromUtc(DateTimeSinceInstall(), Clock.TimeZone).Date).Days;

    public bool GetHasBeenUpdated() =>
        m_saveData.GetString(ORIGINAL_INSTALL_VERSION, null, "") != Application.GetApplicationVersion();

    /// <summary>The time spent in all sessions, the running one included.</summary>
    public long GetAccumulativeSessionTime() =>
        m_saveData.GetLong(ACCUMULATIVE_SESSION_TIME, null, 0) + (m_paused ? 0 : GetTimeSinceSessionStartTime());

    public long GetAccumulativeSessionTimeSeconds() => GetAccumulativeSessionTime() / 1000;

    public long GetLastSessionFinishedTimeStamp() => m_saveData.GetLong(SESSION_FINISHED_TIME_STAMP, null, 0);

    public long GetSessionStartTime() => m_sessionStartTime;

    public long GetTimeSinceSessionStartTime() => Now - m_sessionStartTime;

    /// <summary>The time played in the current analytics session, up to the last pause.</summary>
    public long GetSessionGameplayTime() => m_currentSessionGameplayTime;

    public long GetSessionAdWatchedTime() => m_currentSessionAdWatchedTime;

    private int Count(string key) => m_saveData.GetInt(key, null, 0);

    private void Increment(string key) => m_saveData.SetInt(key, null, Count(key) + 1);
}
