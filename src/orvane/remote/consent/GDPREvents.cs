namespace OVGDPR;

/// <summary>Says whether the player may be tracked, whenever that has been worked out anew.</summary>
public static class GDPREvents
{
    public static readonly Signal<bool> GDPRCanTrackEvent = new();

    /// <summary>The same answer, two seconds later.</summary>
    public static readonly Signal<bool> DelayedGDPRCanTrackEvent = new();

    public static void SendGDPRCanTrackEvent(bool canTrack) => GDPRCanTrackEvent.Raise(canTrack);

    public static void SendDelayedGDPRCanTrackEvent(bool canTrack) => DelayedGDPRCanTrackEvent.Raise(canTrack);
}
