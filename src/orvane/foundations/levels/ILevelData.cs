using OVServer.Objects;

namespace OVGameplay;

/// <summary>Answers whether the level or stage with a client id is kept.</summary>
public delegate bool FilterByClientId(string clientId);

/// <summary>A source of levels. A level index may lie past the last level, where the last ones repeat.</summary>
public interface ILevelData
{
    event Action? LevelsUpdatedEvent;

    /// <summary>The names of the scenes that make up a stage, in loading order.</summary>
    string[] GetScenesInternal(int level, int stage = 0);

    /// <summary>How many of the last levels repeat; 0 means all.</summary>
    int LoopedLevelBuffer();

    /// <summary>The number of the level's stages.</summary>
    int GetLevelSizeInternal(int level);

    string? GetUniqueIdInternal(int level, int stage);

    void SetOrder(LevelOrderManager.OrderType order);

    Level? GetSeverLevelData(int level, int stage);

    int GetLevelCount();

    void ApplyDataFilter(FilterByClientId? filterFunc);

    void ApplyStageFilter(FilterByClientId? filterFunc);

    T? GetLevelCustomData<T>(int level) where T : class;
}
