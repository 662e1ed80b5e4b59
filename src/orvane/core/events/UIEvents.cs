namespace OVCore.Events;

/// <summary>Announces each change in the number of live pop-ups, with the number after it.</summary>
public static class UIEvents
{
    public static readonly DelegateSignal<BasicEvent1ArgInt> PopUpShown = new();
    public static readonly DelegateSignal<BasicEvent1ArgInt> PopUpClosed = new();

    public delegate void BasicEvent();
    public delegate void BasicEvent1ArgInt(int totalActivePopUps);

    public static void SendPopUpShownEvent(int totalActivePopUps) => PopUpShown.Handlers?.Invoke(totalActivePopUps);

    public static void SendPopUpClosedEvent(int totalActivePopUps) => PopUpClosed.Handlers?.Invoke(totalActivePopUps);
}
