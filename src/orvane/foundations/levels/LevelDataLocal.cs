/*
 * Turns a level index and a stage into scene names, backend records or custom data. SetOrder
 * chooses which of the two lists answers, and the lookups read that choice, so before it is called
 * they work as for LEVELS. Level indices go through LevelLoop with the shared m_loopedLevelBuffer,
 * so they may exceed the count as long as the list holds a level; stage indices do not loop.
 */
using OVServer.Objects;
using static OVGameplay.LevelOrderManager;

namespace OVGameplay;

/// <summary>Levels from lists that ship with the game. They never change, and take no filters.</summary>
public sealed class LevelDataLocal : Component, ILevelData
{
    private const int LARGEST_BUFFER = 99999;

    public int m_loopedLevelBuffer;

    /// <summary>Serves <see cref="OrderType.LEVELS"/>.</summary>
    public SimpleSceneListData m_simpleList = new();

    /// <summary>Serves every other order.</summary>
    public MultiSceneListData m_multiList = new();

    private OrderType m_order;

    public event Action? LevelsUpdatedEvent
    {
        add { }
        remove { }
    }

    private bool IsSimple => m_order == OrderType.LEVELS;

    public void SetOrder(OrderType order)
    {
        m_order = order;
        // The order is stored first because GetLevelCount reads it to pick the list. A buffer of 8
        // over 5 levels becomes 5, and a negative one becomes 0.
        m_loopedLevelBuffer = Math.Clamp(m_loopedLevelBuffer, 0, Math.Min(GetLevelCount(), LARGEST_BUFFER));
    }

    public int LoopedLevelBuffer() => m_loopedLevelBuffer;

    public int GetLevelCount() => IsSimple ? m_simpleList.GetLevelCount() : m_multiList.GetLevelCount();

    public int GetLevelSizeInternal(int level) => IsSimple ? 1 : ScenesOf(level).Length;

    public string[] GetScenesInternal(int level, int stage = 0)
    {
        // Chunks a and b give start, a, inbetween, b, final: each chunk brings an inbetween scene
        // before it, and Skip drops the first.
        SceneReference[] scenes = m_order switch
        {
            OrderType.LEVELS => [m_simpleList.startScene, SceneOf(level), m_simpleList.finalScene],
            OrderType.LEVELS_WITH_STAGES => [m_multiList.startScene, ScenesOf(level)[stage], m_multiList.finalScene],
            OrderType.LEVELS_WITH_CHUNKS =>
            [
                m_multiList.startScene,
                .. ScenesOf(level).SelectMany(chunk => new[] { m_multiList.inbetweenScene, chunk }).Skip(1),
                m_multiList.finalScene,
            ],
            _ => [],
        };
        // Unset scenes have empty names and drop out here, so the start, final and inbetween
        // scenes are optional.
        return [.. scenes.Where(scene => scene.Exists()).Select(scene => scene.GetName())];
    }

    public string? GetUniqueIdInternal(int level, int stage) => m_order switch
    {
        OrderType.LEVELS => SceneOf(level).GetName(),
        OrderType.LEVELS_WITH_CHUNKS => ScenesOf(level)[stage].GetName(),
        _ => null,
    };

    /// <summary>
    /// The base list's GetLevelData throws, so these two orders need a list that overrides it.
    /// </summary>
    public Level? GetSeverLevelData(int level, int stage) => m_order switch
    {
        OrderType.LEVELS => m_simpleList.GetLevelData(level, m_loopedLevelBuffer),
        OrderType.LEVELS_WITH_CHUNKS => m_multiList.GetLevelData(level, m_loopedLevelBuffer),
        _ => null,
    };

    public T? GetLevelCustomData<T>(int level) where T : class => IsSimple
        ? m_simpleList.GetSceneData(level, m_loopedLevelBuffer).GetCustomData<T>()
        : m_multiList.GetSceneData(level, m_loopedLevelBuffer).GetCustomData<T>();

    public void ApplyDataFilter(FilterByClientId? filterFunc) { }

    public void ApplyStageFilter(FilterByClientId? filterFunc) { }

    private SceneReference SceneOf(int level) => m_simpleList.GetScene(level, m_loopedLevelBuffer);

    private SceneReference[] ScenesOf(int level) => m_multiList.GetScenes(level, m_loopedLevelBuffer);
}
