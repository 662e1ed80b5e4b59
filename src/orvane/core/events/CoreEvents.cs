using OVCore.UI;

namespace OVCore.Events;

/// <summary>The moments in the life of the app that the core announces.</summary>
public static class CoreEvents
{
    public static readonly Signal SystemBackPressed = new();

    /// <summary>A pop-up is on the root canvas and about to be counted.</summary>
    public static readonly Signal<PopUpBase> PopupShown = new();

    /// <summary>A pop-up is being destroyed.</summary>
    public static readonly Signal<PopUpBase> PopupClosed = new();

    /// <summary>The focus was lost (true) or gained. What a handler stores is in the save that follows.</summary>
    public static readonly Signal<bool> highPriorityOnApplicationPause = new();

    /// <summary>The focus was lost (true) or gained, and every manager has dealt with it.</summary>
    public static readonly Signal<bool> lowPriorityOnApplicationPause = new();

    /// <summary>The app is quitting. What a handler stores is in the save that follows.</summary>
    public static readonly Signal highPriorityOnApplicationQuit = new();

    public static readonly Signal lowPriorityOnApplicationQuit = new();

    public static readonly Signal newPlayRecorded = new();

    public static readonly Signal OnIDFACompleted = new();

    /// <summary>Start-up is over: true after a splash, false when there was none.</summary>
    public static readonly Signal<bool> OnSplashScreenCompleted = new();

    /// <summary>Another canvas has become the root canvas.</summary>
    public static readonly Signal OnCanvasChanged = new();

    public static void SendSystemBackPressedEvent() => SystemBackPressed.Raise();

    public static void SendPopupShownEvent(PopUpBase popUp) => PopupShown.Raise(popUp);

    public static void SendPopupClosedEvent(PopUpBase popUp) => PopupClosed.Raise(popUp);

    public static void SendHighPriorityOnApplicationPauseEvent(bool pause) => highPriorityOnApplicationPause.Raise(pause);

    public static void SendLowPriorityOnApplicationPauseEvent(bool pause) => lowPriorityOnApplicationPause.Raise(pause);

    public static void SendHighPriorityOnApplicationQuitEvent() => highPriorityOnApplicationQuit.Raise();

    public static void SendLowPriorityOnApplicationQuitEvent() => lowPriorityOnApplicationQuit.Raise();

    public static void SendNewPlayRecordedEvent() => newPlayRecorded.Raise();

    public static void SendOnIDFACompleted() => OnIDFACompleted.Raise();

    public static void SendOnSplashScreenCompleted(bool comingFromSplash) => OnSplashScreenCompleted.Raise(comingFromSplash);

    public static void SendOnCanvasChangedEvent() => OnCanvasChanged.Raise();
}
