/*
 * Turns what a mediator reports about one ad impression into an analytics event. A caller fills an
 * AdImpression, naming just the values it has because each one defaults to null, and passes it to
 * one of the sealed schemas. Those differ only in the event name they hand down; the abstract
 * constructor copies the record into typed parameters. The copy is made once, during construction.
 */
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>What a mediator knows about one impression. Whatever is missing or empty is not sent.</summary>
public sealed record AdImpression(
    string? mediatorName = null, string? appVersion = null, string? adUnitID = null, string? adUnitName = null,
    string? adUnitFormat = null, string? impressionID = null, string? currency = null, double? publisherRevenue = null,
    string? adGroupID = null, string? adGroupName = null, string? adGroupType = null, int? adGroupPriority = null,
    string? country = null, string? precision = null, string? networkName = null, string? networkPlacementID = null,
    string? jsonRepresentation = null, string? adUniqueId = null, string? creativeId = null, long? loadTime = null);

/// <summary>An ad impression at one point of its life.</summary>
public abstract class AdImpressionSchema : ClosedSchema
{
    /// <summary>
    /// One mapping serves all four event names, so a change here alters each of them. A property
    /// added to AdImpression does not reach an event until it is mapped here too.
    /// </summary>
    protected AdImpressionSchema(string eventName, AdImpression impression) : base(eventName)
    {
        SetWhenGiven<AppAdContext>(impression.mediatorName);
        SetWhenGiven<AppAdVersion>(impression.appVersion);
        SetWhenGiven<AppAdUnitID>(impression.adUnitID);
        SetWhenGiven<AppAdUnitName>(impression.adUnitName);
        SetWhenGiven<AppAdUnitFormat>(impression.adUnitFormat);
        SetWhenGiven<AppAdImpressionID>(impression.impressionID);
        SetWhenGiven<AppAdCurrency>(impression.currency);
        // Numbers are nullable, so null stands for unknown while 0 is a value of its own: a
        // revenue of 0 is handed on as 0.
        SetDictValue<AppAdPublisherRevenue>(impression.publisherRevenue);
        SetWhenGiven<AppAdGroupID>(impression.adGroupID);
        SetWhenGiven<AppAdGroupName>(impression.adGroupName);
        SetWhenGiven<AppAdGroupType>(impression.adGroupType);
        SetDictValue<AppAdGroupPriority>(impression.adGroupPriority);
        SetWhenGiven<AppAdCountry>(impression.country);
        SetWhenGiven<AppAdPrecision>(impression.precision);
        SetWhenGiven<AppAdNetworkName>(impression.networkName);
        SetWhenGiven<AppAdNetworkPlacementID>(impression.networkPlacementID);
        SetWhenGiven<AppAdMopubJson>(impression.jsonRepresentation);
        // AdSchema, AdTouchesSchema and XPromoSchema write the same parameter, so equal ids can
        // tie their events to this impression.
        SetWhenGiven<AppAdUniqueID>(impression.adUniqueId);
        SetWhenGiven<AppCreativeID>(impression.creativeId);
        SetDictValue<AppAdLoadTime>(impression.loadTime);
    }
}

/// <inheritdoc/>
public sealed class AdImpressionStandardSchema(AdImpression impression) : AdImpressionSchema("ad_impression", impression);

/// <inheritdoc/>
public sealed class AdImpressionEarlySchema(AdImpression impression) : AdImpressionSchema("ad_impression_early", impression);

/// <inheritdoc/>
public sealed class AdImpressionLoadedSchema(AdImpression impression) : AdImpressionSchema("ad_impression_loaded", impression);

/// <inheritdoc/>
public sealed class AdImpressionErrorSchema(AdImpression impression) : AdImpressionSchema("ad_impression_error", impression);
