namespace OVServer.Server;

/// <summary>Sends analytics events to the backend itself. The request is kept across launches until it is delivered.</summary>
public static class ServerAnalytics
{
    public static void Send(AnalyticsOptions options, ErrorCallback? error, ResultCallback? success)
    {
        var request = new Request
        {
            method = "POST",
            endpoint = "analytics_events",
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        options.Queue(request, error, success);
    }

    /// <summary>The events, and whether to record them even for a player who is not sampled.</summary>
    public sealed class AnalyticsOptions(JsonList m_events, bool m_forceRecordAnalytics) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["events"] = m_events;
            if (m_forceRecordAnalytics)
                args["force_record_analytics"] = true;
        }
    }
}
