/*
 * Builds the parameters of level and ad events and passes them all through SendAppsFlyerEvent,
 * which checks the settings, calls the SDK and then announces the event. Completed levels arrive
 * by themselves through a signal that the constructor subscribes to; ad events need a caller.
 */
using OVCore;
using OVGameCore.Events;

namespace OVAttribution;

/// <summary>
/// Reports completed levels and ads to the attribution SDK. An event is off unless the settings list it as enabled.
/// </summary>
public sealed class AppsFlyerEventsManager
{
    public const string APPSFLYER_AD_CLICK_EVENT = "af_ad_click";
    public const string APPSFLYER_AD_VIEW_EVENT = "af_ad_view";
    public const string APPSFLYER_AD_TYPE_PARAM = "af_adrev_ad_type";
    public const string INTERSTITIAL_TYPE_NAME = "interstitial";
    public const string REWARD_TYPE_NAME = "reward";

    private readonly IAttributionSdk m_sdk;

    /// <summary>
    /// The subscription is not removed here, so a second instance would report each level twice.
    /// </summary>
    public AppsFlyerEventsManager(IAttributionSdk sdk)
    {
        m_sdk = sdk;

        // By now the progress has moved on to the next level.
        GameCoreEvents.LevelCompleted.Add(
            () => SendLevelAchievedEvent(Umbrella.GameCore.ProgressManager.GetCurrentLevel() - 1, null));
    }

    /// <summary>
    /// Missing settings, a missing list or an unlisted name all give false. If a name is listed
    /// twice, the first entry decides.
    /// </summary>
    public static bool ShouldSendEvent(string eventName) =>
        Umbrella.GameSettings.GetGameSettings()?.appsFlyerAttributionSettings?.customEventSettings
            ?.FirstOrDefault(entry => entry?.eventName == eventName) is { enabled: true };

    /// <summary>
    /// Without a score the parameter is left out. Level 5 with a score of 12.5 gives "5" and
    /// "12.50000000".
    /// </summary>
    public void SendLevelAchievedEvent(int level, float? score)
    {
        Dictionary<string, string> parameters = new() { ["af_level"] = ParameterText.Of(level) };
        if (score is { } points)
            parameters["af_score"] = ParameterText.Of(points);
        SendAppsFlyerEvent("af_level_achieved", parameters);
    }

    public void SendAdClickedEvent(string adType) => SendAdEvent(APPSFLYER_AD_CLICK_EVENT, adType);

    public void SendAdViewedEvent(string adType) => SendAdEvent(APPSFLYER_AD_VIEW_EVENT, adType);

    public void SendAppsFlyerEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (!ShouldSendEvent(eventName))
            return;
        m_sdk.SendEvent(eventName, parameters);
        // Comes after the check, so listeners hear only of events that went to the SDK.
        AppsFlyerEvents.SendAppsFlyerRegisteredEvent(eventName, parameters);
    }

    private void SendAdEvent(string eventName, string adType) =>
        SendAppsFlyerEvent(eventName, new() { [APPSFLYER_AD_TYPE_PARAM] = adType, ["af_currency"] = "USD" });
}
