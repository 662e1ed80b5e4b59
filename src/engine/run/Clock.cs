namespace Engine;

/// <summary>The run's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The most that one frame counts for in game time, however long it took.</summary>
    public const float LONGEST_FRAME = 0.1f;

    public const float FIXED_DELTA = 0.02f;

    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>Game time since the last frame; <see cref="FIXED_DELTA"/> during a fixed step.</summary>
    public static float Delta => Now.InFixedStep ? FIXED_DELTA : Now.Delta;

    public static float RealDelta => Now.RealDelta;

    /// <summary>Game time since launch, as of this frame's start.</summary>
    public static double Time => Now.Time;

    /// <summary>Real time since launch, as of this frame's start.</summary>
    public static double RealTime => Now.RealTime;

    /// <summary>The number of the running frame; 0 while the first scene is created.</summary>
    public static int Frame => Now.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = Math.Max(0, value);
    }

    public static DateTimeOffset UtcNow => Calendar.GetUtcNow();

    public static DateTimeOffset LocalNow => Calendar.GetLocalNow();

    public static TimeZoneInfo TimeZone => Calendar.LocalTimeZone;

    private static TimeProvider Calendar => Run.CurrentOrNone?.Host.Time ?? TimeProvider.System;

    private static State Now => s_state.Value;

    internal static void BeginFrame(float seconds)
    {
        var now = Now;
        now.Frame++;
        now.RealDelta = seconds;
        now.RealTime += seconds;
        now.Delta = Math.Min(seconds, LONGEST_FRAME) * now.Scale;
        now.Time += now.Delta;
    }

    /// <summary>Begins the next fixed step, or answers false when they have caught up with game time.</summary>
    internal static bool NextFixedStep()
    {
        var now = Now;
        now.InFixedStep = now.FixedTime + FIXED_DELTA <= now.Time;
        if (now.InFixedStep)
            now.FixedTime += FIXED_DELTA;
        return now.InFixedStep;
    }

    private sealed class State
    {
        public float Delta, RealDelta, Scale = 1;
        public double Time, RealTime, FixedTime;
        public int Frame;
        public bool InFixedStep;
    }
}
