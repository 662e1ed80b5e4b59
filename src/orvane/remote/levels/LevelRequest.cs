/*
 * Builds and queues the request for the levels endpoint, with one search for the hits and others
 * for helper records such as the level order.
 */
using OVGameSettings.GameSettings;
using OVServer.Cache;

namespace OVServer.Server;

/// <summary>Asks for the game's level catalogue, which is kept on disk.</summary>
public static class LevelRequest
{
    public static void GetLevels(
        BaseOptions options, CacheSearchCriteria cacheSearch, CacheSearchCriteria[] helperCacheSearch,
        ErrorCallback? error, ResultCallback? success, ResultCallback? cache)
    {
        var request = new Request
        {
            endpoint = $"{GameSettings.GAME_ID}/levels",
            cacheToDisk = true,
            hitCacheSearch = cacheSearch,
            helperCacheSearch = helperCacheSearch,
        };
        // LevelDataTovra passes one handler as both success and cache, so it has to cope with
        // running twice.
        options.Queue(request, error, success, cache);
    }
}
