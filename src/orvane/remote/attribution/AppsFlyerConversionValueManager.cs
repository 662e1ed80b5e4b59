/*
 * Turns one running measure, or the device's region, into an index in a table from the settings,
 * and keeps the highest index reached in the saved data. New revenue, impressions, pauses and
 * settings updates all lead to SendConversionValue, which works the index out afresh and goes on
 * only if it beats the saved one. A rise goes to analytics and, if the settings ask for it, to the
 * SDK as raw figures.
 */
using OVAnalytics.Analytics;
using OVCore;
using OVCore.Stats;
using OVGameSettings.GameSettings;
using static OVCore.SaveData.BucketAttribution;

namespace OVAttribution;

/// <summary>Grades a new player by the measure and table that the settings name, and reports each time the grade rises.</summary>
public sealed class AppsFlyerConversionValueManager
{
    /// <summary>
    /// Session time is sent as if it were revenue, so 300 seconds count as 3.
    /// </summary>
    private const float SESSION_TIME_TO_REVENUE_COEFFICIENT = 0.01f;

    private readonly IAttributionSdk m_sdk;
    /// <summary>
    /// REVENUE until the settings name a known method, as it is the enum's first member.
    /// </summary>
    private Method m_method;

    public AppsFlyerConversionValueManager(IAttributionSdk sdk)
    {
        m_sdk = sdk;
        GameSettingsEvents.GameSettingsUpdated.Add(HandleGameSettingsUpdated);
        // Settings that are already loaded count at once, so constructing the manager can itself
        // send a report.
        HandleGameSettingsUpdated();
    }

    /// <summary>
    /// The names reach analytics through ToString, so renaming a member changes the reported text.
    /// </summary>
    private enum Method
    {
        REVENUE,
        IMPRESSION,
        SESSION,
        SESSION_TIME,
        COUNTRY,
    }

    private static GameSettings.AppsFlyerAttributionSettings? Settings =>
        Umbrella.GameSettings.GetGameSettings()?.appsFlyerAttributionSettings;

    private static CoreAccess Core => Umbrella.Core;

    private static UseStatsManager Stats => Core.GetUseStats()!;

    /// <summary>
    /// Null marks a method with no number, which sends SendConversionValue to the table of strings
    /// instead.
    /// </summary>
    private float? RawValue => m_method switch
    {
        Method.REVENUE => Core.GetFloat(ATTR_TOTAL_REVENUE),
        Method.IMPRESSION => Core.GetInt(ATTR_TOTAL_IMPRESSIONS),
        Method.SESSION => Stats.GetNumberOfSessions(),
        Method.SESSION_TIME => Stats.GetAccumulativeSessionTimeSeconds(),
        _ => null,
    };

    /// <summary>
    /// Both sums grow whatever the method is, so they are complete if the settings later switch to
    /// revenue.
    /// </summary>
    public void AddRevenue(float amount)
    {
        Core.SetFloat(ATTR_TOTAL_REVENUE, Core.GetFloat(ATTR_TOTAL_REVENUE) + amount);
        Core.SetFloat(REVENUE_SINCE_LAST_CV_UPDATE, Core.GetFloat(REVENUE_SINCE_LAST_CV_UPDATE) + amount);
        if (m_method == Method.REVENUE)
            SendConversionValue();
    }

    public void AddImpression()
    {
        Core.SetInt(ATTR_TOTAL_IMPRESSIONS, Core.GetInt(ATTR_TOTAL_IMPRESSIONS) + 1);
        if (m_method == Method.IMPRESSION)
            SendConversionValue();
    }

    /// <summary>
    /// Session time is graded on pause and on resume, the session count only on resume.
    /// </summary>
    public void DoOnApplicationPause(bool pause)
    {
        if (m_method == Method.SESSION_TIME || (m_method == Method.SESSION && !pause))
            SendConversionValue();
    }

    private void HandleGameSettingsUpdated()
    {
        m_method = Settings?.conversionMethod switch
        {
            "revenue" => Method.REVENUE,
            "impression" => Method.IMPRESSION,
            "session" => Method.SESSION,
            "session_time" => Method.SESSION_TIME,
            "country" => Method.COUNTRY,
            _ => m_method,
        };
        SendConversionValue();
    }

    private void SendConversionValue()
    {
        if (Settings is not { } settings || Stats.GetTimeSinceInstallTime() > settings.attributionWindow)
            return;
        float? raw = RawValue;
        // Takes the last entry strictly below the measure, which presumes an ascending table: with
        // 0, 1, 5 a measure of 3 gives index 1, and exactly 1 gives 0. No match, or an unlisted
        // region, gives -1, which is raised to 0.
        int value = Math.Max(0, raw is null
            ? Array.IndexOf(settings.conversionTableWithStrings ?? [], Core.DeviceGetRegion())
            : Array.FindLastIndex(settings.conversionTable ?? [], entry => entry < raw));
        // The default of -1 lets a first grade of 0 through; after that an equal or lower grade is
        // dropped.
        if (value <= Core.GetInt(CURRENT_CV, -1))
            return;

        Core.SetInt(CURRENT_CV, value);
        if (settings.sendDataToAppsFlyer)
            SendRawData();
        var conversion = new AppsFlyerConversionSchema(m_method.ToString());
        conversion.SetDescription(m_method.ToString());
        conversion.SetValue(value);
        conversion.SetCummulativeValue(raw);
        Umbrella.Analytics.AddEvent(conversion);
    }

    private void SendRawData()
    {
        switch (m_method)
        {
            // Sends only what came in since the last report, then resets that sum so no amount is
            // sent twice. The lifetime total stays.
            case Method.REVENUE when Core.GetFloat(REVENUE_SINCE_LAST_CV_UPDATE) is > 0 and var revenue:
                SendRevenue(revenue);
                Core.SetFloat(REVENUE_SINCE_LAST_CV_UPDATE, 0);
                break;
            case Method.IMPRESSION:
                Send("ad_impressions", "impressions_count", ParameterText.Of(Core.GetInt(ATTR_TOTAL_IMPRESSIONS)));
                break;
            case Method.SESSION:
                Send("game_sessions", "sessions_count", ParameterText.Of(Stats.GetNumberOfSessions()));
                break;
            case Method.SESSION_TIME:
                long seconds = Stats.GetAccumulativeSessionTimeSeconds();
                // Only the time since the last report counts: 400 seconds now against 100 saved
                // sends 3.
                SendRevenue((seconds - Core.GetLong(SESSION_TIME_SINCE_LAST_CV_UPDATE)) * SESSION_TIME_TO_REVENUE_COEFFICIENT);
                Core.SetLong(SESSION_TIME_SINCE_LAST_CV_UPDATE, seconds);
                break;
        }
    }

    private void SendRevenue(float amount) => Send("af_skad_revenue", "af_revenue", ParameterText.Of(amount));

    /// <summary>
    /// Goes straight to the SDK, so neither the enabled list in AppsFlyerEventsManager nor the
    /// AppsFlyerEvents signal applies here.
    /// </summary>
    private void Send(string eventName, string parameter, string value) =>
        m_sdk.SendEvent(eventName, new Dictionary<string, string> { [parameter] = value });
}
