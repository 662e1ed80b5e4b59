/*
 * Collects the outcome, score, health, rewards and other figures of a played stage in one event.
 * The level and stage are given at construction, and the game fills in the rest through setters as
 * the figures become known. Nothing is calculated here: values go into the event's parameters as
 * given, apart from the outcome, which is put in lower case.
 */
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>The figures of one play of a stage, gathered while it is played. All events of this class are joined.</summary>
public sealed class GameOverStatsSchema() : OpenSchema(EVENT_NAME)
{
    public const string EVENT_NAME = "game_over_stats";

    /// <summary>
    /// Chains to the primary constructor, which names the event. An object made through that one
    /// directly has no level or stage.
    /// </summary>
    public GameOverStatsSchema(string? levelID, int levelNumber, string? stageID, int stageNumber) : this()
    {
        SetWhenGiven<GameLevelID>(levelID);
        SetDictValue<GameLevelValue>(levelNumber);
        SetWhenGiven<GameStageID>(stageID);
        SetDictValue<GameStageValue>(stageNumber);
    }

    /// <summary>
    /// The member names themselves are sent, in lower case, so SUCCESS becomes "success". Renaming
    /// a member changes the data, while reordering them does not.
    /// </summary>
    public enum CompletedStatus
    {
        SUCCESS,
        FAILED,
        RETRY,
        SKIPPED,
    }

    /// <summary>
    /// Can be read as well as set, so damage can be added up during play: adding 5 to 10 reads the
    /// parameter and stores 15. The type argument is the parameter type of the same name; C# looks
    /// only for types there, so this property does not hide it.
    /// </summary>
    public int GameStageEnvObjectDamage
    {
        get => GetDictValue<GameStageEnvObjectDamage, int>();
        set => SetDictValue<GameStageEnvObjectDamage>(value);
    }

    public int GameStageEnvObjectHealth
    {
        get => GetDictValue<GameStageEnvObjectHealth, int>();
        set => SetDictValue<GameStageEnvObjectHealth>(value);
    }

    /// <summary>
    /// The key holds neither level nor stage, so objects for different stages share it.
    /// </summary>
    public override string GetUniqueKeyForJoin() => nameof(GameOverStatsSchema);

    public void SetGameStageOutcome(CompletedStatus status) => SetDictValue<GameStageOutcome>(LowerCase(status));

    public void SetGameStageItem(string value) => SetDictValue<GameStageItem>(value);

    public void SetGameLevelContext(string value) => SetDictValue<GameLevelContext>(value);

    public void SetGameStageContext(string value) => SetDictValue<GameStageContext>(value);

    public void SetGameStageEnvObjectID(string value) => SetDictValue<GameStageEnvObjectID>(value);

    public void SetGameStageEnvObjectType(string value) => SetDictValue<GameStageEnvObjectType>(value);

    public void SetGameStagePlayerObjectID(string value) => SetDictValue<GameStagePlayerObjectID>(value);

    public void SetGameStagePlayerObjectType(string value) => SetDictValue<GameStagePlayerObjectType>(value);

    public void SetGameStageRewardID(string value) => SetDictValue<GameStageRewardID>(value);

    public void SetGameStageRewardType(string value) => SetDictValue<GameStageRewardType>(value);

    public void SetGameLevelType(string value) => SetDictValue<GameLevelType>(value);

    public void SetGameStageType(string value) => SetDictValue<GameStageType>(value);

    /// <summary>
    /// Can only be set, unlike the environment object's health, so the caller must keep the running
    /// figure itself.
    /// </summary>
    public void SetGameStagePlayerObjectHealth(int value) => SetDictValue<GameStagePlayerObjectHealth>(value);

    public void SetGameStageRewardUsed(bool value) => SetDictValue<GameStageRewardUsed>(value);

    /// <summary>
    /// No unit is converted or checked, so callers must all use the same one.
    /// </summary>
    public void SetGameStageDuration(long value) => SetDictValue<GameStageDuration>(value);

    public void SetGameStageProgression(float value) => SetDictValue<GameStageProgression>(value);

    public void SetGameStageCount(int value) => SetDictValue<GameStageCount>(value);

    public void SetGameStageScore(int value) => SetDictValue<GameStageScore>(value);

    public void SetGameStageDistance(float value) => SetDictValue<GameStageDistance>(value);

    public void SetGameStagePlayerObjectCount(int value) => SetDictValue<GameStagePlayerObjectCount>(value);

    public void SetGameStageEnvObjectCount(int value) => SetDictValue<GameStageEnvObjectCount>(value);

    public void SetGameStagePosition(int value) => SetDictValue<GameStagePosition>(value);
}
