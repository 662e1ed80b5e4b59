namespace OVServer.Server;

/// <summary>Asks which campaigns this player may be shown.</summary>
public static class XPromoRequest
{
    public static void RequestXPromo(
        XPromoOptions xPromoOptions, ErrorCallback? error, ResultCallback? success, ResultCallback? cache) =>
        xPromoOptions.Queue(new Request { endpoint = "xpromo/query" }, error, success, cache);

    /// <summary>The version of the kit, by which the backend knows what the app can show.</summary>
    public sealed class XPromoOptions(string m_orvaneSDKVersion) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["orvane_sdk_version"] = m_orvaneSDKVersion;
        }
    }
}

/// <summary>Asks what showing each creative would be worth. It needs no player.</summary>
public static class XPromoPredictRequest
{
    public static void RequestXPromoPredict(
        XPromoOptions xPromoOptions, ErrorCallback? error, ResultCallback? success, ResultCallback? cache) =>
        xPromoOptions.Queue(
            new Request { method = "POST", endpoint = "xpromo/predict", forceDoRequest = true }, error, success, cache);

    /// <summary>The given table is the whole of the arguments; there is no paging.</summary>
    public sealed class XPromoOptions(JsonTable m_predictJsonStructure) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            foreach (var (key, value) in m_predictJsonStructure)
                args[key] = value;
        }
    }
}
