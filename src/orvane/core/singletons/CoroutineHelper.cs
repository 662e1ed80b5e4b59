namespace OVCore.Utils;

/// <summary>Runs the sequences of plain objects, for as long as the app lives.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    /// <summary>
    /// Starts a sequence, whose first step runs inside this call. Null when the app has shut down too far for it.
    /// </summary>
    public static RunningSequence? Run(IEnumerable<Wait> sequence) => Instance?.StartSequence(sequence);

    /// <summary>Stops whatever was started from these very steps.</summary>
    public static void Stop(IEnumerable<Wait> sequence) => Instance?.StopSequence(sequence);
}
