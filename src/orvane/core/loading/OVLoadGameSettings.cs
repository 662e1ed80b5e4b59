using OVAnalytics.Analytics;
using OVCore;
using OVCore.Utils;
using OVGameSettings.GameSettings;

namespace OVGameCore.LoadGame;

/// <summary>Holds the load screen up until the game settings have arrived or the wait for them has run out.</summary>
public sealed class OVLoadGameSettings : Component
{
    public const long TIME_WAIT_MS_FIRST_BOOT = 2500;
    public const long TIME_WAIT_MS_OTHER_BOOT = 1000;

    /// <summary>However long the settings ask for, the game comes after this.</summary>
    public const long LONGEST_WAIT_MS = 10_000;

    public static readonly Signal OnTimerRunOut = new();

    /// <summary>A hitch while the app loads must not use up the time that the network is given.</summary>
    private const float LONGEST_STEP = 1 / 30f;

    private static readonly PerRun<long> s_loadingStartTime = new(() => -1);

    private float? m_timeRemaining;

    /// <summary>When the wait began, in epoch milliseconds; -1 until then.</summary>
    public static long LoadingStartTime => s_loadingStartTime.Value;

    protected override void OnFirstFrame()
    {
        Umbrella.GameCore.RegisterObject(this);
        Listen(GameSettingsEvents.GameSettingsUpdated, HandleGameSettingsUpdated);
        long wait = Umbrella.Core.GetUseStats()?.GetNumberOfBoots() >= 2 ? SubsequentWait() : TIME_WAIT_MS_FIRST_BOOT;
        m_timeRemaining = wait / 1000f;
        s_loadingStartTime.Value = TimeUtils.GetEpochTimeMills();
    }

    protected override void OnFrame()
    {
        m_timeRemaining -= Math.Min(Clock.RealDelta, LONGEST_STEP);
        if (m_timeRemaining is not <= 0)
            return;
        m_timeRemaining = null;
        ReportLoaded(gameSettingsReceived: false);
        OnTimerRunOut.Raise();
        Umbrella.GameCore.UnregisterObject(this);
    }

    private static long SubsequentWait() =>
        Umbrella.GameSettings.GetGameSettings()?.loadGameSettings?.timeoutOnSubsequentBoots is { } served
            ? Bounded.Within("loadGameSettings.timeoutOnSubsequentBoots", served, 0, LONGEST_WAIT_MS)
            : TIME_WAIT_MS_OTHER_BOOT;

    private void HandleGameSettingsUpdated()
    {
        ReportLoaded(gameSettingsReceived: true);
        Umbrella.GameCore.UnregisterObject(this);
    }

    private static void ReportLoaded(bool gameSettingsReceived)
    {
        if (Umbrella.Core.GetUseStats() is { } stats)
            Umbrella.Analytics.AddEvent(new GameLoadedSchema(stats.GetNumberOfBoots(), gameSettingsReceived));
    }
}
