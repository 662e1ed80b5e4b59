namespace TestSupport;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class WoundClock : TimeProvider
{
    private long m_ticks = new DateTime(2030, 1, 1, 12, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref m_ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref m_ticks, time.Ticks);
}
