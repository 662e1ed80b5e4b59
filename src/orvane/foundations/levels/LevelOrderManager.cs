using OVCore.Utils;
using OVServer.Objects;

namespace OVGameplay;

/// <summary>Says which scenes make up each stage of each level. Level indices can grow without bound.</summary>
public sealed class LevelOrderManager : MonoSingleton<LevelOrderManager>
{
    public OrderType m_order;

    /// <summary>The source of the levels. Left out, it is the <see cref="LevelDataLocal"/> on this object.</summary>
    public ILevelData m_levelData = null!;

    private FilterByClientId? m_levelDataFilter;
    private FilterByClientId? m_stageDataFilter;

    public enum OrderType
    {
        /// <summary>A level is one scene.</summary>
        LEVELS,

        /// <summary>Each stage of a level is one scene.</summary>
        LEVELS_WITH_STAGES,

        /// <summary>A level is a chain of scenes.</summary>
        LEVELS_WITH_CHUNKS,
        LEVELS_WITH_STAGE_WITH_CHUNKS,
        OVERRIDE,
    }

    public OrderType Order => m_order;

    public override void Init()
    {
        m_levelData ??= SceneObject.Require<LevelDataLocal>();
        m_levelData.SetOrder(m_order);
    }

    public string[] GetScenes(int level, int stage = 0) => m_levelData.GetScenesInternal(level, stage);

    /// <summary>The key under which <see cref="SceneHandler"/> loads a stage, such as "l3s0".</summary>
    public string GetSenarioKey(int level, int stage = 0) => FormattableString.Invariant($"l{level}s{stage}");

    public int GetStageCount(int level) => m_levelData.GetLevelSizeInternal(level);

    public string? GetUniqueId(int level, int stage = 0) => m_levelData.GetUniqueIdInternal(level, stage);

    public Level? GetServerLevelData(int level, int stage = 0) => m_levelData.GetSeverLevelData(level, stage);

    public int GetlevelCount() => m_levelData.GetLevelCount();

    /// <inheritdoc cref="ILevelData.LoopedLevelBuffer"/>
    public int LoopedLevelBuffer() => m_levelData.LoopedLevelBuffer();

    public List<Level?> GetAllLevels() => [.. Enumerable.Range(0, GetlevelCount()).Select(level => GetServerLevelData(level))];

    public T? GetLevelCustomData<T>(int level) where T : class => m_levelData.GetLevelCustomData<T>(level);

    public void SetLevelDataFilter(FilterByClientId? filterFunc)
    {
        m_levelDataFilter = filterFunc;
        m_levelData?.ApplyDataFilter(m_levelDataFilter);
    }

    public void SetStageDataFilter(FilterByClientId? filterFunc)
    {
        m_stageDataFilter = filterFunc;
        m_levelData?.ApplyStageFilter(m_stageDataFilter);
    }
}
