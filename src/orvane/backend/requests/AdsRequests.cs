namespace OVServer.Server;

/// <summary>Reports the revenue of one ad impression.</summary>
public static class AdsRequests
{
    public static void MopubILRD(MopubILDROptions options, ErrorCallback? error, ResultCallback? success) =>
        options.Queue(new Request { method = "POST", endpoint = "mopub-impressions" }, error, success);

    /// <summary>The impression, as the ad service described it.</summary>
    public sealed class MopubILDROptions(string m_vendorID, string m_impressionData, long m_deviceTime, string m_adUniqueID)
        : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["vendor_id"] = m_vendorID;
            args["ildr_response"] = m_impressionData;
            args["device_time_ms"] = m_deviceTime;
            args["client_unique_id"] = m_adUniqueID;
        }
    }
}
