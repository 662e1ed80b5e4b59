using OVCore;
using static OVAnalytics.Analytics.AnalyticParameterTypes;
using static OVCore.SaveData.BucketCore;

namespace OVAnalytics.Analytics;

/// <summary>The first launch after an install.</summary>
public sealed class PlayerInstallSchema : ClosedSchema
{
    /// <summary>The edition of the game as the event stream knows it.</summary>
    internal const string PLATFORM = "android";

    public PlayerInstallSchema() : base("player_install") => SetDictValue<GameDevicePlatform>(PLATFORM);
}

/// <summary>The app came to the front or left it.</summary>
public sealed class SessionSchema : ClosedSchema
{
    public SessionSchema(State state) : base("app_session")
    {
        SetDictValue<AppActionContext>(state.ToString());
        if (state == State.STARTED)
        {
            SetDictValue<AppActionValue>(Umbrella.Core.GetInt(PUSH_NOTIFICATION_COUNT));
            return;
        }
        SetDictValue<AppPlayTime>(Umbrella.Core.GetUseStats()?.GetSessionGameplayTime());
        SetDictValue<AppAdTime>(Umbrella.Core.GetUseStats()?.GetSessionAdWatchedTime());
    }

    public enum State
    {
        STARTED,
        ENDED,
    }
}

/// <summary>Settings arrived from the backend, so many seconds after they were asked for.</summary>
public sealed class GameSettingsReceivedSchema : ClosedSchema
{
    public GameSettingsReceivedSchema(float gameSettingsDuration, int gameBootCount) : base("game_settings_received")
    {
        SetDictValue<GameSettingsDuration>(gameSettingsDuration);
        SetDictValue<GameBootCount>(gameBootCount);
    }
}

/// <summary>The splash stopped waiting, because settings arrived or because its time ran out.</summary>
public sealed class GameLoadedSchema : ClosedSchema
{
    public GameLoadedSchema(int gameBootCount, bool gameSettingsReceived) : base("game_loaded")
    {
        SetDictValue<GameBootCount>(gameBootCount);
        SetDictValue<GameSettingsReceived>(gameSettingsReceived);
    }
}

/// <summary>A variant that a learning system chose for the player.</summary>
public sealed class MLOptimiseSchema : ClosedSchema
{
    public MLOptimiseSchema(string mlName, string mlValue, string mlQuestion, string mlTreatmentGroup) : base("ml_optimise")
    {
        SetDictValue<GameMLName>(mlName);
        SetDictValue<GameMLValue>(mlValue);
        SetDictValue<GameMLQuestion>(mlQuestion);
        SetDictValue<GameMLTreatmentGroup>(mlTreatmentGroup);
    }
}
