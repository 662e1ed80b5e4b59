namespace OVXPromo.Display;

/// <summary>What the controls and timers of the ad screen report.</summary>
public static class XPromoDisplayDriverEvents
{
    public static readonly Signal OnSkipButtonPressedEvent = new();
    public static readonly Signal OnDurationTimerEndedEvent = new();
    public static readonly Signal OnExitButtonPressedEvent = new();
    public static readonly Signal OnDebugShowIDsClickedEvent = new();
    public static readonly Signal OnWebViewDestroyedEvent = new();

    /// <summary>Carries whether the sound is now on.</summary>
    public static readonly Signal<bool> OnAudioButtonClickedEvent = new();
}
