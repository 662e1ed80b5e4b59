using OVCore;
using OVServer.Objects;
using static OVGameplay.LevelOrderManager;

namespace OVGameplay;

/// <summary>The levels of the backend's catalogue. It is empty until <see cref="SetOrder"/> has had an answer.</summary>
public partial class LevelDataTovra : ILevelData
{
    private const char CHUNK_END = ';';

    // Level i of one list is level i of the other.
    private readonly List<List<string>> m_scenes = [];
    private readonly List<List<Level>> m_levels = [];
    private readonly int m_loopedLevelBuffer;
    private string? m_startChunk;
    private string? m_endChunk;
    private OrderType m_order;

    public LevelDataTovra()
    {
        var settings = Umbrella.GameSettings.GetGameSettings()?.gameplaySettings;
        m_loopedLevelBuffer = settings?.repeatLastXLevels ?? 0;
        SetStartEndChunk(settings?.startChunk, settings?.endChunk);
    }

    /// <summary>
    /// Raised after each rebuild: once for a cached answer, and again for a fresh one. Earlier filters are gone then.
    /// </summary>
    public event Action? LevelsUpdatedEvent;

    /// <summary>Says how records become levels, and fetches them.</summary>
    public virtual void SetOrder(OrderType order)
    {
        m_order = order;
        GetLevels();
    }

    /// <summary>Sets the scenes that come before and after those of every stage; an empty name means none.</summary>
    public void SetStartEndChunk(string? startChunk, string? endChunk) => (m_startChunk, m_endChunk) = (startChunk, endChunk);

    public virtual string[] GetScenesInternal(int level, int stage = 0)
    {
        string entry = m_scenes[LevelAdjuster(level)][stage];
        string[] entries = m_order == OrderType.LEVELS_WITH_STAGES ? [entry] : entry.Split(CHUNK_END);
        string[] scenes = [m_startChunk ?? "", .. entries, m_endChunk ?? ""];
        return Array.FindAll(scenes, scene => scene.Length > 0);
    }

    public virtual int LoopedLevelBuffer() => m_loopedLevelBuffer;

    /// <summary>For a level made of chunks, the number of those; its scenes are all read with stage 0.</summary>
    public virtual int GetLevelSizeInternal(int level)
    {
        var entries = m_scenes[LevelAdjuster(level)];
        return m_order == OrderType.LEVELS_WITH_CHUNKS ? entries.Sum(entry => entry.Count(CHUNK_END)) : entries.Count;
    }

    public virtual string GetUniqueIdInternal(int level, int stage) =>
        FormattableString.Invariant($"l{LevelAdjuster(level)}s{stage}");

    public virtual Level? GetSeverLevelData(int level, int stage) => GetServerMetadata(level, stage);

    /// <summary>The record of a stage, which for most levels is the one record of all their stages.</summary>
    public Level? GetServerMetadata(int level, int stage)
    {
        var records = m_levels[LevelAdjuster(level)];
        return records.ElementAtOrDefault(stage) ?? records.LastOrDefault();
    }

    public virtual int GetLevelCount() => m_scenes.Count;

    /// <summary>Removes each level of which the filter rejects an entry.</summary>
    public virtual void ApplyDataFilter(FilterByClientId? filterFunc)
    {
        for (int level = 0; filterFunc is not null && level < m_scenes.Count; level++)
        {
            if (m_scenes[level].All(filterFunc.Invoke))
                continue;
            m_scenes.RemoveAt(level);
            m_levels.RemoveAt(level--);
        }
    }

    /// <summary>Removes each stage of which the filter rejects a scene, the start and end chunks included.</summary>
    public virtual void ApplyStageFilter(FilterByClientId? filterFunc)
    {
        for (int level = 0; filterFunc is not null && level < m_scenes.Count; level++)
        {
            for (int stage = m_scenes[level].Count - 1; stage >= 0; stage--)
            {
                if (GetScenesInternal(level, stage).All(filterFunc.Invoke))
                    continue;
                if (m_levels[level].Count == m_scenes[level].Count)
                    m_levels[level].RemoveAt(stage);
                m_scenes[level].RemoveAt(stage);
            }
        }
    }

    public virtual T? GetLevelCustomData<T>(int level) where T : class =>
        throw new NotImplementedException("The backend's levels carry no custom data.");

    private int LevelAdjuster(int level) => LevelLoop.Index(level, m_scenes.Count, m_loopedLevelBuffer);
}
