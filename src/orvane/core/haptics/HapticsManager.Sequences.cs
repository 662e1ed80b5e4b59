namespace OVHaptics.Haptics;

public sealed partial class HapticsManager
{
    /// <summary>The seconds between the pulses of continuous haptics.</summary>
    public const float HAPTICS_INTERVAL = 0.06f;

    private RunningSequence? m_continousHapticsCoroutine;
    private RunningSequence? m_burstHapticsCoroutine;

    public enum HapticIntensityDir
    {
        Flat = 0,
        Ascending = 1,
        Descending = -1,
    }

    /// <summary>
    /// Pulses continuously, resting for <paramref name="delay"/> after each <paramref name="burstDuration"/>. While such
    /// pulsing is under way the request is dropped, with its callback.
    /// </summary>
    /// <param name="totalDuration">Seconds of game time; with none it goes on until stopped and never calls back.</param>
    public void TriggerForDuration(
        HapticType type, float totalDuration, float burstDuration, float delay, bool useRealTime, Action? callback)
    {
        if (m_continousHapticsCoroutine is not null)
            return;
        var pulsing = StartSequence(PulseForever(type, burstDuration, delay, useRealTime));
        m_continousHapticsCoroutine = pulsing;
        if (totalDuration > 0)
            StartSequence(StopAfter(pulsing, totalDuration, callback));
    }

    public void TriggerBurst(int amount, float gap, HapticType type, bool useRealTime, Action? onComplete) =>
        TriggerBurst(amount, gap, type, HapticIntensityDir.Flat, useRealTime, onComplete);

    public void TriggerBurst(
        int amount, float gap, HapticType type, HapticIntensityDir intensityDir, bool useRealTime, Action? onComplete) =>
        TriggerBurst(amount, 0, gap, type, intensityDir, useRealTime, onComplete);

    /// <summary>Gives pulses that each last <paramref name="length"/> seconds. An earlier burst goes on beside it.</summary>
    public void TriggerBurst(
        int amount, float length, float gap, HapticType type, HapticIntensityDir intensityDir, bool useRealTime,
        Action? onComplete) =>
        m_burstHapticsCoroutine =
            StartSequence(PlayBurstSequence(amount, length, gap, type, intensityDir, useRealTime, onComplete));

    public void StopContinuousHaptics() => Stop(ref m_continousHapticsCoroutine);

    /// <summary>Stops the latest burst.</summary>
    public void StopBurstHaptics() => Stop(ref m_burstHapticsCoroutine);

    public void StopAllContinousHaptics()
    {
        StopContinuousHaptics();
        StopBurstHaptics();
    }

    private static void Stop(ref RunningSequence? sequence)
    {
        sequence?.Stop();
        sequence = null;
    }

    private static Wait WaitFor(float seconds, bool useRealTime) =>
        useRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    /// <summary>Only the three strengths can ramp, from the given one towards the lightest or the heaviest.</summary>
    private static HapticType Ramp(HapticType start, HapticIntensityDir direction, int index, int count)
    {
        if (direction == HapticIntensityDir.Flat || start is < HapticType.LIGHT or > HapticType.HEAVY || count <= 1)
            return start;
        var end = direction == HapticIntensityDir.Ascending ? HapticType.HEAVY : HapticType.LIGHT;
        return (HapticType)MathF.Round(float.Lerp((int)start, (int)end, index / (count - 1f)));
    }

    private IEnumerable<Wait> PulseForever(HapticType type, float burstDuration, float delay, bool useRealTime)
    {
        for (float elapsed = 0; ;)
        {
            Trigger(type);
            yield return WaitFor(HAPTICS_INTERVAL, useRealTime);
            elapsed += HAPTICS_INTERVAL;
            if (elapsed < burstDuration)
                continue;
            elapsed = 0;
            yield return WaitFor(delay, useRealTime);
        }
    }

    /// <summary>Ends this pulsing only: once it has been stopped, later pulsing belongs to another timer.</summary>
    private IEnumerable<Wait> StopAfter(RunningSequence pulsing, float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        if (m_continousHapticsCoroutine == pulsing)
            StopContinuousHaptics();
        callback?.Invoke();
    }

    private IEnumerable<Wait> PlayBurstSequence(
        int count, float length, float gap, HapticType type, HapticIntensityDir intensityDir, bool useRealTime,
        Action? onComplete)
    {
        RunningSequence? ownPulse = null;
        for (int i = 0; i < count; i++)
        {
            var pulse = Ramp(type, intensityDir, i, count);
            if (length <= 0)
            {
                Trigger(pulse);
            }
            else
            {
                // The burst's last pulse has had its time, though its own timer may come later in this frame.
                if (ownPulse is not null && m_continousHapticsCoroutine == ownPulse)
                    StopContinuousHaptics();
                var before = m_continousHapticsCoroutine;
                TriggerForDuration(pulse, length, burstDuration: 0, delay: 0, useRealTime: false, callback: null);
                ownPulse = m_continousHapticsCoroutine != before ? m_continousHapticsCoroutine : null;
            }
            yield return WaitFor(Math.Max(length, 0) + gap, useRealTime);
        }
        onComplete?.Invoke();
    }
}
