/*
 * Builds the events that record dealings with attribution services. One notes the boot count when
 * the SDK starts; a conversion takes its item name at construction and its description and values
 * through setters. The two conversion classes differ only in the event name, which tells the
 * services apart.
 */
using OVCore;
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>The attribution SDK was started.</summary>
public sealed class AppsFlyerStartCalledSchema : ClosedSchema
{
    /// <summary>
    /// The boot count is read at construction; without use stats, null is passed on instead of
    /// throwing.
    /// </summary>
    public AppsFlyerStartCalledSchema() : base("game_appsflyer_start_called") =>
        SetDictValue<GameBootCount>(Umbrella.Core.GetUseStats()?.GetNumberOfBoots());
}

/// <summary>A conversion that was reported to an attribution service.</summary>
public abstract class ConversionSchema : ClosedSchema
{
    protected ConversionSchema(string eventName, string itemName) : base(eventName) => SetDictValue<AppAttributionType>(itemName);

    public void SetDescription(string description) => SetDictValue<AppAttributionContext>(description);

    public void SetValue(int value) => SetDictValue<AppAttributionValue>(value);

    public void SetCummulativeValue(float? value) => SetDictValue<AppAttributionCummulative>(value);
}

/// <inheritdoc/>
public sealed class AppsFlyerConversionSchema(string itemName) : ConversionSchema("appsflyer_conversion", itemName);

/// <inheritdoc/>
public sealed class TenjinConversionSchema(string itemName) : ConversionSchema("tenjin_conversion", itemName);
