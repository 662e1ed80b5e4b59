namespace OVServer.Events;

using Player = Objects.Player;

/// <summary>What the backend client announces.</summary>
public static class ServerEvents
{
    /// <summary>The backend has created this install's player.</summary>
    public static readonly DelegateSignal<PlayerEvent> NewPlayer = new();

    /// <summary>The player has been fetched or updated; null when the answer held none.</summary>
    public static readonly DelegateSignal<PlayerEvent> GotPlayer = new();

    /// <summary>An answer carries "extra_data". Raised before the answer reaches its callers.</summary>
    public static readonly DelegateSignal<ExtraDataEvent> ExtraData = new();

    public delegate void PlayerEvent(Player? player);

    public delegate void ExtraDataEvent(JsonTable extraData);

    public static void SendNewPlayerEvent(Player player) => NewPlayer.Handlers?.Invoke(player);

    public static void SendGotPlayerEvent(Player? player) => GotPlayer.Handlers?.Invoke(player);

    public static void SendExtraDataEvent(JsonTable dataToSend) => ExtraData.Handlers?.Invoke(dataToSend);
}
