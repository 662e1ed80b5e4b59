namespace OVServer.Server;

/// <summary>Fetches the remote settings for a delegate, which may be called before the fetch returns.</summary>
public sealed class GameSettingsServer(GameSettingsServer.IDelegate myDelegate) : BaseServer
{
    /// <summary>Hears a stale cached answer, if there is one, and then the outcome.</summary>
    public interface IDelegate
    {
        void GetGameSettingsSuccess(ResponseObjectHandler objHandler);

        void GetGameSettingsCache(ResponseObjectHandler objHandler);

        void GetGameSettingsFail();
    }

    /// <param name="cacheTimeout">Cached settings younger than this many milliseconds count as a success.</param>
    public void GetGameSettings(int cacheTimeout) => GameSettingsRequest.RequestGameSettings(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => myDelegate.GetGameSettingsFail(),
        result => myDelegate.GetGameSettingsSuccess(result!),
        stale => myDelegate.GetGameSettingsCache(stale!));
}
