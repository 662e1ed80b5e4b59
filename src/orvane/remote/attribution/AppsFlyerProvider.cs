/*
 * Decides whether this install may use the SDK, wires up its callbacks, then starts or stops it as
 * consent changes. Initialise does the wiring; CheckGDPRState runs there and on each consent
 * signal, leading to StartAppsFlyer or CheckUserDeclined. The helper managers appear in stages,
 * cross-promotion at the start call and events once the SDK reports back, and until then calls
 * meant for them do nothing or answer false.
 */
using OVAnalytics.Analytics;
using OVCore;
using OVCore.Utils;
using OVGDPR;
using OVServer.Events;
using static OVCore.SaveData.BucketAttribution;

namespace OVAttribution;

/// <summary>
/// Runs the attribution SDK for the first hours of an install. It starts unless the player has refused consent, and a
/// refusal stops it for the rest of the run.
/// </summary>
public sealed class AppsFlyerProvider(IAttributionSdk sdk) : ProviderBase
{
    public const string DEVELOPER_KEY_SETTING = "Attribution:DeveloperKey";

    private const int DISABLE_AFTER_HOURS_DEFAULT = 2500;
    private const long HOURS_TO_MILLIS_COEFF = 3_600_000;

    /// <summary>For a game that reports conversion values; it is told of every pause.</summary>
    public AppsFlyerConversionValueManager? m_appsFlyerConversionValueManager;

    // The app's id in its store, of which this platform has none.
    private readonly string m_appID = "";

    /// <summary>
    /// Set in Initialise before the first consent check, since StartAppsFlyer hands it on.
    /// </summary>
    private AppsFlyerEventsListener m_listener = null!;
    private AppsFlyerEventsManager? m_appsFlyerEventsManager;
    private AppsFlyerCrossPromoManager? m_appsFlyerCrossPromoManager;
    /// <summary>
    /// Not set back once true, so consent given later in the run does not undo a refusal.
    /// </summary>
    private bool m_userDeclined;
    private bool m_appsFlyerStarted;
    private bool m_appsFlyerStartCallbackCalled;

    public override void Initialise()
    {
        if (!ShouldInitialise())
            return;
        SetCustomerUserID();
        // The handlers go in before the SDK is initialised, so that an early callback is not lost.
        AppsFlyerEventsListener.OnAppsFlyerStartedEvent.Add(OnAppsFlyerStarted);
        AppsFlyerEventsListener.OnConversionDataSuccessEvent.Add(text => sdk.WriteLog("onConversionDataSuccess", text));
        AppsFlyerEventsListener.OnConversionDataFailEvent.Add(text => sdk.WriteLog("onConversionDataFail", text));
        AppsFlyerEventsListener.OnAppOpenAttributionSuccessEvent.Add(text => sdk.WriteLog("onAppOpenAttribution", text));
        AppsFlyerEventsListener.OnAppOpenAttributionFailEvent.Add(text => sdk.WriteLog("onAppOpenAttributionFailure", text));
        m_listener = AppsFlyerEventsListener.Create(sdk);
        sdk.Initialise(App.Setting(DEVELOPER_KEY_SETTING) ?? "", m_appID, m_listener);
        CheckGDPRState();
        // The signal's own value is ignored, and the consent state is read afresh.
        GDPREvents.GDPRCanTrackEvent.Add(_ => CheckGDPRState());
        ServerEvents.NewPlayer.Add(_ => SetCustomerUserID());
        ServerEvents.GotPlayer.Add(_ => SetCustomerUserID());
    }

    public override void DoOnApplicationPause(bool pause) => m_appsFlyerConversionValueManager?.DoOnApplicationPause(pause);

    public override void SendLevelAchievedEvent(int level, float? score) =>
        m_appsFlyerEventsManager?.SendLevelAchievedEvent(level, score);

    public override void AttributeCrossPromoImpression(CrossPromoAttributionInfo? crossPromoInfo) =>
        m_appsFlyerCrossPromoManager?.AttributeImpression(crossPromoInfo);

    public override void AttributeCrossPromoClick(CrossPromoAttributionInfo? crossPromoInfo, ClickAttributionCallback? callback)
    {
        // The caller gets an answer even before the SDK has started.
        if (m_appsFlyerCrossPromoManager is null)
            callback?.Invoke(false, null);
        else
            m_appsFlyerCrossPromoManager.AttributeClick(crossPromoInfo, callback);
    }

    /// <summary>An install that was played before the SDK came to it cannot be attributed any more.</summary>
    private static bool ShouldInitialise()
    {
        // The saved flag tells a returning player from a late one: the first boot sets it, so
        // later boots pass, while an install already past its first boot without it is turned
        // away.
        if (Umbrella.Core.GetUseStats() is not { } stats
            || (stats.GetNumberOfBoots() > 1 && !Umbrella.Core.GetBool(MIGRATED_TO_APPSFLYER)))
        {
            return false;
        }

        Umbrella.Core.SetBool(MIGRATED_TO_APPSFLYER, true);
        var settings = Umbrella.GameSettings.GetGameSettings()?.appsFlyerAttributionSettings;
        // The long factor keeps the product from overflowing an int: 2500 hours are 9,000,000,000
        // milliseconds.
        return stats.GetTimeSinceInstallTime()
            < (settings?.systemDisableAfterHours ?? DISABLE_AFTER_HOURS_DEFAULT) * HOURS_TO_MILLIS_COEFF;
    }

    /// <summary>
    /// Runs again when the server reports a player, so the SDK gets the install id as it is then.
    /// </summary>
    private void SetCustomerUserID()
    {
        var user = new JsonTable { ["vendorID"] = VendorID.get(), ["app_install_id"] = Umbrella.Server.GetInstallID() };
        sdk.SetCustomerUserId(JsonSerializer.JsonEncode(user, isPretty: true)!);
    }

    private void CheckGDPRState()
    {
        var consent = Umbrella.GDPR;
        // Only an actual refusal counts. Where the rules apply but the question is still
        // unanswered, the SDK starts.
        if (consent.DoesGDPRApply() && consent.HasAnsweredGDPR() && !consent.HasGivenConsent())
        {
            m_userDeclined = true;
            CheckUserDeclined();
        }
        else
        {
            StartAppsFlyer();
        }
    }

    private void StartAppsFlyer()
    {
        // Consent signals can repeat, and a second pass would start the SDK again and subscribe
        // another cross-promotion manager.
        if (m_appsFlyerStarted)
            return;
        m_appsFlyerStarted = true;
        sdk.Start();
        Umbrella.Analytics.AddEvent(new AppsFlyerStartCalledSchema());
        m_appsFlyerCrossPromoManager = new AppsFlyerCrossPromoManager(sdk, m_listener);
    }

    private void CheckUserDeclined()
    {
        // Stop waits for the SDK's start callback. Refusal and callback may come in either order,
        // so both paths call this and the later one stops the SDK.
        if (m_userDeclined && m_appsFlyerStartCallbackCalled)
            sdk.Stop();
    }

    private void OnAppsFlyerStarted(object? sender, EventArgs args)
    {
        m_appsFlyerStartCallbackCalled = true;
        CheckUserDeclined();
        // The SDK may report its start more than once, and another manager would double the level
        // reports.
        m_appsFlyerEventsManager ??= new AppsFlyerEventsManager(sdk);
    }
}
