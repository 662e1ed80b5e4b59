/*
 * Forwards each call to one provider, chosen in Initialise by whether the host offers an
 * attribution SDK. Calls made before Initialise, or without a provider, are dropped, except that a
 * click still gets its answer.
 */
using OVCore.Interface;

namespace OVAttribution;

/// <summary>Hands attribution to the provider, of which there is none where the host has no attribution SDK.</summary>
public sealed class AttributionManager
{
    private ProviderBase? m_providerBase;

    public void Initialise(PrototypeConfig? prototypeConfig = null)
    {
        m_providerBase = CreateAttributionProvider();
        m_providerBase?.Initialise();
    }

    public void DoOnApplicationPause(bool pause) => m_providerBase?.DoOnApplicationPause(pause);

    public void SendLevelAchievedEvent(int level, float? score) => m_providerBase?.SendLevelAchievedEvent(level, score);

    public void AttributeCrossPromoImpression(CrossPromoAttributionInfo? info) =>
        m_providerBase?.AttributeCrossPromoImpression(info);

    public void AttributeCrossPromoClick(CrossPromoAttributionInfo? info, ClickAttributionCallback? callback)
    {
        // A caller may be waiting for the callback, so a missing provider answers with failure and
        // no link.
        if (m_providerBase is null)
            callback?.Invoke(false, null);
        else
            m_providerBase.AttributeCrossPromoClick(info, callback);
    }

    /// <summary>
    /// No SDK service gives null, which the other methods take as attribution being off.
    /// </summary>
    private static AppsFlyerProvider? CreateAttributionProvider() => App.Service<IAttributionSdk>() is { } sdk ? new(sdk) : null;
}
