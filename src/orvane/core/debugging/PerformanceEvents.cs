/*
 * Pairs each static signal with a Send method that raises it, so that sender and listener need to
 * know only this class and not each other. Only the start signal carries a name, so a listener
 * that needs it at the stop must keep it.
 */
namespace OVCore.Debugging;

/// <summary>Lets tools that measure performance talk to one another.</summary>
public static class PerformanceEvents
{
    public static readonly Signal<string> StartPerformanceDataCollectionEvent = new();
    public static readonly Signal StopPerformanceDataCollectionEvent = new();
    public static readonly Signal<bool> ActivateFPSEvent = new();
    public static readonly Signal<float> FPSValuesEvent = new();

    public static void SendStartPerformanceDataCollectionEvent(string name) => StartPerformanceDataCollectionEvent.Raise(name);

    public static void SendStopPerformanceDataCollectionEvent() => StopPerformanceDataCollectionEvent.Raise();

    public static void SendActivateFPSEvent(bool active) => ActivateFPSEvent.Raise(active);

    public static void SendFPSValuesEvent(float framesPerSecond) => FPSValuesEvent.Raise(framesPerSecond);
}
