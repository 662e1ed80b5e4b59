namespace OVAnalytics.Analytics;

/// <summary>Keeps the latest events of the run in memory, and announces each, for developer tools.</summary>
public sealed class DebugProvider : BaseProvider
{
    public static readonly Signal<JsonTable> DebugAnalyticSent = new();

    private const int EVENTS_KEPT = 500;

    private readonly Queue<JsonTable> m_eventList = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<JsonTable> Events => m_eventList;

    public override void StartSession() { }

    public override void FlushSession() { }

    protected override void LogEventInternal(BaseSchema schema)
    {
        var data = schema.GetDataHastable();
        if (m_eventList.Count == EVENTS_KEPT)
            m_eventList.Dequeue();
        m_eventList.Enqueue(data);
        DebugAnalyticSent.Raise(data);
    }
}
