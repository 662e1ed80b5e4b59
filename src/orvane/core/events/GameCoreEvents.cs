namespace OVGameCore.Events;

/// <summary>Announces the player's way through stages and levels.</summary>
public static class GameCoreEvents
{
    public static readonly Signal GameStageStarted = new();
    public static readonly Signal LevelCompleted = new();

    public static void SendGameStageStartedEvent() => GameStageStarted.Raise();

    public static void SendLevelCompletedEvent() => LevelCompleted.Raise();
}
