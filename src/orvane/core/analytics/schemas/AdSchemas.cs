/*
 * Builds the events for ads that are shown, touched, offered or not filled. An AdSchema gets its
 * event name, mediator and location at construction, and the caller then adds the interaction and
 * whatever figures it has through the setters. The no-fill and touch events are complete once
 * constructed. RewardAdOfferedSchema works differently: it is an open schema holding a count that
 * can be read back and raised.
 */
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>Something happened to an ad.</summary>
public abstract class AdSchema : ClosedSchema
{
    /// <summary>
    /// Banners pass no location, so it is null for them; interstitial and reward schemas require
    /// one from their caller.
    /// </summary>
    protected AdSchema(string eventName, string mediator, string? location = null) : base(eventName)
    {
        SetDictValue<AppAdContext>(mediator);
        SetDictValue<AppAdLocation>(location);
    }

    /// <summary>
    /// This and the other interaction setters write one and the same parameter, so an event can
    /// carry a single interaction. Use a new schema object for each interaction to be reported.
    /// </summary>
    public void SetInteractionClicked() => SetDictValue<AppAdType>("clicked");

    public void SetInteractionShown() => SetDictValue<AppAdType>("shown");

    public void SetInteractionClosed() => SetDictValue<AppAdType>("closed");

    public void SetInteractionSkipped() => SetDictValue<AppAdType>("skipped");

    public void SetInteractionFailed() => SetDictValue<AppAdType>("failed");

    public void SetInteractionRewarded() => SetDictValue<AppAdType>("rewarded");

    public void SetBidUSD(float bid) => SetDictValue<AppAdBid>(bid);

    public void SetAdProvider(string provider) => SetDictValue<AppAdProvider>(provider);

    /// <summary>
    /// Accepts a missing id, unlike SetAdProvider: null or empty adds no parameter.
    /// </summary>
    public void SetAdUniqueID(string? id) => SetWhenGiven<AppAdUniqueID>(id);

    public void SetSimulated(bool simulated) => SetDictValue<AppAdSimulation>(simulated);

    public void SetImpressionsCount(int count) => SetDictValue<AppAdImpressionsCount>(count);

    public void SetStackCount(int count) => SetDictValue<AppAdStackCount>(count);
}

/// <inheritdoc/>
public sealed class AdBannerSchema(string adMediator) : AdSchema("ad_banner", adMediator);

/// <inheritdoc/>
public sealed class AdInterstitialSchema(string mediator, string location) : AdSchema("ad_interstitial", mediator, location);

/// <inheritdoc/>
public sealed class AdRewardSchema(string mediator, string location) : AdSchema("ad_reward", mediator, location);

/// <summary>An ad was asked for and none came.</summary>
public sealed class AdNoFillSchema : ClosedSchema
{
    public AdNoFillSchema(string? adUnitFormat) : base("no_fill") => SetWhenGiven<AppAdUnitFormat>(adUnitFormat);
}

/// <summary>Where an ad was touched.</summary>
public sealed class AdTouchesSchema : ClosedSchema
{
    public AdTouchesSchema(string? appAdId, string? adUniqueId, string? appAdData, int appAdStageIndex, int appAdPartitionIndex)
        : base("ad_touches")
    {
        SetWhenGiven<AppAdID>(appAdId);
        SetWhenGiven<AppAdUniqueID>(adUniqueId);
        SetWhenGiven<AppAdData>(appAdData);
        // Both indexes are written whatever their value, so 0 is passed on as an index, while
        // missing texts above are left out.
        SetDictValue<AppAdStageIndex>(appAdStageIndex);
        SetDictValue<AppAdPartitionIndex>(appAdPartitionIndex);
    }
}

/// <summary>How many reward ads were offered since the last flush.</summary>
public sealed class RewardAdOfferedSchema() : OpenSchema("ad_reward_offered")
{
    /// <summary>
    /// The count lives in the event's own parameters and not in a field, so raising it from 2 to 3
    /// reads the parameter and writes it back.
    /// </summary>
    public int OfferedCount
    {
        get => GetDictValue<AppAdValue, int>();
        set => SetDictValue<AppAdValue>(value);
    }

    public override bool RequiresJoinKey() => false;

    /// <summary>
    /// The key is the same for each instance, so offers are not kept apart by mediator or location.
    /// </summary>
    public override string? GetUniqueKeyForJoin() => EventName;
}
