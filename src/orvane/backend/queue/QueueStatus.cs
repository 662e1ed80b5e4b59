namespace OVServer.Server;

/// <summary>Where an entry of the request queue stands.</summary>
public enum QueueStatus
{
    NEW_REQUEST,
    IN_PROGRESS,
    CANCELED,
    TIMEOUT,
    ERROR,
    REPEAT,
    FINISHED,
    REFRESH,
}
