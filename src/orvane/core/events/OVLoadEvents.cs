namespace OVGameCore.Events;

/// <summary>Announces that nothing is loading any more.</summary>
public static class OVLoadEvents
{
    public static readonly Signal LoadScreenClosedEvent = new();

    public static void SendLoadScreenClosedEvent() => LoadScreenClosedEvent.Raise();
}
