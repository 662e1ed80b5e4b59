/*
 * Passes level and cross-promotion reports to the attribution manager and drops them when there is
 * none.
 */
using OVAttribution;

namespace OVCore;

/// <summary>Install attribution for the rest of the app. Without a manager nothing is reported.</summary>
public sealed class AttributionAccess(AttributionManager? attributionManager)
{
    public void SendLevelAchievedEvent(int level, float? score = null) =>
        attributionManager?.SendLevelAchievedEvent(level, score);

    public void AttributeCrossPromoImpression(CrossPromoAttributionInfo? crossPromoInfo) =>
        attributionManager?.AttributeCrossPromoImpression(crossPromoInfo);

    public void AttributeCrossPromoClick(
        CrossPromoAttributionInfo? crossPromoInfo, ClickAttributionCallback? clickAttributionCallback)
    {
        // The click is the one report with an answer, so without a manager the callback gets false
        // and null at once; otherwise a caller waiting for it would never go on.
        if (attributionManager is null)
            clickAttributionCallback?.Invoke(false, null);
        else
            attributionManager.AttributeCrossPromoClick(crossPromoInfo, clickAttributionCallback);
    }
}
