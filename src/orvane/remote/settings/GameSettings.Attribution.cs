/*
 * Adds the attribution records to GameSettings as nested types, so code outside that class writes
 * GameSettings.AppsFlyerAttributionSettings. The two provider records share several key names, but
 * each sits under its own key in GameSettings, so a value set for one provider does not reach the
 * other. CustomEventSettings stands outside the partial class and is reached through the array in
 * the first record.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

public sealed partial class GameSettings
{
    /// <summary>When attribution stops, how conversion values are worked out and which events may be sent.</summary>
    public sealed class AppsFlyerAttributionSettings : ServerObjectBase
    {
        public int systemDisableAfterHours;
        public int attributionWindow;
        public string? conversionMethod;
        /// <summary>
        /// Null until a document supplies it, and separate from the string table below: either may
        /// be present without the other, and their lengths are not compared here.
        /// </summary>
        public float[]? conversionTable;
        public string[]? conversionTableWithStrings;
        public float averageRVAdRevenue;
        public float averageIntAdRevenue;
        public bool sendDataToAppsFlyer;
        public CustomEventSettings[]? customEventSettings;

        protected override void AddMappings()
        {
            AddMapping("systemDisableAfterHours", systemDisableAfterHours);
            AddMapping("attributionWindow", attributionWindow);
            AddMapping("conversionMethod", conversionMethod);
            AddMapping("conversionTable", conversionTable);
            AddMapping("conversionTableWithStrings", conversionTableWithStrings);
            AddMapping("averageRVAdRevenue", averageRVAdRevenue);
            AddMapping("averageIntAdRevenue", averageIntAdRevenue);
            AddMapping("sendDataToAppsFlyer", sendDataToAppsFlyer);
            // The key has an extra "s" in "Events" that the field lacks. Matching it to the
            // field's name would change the document format.
            AddMapping("customEventsSettings", customEventSettings);
        }
    }

    /// <summary>The conversion settings of the second attribution provider.</summary>
    public sealed class TenjinAttributionSettings : ServerObjectBase
    {
        public int attributionWindow;
        public string? conversionMethod;
        public float[]? conversionTable;
        public float averageRVAdRevenue;
        public float averageIntAdRevenue;

        protected override void AddMappings()
        {
            AddMapping("attributionWindow", attributionWindow);
            AddMapping("conversionMethod", conversionMethod);
            AddMapping("conversionTable", conversionTable);
            AddMapping("averageRVAdRevenue", averageRVAdRevenue);
            AddMapping("averageIntAdRevenue", averageIntAdRevenue);
        }
    }
}

/// <summary>The switch of one attribution event.</summary>
public sealed class CustomEventSettings : ServerObjectBase
{
    public string? eventName;
    /// <summary>
    /// False at first, so an entry that gives only a name counts as switched off.
    /// </summary>
    public bool enabled;

    protected override void AddMappings()
    {
        AddMapping("eventName", eventName);
        AddMapping("enabled", enabled);
    }
}
