/*
 * Copies the game's state into the host's crash reporter as text keys, a user id and log lines.
 * Init opens the gate: before it Reporter is null and nothing is sent, though pause and ad states
 * are still remembered and go out with the first keys. Pauses, ad changes, completed levels and
 * logged exceptions each lead to SetKeysAndValues, which writes the keys again from current
 * values.
 */
using System.Globalization;
using OVAnalytics.Analytics;
using OVCore.Utils;
using OVGameCore.Events;

namespace OVCore.Firebase;

/// <summary>Keeps the context of crash reports up to date. Silent until <see cref="Init"/>. Main thread only.</summary>
public static class FirebaseManager
{
    public const string CURRENT_AD_TYPE = "current_ad_type";
    public const string TIME_SINCE_STARTUP = "time_since_start_up";
    public const string APP_IN_BACKGROUND = "app_in_background";
    public const string WATERFALL_STATUS = "waterfall_status";
    public const string APP_SESSION_ID = "app_session_id";
    public const string GAME_SESSION_ID = "game_session_id";
    public const string DEVICE_ID = "device_id";
    public const string LEVEL = "level";
    public const string STAGE = "stage";

    private const string NO_AD = "None";

    private static readonly PerRun<string> s_currentAdType = new(() => NO_AD);
    private static readonly PerRun<bool> s_isApplicationPaused = new();
    private static readonly PerRun<bool> s_isInitialised = new();

    private static ICrashReporter? Reporter => s_isInitialised.Value ? App.Service<ICrashReporter>() : null;

    /// <summary>
    /// Zero while there is no game core.
    /// </summary>
    private static int CurrentLevel => Umbrella.GameCore?.ProgressManager.GetCurrentLevel() ?? 0;

    /// <summary>Starts collecting under the player id of this moment, which is empty on a first launch.</summary>
    public static void Init(string playerId)
    {
        // Only the first Init subscribes; a later one just renews the user id and the keys.
        if (!s_isInitialised.Value)
            GameCoreEvents.LevelCompleted.Add(OnLevelCompleted);
        // Must come before the lines below, because Reporter answers null until this flag is set.
        s_isInitialised.Value = true;
        Reporter?.IsCollectionEnabled = true;
        Reporter?.UserId = playerId;
        SetKeysAndValues();
    }

    public static void SetKeysAndValues()
    {
        if (Reporter is not { } reporter)
            return;

        // The time of this call, not a running clock: it stays the same in reports until the keys
        // are next written.
        Set(TIME_SINCE_STARTUP, (float)Clock.RealTime);
        Set(CURRENT_AD_TYPE, s_currentAdType.Value);
        Set(APP_IN_BACKGROUND, s_isApplicationPaused.Value);
        Set(DEVICE_ID, VendorID.get());
        Set(APP_SESSION_ID, AnalyticsManager.GetPlatformSessionID());
        Set(GAME_SESSION_ID, AnalyticsManager.GetGameSessionID());
        Set(LEVEL, CurrentLevel);
        Set(STAGE, Umbrella.GameCore?.ProgressManager.GetCurrentStage() ?? 0);
        // When the encoder gives null or empty text the key is left alone, so an earlier waterfall
        // status stays in place.
        if (JsonSerializer.JsonEncode(Umbrella.Ads?.GetWaterfallStatus()) is { Length: > 0 } waterfall)
            Set(WATERFALL_STATUS, waterfall);

        // The invariant culture keeps 12.5 as "12.5" on a device that writes decimal commas. Null
        // becomes empty text.
        void Set(string key, object? value) =>
            reporter.SetCustomKey(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    /// <summary>Adds a line to the next report.</summary>
    public static void LogMessage(string message) => Reporter?.AddLogLine(message);

    /// <summary>Reports a failure that the app has survived, with a fresh context.</summary>
    public static void LogException(Exception exception)
    {
        // Comes first because a report carries only the keys set before it.
        SetKeysAndValues();
        Reporter?.RecordException(exception);
    }

    public static void OnApplicationPause(bool paused)
    {
        // Stored even when there is no reporter yet, so that Init can send it.
        s_isApplicationPaused.Value = paused;
        SetKeysAndValues();
    }

    public static void SetAdStatus(string adStatus)
    {
        s_currentAdType.Value = adStatus;
        SetKeysAndValues();
    }

    public static void OnInterstitialAdFinished(string adUnit)
    {
        SetAdStatus(NO_AD);
        LogMessage("Interstitial ad finished for Ad unit " + adUnit);
    }

    public static void OnRewardedAdFinished()
    {
        SetAdStatus(NO_AD);
        LogMessage("Rewarded video ad finished");
    }

    private static void OnLevelCompleted()
    {
        // Takes the current level to have moved on already: when it is 5, the line says level 4.
        LogMessage(FormattableString.Invariant($"User completed level {CurrentLevel - 1}"));
        SetKeysAndValues();
    }
}
