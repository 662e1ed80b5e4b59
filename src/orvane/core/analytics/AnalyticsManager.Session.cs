using System.Globalization;
using OVCore.Utils;

namespace OVAnalytics.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The longest time away, in milliseconds, after which the same game session goes on.</summary>
    private const long LONGEST_ABSENCE = 120_000;

    private static readonly PerRun<string?> SESSION_ID = new();
    private static readonly PerRun<string> PLATFORM_SESSION_ID = new(NewPlatformSessionID);
    private static readonly PerRun<long> PREVIOUS_SESSION_START_TIME = new();
    private static readonly PerRun<long> PREVIOUS_SESSION_END_TIME = new();

    /// <summary>New at each launch and after a long absence; null until the manager is initialised.</summary>
    public static string? GetGameSessionID() => SESSION_ID.Value;

    /// <summary>A decimal number that is the same all through a run.</summary>
    public static string GetPlatformSessionID() => PLATFORM_SESSION_ID.Value;

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
        {
            PREVIOUS_SESSION_END_TIME.Value = TimeUtils.GetEpochTimeMills();
            LogEvent(new SessionSchema(SessionSchema.State.ENDED));
            FlushSession();
        }
        else
        {
            TryGenerateNewSessionID(fromPauseEvent: true);
            LogEvent(new SessionSchema(SessionSchema.State.STARTED));
        }
    }

    private static void TryGenerateNewSessionID(bool fromPauseEvent)
    {
        long now = TimeUtils.GetEpochTimeMills();
        var (start, end) = (PREVIOUS_SESSION_START_TIME.Value, PREVIOUS_SESSION_END_TIME.Value);
        bool goesOn = SESSION_ID.Value is not null && (start, end) != (0, 0) && end >= start && now - end <= LONGEST_ABSENCE;
        if (!goesOn)
            SESSION_ID.Value = Encryption.CalculateMD5Hash(VendorID.get() + now.ToString(CultureInfo.InvariantCulture));
        PREVIOUS_SESSION_START_TIME.Value = now;
        if (!fromPauseEvent)
            PREVIOUS_SESSION_END_TIME.Value = now;
    }

    // Not drawn from Chance: an id must differ between runs that share a seed, and must not shift the game's draws.
    private static string NewPlatformSessionID() =>
        (BitConverter.ToInt64(Guid.NewGuid().ToByteArray()) & long.MaxValue).ToString(CultureInfo.InvariantCulture);
}
