using OVAnalytics.Analytics;
using OVCore;
using OVCore.Utils;
using OVGameCore.LoadGame;
using OVServer.Events;
using OVServer.Objects;
using OVServer.Server;

namespace OVGameSettings.GameSettings;

/// <summary>Owns the current settings: the game's defaults at first, then what the backend or its cache answers.</summary>
public sealed class GameSettingsManager : GameSettingsServer.IDelegate
{
    /// <summary>The age in milliseconds up to which a cached document may answer a refresh.</summary>
    public const int GAME_SETTINGS_REQUEST_CACHE_TIME = 540_000;

    /// <summary>The milliseconds after the last answer beyond which a read starts a refresh.</summary>
    public const int GAME_SETTINGS_REQUEST_DELAY = 600_000;

    private const string OBJECT_ID = "settings";

    private GameSettings m_gameSettings = null!;
    private long m_lastGameSettingsRequestTime;
    private bool m_requestSent;
    private bool m_hasSettings;
    private IDelegate? m_delegate;
    private GameSettingsServer m_server = null!;
    private long m_totalTimeInPause;
    private long m_lastPauseTime;

    // A backend that refuses the settings is not asked again at the next read, which may come at every move. The wait is
    // on the run's real time, which no change of the device's clock can stretch.
    private readonly ExponentialRetry m_failureBackOff = new();
    private double m_noRequestBefore;

    /// <summary>Supplies the document that holds until the backend's arrives.</summary>
    public interface IDelegate
    {
        GameSettings? GetGameSettings();
    }

    private static long Now => TimeUtils.GetEpochTimeMills();

    /// <summary>Sends nothing: the first read does.</summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        ServerEvents.NewPlayer.Add(HandleNewPlayer);
        m_server = new GameSettingsServer(this);
        m_gameSettings = m_delegate?.GetGameSettings() ?? new GameSettings();
    }

    /// <summary>
    /// The current document itself, never a copy. Asks for a new one when the last answer is too old, unless the last
    /// request failed too recently: the wait after a failure grows with each, up to a minute.
    /// </summary>
    public GameSettings GetGameSettings()
    {
        bool isStale = Now - m_lastGameSettingsRequestTime > GAME_SETTINGS_REQUEST_DELAY;
        if (!m_requestSent && isStale && Clock.RealTime >= m_noRequestBefore)
            RequestGameSettings();
        return m_gameSettings;
    }

    /// <summary>Whether the backend or its cache has answered.</summary>
    public bool HasSettings() => m_hasSettings;

    /// <summary>Makes the next read ask the backend, past the cache.</summary>
    public void InvalidateSettings() => (m_lastGameSettingsRequestTime, m_hasSettings) = (0, false);

    /// <summary>Waits for the pending request to end and then reads once, which asks again if it failed long enough ago.</summary>
    public IEnumerable<Wait> RepeatGameSettings()
    {
        while (m_requestSent)
            yield return Wait.NextFrame;
        GetGameSettings();
    }

    public void DoOnApplicationPause(bool isPaused)
    {
        if (isPaused)
            m_lastPauseTime = Now;
        else if (m_lastPauseTime > 0)
            m_totalTimeInPause += Now - m_lastPauseTime;
    }

    public void GetGameSettingsSuccess(ResponseObjectHandler objHandler)
    {
        (m_requestSent, m_hasSettings, m_lastGameSettingsRequestTime) = (false, true, Now);
        m_failureBackOff.ResetPow();
        if ((objHandler.GetHelperObject<GameSettings>() ?? objHandler.GetHit<GameSettings>(OBJECT_ID)) is not { } settings)
            return;
        m_gameSettings = settings;
        Umbrella.Server.WriteOutCache();
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        SendGameSettingsReceivedAnalyticEvent();
    }

    public void GetGameSettingsCache(ResponseObjectHandler objHandler)
    {
        m_hasSettings = true;
        m_gameSettings = objHandler.GetHit<GameSettings>(OBJECT_ID) ?? m_gameSettings;
    }

    public void GetGameSettingsFail()
    {
        m_requestSent = false;
        m_noRequestBefore = Clock.RealTime + m_failureBackOff.NextWait();
    }

    private void RequestGameSettings()
    {
        m_requestSent = true;
        m_server.GetGameSettings(m_hasSettings ? GAME_SETTINGS_REQUEST_CACHE_TIME : 0);
    }

    // Without a player nothing was queued, so the pending request will never be answered.
    private void HandleNewPlayer(Player? player)
    {
        InvalidateSettings();
        RequestGameSettings();
    }

    private void SendGameSettingsReceivedAnalyticEvent()
    {
        if (Umbrella.Core.GetUseStats() is not { } stats)
            return;
        long start = OVLoadGameSettings.LoadingStartTime;
        float duration = start >= 0 ? Now - start - m_totalTimeInPause : 0;

        // A frozen client answers inside the very first read, which comes before analytics has its access object.
        Umbrella.Analytics?.AddEvent(new GameSettingsReceivedSchema(duration, stats.GetNumberOfBoots()));
    }
}
