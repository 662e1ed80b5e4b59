/*
 * Turns the SDK's callbacks into static signals, so that other classes can subscribe without a
 * reference to this component. Create builds it once, and AppsFlyerProvider then hands it to the
 * SDK as the receiver of callbacks. The SDK's start event is the exception: it is a C# event,
 * hooked up while the component exists.
 */
namespace OVAttribution;

/// <summary>Takes the attribution SDK's callbacks and passes them on as signals.</summary>
public sealed class AppsFlyerEventsListener : Component, IAttributionCallbacks
{
    public static readonly Signal<object?, EventArgs> OnAppsFlyerStartedEvent = new();
    public static readonly Signal<string> OnConversionDataSuccessEvent = new();
    public static readonly Signal<string> OnConversionDataFailEvent = new();
    public static readonly Signal<string> OnAppOpenAttributionSuccessEvent = new();
    public static readonly Signal<string> OnAppOpenAttributionFailEvent = new();
    public static readonly Signal<string?> OnOpenStoreLinkGenerated = new();

    private static readonly PerRun<AppsFlyerEventsListener?> s_instance = new();

    /// <summary>
    /// Set by the initialiser in Create before the component is added, because OnCreated already
    /// needs it.
    /// </summary>
    private IAttributionSdk m_sdk = null!;

    /// <summary>The run's one listener, which outlives every scene.</summary>
    public static AppsFlyerEventsListener Create(IAttributionSdk sdk) => s_instance.Value ??=
        new SceneObject("AppsFlyerConversionDataListener").KeepAcrossLoads().Add(new AppsFlyerEventsListener { m_sdk = sdk });

    public void OnConversionDataSuccess(string conversionData) => OnConversionDataSuccessEvent.Raise(conversionData);

    public void OnConversionDataFail(string error) => OnConversionDataFailEvent.Raise(error);

    public void OnAppOpenAttribution(string attributionData) => OnAppOpenAttributionSuccessEvent.Raise(attributionData);

    public void OnAppOpenAttributionFailure(string error) => OnAppOpenAttributionFailEvent.Raise(error);

    /// <summary>
    /// A null or empty link is passed on too; AppsFlyerCrossPromoManager reads it as a failed
    /// click.
    /// </summary>
    public void OnStoreLinkGenerated(string? link) => OnOpenStoreLinkGenerated.Raise(link);

    protected override void OnCreated() => m_sdk.RequestResponse += OnAppsFlyerStartedEvent.Raise;

    /// <summary>
    /// Delegates for the same method and target compare equal, so this removes the handler that
    /// OnCreated added.
    /// </summary>
    protected override void OnDestroyed() => m_sdk.RequestResponse -= OnAppsFlyerStartedEvent.Raise;
}
