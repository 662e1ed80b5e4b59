namespace OVAttribution;

/// <summary>Attributes impressions of, and clicks on, ads for the maker's other games.</summary>
public sealed class AppsFlyerCrossPromoManager
{
    private readonly IAttributionSdk m_sdk;
    private readonly IAttributionCallbacks m_listener;
    private ClickAttributionCallback? m_callback;

    public AppsFlyerCrossPromoManager(IAttributionSdk sdk, IAttributionCallbacks listener)
    {
        (m_sdk, m_listener) = (sdk, listener);
        AppsFlyerEventsListener.OnOpenStoreLinkGenerated.Add(OnOpenStoreLinkGenerated);
    }

    /// <summary>
    /// Has the SDK open the store. The callback runs once before this returns, with a link if the SDK made one by then.
    /// </summary>
    public void AttributeClick(CrossPromoAttributionInfo? info, ClickAttributionCallback? callback)
    {
        m_callback = callback;
        if (info is not null)
            m_sdk.AttributeAndOpenStore(info.AppId, info.Campaign, info.Params, m_listener);
        Answer(success: info is not null, link: null);
    }

    public void AttributeImpression(CrossPromoAttributionInfo? info)
    {
        if (info is not null)
            m_sdk.RecordCrossPromoteImpression(info.AppId, info.Campaign, info.Params);
    }

    private void OnOpenStoreLinkGenerated(string? link) => Answer(!string.IsNullOrEmpty(link), link);

    private void Answer(bool success, string? link)
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke(success, link);
    }
}
