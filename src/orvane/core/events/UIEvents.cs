namespace OVCore.Events;

/// <summary>Announces each change in the number of live pop-ups, with the number after it.</summary>
public static class UIEvents
{
    public static readonly Signal<int> PopUpShown = new();
    public static readonly Signal<int> PopUpClosed = new();

    public static void SendPopUpShownEvent(int totalActivePopUps) => PopUpShown.Raise(totalActivePopUps);

    public static void SendPopUpClosedEvent(int totalActivePopUps) => PopUpClosed.Raise(totalActivePopUps);
}
