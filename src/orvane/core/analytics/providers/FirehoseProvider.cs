using OVCore;
using OVCore.Utils;

namespace OVAnalytics.Analytics;

/// <summary>Gathers events into batches for the event stream. Outside the live environment a batch is thrown away.</summary>
public sealed partial class FirehoseProvider : BaseProvider
{
    private readonly AnalyticProviderLocalStorage m_localStorage = new();
    private readonly List<JsonTable> m_eventCache = [];
    private bool m_suspendHasBegun;

    public FirehoseProvider()
    {
        m_localStorage.Initialise();
        new SceneObject("FirehoseProvider").KeepAcrossLoads();
    }

    /// <summary>The most events held back for one batch, whatever the settings ask for.</summary>
    public const int MOST_EVENTS_PER_BATCH = 1000;

    private static int BatchSize => Umbrella.GameSettings.GetGameSettings()?.firehoseSettings?.countToSend is { } count
        ? Bounded.Within("firehoseSettings.countToSend", count, 1, MOST_EVENTS_PER_BATCH)
        : 1;

    public override void StartSession() { }

    public override void FlushSession() => FlushCache();

    public override void AppSuspendHasBegun(bool suspend) => m_suspendHasBegun = suspend;

    protected override void LogEventInternal(BaseSchema schema)
    {
        m_eventCache.Add(schema.GetDataHastable());
        if (!m_suspendHasBegun && m_eventCache.Count >= BatchSize)
            FlushCache();
    }
}
