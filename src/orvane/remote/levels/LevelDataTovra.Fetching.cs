using OVServer.Cache;
using OVServer.Objects;
using OVServer.Server;
using static OVGameplay.LevelOrderManager;

namespace OVGameplay;

public partial class LevelDataTovra
{
    /// <summary>The level type, in any case, of the chunk that ends a level.</summary>
    public const string END_STAGE_TAG = "end_stage";

    private const int CACHE_MILLISECONDS = 5000;

    /// <summary>Lets a subclass ask for more helper records.</summary>
    protected virtual void AddToSearch(List<CacheSearchCriteria> helperSearch) { }

    /// <summary>With the order type OVERRIDE, a subclass makes the levels here, through <see cref="AddLevelToSystem"/>.</summary>
    protected virtual void OverrideGetLevelsSuccess(Level[] orderedLevels, ResponseObjectHandler objHandler) { }

    /// <summary>Adds a record to a level, which is new if the index is past the last.</summary>
    /// <param name="scenes">Its scene entries; with none, its client id is the one entry.</param>
    protected void AddLevelToSystem(int levelIndex, Level levelData, params string[] scenes)
    {
        if (levelIndex >= m_levels.Count)
        {
            m_levels.Add([]);
            m_scenes.Add([]);
        }
        m_levels[levelIndex].Add(levelData);
        m_scenes[levelIndex].AddRange(scenes.DefaultIfEmpty(levelData.clientID).Select(scene => scene ?? ""));
    }

    /// <summary>The catalogue stays as it was.</summary>
    private static void GetLevelsFailed(JsonTable error) { }

    private void GetLevels()
    {
        List<CacheSearchCriteria> helperSearch = [new() { type = typeof(LevelOrder) }];
        AddToSearch(helperSearch);
        LevelRequest.GetLevels(
            new BaseOptions { cacheTimeOut = CACHE_MILLISECONDS }, new CacheSearchCriteria { type = typeof(Level) },
            [.. helperSearch],
            GetLevelsFailed, success: GetLevelsSuccessCallback, cache: GetLevelsSuccessCallback);
    }

    private void GetLevelsSuccessCallback(ResponseObjectHandler? objHandler)
    {
        if (objHandler?.GetHelperObject<LevelOrder>() is not { } order)
            return;
        m_levels.Clear();
        m_scenes.Clear();
        Level[] levels = [.. (order.orderedLevelIDs ?? []).Select(objHandler.GetHit<Level>).OfType<Level>()];
        if (m_order == OrderType.OVERRIDE)
            OverrideGetLevelsSuccess(levels, objHandler);
        else
            GetLevelsSuccess(levels);
        LevelsUpdatedEvent?.Invoke();
    }

    private void GetLevelsSuccess(Level[] levels)
    {
        string chunks = "";
        foreach (var level in levels)
        {
            switch (m_order)
            {
                case OrderType.LEVELS:
                    AddLevelToSystem(m_levels.Count, level);
                    break;
                case OrderType.LEVELS_WITH_STAGES when level.stageIDs is { Length: > 0 } stages:
                    AddLevelToSystem(m_levels.Count, level, stages);
                    break;
                case OrderType.LEVELS_WITH_CHUNKS:
                    chunks += string.Concat((level.stageIDs ?? [level.clientID ?? ""]).Select(chunk => chunk + CHUNK_END));
                    if (level.stageIDs is null && !END_STAGE_TAG.Equals(level.levelType, StringComparison.OrdinalIgnoreCase))
                        break;
                    AddLevelToSystem(m_levels.Count, level, chunks);
                    chunks = "";
                    break;
            }
        }
    }
}
