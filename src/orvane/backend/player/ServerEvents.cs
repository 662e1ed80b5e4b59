namespace OVServer.Events;

using Player = Objects.Player;

/// <summary>What the backend client announces.</summary>
public static class ServerEvents
{
    /// <summary>The backend has created this install's player.</summary>
    public static readonly Signal<Player> NewPlayer = new();

    /// <summary>The player has been fetched or updated; null when the answer held none.</summary>
    public static readonly Signal<Player?> GotPlayer = new();

    /// <summary>An answer carries "extra_data". Raised before the answer reaches its callers.</summary>
    public static readonly Signal<JsonTable> ExtraData = new();

    public static void SendNewPlayerEvent(Player player) => NewPlayer.Raise(player);

    public static void SendGotPlayerEvent(Player? player) => GotPlayer.Raise(player);

    public static void SendExtraDataEvent(JsonTable dataToSend) => ExtraData.Raise(dataToSend);
}
