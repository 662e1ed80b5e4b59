namespace OVServer.Server;

/// <summary>Asks for the game's remote settings, which are kept on disk.</summary>
public static class GameSettingsRequest
{
    public static void RequestGameSettings(
        BaseOptions options, ErrorCallback? error, ResultCallback? success, ResultCallback? cache)
    {
        var request = new Request { endpoint = "games-settings", cacheToDisk = true, cacheObjectIDs = ["settings"] };
        options.Queue(request, error, success, cache);
    }
}
